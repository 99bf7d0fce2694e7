namespace Tumblefen.Platform.Drawing;

/// <summary>How text looks and how it fills its box.</summary>
/// <param name="Size">The height of an em.</param>
/// <param name="Colour">The face colour outside any colour tag. Its alpha fades the whole text.</param>
public readonly record struct TextStyle(float Size, Colour Colour)
{
    public Colour Outline { get; init; }

    /// <summary>How far the outline reaches beyond the face, in ems.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The colour of a copy just below the text; clear for none.</summary>
    public Colour Shadow { get; init; }

    public TextAlign Align { get; init; }

    public VerticalAlign VerticalAlign { get; init; }

    /// <summary>Whether lines that are too long for the box break between words.</summary>
    public bool Wrap { get; init; }

    /// <summary>Whether text that overflows the box is made smaller.</summary>
    public bool ShrinkToFit { get; init; }
}
