using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tumblefen.Platform.Drawing;

/// <summary>One font file, which shapes runs of text in a single script.</summary>
sealed class Typeface
{
    /// <summary>The size at which glyphs are laid out; drawing scales them from there.</summary>
    public const float Em = 64;

    readonly SKFont font;
    readonly SKShaper shaper;

    public Typeface(string path)
    {
        SKTypeface face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        font = new SKFont(face, Em)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
        };
        shaper = new SKShaper(face);
    }

    public bool Has(int codePoint) => font.ContainsGlyph(codePoint);

    /// <summary>Shapes a run that starts so many ems into its word, and tells its width in ems.</summary>
    public SKTextBlob? Shape(string run, float start, out float width)
    {
        SKShaper.Result shaped = shaper.Shape(run, start * Em, 0, font);
        width = shaped.Width / Em;
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), font, shaped.Points);
        return builder.Build();
    }
}
