namespace Tumblefen.Workshop;

/// <summary>Every check of an assets folder, each fault a line that begins with its file and line.</summary>
/// <param name="Assets">How many files the folder holds.</param>
internal sealed record AssetReview(int Assets, IReadOnlyList<string> Problems)
{
    public static AssetReview Of(AssetLibrary library)
    {
        using var engine = new Engine(new EngineOptions(library));
        var check = new AssetCheck(engine) { Tags = Tags.All, Layers = Layers.All };
        var sounds = new SoundCheck(check);
        var wording = new WordingCheck(check);
        var room = new CaptionRoomCheck(check);
        _ = new LevelLayoutCheck(check);
        engine.Log.ErrorWritten += check.Logged;

        var others = new List<string>();
        try
        {
            check.CheckAll();
            CodeLiterals.All.ForEach(check.Text);
            others.AddRange([.. sounds.FindProblems(), .. wording.Problems, .. room.Problems]);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // A fault that no check foresaw still ends as one more problem, after those found before it.
            others.Add($"{library.Root}: the check stopped: {fault.GetType().Name}: {fault.Message}");
        }

        return new AssetReview(library.Files.Count(), [.. check.Problems, .. others]);
    }
}
