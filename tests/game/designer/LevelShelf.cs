/*
 * Copies the whole asset tree into a temporary directory with a unique name, overwrites the chosen
 * level files and opens an AssetLibrary on the result.
 */
namespace Tumblefen.Game.Tests.Designer;

/// <summary>A copy of the game's assets in which some levels are replaced by files that the designer stored.</summary>
sealed class LevelShelf : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "tumblefen-shelf-" + Guid.NewGuid().ToString("N"));

    public LevelShelf(IReadOnlyDictionary<int, string> levels)
    {
        var original = HeadlessGame.Library.Root;
        foreach (var file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(root, Path.GetRelativePath(original, file));
            // The enumeration yields files only, so the directory must be made before the copy;
            // one that exists already is no error.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // Has to follow the copying, since File.Copy throws if its target exists and WriteAllText
        // needs the level's directory.
        foreach (var (level, contents) in levels)
            File.WriteAllText(Path.Combine(root, "Levels", $"Level{level}", $"Level{level}.yaml"), contents);
        Assets = new AssetLibrary(root, typeof(GameSetup).Assembly);
    }

    public AssetLibrary Assets { get; }

    /// <summary>
    /// Takes the files away from under Assets, so a game using them must be disposed first;
    /// declaring the shelf before the game does that.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);
}
