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
            bitmap.SetPixel(29, 14, SKColors.Blue);
        });

        Assert.Equal(new Vector2(50, 40), raster.Size);
        Assert.Equal(new Vector2(9, 4), raster.Corner);
        Assert.True(raster.HasClearBorder);
        using SKBitmap kept = SKBitmap.FromImage(raster.Image);
        Assert.Equal((22, 12), (kept.Width, kept.Height));
        Assert.Equal(SKColors.Empty, kept.GetPixel(0, 0));
        Assert.Equal(SKColors.Red, kept.GetPixel(1, 1));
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
            bitmap.SetPixel(29, 19, new SKColor(corner));
        });

        Assert.Equal(isOneColour, raster.IsOneColour);
    }
}
