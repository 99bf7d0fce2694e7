namespace Tumblefen.Designer;

/// <summary>A kind of fruit, tree, item or terrain that the author can put into the level.</summary>
/// <param name="Style">Its thumbnail in the skin.</param>
/// <param name="Template">Its resource path, which is also its name.</param>
/// <param name="DisplayName">What the descriptor line calls it.</param>
public sealed record Placeable(string Style, string Template, string DisplayName)
{
    /// <summary>It starts out turned as the designer is, whatever its template says.</summary>
    public bool IsFlat { get; init; }

    /// <summary>The camera layers that it needs.</summary>
    public int Mask { get; init; }

    /// <summary>The z at which an item stands.</summary>
    public float Depth { get; init; }

    /// <summary>The fruit that a friendly tree accepts.</summary>
    public string? Bears { get; init; }

    /// <summary>How far above a tree's grab point the middle of its crown is, if not as usual.</summary>
    public float? CanopyHeight { get; init; }

    public TuningPage? Page { get; init; }
}
