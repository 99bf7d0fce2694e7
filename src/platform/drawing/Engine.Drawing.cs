using SkiaSharp;

namespace Tumblefen.Platform;

public sealed partial class Engine
{
    /// <summary>The main camera. A scene that has none is given a plain one when it is first asked for.</summary>
    public Camera Camera => Cameras.Main ?? Scene.Create("Default camera").Add<Camera>();

    public PictureLibrary Pictures =>
        Assets.Library.Shared(static library => new PictureLibrary(Path.Combine(library.Root, "Pictures")));

    public FontLibrary Fonts =>
        Assets.Library.Shared(static library => new FontLibrary(Path.Combine(library.Root, "Fonts")));

    /// <summary>What is painted on the screen besides the scene's own components.</summary>
    public List<IScreenLayer> ScreenLayers { get; } = [];

    /// <summary>Closed panels that open before long, whose pictures are painted ahead.</summary>
    internal List<Panel> ForeseenPanels { get; } = [];

    internal CameraList Cameras { get; } = new();

    /// <summary>The screen as it is now, as a PNG file's bytes. It needs no display.</summary>
    public byte[] CapturePng()
    {
        using var renderer = new Renderer(this) { IsExact = true };
        using SKBitmap bitmap = renderer.DrawToBitmap();
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
