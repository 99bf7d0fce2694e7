/*
 * Turns a tap into a pick and moves the picked fruit into the cup. OnUpdate calls Selected when
 * IsTapped holds; Selected claims the launcher and fixes the curve through StartJump. From then on
 * OnUpdate calls JumpTowardCup each live frame until IsReady is set.
 */
namespace Tumblefen.Core;

// Being picked, and the jump into the cup.
public partial class Flickable
{
    /// <summary>Jumps a second.</summary>
    const float JUMP_SPEED = 3;
    const float JumpDip = 4;
    const float JumpRise = 3;
    const float CameraMoveTime = 3;

    Vector3 origPosition;
    Vector3 curvePosition;
    Vector3 targetPosition;
    float jumpTime;

    /// <summary>It has arrived in the cup.</summary>
    public bool IsReady { get; set; }

    public void Selected()
    {
        if (GameManager.IsDesignerActive || GameManager.HoldSelection || GameManager.CurrentLevel is not { } level)
            return;

        // Done before the next check, so even a refused pick clears the hints.
        if (GameManager.CurrentLevelID == 1)
            GameManager.RemoveHints("TapHand(Clone)", "TapFruit(Clone)");

        // The pattern also fails on a null launcher, so a fruit without one cannot be picked.
        if (Launcher is not { CurrentItem: null } launcher || level.IsFruitInLauncher || IsFlicked)
            return;

        GameManager.CameraController.zoomAllOut = true;
        if (GameManager.CheckIdleTimer())
            PlayOneOf(SoundSelected1Name, SoundSelected2Name);

        PlayAnimation(AnimLoadName);
        // Idle timers keep running, and would otherwise write to the position and roll during the
        // jump.
        canLook = canSwing = canBob = false;
        // TurnToLaunch counts down from here to -50, one degree a frame.
        BaseSelectedRotate = 0;
        launcher.CurrentItem = this;
        level.IsFruitInLauncher = isSelected = true;
        StartJump(launcher.LauncherArm.CupPosition);
        GameManager.CameraController.MoveToViewItem(launcher.LauncherArm.Cup, CameraMoveTime);
    }

    bool IsTapped() =>
        Input.Pointer.WasReleased
        && !IsPowerUp
        && GameManager.CurrentLevel is { CanUseControls: true, IsFruitInLauncher: false }
        && !GameManager.CameraController.isPinching
        && Node.Get<Collider>() is { } collider
        && collider.Covers(Engine.Camera.ScreenToWorld(Input.PointerPosition));

    void StartJump(Vector3 cup)
    {
        var start = Node.Position = Node.Position with { Z = 0 };
        jumpTime = 0;
        // From (10, 30) to a cup at (40, 20), the curve starts at (10, 26) and bends toward (25,
        // 33).
        origPosition = start with { Y = start.Y - JumpDip };
        curvePosition = new Vector3((start.X + cup.X) / 2, start.Y + JumpRise, 0);
        targetPosition = GameManager.Guide.StartPosition = cup;
    }

    void JumpTowardCup()
    {
        // At 3 a second the jump lasts a third of a second.
        jumpTime += Clock.Delta * JUMP_SPEED;
        if (jumpTime >= 1)
        {
            // Lands exactly on the cup, however far the last step overshot.
            Node.Position = targetPosition;
            IsReady = true;
            return;
        }

        Node.Position =
            MathHelper.CalculateBezierPoint(jumpTime, origPosition, curvePosition, targetPosition, targetPosition);
        GameManager.CameraController.MoveToViewPosition(Node.Position);
    }
}
