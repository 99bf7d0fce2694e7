/*
 * Compares the sound files in the asset library with the names that refer to them. The constructor
 * lists the clips and subscribes to the asset check, whose texts fill the sets while it runs.
 * FindProblems adds the names found in code and reports both kinds of mismatch, so call it after
 * that run.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tumblefen.Workshop;

/// <summary>Holds the clips under "Audio/" against those that the assets and the code name, both ways.</summary>
internal sealed partial class SoundCheck
{
    const string Folder = "Audio/";
    const string Extension = ".ogg";

    readonly HashSet<string> clips;
    readonly HashSet<string> named = [];
    readonly HashSet<string> missing = [];

    /// <param name="check">A check that has yet to run; this one listens in on it.</param>
    public SoundCheck(AssetCheck check)
    {
        // Cuts folder and extension off by length: "Audio/ui/tap.ogg" becomes "ui/tap".
        clips = [.. check.Library.Files.Where(file => file.StartsWith(Folder)).Select(file => file[Folder.Length..^Extension.Length])];
        check.TextFound += (_, field, text) =>
        {
            if (!SoundField().IsMatch(field) || text == "")
                return;
            named.Add(text);
            if (!clips.Contains(text))
                missing.Add($"{check.Where(text)}: there is no sound \"{text}\"");
        };
    }

    public IEnumerable<string> FindProblems()
    {
        var game = typeof(GameSetup).Assembly;
        // Keeps each clip's top folder with its slash, "ui/" for "ui/tap". A literal starting with
        // one counts as a sound even without a clip, so missing ones surface.
        var speakers = clips.Where(clip => clip.Contains('/')).Select(clip => clip[..(clip.IndexOf('/') + 1)]).ToHashSet();
        var inCode = SoundConstants(game)
            .Concat(CodeLiterals.All.Where(text => clips.Contains(text) || speakers.Any(text.StartsWith)))
            .ToHashSet();
        // Must come before the report, or clips named only in code would be listed as unused.
        named.UnionWith(inCode);
        return missing
            .Concat(inCode.Except(clips).Select(clip => $"the code names the sound \"{clip}\", which is missing"))
            .Concat(clips.Except(named).Select(clip => $"{Folder}{clip}{Extension}: nothing names this sound"));
    }

    static IEnumerable<string> SoundConstants(Assembly code) => code.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.IsLiteral && (SoundConstant().IsMatch(field.Name) || field.DeclaringType!.Name == "Sounds"))
        .Select(field => field.GetRawConstantValue())
        .OfType<string>()
        .Where(text => text != "");

    [GeneratedRegex("Sound|Sfx|SFX|Audio|Music|ClipNames|^fxName$")]
    private static partial Regex SoundField();

    [GeneratedRegex("(Sound|Music)$")]
    private static partial Regex SoundConstant();
}
