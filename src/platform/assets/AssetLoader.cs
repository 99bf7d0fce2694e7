namespace Tumblefen.Platform.Assets;

/// <summary>One game's view of the assets. What is missing comes back as null; what is broken is logged as well.</summary>
public sealed partial class AssetLoader(Engine engine, AssetLibrary library)
{
    readonly Dictionary<string, Node> templates = [];

    public AssetLibrary Library => library;

    /// <summary>A tree outside the scene, whose handlers never run. <see cref="SceneGraph"/> makes copies of it.</summary>
    public Node? Template(string path) => templates.GetValueOrDefault(path) ?? Logged(path, BuildTemplate);

    /// <summary>The component on a template's root.</summary>
    public T? Template<T>(string path) where T : Component => Template(path)?.Get<T>();

    public T? Data<T>(string path) where T : DataAsset => Logged(path, library.Data<T>);

    /// <param name="path">For example "Audio/button".</param>
    public AudioClip? Sound(string path) => library.FindFile(path + ".ogg") is { } file ? new AudioClip(path, file) : null;

    internal Node? BuildTemplate(string path)
    {
        if (templates.TryGetValue(path, out var known))
            return known;
        if (library.BlueprintOf(path) is not { } blueprint)
            return null;

        // It is listed before its fields are bound, so that templates may refer to each other.
        var builder = new TreeBuilder(engine, blueprint);
        builder.Root.ResourcePath = path;
        templates[path] = builder.Root;
        try
        {
            return builder.BindFields();
        }
        catch (AssetException)
        {
            templates.Remove(path);
            throw;
        }
    }

    T? Logged<T>(string path, Func<string, T?> load) where T : class
    {
        try
        {
            return load(path);
        }
        catch (AssetException fault)
        {
            engine.Log.ErrorOnce(fault.Message);
            return null;
        }
    }
}
