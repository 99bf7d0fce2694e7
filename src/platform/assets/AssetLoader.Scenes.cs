/*
 * Builds a scene by name, from a file in the data folder when the build order lists it as stored,
 * and otherwise from the library's scene folder. BuildScene logs an AssetException and returns
 * null, so one bad scene file does not throw into its caller.
 */
using System.Text;

namespace Tumblefen.Platform.Assets;

public sealed partial class AssetLoader
{
    internal const string SceneFolder = "Scenes/";

    BuildOrder Order => Data<BuildOrder>(BuildOrder.Path) ?? new BuildOrder();

    /// <summary>The file in the data folder that holds a stored scene.</summary>
    public static string StoredSceneFile(string name) => name + ".yaml";

    internal bool HasScene(string name) => Order.StoredIndexOf(name) is null
        ? Order.Scenes.ContainsKey(name)
        : engine.DataFolder.Has(StoredSceneFile(name));

    /// <returns>A dormant node whose children are the scene's roots, or null after logging why there is none.</returns>
    internal (Node Holder, int BuildIndex)? BuildScene(string name)
    {
        try
        {
            var storedIndex = Order.StoredIndexOf(name);
            var blueprint = storedIndex is null ? library.BlueprintOf(SceneFolder + name) : ReadStoredScene(name);
            // HasScene also turns away a library scene that the build order does not list, for
            // which Order.Scenes[name] would throw.
            if (blueprint is not null && HasScene(name))
                return (new TreeBuilder(engine, blueprint).BindFields(), storedIndex ?? Order.Scenes[name]);
            engine.Log.Error($"There is no scene \"{name}\".");
        }
        catch (AssetException fault)
        {
            engine.Log.Error(fault.Message);
        }

        return null;
    }

    Blueprint? ReadStoredScene(string name)
    {
        var file = StoredSceneFile(name);
        if (engine.DataFolder.Read(file, out var contents) != ReadOutcome.Read)
            return null;
        // GetString keeps a leading byte order mark, so it is trimmed before parsing.
        var body = YamlReader.Read(Encoding.UTF8.GetString(contents).TrimStart('\uFEFF'), engine.DataFolder.PathOf(file));
        // Read anew on each call, whereas BlueprintOf keeps its result, so a rewritten file shows
        // in the next build.
        return new BlueprintReader(library, [], isLenient: true).ReadRoot(name, body);
    }
}
