namespace Tumblefen.Platform.Assets;

/// <summary>
/// What the assets folder holds. A resource path is only ever looked up in this list, so none can lead outside the
/// folder, and case matters on every system.
/// </summary>
internal sealed class AssetCatalogue
{
    const string Extension = ".yaml";

    readonly Dictionary<string, string> files = [];
    readonly Dictionary<string, Lazy<AssetMap>> documents = [];
    readonly Dictionary<string, string> documentFiles = [];
    readonly Lazy<Dictionary<string, AssetMap>> familyMembers;
    readonly List<string> problems = [];

    public AssetCatalogue(string root)
    {
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            files[Path.GetRelativePath(root, file).Replace('\\', '/')] = file;
        foreach (var name in Files.Where(name => name.EndsWith(Extension) && !name.EndsWith(Family.Suffix)))
        {
            if (documents.TryAdd(ResourcePathOf(name), new Lazy<AssetMap>(() => Read(name))))
                documentFiles[ResourcePathOf(name)] = name;
            else
                problems.Add($"{name}: \"{ResourcePathOf(name)}\" is defined twice");
        }

        familyMembers = new(ReadFamilies);
    }

    public IEnumerable<string> Files => files.Keys.Order(StringComparer.Ordinal);

    public IEnumerable<string> Resources => documents.Keys.Concat(familyMembers.Value.Keys);

    /// <summary>Faults that belong to no one resource: a path defined twice, a family that cannot be read.</summary>
    public IReadOnlyList<string> FindProblems()
    {
        _ = familyMembers.Value;
        return problems;
    }

    public string? FullPathOf(string name) => files.GetValueOrDefault(name);

    /// <summary>The file that defines a resource, named from the root.</summary>
    public string? FileOf(string path) =>
        documentFiles.GetValueOrDefault(path) ?? familyMembers.Value.GetValueOrDefault(path)?.Where.File;

    public AssetMap? Document(string path) =>
        documents.TryGetValue(path, out var document) ? document.Value : familyMembers.Value.GetValueOrDefault(path);

    // A top-level folder in lower case is only a shelf: it keeps the many templates with bare names tidy.
    static string ResourcePathOf(string name)
    {
        var shelfEnd = char.IsLower(name[0]) ? name.IndexOf('/') : -1;
        return name[(shelfEnd + 1)..^Extension.Length];
    }

    AssetMap Read(string name)
    {
        try
        {
            return YamlReader.Read(File.ReadAllText(files[name]), name);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(new(name, 0), fault.Message);
        }
    }

    Dictionary<string, AssetMap> ReadFamilies()
    {
        var members = new Dictionary<string, AssetMap>();
        foreach (var name in Files.Where(name => name.EndsWith(Family.Suffix)))
        {
            try
            {
                foreach (var (path, body) in Family.Members(Read(name)))
                {
                    if (documents.ContainsKey(path) || !members.TryAdd(path, body))
                        throw body.Fault($"\"{path}\" is defined twice");
                }
            }
            catch (AssetException fault)
            {
                problems.Add(fault.Message);
            }
        }

        return members;
    }
}
