/*
 * Swings a node by means of two timers that start each other: the interval timer waits out a
 * random calm, then the moving timer runs one sway and restarts the calm.
 */
namespace Tumblefen.Objects;

/// <summary>Rocks an object once to each side, every few seconds, for as long as its timers are ticked.</summary>
sealed class BreezeSway(Node node, float degrees)
{
    const float ShortestCalm = 2;
    const float LongestCalm = 4;
    const float Duration = 4;

    readonly Vector3 defaultRotation = node.Angles;
    readonly Timer timerMoving = new();
    readonly Timer timerInterval = new();

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again.
    /// </summary>
    public void Start(TimerManager timers)
    {
        timerInterval.TimerFinished += timerInterval_TimerFinished;
        timerMoving.TimerUpdate += timerMoving_TimerUpdate;
        timerMoving.TimerFinished += timerMoving_TimerFinished;
        timers.AddTimer(timerMoving);
        timers.AddTimer(timerInterval);
        startTimerInterval();
    }

    void startTimerInterval() => timerInterval.StartTimer(node.Engine.Random.Range(ShortestCalm, LongestCalm), 1);

    void timerInterval_TimerFinished() => timerMoving.StartTimer(Duration, 1);

    /// <summary>
    /// With 10 degrees, a TimePercentage of 0.25 gives +10, 0.5 gives 0 and 0.75 gives -10, all
    /// measured from the resting angle.
    /// </summary>
    void timerMoving_TimerUpdate(float deltaTime) =>
        node.Angles = node.Angles with
        {
            Z = defaultRotation.Z + degrees * MathF.Sin(MathF.Tau * timerMoving.TimePercentage),
        };

    void timerMoving_TimerFinished()
    {
        node.Angles = defaultRotation;
        startTimerInterval();
    }
}
