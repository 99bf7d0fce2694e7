using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

/// <summary>Puts pictures, shapes and text on a Skia canvas. A placement is a matrix into its pixels.</summary>
sealed partial class Easel(PictureLibrary pictures, FontLibrary fonts) : IDisposable
{
    const int MostTintFilters = 512;

    /// <summary>Tints are rounded to fewer shades, so that a changing colour reuses its filters.</summary>
    const uint TintRounding = 0xFF030303;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint picturePaint = new();
    readonly SKPaint shapePaint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint layerPaint = new();
    readonly SKPathBuilder outline = new();
    readonly Dictionary<uint, SKColorFilter> tintFilters = [];
    SKCanvas canvas = null!;
    GRContext? card;
    bool exact;
    bool skipsCovered;
    bool givesBackTextures;

    public PictureLibrary Pictures => pictures;

    public FontLibrary Fonts => fonts;

    /// <summary>The part of the canvas that the screen covers.</summary>
    public Box Bounds { get; private set; }

    /// <summary>Starts a frame. An exact frame waits for every picture to be sharp.</summary>
    /// <param name="sceneIsNew">The first frame of a scene lets go of the last scene's pictures.</param>
    public void Begin(SKCanvas target, Box bounds, bool isExact, bool skipCovered, bool sceneIsNew = false)
    {
        (canvas, Bounds, exact, skipsCovered) = (target, bounds, isExact, skipCovered);
        card = target.Context as GRContext;
        givesBackTextures = sceneIsNew;
        BeginForesight();
        pictures.Rasters.BeginFrame(sceneIsNew);
    }

    public void End()
    {
        HandForeseenToCard();
        pictures.Rasters.EndFrame();

        // The textures of the pictures that the new scene let go.
        if (givesBackTextures)
            card?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    public int SaveClip() => canvas.Save();

    public void RestoreClip(int saved) => canvas.RestoreToCount(saved);

    public void Clip(Rect rect, in Matrix3x2 placement)
    {
        Place(placement);
        canvas.ClipRect(ToSkia(rect));
    }

    public void Clear(Colour colour) => canvas.Clear(ToSkia(colour));

    public void Fill(Rect rect, float cornerRadius, in Matrix3x2 placement, Colour colour)
    {
        Place(placement);
        SKPaint paint = ShapePaint(ToSkia(colour), smoothEdges: cornerRadius > 0 || IsTurned(placement));
        canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, paint);
    }

    public void Line(Vector2 from, Vector2 to, float width, in Matrix3x2 placement, Colour colour)
    {
        Place(placement);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, ShapePaint(ToSkia(colour), width));
    }

    public void Dot(Vector2 centre, float radius, in Matrix3x2 placement, Colour colour, bool glows)
    {
        Place(placement);
        SKPaint paint = ShapePaint(ToSkia(colour));
        paint.BlendMode = BlendMode(glows);
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    /// <summary>Fills the band between pairs of points: left, right, left, right and so on.</summary>
    public void Band(ReadOnlySpan<Vector2> edges, in Matrix3x2 placement, Colour colour)
    {
        outline.MoveTo(edges[0].X, edges[0].Y);
        for (int left = 2; left < edges.Length; left += 2)
            outline.LineTo(edges[left].X, edges[left].Y);
        for (int right = edges.Length - 1; right > 0; right -= 2)
            outline.LineTo(edges[right].X, edges[right].Y);

        using SKPath path = outline.Detach();
        Place(placement);
        canvas.DrawPath(path, ShapePaint(ToSkia(colour)));
    }

    public void Dispose()
    {
        ForgetTintFilters();
        picturePaint.Dispose();
        shapePaint.Dispose();
        layerPaint.Dispose();
        outline.Dispose();
    }

    static SKBlendMode BlendMode(bool glows) => glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    static bool IsTurned(in Matrix3x2 placement) => placement.M12 != 0 || placement.M21 != 0;

    static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    static SKColor ToSkia(Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue + 0.5f);

    void Place(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>The paint for a filled shape, or for a stroke when that has a width.</summary>
    SKPaint ShapePaint(SKColor colour, float strokeWidth = 0, bool smoothEdges = true)
    {
        shapePaint.Color = colour;
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        shapePaint.IsAntialias = smoothEdges;
        shapePaint.BlendMode = SKBlendMode.SrcOver;
        return shapePaint;
    }

    SKColorFilter? TintFilter(SKColor tint)
    {
        uint shade = (uint)tint | TintRounding;
        if (shade == uint.MaxValue)
            return null;
        if (tintFilters.TryGetValue(shade, out SKColorFilter? filter))
            return filter;
        if (tintFilters.Count == MostTintFilters)
            ForgetTintFilters();
        return tintFilters[shade] = SKColorFilter.CreateBlendMode(shade, SKBlendMode.Modulate);
    }

    void ForgetTintFilters()
    {
        foreach (SKColorFilter filter in tintFilters.Values)
            filter.Dispose();
        tintFilters.Clear();
    }
}
