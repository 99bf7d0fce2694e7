/*
 * Plays a given number of rounds of random input from a starting seed and reports the tally.
 * SoakRound does the playing, under the watchdog's play limit; a single crash or hang is enough to
 * make the exit code 1.
 */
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
        var tally = new SoakRound(given.GetValue(Pictures), Watchdog.PlayLimit).Play(given.GetValue(Verb.Seed), given.GetValue(Plays));
        Verb.Report(tally);
        return Verb.ExitCode(tally.Crashes + tally.Hangs == 0);
    }
}
