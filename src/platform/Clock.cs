namespace Tumblefen.Platform;

/// <summary>The game's time, in seconds. All of it is counted in ticks; none comes from the wall clock.</summary>
public sealed class Clock
{
    public const int TicksPerSecond = 60;

    /// <summary>The length of a tick: one frame and one physics step.</summary>
    public const float Step = 1f / TicksPerSecond;

    double scaledTicks;

    /// <summary>1 while the game runs, 0 while it is paused. A change shows in the next tick's <see cref="Delta"/>.</summary>
    public float Scale { get; set; } = 1;

    public long Ticks { get; private set; }

    /// <summary>The scaled length of this tick.</summary>
    public float Delta { get; private set; }

    /// <summary>Scaled time since the game began.</summary>
    public float Time => (float)ExactTime;

    /// <summary>The length of this tick, paused or not.</summary>
    public float RealDelta => Step;

    /// <summary>Time since the game began, pauses included.</summary>
    public float RealTime => (float)((double)Ticks / TicksPerSecond);

    internal double ExactTime => scaledTicks / TicksPerSecond;

    internal void Advance()
    {
        Ticks++;
        scaledTicks += Scale;
        Delta = Step * Scale;
    }
}
