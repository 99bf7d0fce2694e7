using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

/// <summary>Shaped text that no line break may part. Lengths are in ems.</summary>
sealed class Word
{
    /// <summary>Its glyphs, in stretches of one font, script and tagged colour.</summary>
    public List<(SKTextBlob Glyphs, SKColor? Colour)> Runs { get; } = [];

    public float Width { get; set; }

    public float SpaceAfter { get; set; }

    public bool EndsLine { get; set; }
}
