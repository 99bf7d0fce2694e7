namespace Tumblefen.Core;

/// <summary>Ticks a set of timers in the order they were added.</summary>
public sealed class TimerManager
{
    readonly List<Timer> timers = [];

    public void AddTimer(Timer timer)
    {
        if (!timers.Contains(timer))
            timers.Add(timer);
    }

    public void RemoveTimer(Timer timer) => timers.Remove(timer);

    public void Update(float deltaTime)
    {
        for (var i = 0; i < timers.Count; i++)
            timers[i].Update(deltaTime);
    }
}
