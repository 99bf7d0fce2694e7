namespace Tumblefen.Core;

// The views that the camera cuts to, whose pictures are painted while the present view stands. Each is placed as the
// limits will place it when the cut comes, which may differ from how they would place it now.
public sealed partial class CameraControl
{
    /// <summary>
    /// Readies the close-up of the captive that the opening cuts to. Where the end marker keeps the view low, the cut
    /// lands there for a frame, and the view rises to the captive with the next step.
    /// </summary>
    public void ForeseeCaptiveCloseUp(Node captive, float zoom)
    {
        Engine.Camera.Foreseen.Clear();
        var (x, y) = (captive.Position.X, captive.Position.Y);
        if (EndMarker is { Node.Position.Y: not 0 })
        {
            Foresee(x, Between(y - 1, LowestY(zoom), Ceiling), zoom);
            return;
        }

        Foresee(x, LowestY(zoom), zoom);
        Foresee(x, LowestY(zoom) + y + CaptiveLift, zoom);
    }

    /// <summary>
    /// Readies the whole level and the view of the home tree: once a turn is over, and at the end of the opening, the
    /// camera cuts to the one and glides to the other.
    /// </summary>
    public void ForeseeOverviewAndHome(Node home, float homeZoom)
    {
        Engine.Camera.Foreseen.Clear();
        Foresee(0, LowestY(currentLevelMinZoom), currentLevelMinZoom);

        // By then the end marker is lifted to the home tree's height, and the view may rise to it.
        Foresee(home.Position.X, Between(home.Position.Y - 1, LowestY(homeZoom), Ceiling), homeZoom);
    }

    void Foresee(float x, float y, float zoom)
    {
        var position = IsCameraCentered ? new Vector2(ClampedX(x, zoom), y) : new Vector2(x, y);
        Engine.Camera.Foreseen.Add((position, zoom));
    }
}
