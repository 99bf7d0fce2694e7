namespace Tumblefen.Platform.Drawing;

/// <summary>
/// The pictures of a view are chosen before any is painted, so that a picture skips the rows of the canvas that opaque
/// pictures and fills after it paint over from side to side. Painting costs by the pixel, most of all on software
/// OpenGL, and the sky and far scenery lie largely under nearer scenery. What shows is the same to the pixel.
/// </summary>
sealed partial class Easel
{
    /// <summary>Lower opaque bands are not worth comparing against.</summary>
    const int LeastCoverRows = 4;

    /// <summary>
    /// In raster rows. Smooth sampling blends each pixel from the two rows nearest its centre, so a pixel is sure to be
    /// opaque only half a row inside an opaque band; a whole row leaves room for rounding.
    /// </summary>
    const float SampledReach = 1;

    /// <summary>In canvas pixels: nearer edges meet, and a pixel's centre lies so far inside what covers it.</summary>
    const float Tolerance = 0.01f;

    readonly List<Planned> plan = [];
    readonly List<PlannedFill> fills = [];
    readonly List<Cover> covers = [];
    int nextPlanned;

    /// <summary>Starts a view: <see cref="Plan"/> lists its pictures, <see cref="PaintPlanned"/> paints them.</summary>
    public void BeginPlan()
    {
        plan.Clear();
        fills.Clear();
        covers.Clear();
        nextPlanned = 0;
    }

    /// <summary>Also has the picture made ready on a worker thread, whether it will be seen or not.</summary>
    public void Plan(Picture picture, in Matrix3x2 placement, Colour tint, bool glows)
    {
        Expect(picture, placement);
        plan.Add(new Planned(picture, placement, tint, glows, null));
    }

    /// <summary>A fill that is painted in its turn between the planned pictures, which it may cover.</summary>
    public void PlanFill(Rect rect, in Matrix3x2 placement, Colour colour) =>
        fills.Add(new PlannedFill(plan.Count, rect, placement, colour));

    /// <summary>Chooses the raster of every planned picture, and notes where it and the fills are opaque.</summary>
    public void EndPlan()
    {
        int fill = 0;
        for (int index = 0; index < plan.Count; index++)
        {
            for (; fill < fills.Count && fills[fill].Before == index; fill++)
                NoteCover(fills[fill]);

            Planned one = plan[index];
            if (RasterFor(one.Picture, one.Placement, one.Tint) is not { } raster)
                continue;

            plan[index] = one with { Raster = raster };
            if (skipsCovered && !one.Glows && ToSkia(one.Tint).Alpha == byte.MaxValue && !IsTurned(one.Placement))
                NoteCover(index, raster, one.Placement);
        }

        for (; fill < fills.Count; fill++)
            NoteCover(fills[fill]);
    }

    /// <summary>Paints the next planned picture; should it not be the one planned, it is painted whole.</summary>
    public void PaintPlanned(Picture picture, in Matrix3x2 placement, Colour tint, bool glows)
    {
        if (nextPlanned < plan.Count && plan[nextPlanned] is var one
            && one.Picture == picture && one.Placement == placement && one.Tint == tint && one.Glows == glows)
        {
            int index = nextPlanned++;
            if (one.Raster is { } raster && RowsShown(index, raster, placement) is var rows
                && (rows is null || rows.Value.Top < rows.Value.Bottom))
            {
                Paint(raster, placement, tint, glows, rows);
            }

            return;
        }

        // Nothing after this can be trusted to paint what was planned.
        nextPlanned = int.MaxValue;
        covers.Clear();
        Picture(picture, placement, tint, glows);
    }

    void NoteCover(int index, Raster raster, in Matrix3x2 placement)
    {
        (int first, int end) = raster.OpaqueRows;
        if (end - first < LeastCoverRows)
            return;

        Matrix3x2 pixels = PixelsOf(raster, placement);
        var band = new Box(
            new Vector2(raster.Corner.X, raster.Corner.Y + first + SampledReach),
            new Vector2(raster.Corner.X + raster.Image.Width, raster.Corner.Y + end - SampledReach));
        NoteCover(index, band.Transformed(pixels));
    }

    void NoteCover(in PlannedFill fill)
    {
        if (skipsCovered && ToSkia(fill.Colour).Alpha == byte.MaxValue && !IsTurned(fill.Placement))
            NoteCover(fill.Before, Box.Of(fill.Rect).Transformed(fill.Placement));
    }

    /// <summary>Notes what a picture or fill paints opaque, in canvas pixels, as the whole rows it covers.</summary>
    void NoteCover(int index, Box opaque)
    {
        var cover = new Cover(
            index, (int)MathF.Ceiling(opaque.Min.Y), (int)MathF.Floor(opaque.Max.Y), opaque.Min.X, opaque.Max.X);
        if (cover.Bottom - cover.Top < LeastCoverRows)
            return;

        // The tiles of a strip follow one another and meet edge to edge, and make one band together.
        if (covers.Count > 0 && covers[^1] is var last && last.Top == cover.Top && last.Bottom == cover.Bottom
            && cover.Left <= last.Right + Tolerance && last.Left - Tolerance <= cover.Right)
        {
            (float left, float right) = (MathF.Min(last.Left, cover.Left), MathF.Max(last.Right, cover.Right));
            covers[^1] = last with { Left = left, Right = right };
        }
        else
        {
            covers.Add(cover);
        }
    }

    /// <summary>The canvas rows where a planned picture still shows, or null for all of them.</summary>
    (int Top, int Bottom)? RowsShown(int index, Raster raster, in Matrix3x2 placement)
    {
        var image = new Box(raster.Corner, raster.Corner + new Vector2(raster.Image.Width, raster.Image.Height));
        Box seen = image.Transformed(PixelsOf(raster, placement));
        seen = new Box(Vector2.Max(seen.Min, Bounds.Min), Vector2.Min(seen.Max, Bounds.Max));
        float left = MathF.Floor(seen.Min.X) + 0.5f - Tolerance;
        float right = MathF.Ceiling(seen.Max.X) - 0.5f + Tolerance;
        (int top, int bottom) = ((int)MathF.Floor(seen.Min.Y), (int)MathF.Ceiling(seen.Max.Y));
        (int Top, int Bottom) whole = (top, bottom);

        for (bool trimmed = true; trimmed && top < bottom;)
        {
            trimmed = false;
            foreach (Cover cover in covers)
            {
                if (cover.Index <= index || cover.Left > left || cover.Right < right)
                    continue;
                if (cover.Top <= top && top < cover.Bottom)
                    (top, trimmed) = (cover.Bottom, true);
                if (cover.Top < bottom && bottom <= cover.Bottom)
                    (bottom, trimmed) = (cover.Top, true);
            }
        }

        return (top, bottom) == whole ? null : (top, Math.Max(top, bottom));
    }

    readonly record struct Planned(Picture Picture, Matrix3x2 Placement, Colour Tint, bool Glows, Raster? Raster);

    /// <summary>A fill painted after so many of the planned pictures.</summary>
    readonly record struct PlannedFill(int Before, Rect Rect, Matrix3x2 Placement, Colour Colour);

    /// <summary>
    /// Canvas rows that a picture or fill paints opaque between two edges, and the first picture it does not cover.
    /// </summary>
    readonly record struct Cover(int Index, int Top, int Bottom, float Left, float Right);
}
