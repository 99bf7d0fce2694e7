/*
 * Scales a node between zero and ShowScale with two lazily made timers, one for each direction,
 * both ticked from OnAfterUpdate. Show resets the panel, activates it and starts the growing; Hide
 * runs the shrinking, whose end deactivates the node and calls the stored action. Centred panels
 * skip the timers and are only switched on and off.
 */
namespace Tumblefen.LegacyUi;

/// <summary>A panel that pops in from nothing and out again, even while the game is paused.</summary>
public sealed class SubScreen : Component
{
    const float PopSeconds = 0.5f;

    public float ShowScale = 1;

    /// <summary>A centred panel is never scaled, and only <see cref="HideInstant"/> hides it.</summary>
    public bool IsCentered;

    Action? afterHiding;

    /// <summary>
    /// Made on first use, because a field initialiser could not refer to the instance.
    /// TimePercentage falls from 1 to 0, so the share is turned round here and used as it is for
    /// hiding.
    /// </summary>
    Timer showScreenTimer => field ??= CreateTimer(
        _ => Pop(1 - showScreenTimer.TimePercentage), () => Node.LocalScale = new Vector3(ShowScale));

    Timer hideScreenTimer => field ??= CreateTimer(_ => Pop(hideScreenTimer.TimePercentage), FinishHiding);

    public void Show()
    {
        InitScreen();
        Node.Active = true;
        if (!IsCentered && ShowScale > Node.LocalScale.X)
            showScreenTimer.StartTimer(PopSeconds, 1);
    }

    /// <param name="action">Runs once the panel has popped out.</param>
    public void Hide(Action? action = null)
    {
        // A centred panel, or one at zero scale, returns here, and its action is neither stored
        // nor run.
        if (IsCentered || Node.LocalScale.X <= 0)
            return;

        afterHiding = action;
        showScreenTimer.Stop();
        hideScreenTimer.StartTimer(PopSeconds, 1);
    }

    public void HideInstant()
    {
        InitScreen();
        Node.Active = false;
    }

    public void InitScreen()
    {
        hideScreenTimer.Stop();
        ResetScreen();
    }

    public void ResetScreen()
    {
        if (!IsCentered)
            Node.LocalScale = Vector3.Zero;
    }

    protected override void OnAfterUpdate()
    {
        showScreenTimer.Update(GameManager.Instance.DeltaTime);
        hideScreenTimer.Update(GameManager.Instance.DeltaTime);
    }

    static Timer CreateTimer(Timer.TimerUpdateDelegate update, Timer.TimerFinishedDelegate finished)
    {
        var timer = new Timer();
        timer.TimerUpdate += update;
        timer.TimerFinished += finished;
        return timer;
    }

    void Pop(float share) => Node.LocalScale = new Vector3(Easing.EaseInOut(share, EasingType.Quadratic) * ShowScale);

    void FinishHiding()
    {
        Node.Active = false;
        afterHiding?.Invoke();
    }
}
