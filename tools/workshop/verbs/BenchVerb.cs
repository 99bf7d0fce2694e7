using System.CommandLine;

namespace Tumblefen.Workshop;

internal static class BenchVerb
{
    const int FirstLevel = 1;

    public static Command Create()
    {
        var command = new Command("bench", "Time every level's best run, one after another");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        WarmUp();
        var benches = new List<LevelBench>();
        foreach (var level in Enumerable.Range(1, GameSetup.LastLevel).Where(level => File.Exists(RunBook.FileOf(level))))
        {
            var bench = LevelBench.Measure(level);
            benches.Add(bench);
            Verb.Report(new
            {
                level,
                tickMs = Math.Round(bench.Percentile(50), 3),
                tickP99Ms = Math.Round(bench.Percentile(99), 3),
                bench.BytesPerIdleTick,
                levelLoadMs = Math.Round(bench.LoadMs),
            });
        }

        // The busiest level is the one whose typical tick costs most: a median is not moved by a level's one slow tick.
        var busiest = benches.MaxBy(bench => bench.Percentile(50))!;
        var loads = benches.Select(bench => bench.LoadMs).Order().ToList();
        Verb.Report(new
        {
            busiestLevel = busiest.Level,
            tickMs = Math.Round(busiest.Percentile(50), 3),
            tickP99Ms = Math.Round(busiest.Percentile(99), 3),
            bytesPerIdleTick = benches.Max(bench => bench.BytesPerIdleTick),
            levelLoadMs = Math.Round(loads[loads.Count / 2]),
            firstLoadMs = Math.Round(benches[0].LoadMs),
        });
        return 0;
    }

    /// <summary>What the window has behind it by the time a player starts a level: the pictures read, the code compiled.</summary>
    static void WarmUp()
    {
        new Trial(GameSetup.LastLevel).With((game, player) =>
        {
            using var renderer = new Renderer(game.Engine);
            renderer.Preload().Wait();
            player.Begin();
            renderer.DrawToBitmap().Dispose();
            return player.Finish();
        });
        ThrowOnce();
    }

    /// <summary>
    /// Compiles the code that throws and collides before any tick is timed: the bare field above has no fruit, so this
    /// plays the first level's best run, on assets of its own, which leaves that level's files unread for its timed load.
    /// </summary>
    static void ThrowOnce()
    {
        var assets = GameSetup.OpenAssets() ?? throw new WorkshopException("The assets folder is missing.");
        using var game = new HeadlessGame(new GameSetup { Level = FirstLevel }, adjust: options => options with { Assets = assets });
        new LevelPlayer(game).Play(RunBook.Of(FirstLevel).Required(RunBook.Best));
    }
}
