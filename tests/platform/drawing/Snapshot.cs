using SkiaSharp;

namespace Tumblefen.Platform.Tests;

/// <summary>What a game shows now.</summary>
public sealed class Snapshot(Engine engine) : IDisposable
{
    readonly SKBitmap bitmap = Draw(engine);

    /// <summary>A picture of one colour, 200 SVG units (10 world units) square.</summary>
    public static (string, string) Square(string colour) => (
        $"Pictures/{colour}.svg",
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200"><path d="M0 0H200V200H0Z" fill="{colour}"/></svg>
        """);

    /// <summary>A square like <see cref="Square"/> with a dark blue middle, so that each size of it is painted anew.</summary>
    public static (string, string) Framed(string colour) => (
        $"Pictures/{colour}.svg",
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200"><path d="M0 0H200V200H0Z" fill="{colour}"/><path d="M50 50H150V150H50Z" fill="#123456"/></svg>
        """);

    /// <summary>The colour of a pixel, counted from the upper left.</summary>
    public SKColor this[int x, int y] => bitmap.GetPixel(x, y);

    public SKColor AtWorld(float x, float y)
    {
        Vector2 point = engine.Camera.WorldToScreen(new Vector3(x, y, 0));
        return this[(int)point.X, (int)(bitmap.Height - point.Y)];
    }

    public int Count(SKColor colour) => bitmap.Pixels.Count(pixel => pixel == colour);

    /// <summary>The box around all pixels of a colour.</summary>
    public SKRectI BoundsOf(SKColor colour) => bitmap.Pixels
        .Index()
        .Where(pixel => pixel.Item == colour)
        .Select(pixel => SKRectI.Create(pixel.Index % bitmap.Width, pixel.Index / bitmap.Width, 1, 1))
        .Aggregate(SKRectI.Union);

    public void Dispose() => bitmap.Dispose();

    static SKBitmap Draw(Engine engine)
    {
        using var renderer = new Renderer(engine) { IsExact = true };
        return renderer.DrawToBitmap();
    }
}
