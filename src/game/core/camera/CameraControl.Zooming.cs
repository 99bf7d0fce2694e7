namespace Tumblefen.Core;

// How much the view shows.
public sealed partial class CameraControl
{
    const float ZoomAllOutSpeed = 0.5f;
    const float SlowResetFactor = 0.998f;
    const float PinchTime = 0.125f;

    /// <summary>A followed fruit takes its upward speed over this off the zoom at each step.</summary>
    const float RiseZoomDivisor = 2000;

    public float ZoomTrackSpeed = 3.5f;
    public float ZoomMaxSpeed = 0.5f;

    /// <summary>The share of the view's height above which a followed fruit makes the camera zoom out.</summary>
    public float HeightPercForZoom = 0.55f;

    float zoomStartFactor = 1;

    /// <summary>The length of the eased zoom and of the eased move, in seconds.</summary>
    float zoomTime = 2;
    float currentZoomTime;
    float zoomVelocity;
    float launchZoomLevel;
    bool isZooming;
    bool doUpdateZoomInstantly;

    /// <summary>The zoom being aimed at.</summary>
    public float newZoomFactor { get; set; } = 1;

    /// <summary>Set to pull back steadily until the whole level shows.</summary>
    public bool zoomAllOut { get; set; }

    public void ZoomIn() => newZoomFactor = currentLevelMaxZoom;

    public void ZoomOut() => newZoomFactor = currentLevelMinZoom;

    public void ZoomTo(float zoomToFactor)
    {
        newZoomFactor = zoomToFactor;
        zoomStartFactor = Zoom;
        currentZoomTime = 0;
        isZooming = true;
    }

    public void ZoomToViewItem(Node? item, float moveTime = 0)
    {
        ZoomTo(TargetObjectZoomScale);
        MoveToViewItem(item, moveTime);
    }

    public void ZoomToViewItemInstantly(Node? item)
    {
        newZoomFactor = TargetObjectZoomScale;
        zoomStartFactor = Zoom;
        currentZoomTime = 0;
        UpdateCameraZoom(instantly: true);
        MoveToViewItem(item);

        var wasImmediate = doUpdateImediate;
        doUpdateImediate = true;
        UpdateCameraPosition();
        doUpdateImediate = wasImmediate;
        isMovingTowardsPositionInTime = false;
    }

    public void StopCurrentZoom()
    {
        isZooming = isMovingTowardsPositionInTime = false;
        newZoomFactor = Zoom;
        TrackItem = null;
    }

    /// <summary>One small step toward showing the whole level; true once it does.</summary>
    public bool SlowResetCameraPositionAndZoom()
    {
        Zoom = newZoomFactor = MathF.Max(newZoomFactor * SlowResetFactor, currentLevelMinZoom);
        if (IsCameraCentered)
        {
            Position = Clamped(Position);
            Log.Info($"D {Position.X}");
        }

        return IsZoomedAllOut;
    }

    public void UpdateCameraZoom(bool instantly = false)
    {
        newZoomFactor = WithinLimits(newZoomFactor);
        Zoom = WithinLimits(NextZoom(instantly));
    }

    float NextZoom(bool instantly)
    {
        if (instantly && isPinching)
            return Smoothing.Damp(Zoom, newZoomFactor, ref zoomVelocity, PinchTime, float.MaxValue, Clock.Step);

        if (instantly)
            return newZoomFactor;

        if (isZooming)
            return MathHelper.Lerp(zoomStartFactor, newZoomFactor, AdvanceEase(ref currentZoomTime, ref isZooming));

        if (Zoom != newZoomFactor)
            return CatchUp(Zoom, newZoomFactor, ref zoomVelocity, ZoomTrackSpeed, ZoomMaxSpeed);

        zoomVelocity = 0;
        return Zoom;
    }

    float WithinLimits(float zoom) => Between(zoom, currentLevelMinZoom, currentLevelMaxZoom);

    void StepZoomAllOut()
    {
        var zoom = Zoom - ZoomAllOutSpeed * Clock.Step;
        zoomAllOut = zoom >= currentLevelMinZoom;

        // The goal moves out with the zoom, or the zoom update of the same step would pull it back in as fast.
        if (zoomAllOut)
            JumpTo(zoom, Position);
        else
            ResetCameraPositionAndZoom();
    }

    void KeepInView(Node item)
    {
        if (Engine.Camera.WorldToViewport(item.Position).Y > HeightPercForZoom)
        {
            doUpdateZoomInstantly = true;
            zoomTime = MasterZoomTime;
            newZoomFactor -= VelocityOf(item).Y / RiseZoomDivisor;
        }

        newZoomFactor = MathF.Min(newZoomFactor, launchZoomLevel);
    }
}
