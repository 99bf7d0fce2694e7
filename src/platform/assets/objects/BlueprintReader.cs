/*
 * Folds the entries of an object's mapping, in file order, over a starting blueprint: the template
 * named by from, else the inherited child, else a blank one. Read passes each entry to Apply,
 * which sends child and component keys on to WithChild and WithComponent; WithChild calls back
 * into Read for the nested object. Every step yields a new blueprint with new arrays, so a
 * template shared by several objects is not altered by what is laid over it.
 */
namespace Tumblefen.Platform.Assets;

/// <summary>Lays what a file says about an object over what the object inherits.</summary>
/// <param name="chain">The templates being read, outermost first.</param>
/// <param name="isLenient">
/// A component that an object adds to its template need not be marked: scenes that the designer stored before the mark
/// existed still load.
/// </param>
internal sealed class BlueprintReader(AssetLibrary library, string[] chain, bool isLenient = false)
{
    /// <summary>
    /// Without a slash, LastIndexOf gives -1, so the slice starts at 0 and the whole path is the
    /// key.
    /// </summary>
    public Blueprint ReadRoot(string path, AssetMap body) => Read(path[(path.LastIndexOf('/') + 1)..], body, null);

    /// <summary>
    /// The same word in quotes is literal, so it stays ordinary text and removes nothing.
    /// </summary>
    static bool IsRemoval(AssetValue value) => value is AssetText { Text: Keys.Remove, IsLiteral: false };

    /// <summary>
    /// A key with nothing after its colon counts as an empty mapping, so a component or child can
    /// be named without settings.
    /// </summary>
    static AssetMap BodyOf(AssetValue value) => value is AssetText { IsNull: true } ? new([], value.Where) : value.AsMap();

    /// <summary>
    /// Replacing in place keeps the inherited order, and new items go to the end. SceneWriter pairs
    /// live items with inherited ones on that assumption.
    /// </summary>
    static T[] Put<T>(T[] items, int index, T item) =>
        index < 0 ? [.. items, item] : [.. items[..index], item, .. items[(index + 1)..]];

    static T[] Drop<T>(T[] items, int index, string key, AssetValue removal) => index < 0
        ? throw removal.Fault($"there is no \"{key}\" to remove")
        : [.. items[..index], .. items[(index + 1)..]];

    Blueprint Read(string key, AssetMap body, Blueprint? inherited)
    {
        // A from of its own wins over an inherited child, which is then dropped entirely. Key and
        // name come from this object's key, not from the template; a name entry can still override
        // the name below.
        var blueprint = body[Keys.From] is { } from
            ? Base(from) with { Key = key, Name = Keys.NameOf(key), Origin = from.AsText() }
            : inherited ?? new Blueprint(key, Keys.NameOf(key));
        var isBuiltOn = body[Keys.From] is not null || inherited is not null;
        return body.Entries.Aggregate(
            blueprint with { Where = body.Where },
            (sum, entry) => Apply(sum, entry.Key, entry.Value, isBuiltOn));
    }

    Blueprint Base(AssetValue from)
    {
        library.Required(from, chain);
        return library.BlueprintOf(from.AsText(), chain)!;
    }

    /// <param name="isBuiltOn">It has what a template or an inherited child gave it, and may only add what it says it adds.</param>
    Blueprint Apply(Blueprint blueprint, string key, AssetValue value, bool isBuiltOn) => key switch
    {
        Keys.From => blueprint,
        Keys.Name => blueprint with { Name = value.AsText() },
        Keys.Tag => blueprint with { Tag = value.AsText(), TagWhere = value.Where },
        Keys.Layer => blueprint with { Layer = value.AsInt() },
        Keys.Active => blueprint with { Active = value.AsBool() },
        Keys.At => blueprint with { Position = value.AsList().AsVector3(blueprint.Position.Z) },
        Keys.Turn => blueprint with { Rotation = value.AsRotation() },
        Keys.Scale => blueprint with { Scale = value.AsVector3(defaultZ: 1) },
        Keys.Children => BodyOf(value).Entries.Aggregate(blueprint, (sum, child) => WithChild(sum, child.Key, child.Value)),
        _ => WithComponent(blueprint, key, value, isBuiltOn),
    };

    /// <summary>
    /// Adds, changes or removes one component. The marker is stripped from the key first, so a
    /// marked and an unmarked key find the same component.
    /// </summary>
    Blueprint WithComponent(Blueprint blueprint, string written, AssetValue value, bool isBuiltOn)
    {
        var adds = written.StartsWith(Keys.Adding);
        var key = adds ? written[Keys.Adding.Length..] : written;
        var components = blueprint.Components;
        var index = Array.FindIndex(components, component => component.Key == key);
        if (adds && index >= 0)
            throw value.Fault($"there is a \"{key}\" already, so \"{written}\" cannot add one");
        // This comes before the check for unmarked keys, so removing what is absent faults in
        // Drop, even in lenient reading.
        if (IsRemoval(value))
            return blueprint with { Components = Drop(components, index, written, value) };
        if (!adds && index < 0 && isBuiltOn && !isLenient)
            throw value.Fault($"{blueprint.Origin ?? blueprint.Name} has no \"{key}\"; write \"{Keys.Adding}{key}\" to add one");
        // Fields merge one level deep: a changed field replaces the old value whole, so b: {x: 1,
        // y: 2} overlaid with b: {x: 3} leaves only x.
        var component = index < 0
            ? new ComponentBlueprint(key, library.Types.Find<Component>(Keys.NameOf(key), value), BodyOf(value))
            : components[index] with { Fields = components[index].Fields.With(BodyOf(value)) };
        return blueprint with { Components = Put(components, index, component) };
    }

    /// <summary>
    /// Follows a path one step at a time: "a/b/c" splits into "a" and "b/c", and the call repeats
    /// on child "a". Steps before the last must already exist; the last may be new. Each level then
    /// puts its changed child back into its own parent.
    /// </summary>
    Blueprint WithChild(Blueprint blueprint, string path, AssetValue value)
    {
        var children = blueprint.Children;
        var steps = path.Split('/', 2);
        var index = Array.FindIndex(children, child => child.Key == steps[0]);
        var inherited = index < 0 ? null : children[index];
        if (steps is [var key] && IsRemoval(value))
            return blueprint with { Children = Drop(children, index, key, value) };
        var child = steps is [var first, var rest]
            ? WithChild(inherited ?? throw value.Fault($"there is no child \"{first}\""), rest, value)
            : Read(path, BodyOf(value), inherited);
        return blueprint with { Children = Put(children, index, child) };
    }
}
