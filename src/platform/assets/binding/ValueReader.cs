/*
 * Fills an object's authored members from a mapping, converting each value by the shape of the
 * member's type. Fill and Read call each other: a nested mapping becomes a new object that Fill
 * fills in turn, and lists and dictionaries send their items back through Read. Members that the
 * mapping does not name keep the values they had.
 */
using System.Collections;
using System.Reflection;

namespace Tumblefen.Platform.Assets;

/// <summary>Binds what a file says to authored members.</summary>
/// <param name="owner">The node whose component is being filled; null for data, which cannot refer to objects.</param>
internal sealed class ValueReader(AssetLibrary library, Node? owner = null)
{
    /// <summary>
    /// Returns the target because a struct arrives boxed: the setters change that box, and the
    /// caller must use it.
    /// </summary>
    public object Fill(object target, AssetMap fields)
    {
        var type = target.GetType();
        foreach (var (name, value) in fields.Entries)
        {
            var member = AuthoredMember.Find(type, name) ?? throw value.Fault($"{type.Name} has no field \"{name}\"");
            try
            {
                member.Set(target, Read(value, member.Type));
            }
            catch (TargetInvocationException refusal) when (refusal.InnerException is { } reason)
            {
                // Reflection wraps what a setter or a Parse method throws. An AssetException is
                // passed on as it was; another error is told at this value's place, with the
                // field's name.
                throw reason as AssetException ?? value.Fault($"{name}: {reason.Message}");
            }
        }

        return target;
    }

    object? Read(AssetValue value, Type type)
    {
        var optional = Nullable.GetUnderlyingType(type);
        // Null suits reference types and nullables. A string goes on to become empty, and a plain
        // value type goes on to its reader.
        if (value is AssetText { IsNull: true } && type != typeof(string) && (optional is not null || !type.IsValueType))
            return null;
        type = optional ?? type;
        return ValueShape.Of(type) switch
        {
            Shape.Simple => SimpleValues.Read(value, type),
            Shape.Parsed => ValueShape.ParserOf(type)!.Invoke(null, [value.AsText()]),
            Shape.Raw => type.IsInstanceOfType(value) ? value : throw value.Fault($"an {type.Name} is expected here"),
            Shape.Reference => ReadReference(value, type),
            Shape.Data => library.Data(value, type),
            Shape.List => ReadList(value.AsList(), type),
            Shape.Dictionary => ReadDictionary(value.AsMap(), type),
            _ => Fill(Activator.CreateInstance(type)!, value.AsMap()),
        };
    }

    SceneThing ReadReference(AssetValue value, Type type)
    {
        if (owner is null)
            throw value.Fault("data cannot refer to an object");
        var text = value.AsText();
        // A "$" name is searched for in the owner's tree, so the objects it leads to must already
        // be in place. Other text names a template.
        var node = NodeReference.IsOne(text)
            ? NodeReference.Resolve(owner, text) ?? throw value.Fault($"there is no object {text} near {owner}")
            : owner.Engine.Assets.BuildTemplate(text) ?? throw value.Fault($"there is no template \"{text}\"");
        return type == typeof(Node)
            ? node
            : node.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw value.Fault($"{text} has no {type.Name}");
    }

    IList ReadList(AssetList list, Type type)
    {
        var itemType = ValueShape.ItemType(type);
        var items = Array.CreateInstance(itemType, list.Items.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Read(list.Items[i], itemType), i);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    IDictionary ReadDictionary(AssetMap map, Type type)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, value) in map.Entries)
        {
            // The key takes its value's place, so a key that cannot be read is reported on that
            // entry's line.
            var typedKey = Read(new AssetText(key, isLiteral: true, value.Where), type.GenericTypeArguments[0])!;
            // Different texts can give equal keys, as "1" and "01" do for ints; the later entry
            // then wins.
            entries[typedKey] = Read(value, ValueShape.ItemType(type));
        }

        return entries;
    }
}
