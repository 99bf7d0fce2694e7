using System.CommandLine;

namespace Tumblefen.Workshop;

internal static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command("check", "Load every asset and resolve all that it names");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var engine = new Engine(new EngineOptions(HeadlessGame.Library));
        var check = new AssetCheck(engine);
        var sounds = new SoundCheck(check);
        var wording = new WordingCheck(check);
        var room = new CaptionRoomCheck(check);
        engine.Log.ErrorWritten += check.Problem;
        check.CheckAll();
        CodeLiterals.All.ForEach(check.Text);

        string[] problems = [.. check.Problems, .. sounds.FindProblems(), .. wording.Problems, .. room.Problems];
        foreach (var problem in problems)
            Verb.Report(new { problem });
        Verb.Report(new { assets = check.Library.Files.Count(), problems = problems.Length });
        return Verb.ExitCode(problems.Length == 0);
    }
}
