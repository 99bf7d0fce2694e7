using System.Threading;
using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

/// <summary>One SVG and its rasters, whose scales lie a factor of √2 apart. Safe to use from any thread.</summary>
sealed class Picture
{
    const int StepCount = 32;
    const int NaturalStep = 16;
    const float ShortestSide = 16;
    const float LongestSide = 4096;
    const float LargestArea = 3_000_000;

    /// <summary>A large raster is painted by several threads, each a band of about so many pixels.</summary>
    const int BandArea = 300_000;

    /// <summary>How far, in steps, a raster may be enlarged before the next one is taken.</summary>
    const float Slack = 0.2f;

    readonly Lazy<SKPicture?> drawing;
    readonly Raster?[] rasters = new Raster?[StepCount];
    readonly Lock painting = new();
    readonly int lowestStep;
    int highestStep;
    int isOrdered;

    public Picture(string path, Vector2 size)
    {
        Size = size;
        drawing = new Lazy<SKPicture?>(() => SvgFile.ReadDrawing(path));
        float side = MathF.Max(size.X, size.Y);
        float largestScale = MathF.Min(LongestSide / side, MathF.Sqrt(LargestArea / (size.X * size.Y)));
        highestStep = Math.Clamp((int)MathF.Floor(ExactStep(largestScale)), 0, StepCount - 1);
        lowestStep = Math.Clamp((int)MathF.Ceiling(ExactStep(ShortestSide / side)), 0, highestStep);
    }

    /// <summary>In SVG units.</summary>
    public Vector2 Size { get; }

    /// <summary>Reads the whole file if that has not been done, and tells whether it can be drawn.</summary>
    public bool Load() => drawing.Value is not null;

    /// <summary>The step that is sharp at so many pixels to an SVG unit.</summary>
    public int StepFor(float scale) =>
        (int)Math.Clamp(MathF.Ceiling(ExactStep(scale) - Slack), lowestStep, Volatile.Read(ref highestStep));

    public float AreaAt(int step) => Size.X * Size.Y * ScaleOf(step) * ScaleOf(step);

    public Raster? At(int step) => Volatile.Read(ref rasters[step]);

    /// <summary>The finished raster closest to a step and at most so many steps from it, the sharper first.</summary>
    public Raster? Near(int step, int reach = StepCount)
    {
        for (int distance = 0; distance <= reach; distance++)
        {
            if (step + distance <= highestStep && At(step + distance) is { } sharper)
                return sharper;
            if (step - distance >= lowestStep && At(step - distance) is { } softer)
                return softer;
        }

        return null;
    }

    /// <summary>The raster closest to a step that is on the graphics card already, the sharper first.</summary>
    public Raster? NearOnCard(int step)
    {
        for (int distance = 1; distance < StepCount; distance++)
        {
            if (step + distance <= highestStep && At(step + distance) is { IsOnCard: true } sharper)
                return sharper;
            if (step - distance >= lowestStep && At(step - distance) is { IsOnCard: true } softer)
                return softer;
        }

        return null;
    }

    /// <summary>The finished raster closest above a step, however far; a sharper one shrinks without losing detail.</summary>
    public Raster? Sharper(int step)
    {
        for (int sharper = step + 1; sharper <= Volatile.Read(ref highestStep); sharper++)
        {
            if (At(sharper) is { } raster)
                return raster;
        }

        return null;
    }

    /// <summary>Makes the raster of a step, unless it is there already; tells the keeper of a new one.</summary>
    /// <param name="threads">How many threads may paint it at once, or -1 for as many as there are cores.</param>
    public Raster? Rasterise(int step, Action<Picture, int, Raster> keep, int threads = -1)
    {
        lock (painting)
        {
            if (rasters[step] is null && drawing.Value is { } commands)
            {
                Raster raster = Paint(commands, ScaleOf(step), new ParallelOptions { MaxDegreeOfParallelism = threads });
                Volatile.Write(ref rasters[step], raster);

                // A picture of one colour looks the same from its smallest raster, at any size.
                if (raster.IsOneColour)
                    Volatile.Write(ref highestStep, lowestStep);
                keep(this, step, raster);
                return raster;
            }

            return rasters[step];
        }
    }

    public void Drop(int step) => Interlocked.Exchange(ref rasters[step], null)?.Dispose();

    /// <summary>Claims the one order for a worker thread that a picture may have open.</summary>
    public bool TryOpenOrder() => Interlocked.Exchange(ref isOrdered, 1) == 0;

    public void CloseOrder() => Volatile.Write(ref isOrdered, 0);

    static float ExactStep(float scale) => NaturalStep + 2 * MathF.Log2(scale);

    static float ScaleOf(int step) => MathF.Pow(2, (step - NaturalStep) / 2f);

    Raster Paint(SKPicture commands, float scale, ParallelOptions threads)
    {
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        int bands = 1 + size.Width * size.Height / BandArea;
        return Raster.Paint(size, bitmap =>
            Parallel.For(0, bands, threads, band => PaintRows(commands, bitmap, size.Height * band / bands, size.Height * (band + 1) / bands)));
    }

    static void PaintRows(SKPicture commands, SKBitmap bitmap, int top, int bottom)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, top, bitmap.Width, bottom));
        canvas.Clear();

        // The drawing fills whole pixels to its edges, or tiles would show their seams.
        canvas.Scale(bitmap.Width / commands.CullRect.Width, bitmap.Height / commands.CullRect.Height);
        canvas.DrawPicture(commands);
    }
}
