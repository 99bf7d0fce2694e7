namespace Tumblefen.Platform.Animation;

/// <summary>Plays one named clip at a time on scaled time, and returns to a default clip after any other.</summary>
public abstract class Animator : Component
{
    public string Default = "";

    /// <summary>Whether the default clip plays unasked: at the start, and after a clip that does not hold.</summary>
    public bool PlayOnStart = true;

    public float Speed = 1;

    string current = "";
    Timing? timing;
    float time;

    public bool Has(string name) => Find(name) is not null;

    /// <summary>False again once a clip that does not loop has reached its end.</summary>
    public bool IsPlaying(string name) => timing is not null && current == name;

    /// <summary>Plays the default clip from its start.</summary>
    public void Play() => Play(Default);

    /// <summary>Plays a clip from its start. An unknown name changes nothing.</summary>
    public void Play(string name)
    {
        if (Find(name) is not { } found)
            return;

        (current, timing, time) = (name, found, 0);
        Rest();
        Begin(name);
        Show(0);
    }

    /// <summary>Stops, leaving things as they are now.</summary>
    public void Stop() => timing = null;

    protected override void OnStart()
    {
        if (!PlayOnStart || timing is not null)
            return;

        // Neighbours that bob or sway in step look like clockwork.
        Play();
        if (timing is { Loop: true })
            time = Engine.Shared<ScatterSource>().Next().Share() * timing.Seconds;
    }

    protected override void OnUpdate()
    {
        if (timing is not { } playing)
            return;

        time += Clock.Delta * Speed;
        if (playing.Loop && playing.Seconds > 0)
            time %= playing.Seconds;

        Show(MathF.Min(time, playing.Seconds));
        if (!playing.Loop && time >= playing.Seconds)
            Finish(playing);
    }

    private protected abstract Timing? Find(string name);

    private protected abstract void Begin(string name);

    private protected abstract void Show(float seconds);

    /// <summary>Undoes what the last clip did.</summary>
    private protected abstract void Rest();

    void Finish(Timing finished)
    {
        Stop();
        if (finished.Hold)
            return;

        Rest();
        if (PlayOnStart && current != Default)
            Play();
    }
}
