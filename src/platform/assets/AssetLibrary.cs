using System.Collections.Concurrent;
using System.Reflection;

namespace Tumblefen.Platform.Assets;

/// <summary>
/// The assets folder, read on demand and kept. Nothing it hands out changes, so one library serves any number of games
/// on any number of threads. A fault in a file is thrown as an <see cref="AssetException"/>.
/// </summary>
public sealed class AssetLibrary
{
    readonly ConcurrentDictionary<string, Blueprint> blueprints = new();
    readonly ConcurrentDictionary<AssetMap, DataAsset> data = new();
    readonly ConcurrentDictionary<Type, object> shared = new();

    /// <param name="code">The assemblies, besides the platform, whose components and data the files may name.</param>
    public AssetLibrary(string root, params Assembly[] code)
    {
        Root = root;
        Catalogue = new AssetCatalogue(root);
        Types = new TypeCatalogue([typeof(AssetLibrary).Assembly, .. code]);
    }

    public string Root { get; }

    /// <summary>Every file, named from the root with forward slashes.</summary>
    public IEnumerable<string> Files => Catalogue.Files;

    /// <summary>The resource path of every template, scene and piece of data.</summary>
    public IEnumerable<string> Resources => Catalogue.Resources;

    internal AssetCatalogue Catalogue { get; }

    internal TypeCatalogue Types { get; }

    /// <summary>The "assets" folder beside the program or, in a checkout, the nearest one above it.</summary>
    public static string? FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var root = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(root))
                return root;
        }

        return null;
    }

    /// <summary>Where a file such as "Pictures/Fruit/orange.svg" lies on the disk, or null if there is none.</summary>
    public string? FindFile(string name) => Catalogue.FullPathOf(name);

    public bool Has(string path) => Catalogue.Document(path) is not null;

    /// <summary>The file and line at which a resource is written; none for a path that names nothing.</summary>
    public SourceLine SourceOf(string path) => Catalogue.Document(path)?.Where ?? default;

    /// <summary>The library's one <typeparamref name="T"/>: a cache that all games share. It must be thread-safe.</summary>
    public T Shared<T>(Func<AssetLibrary, T> create) where T : class =>
        (T)shared.GetOrAdd(typeof(T), static (_, state) => state.create(state.library), (create, library: this));

    /// <summary>The data at a resource path, or null if there is none.</summary>
    public T? Data<T>(string path) where T : DataAsset => Has(path) ? (T)Data(new AssetText(path), typeof(T)) : null;

    internal bool IsData(string path) => Catalogue.Document(path) is { } body && Merged(body, [path])[Keys.Kind] is not null;

    /// <param name="mention">A resource path, or a mapping that holds the data itself.</param>
    internal DataAsset Data(AssetValue mention, Type expected)
    {
        var body = mention as AssetMap ?? Required(mention);
        if (!data.TryGetValue(body, out var asset))
            asset = data.GetOrAdd(body, BuildData(mention, Merged(body, []), expected));
        return expected.IsInstanceOfType(asset)
            ? asset
            : throw mention.Fault($"a {expected.Name} is expected here, not a {asset.GetType().Name}");
    }

    /// <param name="chain">The templates that are waiting for this one.</param>
    internal Blueprint? BlueprintOf(string path, params string[] chain)
    {
        if (blueprints.TryGetValue(path, out var known))
            return known;
        return Catalogue.Document(path) is { } body
            ? blueprints.GetOrAdd(path, new BlueprintReader(this, [.. chain, path]).ReadRoot(path, body))
            : null;
    }

    internal AssetMap Required(AssetValue path, params string[] chain)
    {
        if (chain.Contains(path.AsText()))
            throw path.Fault($"\"{Keys.From}\" goes in a circle: {string.Join(" > ", chain)} > {path.AsText()}");
        return Catalogue.Document(path.AsText()) ?? throw path.Fault($"there is no asset \"{path.AsText()}\"");
    }

    AssetMap Merged(AssetMap body, string[] chain) => body[Keys.From] is { } from
        ? Merged(Required(from, chain), [.. chain, from.AsText()]).With(body.Without(Keys.From), deep: true)
        : body;

    DataAsset BuildData(AssetValue mention, AssetMap body, Type expected)
    {
        var type = body[Keys.Kind] is { } kind ? Types.Find<DataAsset>(kind.AsText(), kind) : expected;
        if (type.IsAbstract)
            throw body.Fault($"\"{Keys.Kind}\" is missing");
        var asset = (DataAsset)Activator.CreateInstance(type)!;
        (asset.Where, asset.Mention, asset.Body) = (body.Where, mention, body);
        new ValueReader(this).Fill(asset, body.Without(Keys.Kind));
        asset.OnLoaded();
        return asset;
    }
}
