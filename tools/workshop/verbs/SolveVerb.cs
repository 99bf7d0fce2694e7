/*
 * Searches for shots that win a level, optionally with a bonus, then plays them again as proof and
 * reports them. SolveLevel takes the requested runs in turn and shares one RunBook between them,
 * so a run solved early can serve a later one. SolveRun reuses a recorded run where it can,
 * searches otherwise, and adds to the book only what the replay confirms. Files are written only
 * with --write.
 */
using System.CommandLine;

namespace Tumblefen.Workshop;

internal static class SolveVerb
{
    /// <summary>The seeds on which a found run is proved; the solver uses none of them.</summary>
    const int FirstFreshSeed = 100;

    /// <summary>
    /// With FirstFreshSeed at 100, the proof uses seeds 100 to 111.
    /// </summary>
    const int FreshSeeds = 12;

    static readonly Option<string[]> Runs = new("--run")
    {
        Description = "best, horseshoe or clover (default: all three)",
        HelpName = "NAME",
        DefaultValueFactory = _ => [RunBook.Best, RunBook.Horseshoe, RunBook.Clover],
    };

    static readonly Option<int> Effort = new("--effort")
    {
        Description = "First guesses for each shot; a bonus run gets half",
        HelpName = "N",
        DefaultValueFactory = _ => 60,
    };

    static readonly Option<string[]> Aims = new("--aim") { Description = "Also aim at this place", HelpName = "X,Y" };
    static readonly Option<bool> NoTaps = new("--no-taps") { Description = "Do without power-ups" };
    static readonly Option<bool> Write = new("--write") { Description = "Record the runs, and set the level's thresholds" };

    public static Command Create()
    {
        Runs.AcceptOnlyFromAmong(RunBook.Best, RunBook.Horseshoe, RunBook.Clover);
        var command = new Command("solve", "Find winning runs that forgive an unsteady hand")
        {
            Verb.Levels, Runs, Effort, Aims, NoTaps, Verb.Seed, Write,
        };
        // Count goes through all the levels, so a failed one doesn't keep the later ones from
        // being tried; the exit code is 0 only if none failed.
        command.SetAction(given => Verb.ExitCode(Verb.ReadLevels(given).Count(level => !SolveLevel(level, given)) == 0));
        return command;
    }

    static bool SolveLevel(int level, ParseResult given)
    {
        // The book is loaded once per level and changed in memory by SolveRun, so the order of the
        // --run names decides which shots a later run can draw on.
        var book = RunBook.Of(level);
        var solvedAll = true;
        foreach (var run in given.GetRequiredValue(Runs))
        {
            try
            {
                // The &= operator always evaluates its right side, so a run is still attempted
                // after an earlier one has failed.
                solvedAll &= SolveRun(level, run, book, given);
            }
            catch (PlayHungException hang)
            {
                Verb.Report(new { level, run, solved = false, problem = hang.Message, repeat = RepeatLine(level, run, given) });
                solvedAll = false;
            }
        }

        return solvedAll;
    }

    static bool SolveRun(int level, string run, RunBook book, ParseResult given)
    {
        // Reusable gives null for the best run, which is therefore always searched for, and for a
        // bonus that no recorded run wins.
        var shots = Reusable(level, run, book) ?? Search(level, run, book, given);
        // The shots are played once more whether they were recorded or searched for, and this
        // result alone decides if the run counts as solved.
        var result = Watched(new Trial(level), shots);
        var solved = Achieves(result, run);
        var steadiness = run == RunBook.Best && solved ? Steadiness(level, shots) : null;
        Verb.Report(new { level, run, solved, result.Score, steadiness, shots = shots.Select(shot => $"{shot}") });
        if (!solved)
            return false;
        // Must come before Record, which writes the book as it stands, and also lets the level's
        // later runs use these shots without --write.
        book.Runs[run] = shots;
        if (given.GetValue(Write))
            Record(level, book, run, result);
        return true;
    }

    static PlayResult Watched(Trial trial, IEnumerable<Shot> shots) => Watchdog.Run(() => trial.Play(shots), "The play");

    /// <summary>The search of one run of one level, as this one was asked for: it is the same search each time.</summary>
    static string RepeatLine(int level, string run, ParseResult given) =>
        $"workshop solve {level} --run {run} --seed {given.GetValue(Verb.Seed)} --effort {given.GetValue(Effort)}"
        + string.Concat((given.GetValue(Aims) ?? []).Select(aim => $" --aim {aim}"))
        + (given.GetValue(NoTaps) ? " --no-taps" : "");

    /// <summary>
    /// A win is needed in each case: a win without the horseshoe satisfies best but not horseshoe,
    /// and clover is held to its own flag likewise.
    /// </summary>
    static bool Achieves(PlayResult result, string run) =>
        result.Won && (run != RunBook.Horseshoe || result.Horseshoe) && (run != RunBook.Clover || result.Clover);

    /// <summary>Any recorded run that wins with the bonus will do for it.</summary>
    static List<Shot>? Reusable(int level, string run, RunBook book) =>
        run == RunBook.Best ? null : book.Runs.Values.FirstOrDefault(shots => Achieves(Watched(new Trial(level), shots), run));

    static List<Shot> Search(int level, string run, RunBook book, ParseResult given)
    {
        var mayTap = !given.GetValue(NoTaps);
        var guesser = new ShotGuesser(new RandomSource(given.GetValue(Verb.Seed)), [.. (given.GetValue(Aims) ?? []).Select(ReadPlace)], mayTap);
        // Shots from all the level's recorded runs are handed to the solver as known ones; under
        // --no-taps those with a tap are dropped, to match what the guesser may do.
        var known = book.Runs.Values.SelectMany(shots => shots).Where(shot => mayTap || shot.Tap is null);
        // The floor of 12 applies before the halving: 60 gives 60 for best and 30 for a bonus,
        // while 5 gives 12 and 6.
        var effort = Math.Max(given.GetValue(Effort), 12) / (run == RunBook.Best ? 1 : 2);
        return [.. new Solver(level, new Judge(run, RepeatLine(level, run, given)), guesser, effort, [.. known], isCareful: run == RunBook.Best).Solve()];
    }

    /// <summary>
    /// Plays the shots on each fresh seed with an unsteady hand, building a new Trial for each play
    /// because they run side by side. The median is element 6 of the 12 sorted scores, the higher
    /// of the two middle ones.
    /// </summary>
    static object Steadiness(int level, List<Shot> shots)
    {
        var plays = Watchdog.RunSideBySide(
            Enumerable.Range(FirstFreshSeed, FreshSeeds).Select(seed => (Func<PlayResult>)(() => new Trial(level, seed, Trial.UnsteadyHand).Play(shots))),
            "The play");
        return new { wins = plays.Count(play => play.Won), of = FreshSeeds, medianScore = plays.Select(play => play.Score).Order().ElementAt(FreshSeeds / 2) };
    }

    /// <summary>
    /// Thresholds come from the best run's score alone; recording a bonus run leaves them
    /// untouched.
    /// </summary>
    static void Record(int level, RunBook book, string run, PlayResult result)
    {
        book.Write(level);
        if (run == RunBook.Best)
            Marks.For(result.Score).WriteInto(level);
    }

    /// <summary>
    /// "58,12" becomes the vector (58, 12); one part, three parts or a part that isn't a number
    /// throws.
    /// </summary>
    static Vector2 ReadPlace(string text) =>
        text.Split(',') is [var across, var up] && float.TryParse(across, out var x) && float.TryParse(up, out var y)
            ? new Vector2(x, y)
            : throw new WorkshopException($"\"{text}\" is not a place such as 58,12.");
}
