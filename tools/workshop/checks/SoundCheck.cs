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

    /// <param name="check">A check that has yet to run; this one listens in on it.</param>
    public SoundCheck(AssetCheck check)
    {
        clips = [.. check.Library.Files.Where(file => file.StartsWith(Folder)).Select(file => file[Folder.Length..^Extension.Length])];
        check.TextFound += (_, field, text) =>
        {
            if (SoundField().IsMatch(field) && text != "")
                named.Add(text);
        };
    }

    public IEnumerable<string> FindProblems()
    {
        var game = typeof(GameSetup).Assembly;
        var speakers = clips.Where(clip => clip.Contains('/')).Select(clip => clip[..(clip.IndexOf('/') + 1)]).ToHashSet();
        named.UnionWith(SoundConstants(game));
        named.UnionWith(CodeLiterals.All.Where(text => clips.Contains(text) || speakers.Any(text.StartsWith)));
        return named.Except(clips).Select(clip => $"the sound \"{clip}\" is named but missing")
            .Concat(clips.Except(named).Select(clip => $"nothing names the sound \"{clip}\""));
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
