using System.Collections.Concurrent;

namespace Tumblefen.Platform.Drawing;

/// <summary>The SVG pictures of a folder, by name. Thread-safe; nothing is read until asked for.</summary>
public sealed class PictureLibrary
{
    const long DefaultBudgetBytes = 32 << 20;
    const string Extension = ".svg";

    readonly Lazy<Dictionary<string, string>> paths;
    readonly ConcurrentDictionary<string, Picture?> pictures = new();

    /// <param name="folder">Holds the pictures, in a sub-folder for each family.</param>
    /// <param name="budgetBytes">How much memory the rasters that are not on the screen may keep filled.</param>
    public PictureLibrary(string folder, long budgetBytes = DefaultBudgetBytes)
    {
        paths = new Lazy<Dictionary<string, string>>(() => ListFiles(folder));
        Rasters = new RasterCache(budgetBytes);
    }

    public IEnumerable<string> Names => paths.Value.Keys;

    /// <summary>The memory that the rasters take now.</summary>
    public long Bytes => Rasters.Bytes;

    internal RasterCache Rasters { get; }

    public bool Exists(string name) => paths.Value.ContainsKey(name);

    /// <summary>Reads the whole picture, and tells whether it can be drawn.</summary>
    public bool IsSound(string name) => Find(name)?.Load() ?? false;

    /// <summary>In SVG units; zero for a missing picture.</summary>
    public Vector2 SizeOf(string name) => Find(name)?.Size ?? Vector2.Zero;

    /// <summary>Reads every picture on a worker thread, which leaves little to do when one is first seen.</summary>
    public Task Preload() => Task.Factory.StartNew(LoadAll, TaskCreationOptions.LongRunning);

    internal Picture? Find(string? name) =>
        string.IsNullOrEmpty(name) ? null : pictures.GetOrAdd(name, static (name, self) => self.Open(name), this);

    static Dictionary<string, string> ListFiles(string folder) => !Directory.Exists(folder)
        ? []
        : Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path)[..^Extension.Length].Replace('\\', '/'));

    Picture? Open(string name) =>
        paths.Value.TryGetValue(name, out string? path) && SvgFile.ReadSize(path) is { X: > 0, Y: > 0 } size
            ? new Picture(path, size)
            : null;

    void LoadAll()
    {
        foreach (string name in Names)
            Find(name)?.Load();
    }
}
