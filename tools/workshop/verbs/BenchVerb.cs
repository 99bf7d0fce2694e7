using System.CommandLine;

namespace Tumblefen.Workshop;

internal static class BenchVerb
{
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

        // Allocation and loading are the worst of any level.
        var busiest = benches.MaxBy(bench => bench.TickMs.Average())!;
        Verb.Report(new
        {
            busiestLevel = busiest.Level,
            tickMs = Math.Round(busiest.Percentile(50), 3),
            tickP99Ms = Math.Round(busiest.Percentile(99), 3),
            bytesPerIdleTick = benches.Max(bench => bench.BytesPerIdleTick),
            levelLoadMs = Math.Round(benches.Max(bench => bench.LoadMs)),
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
    }
}
