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
    /// Readies the whole level, which the camera cuts to once a turn is over and at the end of the opening, before it
    /// glides home. The glide needs nothing readied: on its way the pictures at hand stand in for the sharper ones.
    /// </summary>
    public void ForeseeOverview()
    {
        Engine.Camera.Foreseen.Clear();
        Foresee(0, LowestY(currentLevelMinZoom), currentLevelMinZoom);
    }

    void Foresee(float x, float y, float zoom)
    {
        var position = IsCameraCentered ? new Vector2(ClampedX(x, zoom), y) : new Vector2(x, y);
        Engine.Camera.Foreseen.Add((position, zoom));
    }
}
