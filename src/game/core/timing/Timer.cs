namespace Tumblefen.Core;

/// <summary>A countdown of one or more equal loops, ticked by its owner.</summary>
public sealed class Timer
{
    int numberOfLoops = 1;
    int currentLoopCount;
    float totalTime;

    public delegate void TimerFinishedDelegate();

    public delegate void TimerUpdateDelegate(float deltaTime);

    /// <summary>Raised at the end of every loop.</summary>
    public event TimerFinishedDelegate? TimerFinished;

    /// <summary>Raised by every tick that leaves time on the clock.</summary>
    public event TimerUpdateDelegate? TimerUpdate;

    public bool IsRunning { get; private set; }

    /// <summary>Seconds left in the current loop.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>The part of the current loop that is left: 1 at its start, 0 at its end.</summary>
    public float TimePercentage => CurrentTime / totalTime;

    public void StartTimer(float time, int loops)
    {
        IsRunning = true;
        numberOfLoops = loops;
        currentLoopCount = 0;
        CurrentTime = totalTime = time;
    }

    public void Stop() => IsRunning = false;

    public void Update(float deltaTime)
    {
        if (!IsRunning)
            return;

        if (CurrentTime > 0)
            CurrentTime -= deltaTime;

        if (CurrentTime > 0)
            TimerUpdate?.Invoke(deltaTime);
        else
            EndLoop();
    }

    void EndLoop()
    {
        currentLoopCount++;
        if (currentLoopCount < numberOfLoops)
            CurrentTime = totalTime;
        else
            IsRunning = false;

        TimerFinished?.Invoke();
    }
}
