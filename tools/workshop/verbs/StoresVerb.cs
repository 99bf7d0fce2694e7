/*
 * Groups four checks under one command: starting on damaged files, saving in a loop, inspecting
 * what the loop left, and watching memory over many plays. RunDamaged runs one StoreTrial per seed
 * in parallel and gathers failures and damage counts in concurrent collections. RunMemory plays
 * best runs in turn, either in a new Trial each time or through one lasting game, and compares
 * later heap samples with a settled one. The two save commands hand over to SaveLoop.
 */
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
    static readonly Option<bool> OneGame = new("--one-game")
    {
        Description = "Play every level in one game, leaving each by \"Next\", rather than one game a level",
    };

    static readonly Argument<string> Folder = new("DIR");

    public static Command Create()
    {
        var damaged = new Command("damaged", "Start the game on damaged progress and preferences files") { Verb.Seed, Trials };
        damaged.SetAction(RunDamaged);
        var saving = new Command("save-loop", "Save progress and preferences in DIR again and again, to be killed") { Folder, Saves };
        saving.SetAction(given => SaveLoop.Run(given.GetRequiredValue(Folder), given.GetValue(Saves)));
        var inspect = new Command("inspect", "Check that DIR holds whole files, as save-loop leaves them") { Folder };
        inspect.SetAction(given => SaveLoop.Inspect(given.GetRequiredValue(Folder)));
        var memory = new Command("memory", "Play best runs in turn and sample the memory") { Plays, Every, OneGame };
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
        // The upper bound is exclusive: seed 5 with 3 trials covers 5, 6 and 7. The body runs on
        // several threads at once, hence the concurrent bag and dictionary.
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
                // An exception that escaped here would end the whole parallel loop, so it is kept
                // as this seed's failure text instead.
                failure = fault.ToString();
            }

            // Damages are counted before the check for failure, so the summary covers the trials
            // that passed as well.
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
        // Levels without a recorded best run are left out, since both ways of playing below need
        // one.
        var levels = Enumerable.Range(1, Constants.NO_OF_LEVELS).Where(level => RunBook.Of(level).Runs.ContainsKey(RunBook.Best)).ToArray();
        var (plays, every) = (given.GetValue(Plays), given.GetValue(Every));
        var samples = new List<(long Heap, long WorkingSet)>();
        var lost = 0;
        // The shared game opens on levels[0], the level of play 0, which is why that play skips
        // the step from one level to the next. Without --one-game this is null and nothing is
        // disposed.
        using var game = given.GetValue(OneGame) ? new HeadlessGame(new GameSetup { Level = levels[0] }) : null;
        for (var play = 0; play < plays; play++)
        {
            var level = levels[play % levels.Length];
            var result = game is null ? new Trial(level).Play(RunBook.Best) : PlayInTheSameGame(game, level, isFirst: play == 0);
            if (!result.Won)
                Verb.Report(new { lost = result });
            lost += result.Won ? 0 : 1;
            // With every at 20, samples are taken after plays 20, 40, 60 and so on.
            if ((play + 1) % every != 0)
                continue;
            samples.Add(Sample());
            Verb.Report(new { plays = play + 1, heapMB = MB(samples[^1].Heap), workingSetMB = MB(samples[^1].WorkingSet) });
        }

        // The first round fills the caches; after it the heap must stay where it is.
        var settled = samples[Math.Min(levels.Length / every, samples.Count - 1)].Heap;
        // With 60 levels and a sample every 20 plays, the baseline is sample index 3, taken after
        // play 80, so the full first round is behind it. In a shorter session the index is capped
        // at the last sample.
        var growth = samples[^1].Heap - settled;
        // The heap may grow by less than a tenth of the baseline plus 4 MiB: from 100 MiB, by less
        // than 14 MiB.
        var flat = growth < settled / 10 + (4 << 20);
        Verb.Report(new { plays, lost, heapGrowthMB = MB(growth), flat });
        return Verb.ExitCode(flat && lost == 0);
    }

    /// <summary>
    /// Plays a level's best run, then leaves by "Next" for the choice of levels. Choosing the next one there is the one
    /// step not taken by pointer.
    /// </summary>
    static PlayResult PlayInTheSameGame(HeadlessGame game, int level, bool isFirst)
    {
        if (!isFirst)
        {
            // The level before must have shown its result, because the way on leads through the
            // result's buttons.
            if (!LeaveTheResult(game))
                throw new GameStalledException($"Level {GameManager.Instance.CurrentLevelID} came to no result.");

            // After the last level "Next" may lead through an ending first.
            game.WaitUntil(() => game.Engine.Scene.Name != "LevelScene" && !GameManager.Instance.LoaderScreen.Node.Active, 60);
            // Starting the level is only a request as far as this method is concerned; the wait
            // holds back the first shot until the current level has the wanted ID.
            GameManager.Instance.StartLevelFresh(level);
            game.WaitUntil(() => GameManager.Instance.CurrentLevel?.ID == level);
        }

        var player = new LevelPlayer(game);
        // The flag that holds the selection once all targets are down outlives the level before for a tick.
        player.Begin();
        game.Tick();
        foreach (var shot in RunBook.Of(level).Required(RunBook.Best))
        {
            // A shot that TryShoot refuses starts no turn, so there is no turn end to wait for and
            // the next shot follows.
            if (player.TryShoot(shot))
                player.AwaitTurnEnd();
        }

        return player.Finish();
    }

    /// <summary>Puts off a request for a rating or the like, as a player in a hurry does, and takes "Next".</summary>
    /// <returns>False if the level never came to a result.</returns>
    static bool LeaveTheResult(HeadlessGame game)
    {
        // The order is the precedence: if several are on show, "Next" is clicked before "Later",
        // and "Later" before "Close".
        string[] waysOn = ["Next", "Later", "Close"];
        // Three names allow at most six clicks, so requests that keep coming back end in the
        // exception below and not in an endless loop.
        for (var step = 0; step < waysOn.Length * 2; step++)
        {
            if (!game.TryWaitUntil(() => waysOn.Any(name => game.Engine.Widgets.Locate(name) is not null)))
            {
                return false;
            }

            var way = waysOn.First(name => game.Engine.Widgets.Locate(name) is not null);
            game.Click(way);
            game.Wait(0.5f);
            if (way == "Next")
                return true;
        }

        throw new GameStalledException("The result never offered \"Next\".");
    }

    /// <summary>
    /// The first collection finds objects with finalizers, the wait lets those run, and the second
    /// collection frees what they still held. Without this, garbage not yet collected would look
    /// like growth.
    /// </summary>
    static (long, long) Sample()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var self = Process.GetCurrentProcess();
        return (GC.GetTotalMemory(forceFullCollection: false), self.WorkingSet64);
    }

    /// <summary>
    /// Counts 1,048,576 bytes to the megabyte and keeps one decimal, so 1,572,864 bytes give 1.5.
    /// </summary>
    static double MB(long bytes) => Math.Round(bytes / 1048576.0, 1);
}
