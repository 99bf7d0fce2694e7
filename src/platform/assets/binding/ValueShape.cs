using System.Collections.Concurrent;
using System.Reflection;

namespace Tumblefen.Platform.Assets;

/// <summary>How values of a type are written in an asset file.</summary>
internal enum Shape
{
    /// <summary>They cannot be.</summary>
    None,

    /// <summary>A word, a number or a short list of numbers: see <see cref="SimpleValues"/>.</summary>
    Simple,

    /// <summary>Text, read by the type's own <c>static Parse(string)</c> and written by its <c>ToString</c>.</summary>
    Parsed,

    /// <summary>Anything: the field gets the <see cref="AssetValue"/> itself.</summary>
    Raw,

    /// <summary>A node or a component.</summary>
    Reference,
    Data,
    List,
    Dictionary,

    /// <summary>A mapping of the type's own authored members.</summary>
    Members,
}

internal static class ValueShape
{
    static readonly ConcurrentDictionary<Type, Shape> ByType = new();

    public static Shape Of(Type type) => ByType.GetOrAdd(Nullable.GetUnderlyingType(type) ?? type, Classify);

    /// <summary>The type of a list's items or of a dictionary's values.</summary>
    public static Type ItemType(Type collection) => collection.GetElementType() ?? collection.GenericTypeArguments[^1];

    public static MethodInfo? ParserOf(Type type) =>
        type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]);

    static Shape Classify(Type type) => type switch
    {
        _ when SimpleValues.Covers(type) => Shape.Simple,
        _ when type.IsAssignableTo(typeof(AssetValue)) => Shape.Raw,
        _ when type.IsAssignableTo(typeof(SceneThing)) => Shape.Reference,
        _ when type.IsAssignableTo(typeof(DataAsset)) => Shape.Data,
        _ when type.IsSZArray || Is(type, typeof(List<>)) => Holding(type, Shape.List),
        _ when Is(type, typeof(Dictionary<,>)) => Holding(type, Shape.Dictionary),
        _ when type.IsAbstract || type.IsArray || type.Namespace?.StartsWith(nameof(Tumblefen)) != true => Shape.None,
        _ when ParserOf(type) is not null => Shape.Parsed,
        _ when type.IsValueType || type.GetConstructor([]) is not null => Shape.Members,
        _ => Shape.None,
    };

    static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    static Shape Holding(Type collection, Shape shape) => Of(ItemType(collection)) == Shape.None ? Shape.None : shape;
}
