/*
 * Checks what a Raster keeps of a painted bitmap, and that RasterBands, which holds an image as
 * strips of rows, draws like the whole image. The paint callback gets a bitmap of the full size;
 * the raster then trims it to its ink and records where that part lay. The band test draws both
 * forms through the same matrix and compares them pixel by pixel.
 */
using SkiaSharp;

namespace Tumblefen.Platform.Tests;

public class RasterTests
{
    [Fact]
    public void ARasterKeepsItsInkAndAClearPixelRoundIt()
    {
        using Raster raster = Raster.Paint(new SKSizeI(50, 40), bitmap =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(SKRect.Create(10, 5, 20, 10), red);
            // The last pixel inside the rectangle, whose columns run from 10 to 29 and rows from 5
            // to 14; it shows that trimming cuts off no ink.
            bitmap.SetPixel(29, 14, SKColors.Blue);
        });

        Assert.Equal(new Vector2(50, 40), raster.Size);
        // One pixel left of and above the ink at (10, 5). The clear border also makes the kept
        // image 20 + 2 by 10 + 2.
        Assert.Equal(new Vector2(9, 4), raster.Corner);
        Assert.True(raster.HasClearBorder);
        using SKBitmap kept = SKBitmap.FromImage(raster.Image!);
        Assert.Equal((22, 12), (kept.Width, kept.Height));
        Assert.Equal(SKColors.Empty, kept.GetPixel(0, 0));
        Assert.Equal(SKColors.Red, kept.GetPixel(1, 1));
        // The blue pixel at (29, 14), less the corner (9, 4).
        Assert.Equal(SKColors.Blue, kept.GetPixel(20, 10));
        Assert.Equal(SKColors.Empty, kept.GetPixel(21, 11));
    }

    [Theory]
    [InlineData(0xFF336699u, 0xFF336699u, true)]
    [InlineData(0xFF336699u, 0xFF336698u, false)]
    [InlineData(0x80336699u, 0x80336699u, false)]
    public void OnlyAnOpaqueRasterOfOnePixelValueIsOfOneColour(uint most, uint corner, bool isOneColour)
    {
        using Raster raster = Raster.Paint(new SKSizeI(30, 20), bitmap =>
        {
            bitmap.Erase(new SKColor(most));
            // The very last pixel, so a scan that stops early would miss the difference. In the
            // third case all pixels are equal, but half-clear ones do not count.
            bitmap.SetPixel(29, 19, new SKColor(corner));
        });

        Assert.Equal(isOneColour, raster.IsOneColour);
    }

    /// <summary>Bands of a few rows, drawn as the whole is drawn, smoothed, shrunk, stretched or turned.</summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f)]
    [InlineData(0.71f, 0f, 3.3f, 1.6f)]
    [InlineData(1.37f, 0f, -2.5f, 0.4f)]
    [InlineData(0.9f, 0.35f, 10f, -4f)]
    public void ARasterInBandsDrawsAsTheWholeDoes(float scale, float turn, float x, float y)
    {
        using var gradient = new SKBitmap(new SKImageInfo(90, 70, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (int row = 0; row < gradient.Height; row++)
        {
            // Red grows by 2 a column and green by 3 a row, so a slip of one row or column exceeds
            // the tolerance of 1 below.
            for (int column = 0; column < gradient.Width; column++)
                gradient.SetPixel(column, row, new SKColor((byte)(column * 2), (byte)(row * 3), (byte)((row * 7 + column) % 256)));
        }

        using SKImage whole = SKImage.FromBitmap(gradient);
        using SKPixmap pixels = gradient.PeekPixels();
        // A row takes 90 × 4 bytes, so a band holds 9 rows, and 70 rows need 8 bands.
        using var bands = new RasterBands(gradient.Width, gradient.Height, 4, bytesPerBand: 90 * 4 * 9);
        while (!bands.IsWhole)
            bands.MakeNext(pixels, band => SKImage.FromPixelCopy(band.PeekPixels()));
        Assert.Equal(8, bands.Count);

        // Rows 3 to 65 begin inside the first band and end inside the last, so both are drawn in
        // part. Source and target are equal in size, which leaves all scaling to the matrix.
        var source = SKRect.Create(5, 3, 80, 62);
        var target = SKRect.Create(20, 15, 80, 62);
        using SKBitmap drawnWhole = DrawnOnto(canvas => canvas.DrawImage(whole, source, target, Smooth, Paint));
        using SKBitmap drawnInBands = DrawnOnto(canvas => bands.Draw(canvas, source, target, Smooth, Paint));

        int worst = 0;
        for (int row = 0; row < drawnWhole.Height; row++)
        {
            for (int column = 0; column < drawnWhole.Width; column++)
            {
                SKColor a = drawnWhole.GetPixel(column, row), b = drawnInBands.GetPixel(column, row);
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs));
            }
        }

        // One step in a channel is allowed for rounding; a visible seam between bands would differ
        // by more.
        Assert.InRange(worst, 0, 1);

        // The caller owns the bitmap and disposes it.
        SKBitmap DrawnOnto(Action<SKCanvas> draw)
        {
            var bitmap = new SKBitmap(new SKImageInfo(160, 140, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.White);
            // Scaled first, then turned by an angle in radians, then moved, so x and y are pixels
            // of the bitmap whatever the scale.
            canvas.SetMatrix(SKMatrix.CreateScale(scale, scale).PostConcat(SKMatrix.CreateRotation(turn)).PostConcat(SKMatrix.CreateTranslation(x, y)));
            draw(canvas);
            return bitmap;
        }
    }

    /// <summary>
    /// Linear smoothing blends neighbouring rows, which at the edge of a band lie in two different
    /// bands.
    /// </summary>
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    static readonly SKPaint Paint = new();
}
