namespace Tumblefen.Platform.Widgets;

/// <summary>
/// The root of some widgets: it shows the sprites and captions below it on the screen, and lets its buttons be clicked.
/// Its space has the origin in the middle of the screen, y upward, and pixels of a 720-high screen for units.
/// </summary>
public sealed class Panel : Component, IScreenLayer
{
    const float DesignHeight = 720;

    /// <summary>It takes every press, wherever that lands.</summary>
    public bool IsModal;

    /// <summary>Laid over all that is behind it.</summary>
    public Colour Shade;

    /// <summary>
    /// What opens and closes it, if anything does. The shade follows it, and the buttons wait for it.
    /// </summary>
    public ScaleTween? Tween;

    [Authored]
    public int Order { get; set; } = 100;

    internal bool IsSettled => Tween?.IsAtEnd ?? true;

    float Openness => Tween?.Progress ?? 1;

    /// <summary>The size of a screen in a panel's units.</summary>
    public static Vector2 SizeOn(ScreenSize screen) => screen.Size / PixelsPerUnit(screen);

    public void Paint(Painter painter)
    {
        if (Shade.A > 0)
            painter.Fill(new Rect(0, 0, Screen.Width, Screen.Height), Shade.WithAlpha(Shade.A * Openness));
        painter.Objects(Node, Screen.Size / 2, PixelsPerUnit(Screen));
    }

    /// <summary>
    /// Has its pictures painted ahead while it is still closed, as they will stand once it is open: opening paints
    /// them at a new size each frame, which on software OpenGL stalls the frames it grows in.
    /// </summary>
    public void Foresee()
    {
        if (!Engine.ForeseenPanels.Contains(this))
            Engine.ForeseenPanels.Add(this);
    }

    /// <summary>Lets its pictures go again if it is not to open after all.</summary>
    public void StopForeseeing() => Engine.ForeseenPanels.Remove(this);

    /// <summary>Whether it has opened all the way, so that what it shows keeps its own pictures.</summary>
    internal bool IsOpen => Node.ActiveInScene && IsSettled;

    /// <summary>Keeps its pictures at their open size as it grows, so that none is painted for a passing size.</summary>
    internal void PaintAhead(Painter painter)
    {
        Node? grower = Tween?.Node;
        Vector3 scale = grower?.LocalScale ?? Vector3.One;
        grower?.LocalScale = Vector3.One;
        painter.ForeseeObjects(Node, Screen.Size / 2, PixelsPerUnit(Screen));
        grower?.LocalScale = scale;
    }

    /// <summary>The pixels, counted from the lower left corner, that a rectangle of its space covers.</summary>
    internal Rect ToScreen(Vector2 centre, Vector2 size) =>
        Rect.Around(Screen.Size / 2 + centre * PixelsPerUnit(Screen), size * PixelsPerUnit(Screen));

    protected override void OnActivate() => Engine.Widgets.Add(this);

    protected override void OnDeactivate() => Engine.Widgets.Remove(this);

    protected override void OnDestroy() => StopForeseeing();

    static float PixelsPerUnit(ScreenSize screen) => screen.Height / DesignHeight;
}
