namespace Tumblefen.Platform.Drawing;

/// <summary>Shows children on the screen, not in the world. Their unit is a pixel of a 720-high screen.</summary>
public sealed class Overlay : Component, IScreenLayer
{
    const float DesignHeight = 720;

    [Authored]
    public int Order { get; set; }

    public void Paint(Painter painter)
    {
        foreach (Node child in Node.Children)
        {
            if (child.Active)
                Paint(painter, child);
        }
    }

    void Paint(Painter painter, Node child)
    {
        OverlayGroup? group = child.Get<OverlayGroup>();
        Vector2 position = group?.Position ?? Screen.Size / 2;
        using (painter.Save())
        {
            painter.Fade(group?.Alpha ?? 1);
            painter.Objects(child, position with { Y = Screen.Height - position.Y }, Screen.Height / DesignHeight);
        }
    }
}
