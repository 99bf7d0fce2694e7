/*
 * Turns the arguments into a DesktopOptions record and hands it to the delegate that plays the
 * game, whose result becomes the exit code. Each option that takes a value checks it in its own
 * parser, which reports a bad one through Refuse as a parse error. Run stops at a parse error
 * before the game is touched; otherwise the command's action reads the options and calls play.
 */
using System.CommandLine;
using Tumblefen.Core;

namespace Tumblefen.Desktop;

/// <param name="DataDirectory">Null for the user's own data folder.</param>
internal sealed record DesktopOptions(GameSetup Setup, ScreenSize Screen, string? DataDirectory, bool Verbose);

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    /// <summary>
    /// The exit code for arguments that do not parse, kept apart from the 1 that Program returns
    /// when the game cannot start.
    /// </summary>
    const int BadUsage = 2;

    /// <summary>
    /// Left out, it stays null and the menus come first. 0, 71 and "abc" all end in the same
    /// refusal, since the range is only tested on text that parses.
    /// </summary>
    static readonly Option<int?> Level = new("--level")
    {
        Description = $"Skip the menus and play this level (1 to {GameSetup.LastLevel})",
        HelpName = "N",
        CustomParser = given => int.TryParse(given.Tokens[0].Value, out var n) && n is >= 1 and <= GameSetup.LastLevel
            ? n
            : Refuse<int?>(given, $"The level must be a number from 1 to {GameSetup.LastLevel}."),
    };

    static readonly Option<bool> Designer = new("--designer") { Description = "Open levels in the level designer" };

    /// <summary>
    /// FindLanguage ignores case and gives null for an unknown name, which the ?? turns into an
    /// error.
    /// </summary>
    static readonly Option<GameManager.Languages?> Language = new("--language")
    {
        Description = $"Play in this language from now on: {GameSetup.LanguageNames}",
        HelpName = "NAME",
        CustomParser = given => GameSetup.FindLanguage(given.Tokens[0].Value)
            ?? Refuse<GameManager.Languages?>(given, $"The language must be one of {GameSetup.LanguageNames}."),
    };

    static readonly Option<ScreenSize?> Size = new("--size")
    {
        Description = "The size of the screen, from 4:3 to 2:1 (default: 1280x720)",
        HelpName = "WxH",
        CustomParser = given => ScreenSize.TryParse(given.Tokens[0].Value, out var size)
            ? size
            : Refuse<ScreenSize?>(given, "The size must look like 1280x720, with a shape from 4:3 to 2:1."),
    };

    static readonly Option<string?> DataDirectory = new("--data-dir")
    {
        Description = "Keep progress and preferences here (default: your own data folder)",
        HelpName = "DIR",
        CustomParser = given => given.Tokens[0].Value is { Length: > 0 } folder
            ? folder
            : Refuse<string>(given, "The data folder needs a name."),
    };

    static readonly Option<bool> Verbose = new("--verbose")
    {
        Description = "Print the debug log, and the drawing time at exit",
    };

    public static int Run(string[] args, Func<DesktopOptions, int> play)
    {
        var command = new RootCommand("Tumblefen: fling friendly fruit at evil apples.")
        {
            Level, Designer, Language, Size, DataDirectory, Verbose,
        };
        // A RootCommand comes with its own help and version options. Only the version goes; Single
        // throws should the library stop adding exactly one.
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());
        command.SetAction(given => play(Read(given)));

        var parsed = command.Parse(args);
        // Only the first error is shown, in one line, without the library's own error report. With
        // its exception handler off, what play throws reaches the caller.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine(first.Message);
        return BadUsage;
    }

    static DesktopOptions Read(ParseResult given) => new(
        new GameSetup { Level = given.GetValue(Level), Designer = given.GetValue(Designer), Language = given.GetValue(Language) },
        given.GetValue(Size) ?? ScreenSize.Default,
        given.GetValue(DataDirectory),
        given.GetValue(Verbose));

    /// <summary>
    /// The error is what counts: it keeps Run from reaching Read, so the default returned here only
    /// satisfies the parser's signature.
    /// </summary>
    static T? Refuse<T>(System.CommandLine.Parsing.ArgumentResult given, string reason)
    {
        given.AddError(reason);
        return default;
    }
}
