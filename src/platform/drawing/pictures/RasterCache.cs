using System.Collections.Concurrent;
using System.Threading;

namespace Tumblefen.Platform.Drawing;

/// <summary>Hands out rasters, has workers make those that can wait, and drops the stalest when over budget.</summary>
sealed class RasterCache(long budgetBytes)
{
    /// <summary>Up to this many pixels a raster is made on the spot rather than shown blurred.</summary>
    const float QuickArea = 250_000;

    /// <summary>A raster this many steps from the right one passes for it for a moment.</summary>
    const int PassableSteps = 2;

    /// <summary>
    /// A new scene orders all of its pictures at once. Painted by every core together, each with a canvas as large as
    /// the picture beside its trimmed copy, they would briefly take far more memory than they keep.
    /// </summary>
    const int MostPaintersAtOnce = 3;

    /// <summary>
    /// Pictures that can wait are painted on half the cores at most, so that a frame drawn meanwhile, which software
    /// OpenGL draws on several threads, keeps the rest.
    /// </summary>
    static readonly int ThreadsPerPainter = Math.Max(1, Environment.ProcessorCount / (2 * MostPaintersAtOnce));

    readonly List<(Picture Picture, int Step, Raster Raster)> kept = [];
    readonly Lock keeping = new();
    readonly ConcurrentQueue<(Picture Picture, int Step)> orders = new();
    int painters;
    int framesInProgress;
    long frame;
    long bytes;
    bool dropsBeforePainting;

    public long Bytes => Interlocked.Read(ref bytes);

    /// <summary>Rasters that are handed out stay valid until the matching <see cref="EndFrame"/>.</summary>
    /// <param name="sceneIsNew">Lets go of the last scene's pictures before the first of the new one's is painted.</param>
    public void BeginFrame(bool sceneIsNew = false)
    {
        lock (keeping)
        {
            framesInProgress++;
            frame++;
            dropsBeforePainting = sceneIsNew && framesInProgress == 1;
        }
    }

    public void EndFrame()
    {
        lock (keeping)
        {
            dropsBeforePainting = false;
            if (--framesInProgress == 0 && bytes > budgetBytes)
                DropStalest(budgetBytes);
        }
    }

    /// <summary>The raster for a scale. Unless it must be exact, another size stands in while it is made.</summary>
    public Raster? Get(Picture picture, float scale, bool exact)
    {
        int step = picture.StepFor(scale);
        Raster? raster = picture.At(step);
        if (raster is null && !exact)
        {
            raster = picture.AreaAt(step) > QuickArea
                ? picture.Near(step)
                : picture.Near(step, PassableSteps) ?? picture.Sharper(step);
            if (raster is not null)
                Order(picture, step);
        }

        if (raster is null)
        {
            DropUnasked();
            raster = picture.Rasterise(step, Keep);
        }

        raster?.LastUsed = frame;
        return raster;
    }

    /// <summary>Has a worker make a first raster of a picture, so that its coming into view costs no time.</summary>
    public void Expect(Picture picture, float scale)
    {
        int step = picture.StepFor(scale);
        if (picture.Near(step) is { } raster)
            raster.LastUsed = frame;
        else
            Order(picture, step);
    }

    /// <summary>Keeps the raster for a scale that may soon be seen, or has a worker make it.</summary>
    /// <returns>The raster, if it is ready.</returns>
    public Raster? Foresee(Picture picture, float scale)
    {
        int step = picture.StepFor(scale);
        if (picture.At(step) is not { } raster)
        {
            Order(picture, step);
            return null;
        }

        raster.LastUsed = frame;
        return raster;
    }

    void Order(Picture picture, int step)
    {
        if (!picture.TryOpenOrder())
            return;

        orders.Enqueue((picture, step));
        if (Interlocked.Increment(ref painters) <= MostPaintersAtOnce)
            ThreadPool.QueueUserWorkItem(static cache => cache.PaintOrders(), this, preferLocal: false);
        else
            Interlocked.Decrement(ref painters);
    }

    void PaintOrders()
    {
        while (true)
        {
            while (orders.TryDequeue(out (Picture Picture, int Step) order))
                Fulfil(order);
            Interlocked.Decrement(ref painters);

            // An order that came in as the queue ran dry may have found no room for a painter of its own.
            if (orders.IsEmpty)
                return;
            if (Interlocked.Increment(ref painters) > MostPaintersAtOnce)
            {
                Interlocked.Decrement(ref painters);
                return;
            }
        }
    }

    void Fulfil((Picture Picture, int Step) order)
    {
        // A picture that cannot be drawn keeps its order open, so that it is not tried every frame.
        if (order.Picture.Rasterise(order.Step, Keep, ThreadsPerPainter) is not null)
            order.Picture.CloseOrder();
    }

    void Keep(Picture picture, int step, Raster raster)
    {
        lock (keeping)
        {
            raster.LastUsed = frame;
            kept.Add((picture, step, raster));
            bytes += raster.Bytes;
        }
    }

    /// <summary>
    /// In a new scene's first frame, drops every raster that the frame has not yet asked for. The pictures it plans to
    /// show were asked for first, so what goes is the last scene's, which would otherwise stand beside the new scene's
    /// while those are painted.
    /// </summary>
    void DropUnasked()
    {
        if (!Volatile.Read(ref dropsBeforePainting))
            return;
        lock (keeping)
        {
            if (!dropsBeforePainting)
                return;
            dropsBeforePainting = false;
            DropStalest(keepBytes: 0);
        }
    }

    /// <summary>Drops the rasters that this frame has not used, the stalest first, until they keep so many bytes.</summary>
    void DropStalest(long keepBytes)
    {
        kept.Sort(static (a, b) => b.Raster.LastUsed.CompareTo(a.Raster.LastUsed));
        while (bytes > keepBytes && kept[^1] is var (picture, step, raster) && raster.LastUsed < frame)
        {
            kept.RemoveAt(kept.Count - 1);
            bytes -= raster.Bytes;
            picture.Drop(step);
        }
    }
}
