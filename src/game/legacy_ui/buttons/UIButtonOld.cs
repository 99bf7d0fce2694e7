/*
 * Runs a press as a timed bounce: StartPress starts the timer, OnAfterUpdate ticks it, and
 * FinishBounce restores the scale and notifies. The press is therefore reported a quarter of a
 * second late, and OnStart must have run first to record the resting scale and attach the
 * handlers.
 */
namespace Tumblefen.LegacyUi;

/// <summary>A sprite button that swells when pressed, eases back, and then tells its listeners.</summary>
public class UIButtonOld : Component
{
    const float totalBounceTime = 0.25f;

    public float ScaleFactor = 1.5f;

    readonly Timer bounceTimer = new();
    Vector3 defaultScale;

    public delegate void Press(UIButtonOld button);

    public event Press? Pressed;

    /// <summary>Runs after the listeners, at this press and every later one.</summary>
    public Action? PressedAction { get; set; }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void StartPress(Action pressedDelegate)
    {
        PressedAction = pressedDelegate;
        StartPress();
    }

    public void StartPress() => bounceTimer.StartTimer(totalBounceTime, 1);

    protected override void OnStart()
    {
        defaultScale = Node.LocalScale;
        bounceTimer.TimerUpdate += _ => Swell(Easing.EaseInOut(bounceTimer.TimePercentage, EasingType.Quadratic));
        bounceTimer.TimerFinished += FinishBounce;
    }

    protected override void OnAfterUpdate() => bounceTimer.Update(GameManager.Instance.DeltaTime);

    void Swell(float share)
    {
        // Share 1 gives ScaleFactor and share 0 the resting size: at 0.5, with the default 1.5, X
        // and Y are multiplied by 1.25. Z keeps its scale.
        var factor = float.Lerp(1, ScaleFactor, share);
        Node.LocalScale = defaultScale * new Vector3(factor, factor, 1);
    }

    void FinishBounce()
    {
        Swell(0);
        Pressed?.Invoke(this);
        PressedAction?.Invoke();
    }
}
