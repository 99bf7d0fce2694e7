namespace Tumblefen.Platform.Drawing;

/// <summary>
/// Gives off particles in bursts or at a rate. A particle is only its birth and a seed: where it is and how it looks
/// is worked out when it is drawn, so a game that nobody watches pays next to nothing.
/// </summary>
public sealed partial class ParticleSystem : Drawable, IChecked
{
    const float PrewarmStep = 1f / 30;

    /// <summary>How many are given off at once when it starts.</summary>
    public int Burst;

    /// <summary>Seconds between bursts; 0 for a single one.</summary>
    public float Repeat;

    /// <summary>How many are given off each second.</summary>
    public float Rate;

    /// <summary>For how many seconds it gives off particles; 0 for until it is stopped.</summary>
    public float Duration;

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay;

    public int MaxCount = 200;

    /// <summary>The least and the most seconds that a particle lives.</summary>
    public Vector2 Life = Vector2.One;

    /// <summary>Whether the particles move with the object after their birth.</summary>
    public bool Local;

    /// <summary>Whether it starts as if it had been playing for a lifetime.</summary>
    public bool Prewarm;

    public bool PlayOnStart = true;

    readonly List<Particle> particles = [];
    Scatter scatter;
    bool isEmitting;
    bool isFresh;
    float now;
    float startTime;
    float nextBurst;
    float owed;

    public int LiveCount => particles.Count;

    public bool IsPlaying => isEmitting || LiveCount > 0;

    /// <summary>Starts giving off particles, as do the systems below it; one that already does goes on.</summary>
    public void Play() => ForFamily(static system => system.Begin());

    /// <summary>Gives off no more, nor do the systems below it; the particles live out their time.</summary>
    public void Stop() => ForFamily(static system => system.isEmitting = false);

    public void Clear() => ForFamily(static system => system.particles.Clear());

    public void Check(AssetCheck check) => Array.ForEach(Pictures, check.Picture);

    protected override void OnCreate() => scatter = Engine.Shared<ScatterSource>().Next();

    protected override void OnActivate()
    {
        if (PlayOnStart)
            Begin();
    }

    protected override void OnDeactivate()
    {
        isEmitting = false;
        particles.Clear();
    }

    protected override void OnAfterUpdate()
    {
        if (!IsPlaying || Clock.Delta == 0)
            return;

        // Not before now, when whoever made this object has put it in its place.
        if (Prewarm && isFresh)
        {
            for (float warmed = 0; warmed < Life.Y; warmed += PrewarmStep)
                Advance(PrewarmStep);
        }

        isFresh = false;
        Advance(Clock.Delta);
    }

    void ForFamily(Action<ParticleSystem> act) => Node.AllInChildren<ParticleSystem>().ForEach(act);

    void Begin()
    {
        if (isEmitting)
            return;

        isEmitting = true;
        isFresh = true;
        startTime = nextBurst = now + Delay;
        owed = 0;
    }

    void Advance(float seconds)
    {
        now += seconds;
        RemoveDead();
        if (!isEmitting || now < startTime)
            return;

        if (now >= nextBurst)
        {
            for (int made = 0; made < Burst; made++)
                Emit(now);
            nextBurst = Repeat > 0 ? nextBurst + Repeat : float.PositiveInfinity;
        }

        for (owed += Rate * seconds; owed >= 1; owed--)
            Emit(now - (owed - 1) / Rate);

        isEmitting = (Rate > 0 || Repeat > 0) && (Duration == 0 || now - startTime < Duration);
    }

    void RemoveDead()
    {
        int kept = 0;
        for (int index = 0; index < particles.Count; index++)
        {
            if (now - particles[index].Birth < particles[index].Life)
                particles[kept++] = particles[index];
        }

        particles.RemoveRange(kept, particles.Count - kept);
    }

    void Emit(float birth)
    {
        if (LiveCount >= MaxCount)
            return;

        Vector2 origin = Local ? Vector2.Zero : Node.Position.Flat();
        float life = float.Lerp(Life.X, Life.Y, scatter.Share());
        particles.Add(new Particle(origin, birth, life, StartSize, StartSpeed, scatter.NextSeed()));
    }

    readonly record struct Particle(Vector2 Origin, float Birth, float Life, float Size, float Speed, uint Seed);
}
