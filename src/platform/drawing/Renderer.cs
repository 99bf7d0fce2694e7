using SkiaSharp;

namespace Tumblefen.Platform.Drawing;

/// <summary>Draws a game on any Skia canvas: each camera's view, then the screen layers. It changes nothing.</summary>
public sealed class Renderer : IDisposable
{
    readonly Engine engine;
    readonly Easel easel;
    readonly Stage stage;
    readonly Painter painter;
    readonly DrawList drawables = new();
    readonly List<IScreenLayer> layers = [];
    readonly List<Matrix3x2> foreseen = [];
    int scenesDrawn;

    public Renderer(Engine engine)
    {
        this.engine = engine;
        easel = new Easel(engine.Pictures, engine.Fonts);
        stage = new Stage(easel);
        painter = new Painter(easel);
    }

    /// <summary>Whether a frame waits until every picture is sharp, rather than show another size.</summary>
    public bool IsExact { get; init; }

    /// <summary>Whether pictures skip the rows that opaque pictures nearer the viewer paint over.</summary>
    internal bool SkipsCovered { get; init; } = true;

    /// <summary>Reads the fonts and every picture on a worker thread.</summary>
    public Task Preload() => Task.WhenAll(engine.Pictures.Preload(), Task.Run(() => engine.Fonts.Measure("0", 1)));

    /// <summary>Draws the screen at the canvas's origin, with so many of its pixels to a pixel of the screen.</summary>
    public void Draw(SKCanvas canvas, float scale = 1)
    {
        SKMatrix outer = canvas.TotalMatrix;
        Matrix3x2 screenToCanvas = Matrix3x2.CreateScale(scale)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
        var screen = new Rect(0, 0, engine.Screen.Width, engine.Screen.Height);

        int saved = canvas.Save();
        bool sceneIsNew = engine.Scene.LoadCount != scenesDrawn;
        scenesDrawn = engine.Scene.LoadCount;
        easel.Begin(canvas, Box.Of(screen).Transformed(screenToCanvas), IsExact, SkipsCovered, sceneIsNew);
        try
        {
            easel.Clip(screen, screenToCanvas);
            DrawCameras(screenToCanvas);
            PaintLayers(screenToCanvas);
        }
        finally
        {
            easel.End();
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Draws the screen on the CPU, with no display.</summary>
    public SKBitmap DrawToBitmap()
    {
        var bitmap = new SKBitmap(engine.Screen.Width, engine.Screen.Height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas);
        return bitmap;
    }

    /// <summary>The part of the world that an object's pictures cover.</summary>
    public Rect BoundsOf(Node subject)
    {
        drawables.Collect(subject);
        return stage.Measure(drawables) is { Size.X: >= 0 } bounds ? bounds.Rect : default;
    }

    public void Dispose() => easel.Dispose();

    void DrawCameras(in Matrix3x2 screenToCanvas)
    {
        Camera? main = engine.Cameras.Main;
        easel.Clear((engine.Cameras.Backdrop?.Background ?? Colour.Black) with { A = 1 });
        if (main is not null)
            DrawView(main, screenToCanvas);

        foreach (Camera camera in engine.Cameras.Active)
        {
            if (!camera.Main)
                DrawView(camera, screenToCanvas);
        }
    }

    void DrawView(Camera camera, in Matrix3x2 screenToCanvas)
    {
        if (camera.CullingMask == 0)
            return;

        var flip = new Matrix3x2(1, 0, 0, -1, 0, engine.Screen.Height);
        foreseen.Clear();
        foreach ((Vector2 position, float zoom) in camera.Foreseen)
        {
            if (zoom > 0)
                foreseen.Add(camera.WorldToScreenMatrixAt(position, zoom) * flip * screenToCanvas);
        }

        drawables.Collect(engine.Scene.Roots, camera.CullingMask);
        stage.Draw(drawables, camera.WorldToScreenMatrix * flip * screenToCanvas, Units.World, Colour.White, foreseen);
    }

    void PaintLayers(in Matrix3x2 screenToCanvas)
    {
        layers.Clear();
        foreach (Node root in engine.Scene.Roots)
        {
            if (root.Active)
                root.AppendInChildren(layers, includeInactive: false);
        }

        layers.RemoveAll(static layer => layer is Component { Enabled: false });
        layers.AddRange(engine.ScreenLayers);
        layers.SortKeepingTies(static layer => layer.Order);

        painter.Reset(screenToCanvas);
        foreach (IScreenLayer layer in layers)
        {
            using (painter.Save())
                layer.Paint(painter);
        }

        engine.ForeseenPanels.RemoveAll(static panel => panel.IsOpen);
        foreach (Panel panel in engine.ForeseenPanels)
        {
            using (painter.Save())
                panel.PaintAhead(painter);
        }
    }
}
