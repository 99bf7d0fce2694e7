/*
 * Reviews an asset library and reports each problem found, then the totals. Create ties the option
 * to Run, which picks the library, and the exit code depends on whether the review found no
 * problems.
 */
using System.CommandLine;

namespace Tumblefen.Workshop;

internal static class CheckVerb
{
    static readonly Option<string?> Assets = new("--assets")
    {
        Description = "The assets folder to check; by default the game's own",
        HelpName = "FOLDER",
    };

    public static Command Create()
    {
        var command = new Command("check", "Load every asset and resolve all that it names") { Assets };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult given)
    {
        // Without the option the value is null and the game's own library is reviewed. A folder
        // that does not exist stops the command before any review.
        var library = given.GetValue(Assets) is { } folder
            ? Directory.Exists(folder)
                ? new AssetLibrary(Path.GetFullPath(folder), typeof(GameSetup).Assembly)
                : throw new WorkshopException($"There is no folder \"{folder}\".")
            : HeadlessGame.Library;
        var review = AssetReview.Of(library);
        foreach (var problem in review.Problems)
            Verb.Report(new { problem });
        Verb.Report(new { assets = review.Assets, problems = review.Problems.Count });
        return Verb.ExitCode(review.Problems.Count == 0);
    }
}
