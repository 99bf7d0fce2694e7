using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

/// <summary>
/// A large image cut into bands of rows, each an image of its own, drawn together as the whole. Software OpenGL takes
/// several frames' time to take a large image at once; band by band it can take one over several frames.
/// </summary>
sealed class RasterBands : IDisposable
{
    /// <summary>Each band holds a row of its neighbours too, so that smoothing across its edges finds the right pixels.</summary>
    const int SharedRows = 1;

    readonly SKImage?[] bands;
    readonly int rowsPerBand;
    readonly int height;

    public RasterBands(int width, int height, int bytesPerPixel, long bytesPerBand)
    {
        this.height = height;
        rowsPerBand = (int)Math.Clamp(bytesPerBand / ((long)width * bytesPerPixel), 1, height);
        bands = new SKImage?[(height + rowsPerBand - 1) / rowsPerBand];
    }

    public int Count => bands.Length;

    /// <summary>How many bands are made, the first ones.</summary>
    public int Made { get; private set; }

    public bool IsWhole => Made == bands.Length;

    /// <summary>The rows of the whole image above this one are in bands already and need not be read again.</summary>
    public int FirstRowToRead => IsWhole ? height : RowsHeldBy(Made).First;

    /// <summary>
    /// Makes the next band from the whole image's pixels: <paramref name="keep"/> is shown them and returns the copy to
    /// keep.
    /// </summary>
    /// <returns>The rows that are the band's own.</returns>
    public int MakeNext(SKPixmap pixels, Func<SKImage, SKImage> keep)
    {
        (int first, int last) = RowsHeldBy(Made);
        using SKPixmap? rows = pixels.ExtractSubset(SKRectI.Create(0, first, pixels.Width, last - first));
        using SKImage view = (rows is null ? null : SKImage.FromPixels(rows))
            ?? throw new InvalidOperationException($"No rows {first} to {last} of {pixels.Info.Size}");
        bands[Made] = keep(view);
        Made++;
        return Math.Min(height, Made * rowsPerBand) - (Made - 1) * rowsPerBand;
    }

    /// <summary>Draws a part of the whole image, in its pixels, onto a rectangle of the canvas.</summary>
    /// <remarks>
    /// The bands' edges are never smoothed, or a faint line would show where two meet; so neither are the whole's.
    /// </remarks>
    public void Draw(SKCanvas canvas, SKRect source, SKRect target, SKSamplingOptions sampling, SKPaint paint)
    {
        bool smoothed = paint.IsAntialias;
        paint.IsAntialias = false;
        float scale = target.Height / source.Height;
        int firstBand = Math.Max(0, (int)MathF.Floor(source.Top / rowsPerBand));
        int lastBand = Math.Min(bands.Length - 1, (int)MathF.Ceiling(source.Bottom / rowsPerBand) - 1);
        for (int band = firstBand; band <= lastBand; band++)
        {
            float top = MathF.Max(source.Top, band * rowsPerBand);
            float bottom = MathF.Min(source.Bottom, Math.Min(height, (band + 1) * rowsPerBand));
            if (bottom <= top)
                continue;

            int held = RowsHeldBy(band).First;
            var part = new SKRect(source.Left, top - held, source.Right, bottom - held);
            var onCanvas = new SKRect(target.Left, target.Top + (top - source.Top) * scale, target.Right,
                target.Top + (bottom - source.Top) * scale);
            canvas.DrawImage(bands[band], part, onCanvas, sampling, paint);
        }

        paint.IsAntialias = smoothed;
    }

    public void Dispose()
    {
        foreach (SKImage? band in bands)
            band?.Dispose();
    }

    (int First, int Last) RowsHeldBy(int band) =>
        (Math.Max(0, band * rowsPerBand - SharedRows), Math.Min(height, (band + 1) * rowsPerBand + SharedRows));
}
