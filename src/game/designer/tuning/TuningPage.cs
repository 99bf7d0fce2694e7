namespace Tumblefen.Designer;

/// <summary>The box that a page belongs to.</summary>
public enum TuningFamily
{
    Fruit,
    Item,
    Terrain,
    Weather,
}

/// <summary>The values that can be tuned on one kind of object.</summary>
/// <param name="Subject">The tag of an item or a terrain piece; the name of a fruit or a weather.</param>
/// <param name="LogName">What the log calls the kind.</param>
/// <param name="MissingText">For the descriptor line when the level has none of the kind.</param>
public sealed record TuningPage(TuningFamily Family, string Subject, string LogName, string? MissingText)
{
    public required TuningRow[] Rows { get; init; }

    /// <summary>The part of the subject that the rows read and write; null if it has no such part.</summary>
    public Func<Node, Node?> TargetOf { get; init; } = subject => subject;

    /// <summary>For the descriptor line when the page opens.</summary>
    public string Prompt => $"Edit {(Family is TuningFamily.Item or TuningFamily.Terrain ? Family : LogName)} Physics";
}
