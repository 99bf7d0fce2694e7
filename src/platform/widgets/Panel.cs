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

    /// <summary>The pixels, counted from the lower left corner, that a rectangle of its space covers.</summary>
    internal Rect ToScreen(Vector2 centre, Vector2 size) =>
        Rect.Around(Screen.Size / 2 + centre * PixelsPerUnit(Screen), size * PixelsPerUnit(Screen));

    protected override void OnActivate() => Engine.Widgets.Add(this);

    protected override void OnDeactivate() => Engine.Widgets.Remove(this);

    static float PixelsPerUnit(ScreenSize screen) => screen.Height / DesignHeight;
}
