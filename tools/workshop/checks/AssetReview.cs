namespace Tumblefen.Workshop;

/// <summary>Every check of an assets folder, each fault a line that begins with its file and line.</summary>
/// <param name="Assets">How many files the folder holds.</param>
internal sealed record AssetReview(int Assets, IReadOnlyList<string> Problems)
{
    public static AssetReview Of(AssetLibrary library)
    {
        var problems = new List<string>();
        try
        {
            using var engine = new Engine(new EngineOptions(library));
            var check = new AssetCheck(engine) { Tags = Tags.All, Layers = Layers.All };
            var sounds = new SoundCheck(check);
            var wording = new WordingCheck(check);
            _ = new LevelLayoutCheck(check);
            engine.Log.ErrorWritten += check.Logged;
            check.CheckAll();
            CodeLiterals.All.ForEach(check.Text);
            problems.AddRange([.. check.Problems, .. sounds.FindProblems(), .. wording.Problems]);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // A fault that no check foresaw still ends as one more problem, so the summary is always told.
            problems.Add($"{library.Root}: the check stopped: {fault.GetType().Name}: {fault.Message}");
        }

        return new AssetReview(library.Files.Count(), problems);
    }
}
