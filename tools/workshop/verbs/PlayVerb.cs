/*
 * Plays the chosen levels on one or more seeds and prints a JSON line for each play. PlayAll pairs
 * each level with each seed as a Trial, sends the trials through Play in parallel and reports them
 * in the order they were laid out. Play turns a hang or a workshop fault into a reportable object,
 * so one bad trial doesn't end the others. When pictures are asked for, Film hooks into the game's
 * ticks and saves one at a fixed interval.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tumblefen.Workshop;

internal static class PlayVerb
{
    const int TicksBetweenPictures = Clock.TicksPerSecond / 2;

    static readonly Option<string> Run = new("--run")
    {
        Description = "best, horseshoe, clover, idle, random, or a file of shots",
        HelpName = "NAME|FILE",
        DefaultValueFactory = _ => RunBook.Best,
    };

    static readonly Option<int> Seeds = new("--seeds")
    {
        Description = "Play each level on so many seeds in a row",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Three cases: without the option the value is 0, a bare --jitter has ReadPixels give
    /// Trial.UnsteadyHand, and --jitter 3 gives 3.
    /// </summary>
    static readonly Option<int> Jitter = new("--jitter")
    {
        Description = $"Play with an unsteady hand: each axis of the drag shaken by up to PX pixels, the tap by up to PX + 1 ticks ({Trial.UnsteadyHand} without a number)",
        HelpName = "PX",
        Arity = ArgumentArity.ZeroOrOne,
        DefaultValueFactory = _ => 0,
        CustomParser = ReadPixels,
    };
    static readonly Option<string?> Pictures = new("--png") { Description = "Save a picture every half second", HelpName = "DIR" };

    public static Command Create()
    {
        var command = new Command("play", "Play levels by pointer, from fresh progress")
        {
            Verb.Levels, Run, Verb.Seed, Seeds, Jitter, Pictures,
        };
        command.SetAction(PlayAll);
        return command;
    }

    static int PlayAll(ParseResult given)
    {
        // Seed 5 with --seeds 3 plays seeds 5, 6 and 7 on each level; a count below 1 is raised to
        // 1.
        var trials =
            from level in Verb.ReadLevels(given)
            from seed in Enumerable.Range(given.GetValue(Verb.Seed), Math.Max(given.GetValue(Seeds), 1))
            select new Trial(level, seed, given.GetValue(Jitter))
            {
                Watch = given.GetValue(Pictures) is { } folder ? game => Film(game, folder, level) : null,
            };

        var succeeded = true;
        // AsOrdered keeps the output in order of level, then seed, whichever play ends first.
        // Reporting stays in this loop, on one thread.
        foreach (var result in trials.AsParallel().AsOrdered().Select(trial => Play(trial, given.GetRequiredValue(Run))))
        {
            Verb.Report(result);
            // A lost play still yields a PlayResult and counts as success here; only the problem
            // objects from Play make the exit code 1.
            succeeded &= result is PlayResult;
        }

        return Verb.ExitCode(succeeded);
    }

    /// <returns>The play's result, or what kept it from one.</returns>
    internal static object Play(Trial trial, string run, TimeSpan? limit = null)
    {
        try
        {
            return Watchdog.Run(() => trial.Play(run), "The play", limit);
        }
        catch (PlayHungException hang)
        {
            return new { trial.Level, trial.Seed, problem = hang.Message, repeat = RepeatLine(trial, run) };
        }
        catch (WorkshopException fault)
        {
            return new { trial.Level, trial.Seed, problem = fault.Message };
        }
    }

    static int ReadPixels(ArgumentResult given)
    {
        // An option given without a number has no token, so the list pattern fails to match.
        if (given.Tokens is not [var token])
            return Trial.UnsteadyHand;
        if (int.TryParse(token.Value, out var pixels) && pixels >= 0)
            return pixels;
        given.AddError($"--jitter takes a whole number of pixels, not \"{token.Value}\".");
        // The recorded error keeps the command from running, so this 0 is only there to satisfy
        // the return type.
        return 0;
    }

    static string RepeatLine(Trial trial, string run) =>
        $"workshop play {trial.Level} --run {run} --seed {trial.Seed}" + (trial.Jitter > 0 ? $" --jitter {trial.Jitter}" : "");

    static void Film(HeadlessGame game, string folder, int level) => game.Ticked += () =>
    {
        // At twice TicksBetweenPictures the quotient is 2 and the remainder 0, so level 7 saves
        // level-07-002.png; ticks with a remainder save nothing.
        var (picture, rest) = Math.DivRem(game.Engine.Clock.Ticks, TicksBetweenPictures);
        if (rest == 0)
            game.SavePicture(Path.Combine(folder, $"level-{level:00}-{picture:000}.png"));
    };
}
