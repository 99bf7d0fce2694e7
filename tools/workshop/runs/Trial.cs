namespace Tumblefen.Workshop;

/// <summary>One play of a level from fresh progress. The same trial always comes out the same.</summary>
/// <param name="Jitter">The hand is unsteady.</param>
public sealed record Trial(int Level, int Seed = 0, bool Jitter = false)
{
    public const string Idle = "idle";
    public const string Random = "random";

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
        return play(game, new LevelPlayer(game, Jitter ? new RandomSource(~Seed) : null));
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
