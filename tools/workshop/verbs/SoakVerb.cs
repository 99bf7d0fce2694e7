using System.Collections.Concurrent;
using System.CommandLine;

namespace Tumblefen.Workshop;

internal static class SoakVerb
{
    static readonly Option<int> Plays = new("--plays") { HelpName = "N", DefaultValueFactory = _ => 160 };
    static readonly Option<string?> Pictures = new("--png") { Description = "Save a picture of each failure", HelpName = "DIR" };

    public static Command Create()
    {
        var command = new Command("soak", "Play levels, menus and the designer with random input") { Verb.Seed, Plays, Pictures };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult given)
    {
        var (first, plays) = (given.GetValue(Verb.Seed), given.GetValue(Plays));
        var faults = new ConcurrentBag<Exception>();
        Parallel.For(first, first + plays, Verb.OnePerCore, seed =>
        {
            using var play = new SoakPlay(seed);
            try
            {
                play.Run();
            }
            catch (Exception fault)
            {
                faults.Add(fault);
                Verb.Report(new
                {
                    failure = fault is WorkshopException ? fault.Message : fault.ToString(),
                    level = GameManager.Instance.CurrentLevelID,
                    repeat = $"workshop soak --seed {seed} --plays 1",
                });
                if (given.GetValue(Pictures) is { } folder)
                    play.Game.SavePicture(Path.Combine(folder, $"soak-{seed}.png"));
            }
        });

        var hangs = faults.Count(fault => fault is GameStalledException);
        Verb.Report(new { plays, crashes = faults.Count - hangs, hangs });
        return Verb.ExitCode(faults.IsEmpty);
    }
}
