using System.Diagnostics;

namespace Tumblefen.Workshop;

/// <summary>What a level's best run costs.</summary>
/// <param name="TickMs">Every tick from the end of the intro to the result, shortest first.</param>
/// <param name="LoadMs">From the start of a game to the level's first picture, drawn on the CPU.</param>
internal sealed record LevelBench(int Level, List<double> TickMs, long BytesPerIdleTick, double LoadMs)
{
    const int IdleTicks = 600;

    public double Percentile(int percent) => TickMs[(TickMs.Count - 1) * percent / 100];

    public static LevelBench Measure(int level)
    {
        // The load comes first, while the level's own file is still unread.
        var loadMs = TimeLoad(level);
        return new(level, TimeTicks(level), CountIdleBytes(level), loadMs);
    }

    static List<double> TimeTicks(int level) => new Trial(level).With((game, player) =>
    {
        var times = new List<double>();
        var last = 0L;
        game.Ticked += () =>
        {
            if (GameManager.HasInstance && GameManager.Instance.CurrentLevel?.State > Core.Level.LevelState.Intro)
                times.Add(Stopwatch.GetElapsedTime(last).TotalMilliseconds);
            last = Stopwatch.GetTimestamp();
        };
        player.Play(RunBook.Of(level).Required(RunBook.Best));
        times.Sort();
        return times;
    });

    static long CountIdleBytes(int level) => new Trial(level).With((game, player) =>
    {
        player.Begin();
        game.Tick(IdleTicks);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(IdleTicks);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / IdleTicks;
    });

    static double TimeLoad(int level)
    {
        var began = Stopwatch.GetTimestamp();
        return new Trial(level).With((game, _) =>
        {
            game.WaitUntil(() => game.Engine.Scene.FindFirst<Level>()?.State == Core.Level.LevelState.Intro);
            using var renderer = new Renderer(game.Engine);
            renderer.DrawToBitmap().Dispose();
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        });
    }
}
