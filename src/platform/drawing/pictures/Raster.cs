using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

/// <summary>A picture turned into pixels at one size. Its clear margins, which are dear to draw, are cut off.</summary>
sealed class Raster : IDisposable
{
    const int BytesPerPixel = 4;

    /// <summary>Of pixels with their alpha in the top byte, the opaque ones are those from this value up.</summary>
    const uint LeastOpaque = 0xFF000000;

    /// <summary>A raster larger than this goes to the graphics card in bands of about this size.</summary>
    const long BandBytes = 512 << 10;

    readonly Vector2 inkSize;
    RasterBands? bands;
    long bytesOnCard;

    /// <param name="pixels">Painted in <paramref name="whole"/>; set to zero once the image owns them.</param>
    Raster(SKBitmap whole, ref nint pixels)
    {
        Size = new Vector2(whole.Width, whole.Height);
        ReadOnlySpan<uint> all = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        SKRectI ink = InkOf(all, whole.Width);
        HasClearBorder = ink is { Left: > 0, Top: > 0 } && ink.Right < whole.Width && ink.Bottom < whole.Height;
        ink.Inflate(1, 1);
        ink.Intersect(whole.Info.Rect);
        Corner = new Vector2(ink.Left, ink.Top);
        Bytes = (long)ink.Width * ink.Height * BytesPerPixel;
        inkSize = new Vector2(ink.Width, ink.Height);

        Opaque = new OpaqueBlocks(all[(ink.Top * whole.Width + ink.Left)..], whole.Width, ink.Width, ink.Height);
        bool isOpaque = !all.ContainsAnyInRange(0u, LeastOpaque - 1);
        IsOneColour = isOpaque && !all.ContainsAnyExcept(all[0]);
        SKAlphaType alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        SKImageInfo info = whole.Info.WithSize(ink.Size).WithAlphaType(alpha);
        pixels = KeepInk(pixels, whole.RowBytes, ink);
        using var kept = new SKPixmap(info, pixels, info.RowBytes);
        Image = SKImage.FromPixels(kept, FreePixels) ?? throw new InvalidOperationException($"No image of {info.Size}");
        pixels = 0;
    }

    /// <summary>
    /// Paints a raster in memory of its own, and keeps the ink where it was painted: a copy would briefly double a
    /// large picture, and a new scene paints several at once.
    /// </summary>
    public static unsafe Raster Paint(SKSizeI size, Action<SKBitmap> paint)
    {
        var info = new SKImageInfo(size.Width, size.Height);
        nint pixels = (nint)NativeMemory.Alloc((nuint)info.BytesSize64);
        try
        {
            using var whole = new SKBitmap();
            whole.InstallPixels(info, pixels, info.RowBytes);
            paint(whole);
            return new Raster(whole, ref pixels);
        }
        catch
        {
            // Nothing once the image owns them; the old block when shrinking it failed.
            NativeMemory.Free((void*)pixels);
            throw;
        }
    }

    /// <summary>
    /// In memory; or on the graphics card once it has been drawn there, unless it went there in bands, and then null.
    /// </summary>
    public SKImage? Image { get; private set; }

    /// <summary>In pixels, with the margins.</summary>
    public Vector2 Size { get; }

    /// <summary>Where the image begins within <see cref="Size"/>.</summary>
    public Vector2 Corner { get; }

    /// <summary>Where the image lies within <see cref="Size"/>, in pixels.</summary>
    public Box Ink => new(Corner, Corner + inkSize);

    /// <summary>Whether the image ends in clear pixels all round, so that its edges need no smoothing.</summary>
    public bool HasClearBorder { get; }

    public long Bytes { get; }

    /// <summary>Whether every pixel is the same opaque colour.</summary>
    public bool IsOneColour { get; }

    /// <summary>Where the image is opaque, in its own pixels.</summary>
    public OpaqueBlocks Opaque { get; }

    /// <summary>The cache's frame count when this was last drawn.</summary>
    public long LastUsed { get; set; }

    public bool IsOnCard => Image is null or { IsTextureBacked: true };

    /// <summary>What is still to be handed to the graphics card, in bytes.</summary>
    public long BytesToCard => IsOnCard ? 0 : Bytes - bytesOnCard;

    /// <summary>
    /// Hands the image to a graphics card: a small one whole, a large one a band at a time, at least one and more
    /// while they fit in so many bytes. Its pixels move into textures, since the card would otherwise keep a copy of
    /// its own beside them. Call it only on the thread that draws with that card.
    /// </summary>
    /// <returns>The bytes handed on.</returns>
    public long HandOn(GRContext card, long bytes)
    {
        if (IsOnCard)
            return 0;
        long before = bytesOnCard;
        if (Bytes <= BandBytes)
        {
            // A card that takes no more is drawn on from memory.
            if (Image!.ToTextureImage(card) is not { } texture)
                return 0;
            Image.Dispose();
            Image = texture;
            bytesOnCard = Bytes;
            return Bytes;
        }

        bands ??= new RasterBands((int)inkSize.X, (int)inkSize.Y, BytesPerPixel, BandBytes);
        using SKPixmap pixels = Image!.PeekPixels() ?? throw new InvalidOperationException("A raster's pixels are not in memory");
        do
            bytesOnCard += bands.MakeNext(pixels, band => band.ToTextureImage(card) ?? CopyInMemory(band)) * (long)pixels.RowBytes;
        while (!bands.IsWhole && bytesOnCard - before + BandBytes <= bytes);

        // The rows on the card would otherwise stand in memory beside them until the last band is there.
        SparePages.GiveBack(pixels.GetPixels(), pixels.GetPixels() + bands.FirstRowToRead * pixels.RowBytes);

        if (bands.IsWhole)
        {
            Image.Dispose();
            Image = null;
        }

        return bytesOnCard - before;
    }

    /// <summary>Draws a part of the image, in its pixels, onto a rectangle of the canvas.</summary>
    /// <param name="card">The canvas's graphics card, which is handed whatever of the image it lacks; or null.</param>
    public void Draw(SKCanvas canvas, GRContext? card, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        if (card is not null)
            HandOn(card, long.MaxValue);
        if (Image is null)
            bands!.Draw(canvas, source, target, sampling, paint);
        else
            canvas.DrawImage(Image, source, target, sampling, paint);
    }

    public void Dispose()
    {
        bands?.Dispose();
        Image?.Dispose();
    }

    /// <summary>Moves the rows of the ink to the start of the painted memory, and gives back the rest.</summary>
    static unsafe nint KeepInk(nint pixels, int rowBytes, SKRectI ink)
    {
        int inkRowBytes = ink.Width * BytesPerPixel;
        var from = new Span<byte>((void*)pixels, rowBytes * ink.Bottom);
        for (int row = 0; row < ink.Height; row++)
            from.Slice((ink.Top + row) * rowBytes + ink.Left * BytesPerPixel, inkRowBytes).CopyTo(from[(row * inkRowBytes)..]);
        return (nint)NativeMemory.Realloc((void*)pixels, (nuint)(inkRowBytes * ink.Height));
    }

    static SKImage CopyInMemory(SKImage image)
    {
        using SKPixmap? pixels = image.PeekPixels();
        return (pixels is null ? null : SKImage.FromPixelCopy(pixels)) ?? throw new InvalidOperationException($"No copy of {image.Info.Size}");
    }

    static unsafe void FreePixels(nint pixels, object? context) => NativeMemory.Free((void*)pixels);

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
