namespace Tumblefen.Designer;

// The wheel zooms; while zoomed in, the pointer pans the view from the screen's edges.
public sealed partial class LevelDesigner
{
    const float MAX_ZOOM = 0.8f;
    const float MIN_ZOOM = 1.9f;
    const float MAX_ZOOM_OVERRIDE = 1.1f;
    const float BaseZoom = 0.75f;
    const float ZoomPerNotch = 0.05f;

    /// <summary>Above this share of the screen's height the pointer is on its way to the bar, and does not pan.</summary>
    const float PanCeiling = 0.65f;

    // Each edge has so many bands of so many pixels, and each band that the pointer is past adds a step a frame.
    const int PanBands = 5;
    const float PanBandWidth = 20;
    const float PanStep = 0.02f;

    const float LeftmostPan = 28.5f;
    const float RightmostPan = 74;

    public float fZoomOverRide { get; private set; }

    static float PanSpeed(float pixelsFromEdge) =>
        PanStep * Math.Clamp(PanBands - MathF.Floor(pixelsFromEdge / PanBandWidth), 0, PanBands);

    void ZoomGUI() =>
        fZoomOverRide = Math.Clamp(fZoomOverRide + MathF.Sign(Input.Wheel) * ZoomPerNotch, 0, MAX_ZOOM_OVERRIDE);

    void CameraGameWidth()
    {
        if (fZoomOverRide != 0 && Input.PointerPosition.Y < PanCeiling * Screen.Height)
            Pan(Engine.Camera.Node, Input.PointerPosition.X);

        Manager.CameraController.newZoomFactor = Math.Clamp(fZoomOverRide + BaseZoom, MAX_ZOOM, MIN_ZOOM);
    }

    void Pan(Node camera, float pointerX)
    {
        var position = camera.Position;
        if (PanSpeed(pointerX) is > 0 and var left)
            position.X = MathF.Max(position.X - left, LeftmostPan);
        if (PanSpeed(Screen.Width - pointerX) is > 0 and var right)
            position.X = MathF.Min(position.X + right, RightmostPan);
        camera.Position = position;
    }
}
