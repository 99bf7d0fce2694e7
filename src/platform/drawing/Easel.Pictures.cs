using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

sealed partial class Easel
{
    /// <summary>Has a picture made ready for a placement, on a worker thread.</summary>
    public void Expect(Picture picture, in Matrix3x2 placement)
    {
        if (ScaleSeen(picture, placement) is var scale && float.IsNormal(scale))
            pictures.Rasters.Expect(picture, scale);
    }

    /// <summary>Draws a picture on the unit square (y down) of a placement.</summary>
    public void Picture(Picture picture, in Matrix3x2 placement, Colour tint, bool glows = false)
    {
        if (RasterFor(picture, placement, tint) is { } raster)
            Paint(raster, placement, tint, glows);
    }

    /// <summary>The raster that shows a picture in a placement, or null when it would not be seen.</summary>
    Raster? RasterFor(Picture picture, in Matrix3x2 placement, Colour tint)
    {
        float scale = ScaleSeen(picture, placement);
        bool isSeen = tint.A > 0 && float.IsNormal(scale) && Bounds.Overlaps(Box.OfUnitSquare(placement));
        Raster? raster = isSeen ? pictures.Rasters.Get(picture, scale, exact) : null;
        return raster is { IsOnCard: false } && card is not null && !exact ? OnCardInTurn(picture, raster, scale) : raster;
    }

    /// <summary>Paints a raster, only within a box of the canvas if one is given.</summary>
    void Paint(Raster raster, in Matrix3x2 placement, Colour tint, bool glows, Box? within = null)
    {
        int saved = within is null ? 0 : canvas.Save();
        if (within is { } box)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y));
        }

        Place(PixelsOf(raster, placement));
        SKPaint paint = PicturePaint(tint, smoothEdges: !raster.HasClearBorder && IsTurned(placement), glows);
        Box ink = raster.Ink;
        raster.Draw(canvas, card, SKRect.Create(ink.Size.X, ink.Size.Y), ToSkia(ink.Rect), Smooth, paint);
        if (within is not null)
            canvas.RestoreToCount(saved);
    }

    /// <summary>Stretches the middle of a picture over a rectangle, keeping a border of so many SVG units.</summary>
    public void NineSlice(Picture picture, Rect rect, float border, float scale, in Matrix3x2 placement, Colour tint)
    {
        // The middle needs a pixel or two of its own even when the corners would meet.
        Vector2 corner = Vector2.Min(new Vector2(border), picture.Size / 2 - Vector2.One);
        scale = MathF.Min(scale, MathF.Min(rect.Width / corner.X, rect.Height / corner.Y) / 2);
        float seen = scale * MathF.Sqrt(MathF.Abs(placement.GetDeterminant()));
        if (tint.A <= 0 || !(seen > 0) || pictures.Rasters.Get(picture, seen, exact) is not { } raster)
            return;

        Vector2 cut = corner / picture.Size * raster.Size;
        SKRect whole = SKRect.Create(-raster.Corner.X, -raster.Corner.Y, raster.Size.X, raster.Size.Y);
        Place(placement);
        SKPaint paint = PicturePaint(tint, smoothEdges: false, glows: false);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                SKRect target = Slice(ToSkia(rect), corner * scale, column, row);
                raster.Draw(canvas, card, Slice(whole, cut, column, row), target, Smooth, paint);
            }
        }
    }

    /// <summary>From a raster's pixels, margins included, to the canvas.</summary>
    static Matrix3x2 PixelsOf(Raster raster, in Matrix3x2 placement) =>
        Matrix3x2.CreateScale(Vector2.One / raster.Size) * placement;

    /// <summary>Canvas pixels to an SVG unit, along the more stretched side.</summary>
    static float ScaleSeen(Picture picture, in Matrix3x2 placement) => MathF.Max(
        new Vector2(placement.M11, placement.M12).Length() / picture.Size.X,
        new Vector2(placement.M21, placement.M22).Length() / picture.Size.Y);

    static SKRect Slice(SKRect whole, Vector2 corner, int column, int row)
    {
        ReadOnlySpan<float> x = [whole.Left, whole.Left + corner.X, whole.Right - corner.X, whole.Right];
        ReadOnlySpan<float> y = [whole.Top, whole.Top + corner.Y, whole.Bottom - corner.Y, whole.Bottom];
        return new SKRect(x[column], y[row], x[column + 1], y[row + 1]);
    }

    SKPaint PicturePaint(Colour tint, bool smoothEdges, bool glows)
    {
        SKColor colour = ToSkia(tint);
        picturePaint.Color = SKColors.White.WithAlpha(colour.Alpha);
        picturePaint.ColorFilter = TintFilter(colour);
        picturePaint.IsAntialias = smoothEdges;
        picturePaint.BlendMode = BlendMode(glows);
        return picturePaint;
    }
}
