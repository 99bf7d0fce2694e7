namespace Tumblefen.Workshop;

/// <summary>One play of a level from fresh progress. The same trial always comes out the same.</summary>
/// <param name="Jitter">How unsteady the hand is, in pixels of drag each way; 0 is steady.</param>
public sealed record Trial(int Level, int Seed = 0, int Jitter = 0)
{
    public const string Idle = "idle";
    public const string Random = "random";

    /// <summary>A person's hand, in pixels: `--jitter` without a number, and the solver's unsteady hands.</summary>
    public const int UnsteadyHand = 2;

    const float IdleSeconds = 60;

    /// <summary>Called with the new game, before its first tick.</summary>
    public Action<HeadlessGame>? Watch { get; init; }

    /// <param name="run">A recorded run's name, "idle", "random", or a file of shots.</param>
    public PlayResult Play(string run) => run switch
    {
        Idle => With(StandBy),
        Random => With((_, player) => player.Play(RandomShots(player))),
        _ when File.Exists(run) => Play(RunBook.Read(run).Required(RunBook.Best)),
        _ => Play(RunBook.Of(Level).Required(run)),
    };

    public PlayResult Play(IEnumerable<Shot> shots) => With((_, player) => player.Play(shots));

    public T With<T>(Func<HeadlessGame, LevelPlayer, T> play)
    {
        using var game = new HeadlessGame(new GameSetup { Level = Level }, Seed);
        Watch?.Invoke(game);
        return play(game, new LevelPlayer(game, Jitter > 0 ? new Tremor(new RandomSource(~Seed), Jitter) : null));
    }

    static PlayResult StandBy(HeadlessGame game, LevelPlayer player)
    {
        player.Begin();
        game.Wait(IdleSeconds);
        return player.Finish();
    }

    IEnumerable<Shot> RandomShots(LevelPlayer player)
    {
        var random = new RandomSource(HashOf(Seed, Level));
        while (!player.IsDecided && player.Waiting() is { Count: > 0 } waiting)
            yield return Shot.AtRandom(waiting[random.Below(waiting.Count)], random);

        static int HashOf(int seed, int level) => seed * (GameSetup.LastLevel + 1) + level;
    }
}
