/*
 * Draws one screen, level or template into an image file and reports that file's path. Run reads
 * the size and language first, so a bad one throws a WorkshopException before Screens.Open is
 * called. The opened game lives only for the one picture and is disposed when Run returns.
 */
using System.CommandLine;

namespace Tumblefen.Workshop;

internal static class ShotVerb
{
    static readonly Argument<string> Subject = new("SCREEN")
    {
        Description = $"{string.Join(", ", Screens.Names)}, menu-N (an episode's page), level-N, or the path of a template",
    };

    static readonly Argument<string> Output = new("FILE.png");
    static readonly Option<string?> Size = new("--size") { HelpName = "WxH" };
    static readonly Option<string?> Language = new("--language") { HelpName = "NAME" };
    static readonly Option<bool> Colliders = new("--colliders") { Description = "Outline the colliders, over a grid" };

    public static Command Create()
    {
        var command = new Command("shot", "Draw a screen, a level or a template") { Subject, Output, Size, Language, Colliders };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult given)
    {
        var file = given.GetRequiredValue(Output);
        using var game = Screens.Open(given.GetRequiredValue(Subject), new ShotRequest(ReadSize(given), ReadLanguage(given)));
        // The extra layers have to be in place before SavePicture, or the picture would lack them.
        if (given.GetValue(Colliders))
            game.Engine.ScreenLayers.AddRange([new WorldGrid(game.Engine), new ColliderOutlines(game.Engine)]);
        game.SavePicture(file);
        Verb.Report(new { file });
        return 0;
    }

    /// <summary>
    /// No option means the default size, while text that ScreenSize.TryParse refuses is an error
    /// and doesn't fall back to it.
    /// </summary>
    static ScreenSize ReadSize(ParseResult given) => given.GetValue(Size) switch
    {
        null => ScreenSize.Default,
        var text when ScreenSize.TryParse(text, out var size) => size,
        _ => throw new WorkshopException("The size must look like 1280x720, with a shape from 4:3 to 2:1."),
    };

    /// <summary>
    /// Null stands only for an option that wasn't given; a name that FindLanguage doesn't know
    /// throws.
    /// </summary>
    static GameManager.Languages? ReadLanguage(ParseResult given) => given.GetValue(Language) is { } name
        ? GameSetup.FindLanguage(name) ?? throw new WorkshopException($"The language must be one of {GameSetup.LanguageNames}.")
        : null;
}
