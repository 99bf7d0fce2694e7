using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Tumblefen.Workshop;

/// <summary>Puts the stored files and the memory of a long session to the test.</summary>
internal static class StoresVerb
{
    static readonly Option<int> Trials = new("--trials") { HelpName = "N", DefaultValueFactory = _ => 10_000 };
    static readonly Option<int> Plays = new("--plays") { HelpName = "N", DefaultValueFactory = _ => 200 };
    static readonly Option<int> Every = new("--every") { HelpName = "N", DefaultValueFactory = _ => 20 };
    static readonly Option<int> Saves = new("--saves") { HelpName = "N", DefaultValueFactory = _ => 100_000 };
    static readonly Argument<string> Folder = new("DIR");

    public static Command Create()
    {
        var damaged = new Command("damaged", "Start the game on damaged progress and preferences files") { Verb.Seed, Trials };
        damaged.SetAction(RunDamaged);
        var saving = new Command("save-loop", "Save progress and preferences in DIR again and again, to be killed") { Folder, Saves };
        saving.SetAction(given => SaveLoop.Run(given.GetRequiredValue(Folder), given.GetValue(Saves)));
        var inspect = new Command("inspect", "Check that DIR holds whole files, as save-loop leaves them") { Folder };
        inspect.SetAction(given => SaveLoop.Inspect(given.GetRequiredValue(Folder)));
        var memory = new Command("memory", "Play best runs in turn and sample the memory") { Plays, Every };
        memory.SetAction(RunMemory);
        return new Command("stores", "Damaged files, killed saves and the memory of a long session")
        {
            damaged, saving, inspect, memory,
        };
    }

    static int RunDamaged(ParseResult given)
    {
        var (first, trials) = (given.GetValue(Verb.Seed), given.GetValue(Trials));
        var failures = new ConcurrentBag<string>();
        var damages = new ConcurrentDictionary<Damage, int>();
        var clock = Stopwatch.StartNew();
        Parallel.For(first, first + trials, Verb.OnePerCore, seed =>
        {
            var trial = new StoreTrial(seed);
            string? failure;
            try
            {
                failure = trial.Run();
            }
            catch (Exception fault)
            {
                failure = fault.ToString();
            }

            foreach (var damage in trial.Damages.Values)
                damages.AddOrUpdate(damage, 1, (_, count) => count + 1);
            if (failure is null)
                return;
            failures.Add(failure);
            Verb.Report(new { failure, damages = trial.Damages.ToDictionary(file => file.Key, file => file.Value.ToString()), repeat = $"workshop stores damaged --seed {seed} --trials 1" });
        });

        Verb.Report(new
        {
            trials,
            failures = failures.Count,
            seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
            damages = damages.OrderBy(entry => entry.Key).ToDictionary(entry => entry.Key.ToString(), entry => entry.Value),
        });
        return Verb.ExitCode(failures.IsEmpty);
    }

    static int RunMemory(ParseResult given)
    {
        var levels = Enumerable.Range(1, Constants.NO_OF_LEVELS).Where(level => RunBook.Of(level).Runs.ContainsKey(RunBook.Best)).ToArray();
        var samples = new List<(long Heap, long WorkingSet)>();
        var lost = 0;
        for (var play = 0; play < given.GetValue(Plays); play++)
        {
            lost += new Trial(levels[play % levels.Length]).Play(RunBook.Best).Won ? 0 : 1;
            if ((play + 1) % given.GetValue(Every) != 0)
                continue;
            samples.Add(Sample());
            Verb.Report(new { plays = play + 1, heapMB = MB(samples[^1].Heap), workingSetMB = MB(samples[^1].WorkingSet) });
        }

        // The first round fills the caches; after it the heap must stay where it is.
        var settled = samples[Math.Min(levels.Length / given.GetValue(Every), samples.Count - 1)].Heap;
        var growth = samples[^1].Heap - settled;
        var flat = growth < settled / 10 + (4 << 20);
        Verb.Report(new { plays = given.GetValue(Plays), lost, heapGrowthMB = MB(growth), flat });
        return Verb.ExitCode(flat && lost == 0);
    }

    static (long, long) Sample()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var self = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: false), self.WorkingSet64);
    }

    static double MB(long bytes) => Math.Round(bytes / 1048576.0, 1);
}
