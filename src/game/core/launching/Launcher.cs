namespace Tumblefen.Core;

/// <summary>Turns a drag into an angle and a force, and flings the fruit in its cup when the drag ends.</summary>
public sealed class Launcher : GameItem
{
    /// <summary>Pixels of drag for one degree of angle or one step of force.</summary>
    public const float PixelsPerStep = 3;
    public const float LowestAngle = -20;
    public const float HighestAngle = 90;
    public const float GreatestForce = 40;

    /// <summary>A press no longer than this, in seconds, launches nothing.</summary>
    const float LongestTap = 0.125f;
    const float LAUNCH_ARM_TIME_TOTAL = 0.25f;
    const float arrowOffset = 1.5f;
    const float ArrowDepth = -9.5f;

    static readonly Vector3 ParkedArrow = new(0, -10, 0);
    static readonly Vector3 InFrontOfCup = new(0, 0, -0.25f);

    bool lastMouseDown;
    bool isLaunching;
    Vector2 clickPositionAnchor;
    float clickDownTime;
    float launchAngle;
    float launchForce;
    float launchArmTime;
    float launchArmAngle;

    /// <summary>The fruit in the cup, or on its way there.</summary>
    public Flickable? CurrentItem { get => field.Alive(); set; }

    public LauncherArm LauncherArm => field ??= Node.GetInChildren<LauncherArm>()!;

    public void UpdateItemPosition()
    {
        if (CurrentItem?.Node is not { } fruit)
            return;

        fruit.Position = LauncherArm.CupPosition + InFrontOfCup;
        fruit.Angles = LauncherArm.Node.Angles with { Y = fruit.Angles.Y };
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (CurrentItem is not { IsReady: true } fruit || GameManager.IsGamePaused)
            return;

        // A launch after the level is decided would reopen it, and its spare fruit would score twice.
        var canAim = GameManager.CurrentLevel is { CanUseControls: true };
        var isMouseDown = canAim && Input.Pointer.IsHeld;
        if (isMouseDown && !lastMouseDown)
            BeginDrag();
        else if (!isMouseDown && lastMouseDown)
            EndDrag();

        if (isMouseDown)
            Aim(fruit);
        else if (isLaunching && canAim)
            SwingArm(fruit);
        else
            launchArmTime = 0;

        UpdateItemPosition();
        lastMouseDown = isMouseDown;
    }

    void BeginDrag()
    {
        GameManager.PlayBranchCreekSound();
        clickPositionAnchor = Input.PointerPosition;
    }

    void EndDrag()
    {
        GameManager.DirectionArrow.Node.Position = ParkedArrow;
        GameManager.DirectionArrow.Enabled = false;
        GameManager.Guide.SetGuideOn(false);
        if (clickDownTime > LongestTap)
        {
            launchArmAngle = LauncherArm.Roll;
            isLaunching = true;
        }

        clickDownTime = 0;
    }

    /// <summary>Dragging right raises the angle; dragging down raises the force.</summary>
    void Aim(Flickable fruit)
    {
        GameManager.RemoveSwipeHints();
        var pull = (clickPositionAnchor - Input.PointerPosition) / PixelsPerStep;
        launchAngle = Math.Clamp(-pull.X, LowestAngle, HighestAngle);
        launchForce = Math.Clamp(pull.Y, 0, GreatestForce);
        LauncherArm.Roll = launchForce;
        ShowArrow(GameManager.DirectionArrow);
        ShowGuide(GameManager.Guide, fruit);
        clickDownTime += Clock.Delta;
    }

    void ShowArrow(Sprite arrow)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(launchForce));
        var cup = LauncherArm.CupPosition;
        arrow.Node.Position = new Vector3(cup.X + sin * arrowOffset, cup.Y - cos * arrowOffset, ArrowDepth);
        arrow.Node.Angles = new Vector3(0, 0, launchAngle);
        arrow.Enabled = true;
    }

    void ShowGuide(Guide guide, Flickable fruit)
    {
        if (GameManager.DoShowGuide)
            guide.SetGuideOn(true);

        guide.Angle = launchAngle;
        guide.SetForce(fruit.CalculateForce(launchAngle, launchForce));
        guide.Mass = fruit.Body.Mass;
    }

    void SwingArm(Flickable fruit)
    {
        launchArmTime += Clock.Delta;
        var swung = MathF.Min(launchArmTime / LAUNCH_ARM_TIME_TOTAL, 1);
        LauncherArm.Roll = MathHelper.Lerp(launchArmAngle, 0, Easing.EaseIn(swung, EasingType.Quadratic));
        if (swung < 1)
            return;

        isLaunching = false;
        UpdateItemPosition();
        GameManager.LaunchGameItem(fruit, this, launchForce, launchAngle);
        CurrentItem = null;
    }
}
