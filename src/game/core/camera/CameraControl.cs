namespace Tumblefen.Core;

/// <summary>Moves and zooms the view inside a level, on the physics step. A larger zoom shows less.</summary>
public sealed partial class CameraControl : DontDestroy
{
    /// <summary>The world's left and bottom edges lie this far beyond the origin.</summary>
    public const float PlayRoomSize = 10;

    /// <summary>The highest that the middle of the view goes.</summary>
    const float Ceiling = 50;

    /// <summary>How far above its lowest place the view rises for a captive on the ground.</summary>
    const float CaptiveLift = 4;

    /// <summary>Seconds in which a zoom or a scroll catches up with its goal.</summary>
    const float CatchUpTime = 0.25f;

    /// <summary>The closest zoom of the next level set-up.</summary>
    public float MaxZoomScale = 4.5f;

    /// <summary>Seconds that an eased move takes unless told otherwise.</summary>
    public float MasterZoomTime = 5;

    /// <summary>The zoom at which an object is viewed.</summary>
    public float TargetObjectZoomScale = 4;

    /// <summary>The zoom that shows the whole width of the level.</summary>
    public float currentLevelMinZoom { get; private set; }

    public float currentLevelMaxZoom { get; private set; }

    public bool IsZoomedAllOut => Zoom <= currentLevelMinZoom;

    public bool IsCameraCentered => Engine.Camera.IsCentred;

    public EndMarker? EndMarker => field = field.Alive() ?? Scene.Find("EndMarker")?.Get<EndMarker>();

    static GameManager Manager => GameManager.Instance;

    float Zoom { get => Engine.Camera.Zoom; set => Engine.Camera.Zoom = value; }

    Vector3 Position { get => Engine.Camera.Node.Position; set => Engine.Camera.Node.Position = value; }

    public void InitialiseLevel(Level level)
    {
        Manager.TopMarksThreshold = level.TopMarksThreshold;
        Manager.SecondaryMarksThreshold = level.SecondaryMarksThreshold;
        InteruptController();
        NewCameraSetup();
    }

    public void NewCameraSetup()
    {
        currentLevelMaxZoom = MaxZoomScale;
        currentLevelMinZoom = Manager.ScreenExtentsWidth / EndMarker!.Node.Position.X;
        ResetCameraPositionAndZoom();
    }

    /// <summary>Shows the whole level at once.</summary>
    public void ResetCameraPositionAndZoom() => JumpTo(currentLevelMinZoom, Position with { X = 0, Y = 0 });

    /// <summary>Stops whatever the camera is doing by itself.</summary>
    public void InteruptController()
    {
        TrackItem = null;
        if (isMovingTowardsPositionInTime)
            newPosition = Position;

        isMovingTowardsPositionInTime = isZooming = isAfterScroll = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!GameManager.HasInstance || Manager.IsGamePaused || Manager.CurrentLevel is not { } level)
            return;

        if (!Manager.IsDesignerActive)
            ReadWheel();

        if (zoomAllOut)
            StepZoomAllOut();

        doUpdateZoomInstantly = doUpdateImediate = isPinching = isTouching = false;
        if (level.CanUseControls)
        {
            ReadPinch();
            ReadDrag(canScroll: !isPinching && !level.IsFruitInLauncher);
        }

        if (TrackItem is { } item)
            KeepInView(item);

        UpdateCameraZoom(doUpdateZoomInstantly);
        UpdateCameraPosition();
        isPinchingLast = isPinching;
    }

    /// <summary>Clamps without minding crossed limits, which a very short level has; the lower one then wins.</summary>
    static float Between(float value, float low, float high) => MathF.Max(MathF.Min(value, high), low);

    void JumpTo(float zoom, Vector3 position)
    {
        Zoom = newZoomFactor = zoomStartFactor = zoom;
        Position = newPosition = movementStartPosition = IsCameraCentered ? Clamped(position) : position;
    }

    Vector3 Clamped(Vector3 position) => new(ClampedX(position.X, Zoom), ClampedY(position.Y, Zoom), position.Z);

    float ClampedX(float x, float zoom)
    {
        if (EndMarker is not { } end)
            return 0;

        var half = Manager.ScreenExtentsHalfWidth / zoom;
        return Between(x, half - PlayRoomSize, end.Node.Position.X - half - PlayRoomSize);
    }

    /// <summary>The lowest that the middle of the view goes at a zoom.</summary>
    float LowestY(float zoom) => Manager.ScreenExtentsHalfHeight / zoom - PlayRoomSize;

    float ClampedY(float y, float zoom)
    {
        var low = LowestY(zoom);
        if (EndMarker is { Node.Position.Y: not 0 })
            return Between(y, low, Ceiling);

        return Manager.CurrentLevel is { captiveview: true } level ? low + level.CaptivePos + CaptiveLift : low;
    }

    /// <summary>One accelerating, damped step toward a goal that is never passed.</summary>
    float CatchUp(float value, float goal, ref float velocity, float acceleration, float maxSpeed)
    {
        velocity += MathF.Sign(goal - value) * acceleration * Clock.Step;
        var next = Smoothing.Damp(value, goal, ref velocity, CatchUpTime, maxSpeed, Clock.Step);
        return goal > value ? MathF.Min(next, goal) : MathF.Max(next, goal);
    }

    /// <summary>Advances an eased zoom or move by one step; clears <paramref name="isRunning"/> at its end.</summary>
    float AdvanceEase(ref float elapsed, ref bool isRunning)
    {
        elapsed += Clock.Step;
        isRunning = elapsed < zoomTime;
        return Easing.EaseInOut(MathF.Min(elapsed / zoomTime, 1), EasingType.Cubic);
    }
}
