namespace Tumblefen.Core;

// The score, the queue of floating numbers, and the timers that the manager counts down.
public sealed partial class GameManager
{
    /// <summary>Seconds between two floating numbers.</summary>
    const float ScoreInterval = 0.25f;
    const float FirstScoreDelay = 0.01f;

    /// <summary>Floating numbers not yet shown, oldest first.</summary>
    public List<scoreStruct> PendingScoreText { get; } = [];

    public float PendingScoreTimer { get; private set; }

    /// <summary>Adds to the level's score, raised by the episode's clovers, and queues the floating number.</summary>
    public void AddScore(Vector3 position, int score, Colour itemColor)
    {
        var raised = score * 100 / (100 - CloverRevealed);
        CurrentLevel?.Score += raised;
        PendingScoreText.Add(new scoreStruct(position, raised, itemColor));
        PendingScoreTimer = ScoreInterval;
    }

    public void ResetTimers() => PendingScoreTimer = BonusTimer = BangFxTimer = IdleTimer = 0;

    void Timers()
    {
        BonusTimers();
        ScoreTimers();
        SoundTimers();
        DeltaTime = Clock.RealTime - previousTimeSinceStartup;
        previousTimeSinceStartup = Clock.RealTime;
    }

    void ScoreTimers()
    {
        if (PendingScoreTimer <= 0)
            return;

        PendingScoreTimer = MathF.Max(PendingScoreTimer - Clock.Delta, 0);
        if (PendingScoreTimer > 0 || PendingScoreText.Count == 0)
            return;

        var (position, score, itemColor) = PendingScoreText[0];
        PendingScoreText.RemoveAt(0);
        Scene.Copy(TemplateCache.Require<ScoreText>("ScoreText", "SCORETEXT")).SetValue(position, score, itemColor);
        LogInstantiation("AddScore");
        PendingScoreTimer = ScoreInterval;
    }

    /// <summary>Queues an invisible number, so that its template is loaded before the first real one is due.</summary>
    void PrimeScoreQueue()
    {
        PendingScoreText.Add(new scoreStruct(-Vector3.One, 0, new Colour(0, 0, 0, 0)));
        PendingScoreTimer = FirstScoreDelay;
    }

    /// <summary>A floating number waiting for its turn.</summary>
    public readonly record struct scoreStruct(Vector3 position, int score, Colour itemColor);
}
