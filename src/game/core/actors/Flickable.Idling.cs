/*
 * Gives a waiting fruit two idle motions, each run by a pair of timers: a random pause, then the
 * motion itself. When a pause ends, its motion starts only if the other is not running. While a
 * motion runs, its update handler offsets the node from rest; at the end the offset goes back to
 * zero and the pause starts again.
 */
namespace Tumblefen.Core;

// A waiting fruit bobs and swings, never both at once.
public partial class Flickable
{
    const float BobTime = 1;
    const float BobHeight = 0.15f;
    const float BobRadiansPerSecond = 10;
    const float SwingTime = 4;
    const float SwingDegrees = 20;
    const float SwingRadiansPerSecond = MathF.PI;

    readonly Timer actionSwing = new();
    readonly Timer actionSwingInterval = new();
    readonly Timer actionBob = new();
    readonly Timer actionBobInterval = new();

    protected bool canBob { get; set; }

    protected bool canSwing { get; set; }

    public void StartBobInterval() => StartIdlePause(actionBobInterval);

    public void StartSwingInterval() => StartIdlePause(actionSwingInterval);

    public void PlayBobAnim() => actionBob.StartTimer(BobTime, 1);

    protected override void SetupTimers()
    {
        base.SetupTimers();
        actionSwing.TimerUpdate += actionSwing_TimerUpdate;
        actionBob.TimerUpdate += actionBob_TimerUpdate;
        AddTimer(actionSwing, actionSwing_TimerFinished);
        AddTimer(actionSwingInterval, actionSwingInterval_TimerFinished);
        AddTimer(actionBob, actionBob_TimerFinished);
        AddTimer(actionBobInterval, actionBobInterval_TimerFinished);
    }

    void actionBobInterval_TimerFinished()
    {
        if (!actionSwing.IsRunning)
            PlayBobAnim();
    }

    /// <summary>
    /// The absolute value folds the sine, so the fruit never dips below home; at 10 radians a
    /// second it touches down about every 0.31 s, some three hops in a bob.
    /// </summary>
    void actionBob_TimerUpdate(float deltaTime) =>
        Bob(MathF.Abs(MathF.Sin(actionBob.CurrentTime * BobRadiansPerSecond) * actionBob.TimePercentage * BobHeight));

    void actionBob_TimerFinished()
    {
        Bob(0);
        StartBobInterval();
    }

    void actionSwingInterval_TimerFinished()
    {
        if (actionBob.IsRunning)
            return;

        actionSwing.StartTimer(SwingTime, 1);
        // No launcher at all also counts as an empty cup.
        var isCupEmpty = Launcher?.CurrentItem is null;
        if (isCupEmpty && GameManager.IsLevelIn(Level.LevelState.Selecting) && GameManager.CheckIdleTimer())
            PlayOneOf(SoundIdle1Name, SoundIdle2Name);
    }

    /// <summary>
    /// One full swing to both sides takes 2 s, so a run holds two.
    /// </summary>
    void actionSwing_TimerUpdate(float deltaTime) =>
        Swing(MathF.Sin(actionSwing.CurrentTime * SwingRadiansPerSecond) * actionSwing.TimePercentage * SwingDegrees);

    void actionSwing_TimerFinished()
    {
        Swing(0);
        StartSwingInterval();
    }

    void Bob(float height)
    {
        // Selected clears the flag, so a bob still running cannot drag a jumping fruit back to its
        // home height.
        if (canBob)
            Node.Position = Node.Position with { Y = defaultPosition.Y + height };
    }

    void Swing(float roll)
    {
        // Rotation3DEffect sets the other two angles and keeps this one.
        if (canSwing)
            Node.Angles = Node.Angles with { Z = roll };
    }
}
