/*
 * Checks that the renderer may leave out what opaque scenery hides. One test draws the same scene
 * with and without skipping and compares the bitmaps; the other asks OpaqueBlocks directly about
 * rectangles of a small image. The pictures below mix fully opaque, partly clear and half-clear
 * areas.
 */
using SkiaSharp;

namespace Tumblefen.Platform.Tests;

public class CoverTests
{
    /// <summary>
    /// Odd sizes, a shifted pivot and a turned crate keep the edges from lining up neatly with
    /// pixels.
    /// </summary>
    const string Scenery = """
        children:
          Sky: { at: [0, -20, 30], TiledSprite: { Picture: sky, Size: [13.7, 60] } }
          Hills: { at: [0, -4, 20], TiledSprite: { Picture: hill, Size: [9.1, 8], Pivot: [0.3, 0] } }
          Field: { at: [0, -8, 10], TiledSprite: { Picture: field, Size: [7.3, 5], Below: "#204010" } }
          Crate: { at: [2, -4, 5], turn: [0, 0, 20], Sprite: { Picture: field, Size: [3, 3] } }
        """;

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1.37f, -1234.56f, 0.3f)]
    [InlineData(4.5f, 77.7f, -5.2f)]
    [InlineData(0.6f, 3.3f, 12)]
    public void SkippingWhatOpaqueSceneryCoversChangesNoPixel(float zoom, float x, float y)
    {
        using var game = new TestGame(("Thing.yaml", Scenery), Sky, Hill, Field);
        game.Scene.Create("Camera").Add<Camera>();
        game.Spawn("Thing");
        (game.Engine.Camera.Zoom, game.Engine.Camera.Node.Position) = (zoom, new Vector3(x, y, 0));

        using SKBitmap skipping = new Renderer(game.Engine) { IsExact = true }.DrawToBitmap();
        using SKBitmap whole = new Renderer(game.Engine) { IsExact = true, SkipsCovered = false }.DrawToBitmap();

        // The comparison allows no tolerance: a single differing pixel fails.
        Assert.Equal(whole.Pixels, skipping.Pixels);
    }

    /// <summary>
    /// The answers go by blocks and not by single pixels: 0 to 16 is covered, but 16.5 reaches into
    /// the block that holds the clear pixel at column 21. A rectangle that leaves the image is not
    /// covered either, as with -0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 16, 16, true)]
    [InlineData(0, 16, 32, 20, true)]
    [InlineData(0, 16, 40, 20, false)]
    [InlineData(32, 0, 40, 16, true)]
    [InlineData(0, 0, 16.5f, 16, false)]
    [InlineData(30, 10, 40, 20, false)]
    [InlineData(30, 0, 40.5f, 10, false)]
    [InlineData(-0.5f, 0, 5, 5, false)]
    public void AnImageCoversARectangleOnlyWhereNoPixelIsSeeThrough(
        float left, float top, float right, float bottom, bool covers)
    {
        const int Width = 40, Height = 20, Stride = 50;
        uint[] pixels = new uint[Stride * Height];
        Array.Fill(pixels, 0xFF2040A0);
        // Column 21 of row 5. The stride is wider than the image, so reading with the width
        // instead would find this hole at column 31 of row 6.
        pixels[5 * Stride + 21] = 0;
        // Column 35 of row 17 is only half opaque, which already counts as see-through.
        pixels[17 * Stride + 35] = 0x80102050;

        var opaque = new OpaqueBlocks(pixels, Stride, Width, Height);

        Assert.Equal(covers, opaque.Cover(left, top, right, bottom));
    }

    static (string, string) Sky => ("Pictures/sky.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 800">
          <defs>
            <linearGradient id="g" x2="0" y2="1">
              <stop offset="0" stop-color="#3070f0"/><stop offset="1" stop-color="#f0e0c0"/>
            </linearGradient>
          </defs>
          <path d="M0 0H200V800H0Z" fill="url(#g)"/>
        </svg>
        """);

    /// <summary>
    /// The corners above the curve are clear. The half-clear white patch lies on the green, so the
    /// result there is still opaque.
    /// </summary>
    static (string, string) Hill => ("Pictures/hill.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 180">
          <path d="M0 90C50 10 150 10 200 90V180H0Z" fill="#70a040"/>
          <path d="M20 120h30v20h-30z" fill="#ffffff" fill-opacity="0.5"/>
        </svg>
        """);

    /// <summary>
    /// Two stops at 0.3 make a hard edge: the top 42 of 140 units are clear and the rest is opaque.
    /// </summary>
    static (string, string) Field => ("Pictures/field.svg", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 140">
          <defs>
            <linearGradient id="g" x2="0" y2="1">
              <stop offset="0.3" stop-opacity="0"/><stop offset="0.3" stop-color="#40a030"/>
              <stop offset="1" stop-color="#306020"/>
            </linearGradient>
          </defs>
          <path d="M0 0H200V140H0Z" fill="url(#g)"/>
        </svg>
        """);
}
