namespace Tumblefen.Objects;

/// <summary>Sends a swarm from one of its markers to another.</summary>
public sealed class HiveController : Component
{
    const float ShortestStay = 8;
    const float LongestStay = 11;

    public BoidController Bees = null!;

    /// <summary>At least two; the swarm makes for the second one first.</summary>
    public Node[] BeePositions = [];

    readonly Timer timerNewPosition = new();

    protected override void OnStart()
    {
        timerNewPosition.TimerFinished += timerNewPosition_TimerFinished;
        startBeePositionTimer();
        Bees.Reset();
        Bees.flockAround = BeePositions[1].Position;
    }

    protected override void OnUpdate() => timerNewPosition.Update(Clock.Delta);

    void startBeePositionTimer() => timerNewPosition.StartTimer(Random.Range(ShortestStay, LongestStay), 1);

    void timerNewPosition_TimerFinished()
    {
        Bees.flockAround = Random.Pick(BeePositions).Position;
        startBeePositionTimer();
    }
}
