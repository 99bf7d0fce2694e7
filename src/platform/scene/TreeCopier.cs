/*
 * Copies in two passes. CopyStructure builds the nodes and blank components and records each
 * original with its twin; CopyMembers then fills in the authored values. The order matters because
 * a value may refer to a thing anywhere in the tree, whose twin must exist by then.
 */
using System.Collections;

namespace Tumblefen.Platform.Scene;

/// <summary>Copies a tree of nodes with the authored values of their components. No handler runs.</summary>
internal sealed class TreeCopier
{
    readonly Dictionary<SceneThing, SceneThing> copies = [];
    readonly List<Component> components = [];

    public static Node Copy(Node original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(original);
        // Only the root loses its key; the nodes below keep theirs.
        copy.Key = null;
        foreach (var component in copier.components)
            copier.CopyMembers(component, copier.copies[component]);
        return copy;
    }

    Node CopyStructure(Node original)
    {
        // Origin falls back to the original's own origin, so a copy of a copy still knows the
        // resource it came from.
        var copy = new Node(original.Engine, original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
            Origin = original.ResourcePath ?? original.Origin,
            Key = original.Key,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            twin.FileKey = component.FileKey;
            copy.Hold(twin);
            copies[component] = twin;
            components.Add(component);
        }

        foreach (var child in original.Children)
            CopyStructure(child).Attach(copy);
        return copy;
    }

    object CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
            member.Set(to, CopyValue(member.Get(from)));
        return to;
    }

    /// <summary>
    /// A thing inside the tree becomes its twin, while one outside it stays shared. Arrays are also
    /// ILists, so their case must come first: a list is rebuilt through Add, which an array of
    /// fixed size refuses.
    /// </summary>
    object? CopyValue(object? value) => value switch
    {
        null or string or ValueType or DataAsset or AssetValue => value,
        SceneThing thing => copies.GetValueOrDefault(thing, thing),
        Array array => CopyArray(array),
        IList list => CopyList(list),
        IDictionary map => CopyMap(map),
        _ when ValueShape.Of(value.GetType()) == Shape.Parsed => value,
        _ => CopyMembers(value, Activator.CreateInstance(value.GetType())!),
    };

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // An int[] is no object?[], so its clone is already complete. Arrays of references need
        // each item copied in turn.
        if (array is object?[] items)
        {
            for (var i = 0; i < items.Length; i++)
                copy.SetValue(CopyValue(items[i]), i);
        }

        return copy;
    }

    IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        // Keys are shared with the original map; only the values are copied.
        foreach (DictionaryEntry entry in map)
            copy[entry.Key] = CopyValue(entry.Value);
        return copy;
    }
}
