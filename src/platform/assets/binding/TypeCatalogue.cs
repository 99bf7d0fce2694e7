using System.Reflection;

namespace Tumblefen.Platform.Assets;

/// <summary>The only types that an asset file can name: components and data.</summary>
internal sealed class TypeCatalogue(Assembly[] code)
{
    readonly ILookup<string, Type> types = code
        .Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) || type.IsSubclassOf(typeof(DataAsset)))
        .Where(type => !type.IsAbstract && !type.IsGenericType)
        .ToLookup(type => type.Name);

    /// <param name="mention">Where the name stands, for the error.</param>
    public Type Find<TBase>(string name, AssetValue mention)
    {
        var what = typeof(TBase) == typeof(Component) ? "component" : "kind of data";
        return types[name].Where(type => type.IsSubclassOf(typeof(TBase))).ToArray() switch
        {
            [var only] => only,
            [] => throw mention.Fault($"there is no {what} \"{name}\""),
            _ => throw mention.Fault($"more than one {what} is called \"{name}\""),
        };
    }
}
