using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

/// <summary>A picture turned into pixels at one size. Its clear margins, which are dear to draw, are cut off.</summary>
sealed class Raster : IDisposable
{
    const int BytesPerPixel = 4;

    /// <summary>Of pixels with their alpha in the top byte, the opaque ones are those from this value up.</summary>
    const uint LeastOpaque = 0xFF000000;

    public Raster(SKBitmap whole)
    {
        Size = new Vector2(whole.Width, whole.Height);
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        SKRectI ink = InkOf(pixels, whole.Width);
        HasClearBorder = ink is { Left: > 0, Top: > 0 } && ink.Right < whole.Width && ink.Bottom < whole.Height;
        ink.Inflate(1, 1);
        ink.Intersect(whole.Info.Rect);
        Corner = new Vector2(ink.Left, ink.Top);
        Bytes = (long)ink.Width * ink.Height * BytesPerPixel;

        Opaque = new OpaqueBlocks(pixels[(ink.Top * whole.Width + ink.Left)..], whole.Width, ink.Width, ink.Height);
        bool isOpaque = !pixels.ContainsAnyInRange(0u, LeastOpaque - 1);
        SKAlphaType alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        SKImageInfo info = whole.Info.WithSize(ink.Size).WithAlphaType(alpha);
        Image = SKImage.FromPixelCopy(info, whole.GetAddress(ink.Left, ink.Top), whole.RowBytes);
    }

    /// <summary>In memory, or on the graphics card once it has been drawn there.</summary>
    public SKImage Image { get; private set; }

    /// <summary>In pixels, with the margins.</summary>
    public Vector2 Size { get; }

    /// <summary>Where the image begins within <see cref="Size"/>.</summary>
    public Vector2 Corner { get; }

    /// <summary>Where the image lies within <see cref="Size"/>, in pixels.</summary>
    public Box Ink => new(Corner, Corner + new Vector2(Image.Width, Image.Height));

    /// <summary>Whether the image ends in clear pixels all round, so that its edges need no smoothing.</summary>
    public bool HasClearBorder { get; }

    public long Bytes { get; }

    /// <summary>Where the image is opaque, in its own pixels.</summary>
    public OpaqueBlocks Opaque { get; }

    /// <summary>The cache's frame count when this was last drawn.</summary>
    public long LastUsed { get; set; }

    /// <summary>
    /// The image to draw with a graphics card. Its pixels move into a texture on the first call, since the card would
    /// otherwise keep a copy of its own beside them. Call it only on the thread that draws with that card.
    /// </summary>
    public SKImage ImageOn(GRContext card)
    {
        if (!Image.IsTextureBacked && Image.ToTextureImage(card) is { } texture)
        {
            Image.Dispose();
            Image = texture;
        }

        return Image;
    }

    public void Dispose() => Image.Dispose();

    static SKRectI InkOf(ReadOnlySpan<uint> pixels, int width)
    {
        int first = pixels.IndexOfAnyExcept(0u);
        if (first < 0)
            return SKRectI.Create(1, 1);

        var ink = new SKRectI(width, first / width, 0, pixels.LastIndexOfAnyExcept(0u) / width + 1);
        for (int y = ink.Top; y < ink.Bottom; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var left)
                ink.Left = Math.Min(ink.Left, left);
            ink.Right = Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1);
        }

        return ink;
    }
}
