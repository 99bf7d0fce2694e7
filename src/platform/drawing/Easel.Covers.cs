namespace Tumblefen.Platform.Drawing;

/// <summary>
/// The pictures of a view are chosen before any is painted, so that a picture skips the cells of the canvas that
/// opaque pictures and fills after it paint over. Painting costs by the pixel, most of all on software OpenGL, and the
/// sky and far scenery lie largely under nearer scenery. What shows is the same to the pixel.
/// </summary>
sealed partial class Easel
{
    /// <summary>The side of a cell, in canvas pixels.</summary>
    const int CellSide = 32;

    /// <summary>
    /// In raster pixels. Smooth sampling blends each pixel from the four nearest its centre, so a pixel is sure to be
    /// opaque only half a pixel inside an opaque part; a whole one leaves room for rounding.
    /// </summary>
    const float SampledReach = 1;

    /// <summary>For each cell of the canvas, the first planned picture that nothing planned covers there.</summary>
    int[] uncovered = [];

    (int Columns, int Rows) cells;

    readonly List<Planned> plan = [];
    readonly List<PlannedFill> fills = [];
    int nextPlanned;

    /// <summary>Starts a view: <see cref="Plan"/> lists its pictures, <see cref="PaintPlanned"/> paints them.</summary>
    public void BeginPlan()
    {
        plan.Clear();
        fills.Clear();
        nextPlanned = 0;
        cells = ((int)MathF.Ceiling(Bounds.Size.X / CellSide), (int)MathF.Ceiling(Bounds.Size.Y / CellSide));
        if (uncovered.Length < cells.Columns * cells.Rows)
            uncovered = new int[cells.Columns * cells.Rows];
        uncovered.AsSpan().Clear();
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
            if (one.Raster is { } raster)
                PaintUncovered(index, raster, placement, tint, glows);

            return;
        }

        // Nothing after this can be trusted to paint what was planned.
        nextPlanned = int.MaxValue;
        Picture(picture, placement, tint, glows);
    }

    void NoteCover(int index, Raster raster, in Matrix3x2 placement)
    {
        // Upright, so each axis of the canvas maps onto the same axis of the image.
        Matrix3x2 pixels = PixelsOf(raster, placement);
        var scale = new Vector2(pixels.M11, pixels.M22);
        if (scale.X == 0 || scale.Y == 0)
            return;

        Vector2 origin = pixels.Translation + raster.Corner * scale;
        (int left, int top, int right, int bottom) = CellRange(raster.Ink.Transformed(pixels));
        var reach = new Vector2(SampledReach);
        for (int row = top; row < bottom; row++)
        {
            for (int column = left; column < right; column++)
            {
                Box cell = CellArea(column, row, column + 1, row + 1);
                (Vector2 a, Vector2 b) = ((cell.Min - origin) / scale, (cell.Max - origin) / scale);
                (Vector2 min, Vector2 max) = (Vector2.Min(a, b) - reach, Vector2.Max(a, b) + reach);
                if (raster.Opaque.Cover(min.X, min.Y, max.X, max.Y))
                    Cover(row, column, index);
            }
        }
    }

    void NoteCover(in PlannedFill fill)
    {
        if (!skipsCovered || ToSkia(fill.Colour).Alpha != byte.MaxValue || IsTurned(fill.Placement))
            return;

        Box filled = Box.Of(fill.Rect).Transformed(fill.Placement);
        (int left, int top, int right, int bottom) = CellRange(filled);
        for (int row = top; row < bottom; row++)
        {
            for (int column = left; column < right; column++)
            {
                Box area = CellArea(column, row, column + 1, row + 1);
                if (Vector2.LessThanOrEqualAll(filled.Min, area.Min)
                    && Vector2.LessThanOrEqualAll(area.Max, filled.Max))
                {
                    Cover(row, column, fill.Before);
                }
            }
        }
    }

    /// <summary>Paints a planned picture but where later ones cover it, in as few strips of cells as it can.</summary>
    void PaintUncovered(int index, Raster raster, in Matrix3x2 placement, Colour tint, bool glows)
    {
        (int left, int top, int right, int bottom) = CellRange(raster.Ink.Transformed(PixelsOf(raster, placement)));
        bool coveredAnywhere = false;
        for (int row = top; row < bottom && !coveredAnywhere; row++)
            coveredAnywhere = CellsOf(row, left, right).ContainsAnyExceptInRange(0, index);
        if (!coveredAnywhere)
        {
            Paint(raster, placement, tint, glows);
            return;
        }

        (int First, int End) strip = (0, 0);
        int stripTop = top;
        for (int row = top; row <= bottom; row++)
        {
            (int First, int End) shown = row < bottom ? ShownIn(row, left, right, index) : (0, 0);
            if (shown == strip)
                continue;
            if (strip.End > strip.First)
                Paint(raster, placement, tint, glows, CellArea(strip.First, stripTop, strip.End, row));
            (strip, stripTop) = (shown, row);
        }
    }

    /// <summary>From the first cell of a row where a picture shows to the last.</summary>
    (int First, int End) ShownIn(int row, int left, int right, int index)
    {
        ReadOnlySpan<int> cellsOfRow = CellsOf(row, left, right);
        int first = cellsOfRow.IndexOfAnyInRange(0, index);
        return first < 0 ? (0, 0) : (left + first, left + cellsOfRow.LastIndexOfAnyInRange(0, index) + 1);
    }

    ReadOnlySpan<int> CellsOf(int row, int left, int right) =>
        uncovered.AsSpan(row * cells.Columns + left, right - left);

    /// <summary>The cells that a box of the canvas touches, at least in part.</summary>
    (int Left, int Top, int Right, int Bottom) CellRange(Box box)
    {
        Vector2 min = Vector2.Clamp((box.Min - Bounds.Min) / CellSide, Vector2.Zero, new(cells.Columns, cells.Rows));
        Vector2 max = Vector2.Clamp((box.Max - Bounds.Min) / CellSide, Vector2.Zero, new(cells.Columns, cells.Rows));
        return ((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>The canvas pixels of a block of cells, within the screen.</summary>
    Box CellArea(int left, int top, int right, int bottom)
    {
        var corner = new Vector2(left, top) * CellSide + Bounds.Min;
        var far = new Vector2(right, bottom) * CellSide + Bounds.Min;
        return new Box(corner, Vector2.Min(far, Bounds.Max));
    }

    /// <summary>Notes that the pictures before one are hidden in a cell.</summary>
    void Cover(int row, int column, int firstShown)
    {
        ref int cell = ref uncovered[row * cells.Columns + column];
        cell = Math.Max(cell, firstShown);
    }

    readonly record struct Planned(Picture Picture, Matrix3x2 Placement, Colour Tint, bool Glows, Raster? Raster);

    /// <summary>A fill painted after so many of the planned pictures.</summary>
    readonly record struct PlannedFill(int Before, Rect Rect, Matrix3x2 Placement, Colour Colour);
}
