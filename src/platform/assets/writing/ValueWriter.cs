using System.Collections;

namespace Tumblefen.Platform.Assets;

/// <summary>The reverse of <see cref="ValueReader"/>.</summary>
/// <param name="owner">The node whose component holds the values.</param>
/// <param name="roots">The trees being written. A live object outside them will not be there when they are read.</param>
internal sealed class ValueWriter(Node owner, IReadOnlyList<Node> roots)
{
    public AssetMap Members(object target) =>
        new([.. AuthoredMember.Of(target.GetType()).Select(member => (member.Name, Write(member.Get(target))))]);

    AssetValue Write(object? value) => value is null ? AssetText.Null : ValueShape.Of(value.GetType()) switch
    {
        Shape.Simple => SimpleValues.Write(value),
        Shape.Parsed => new AssetText(value.ToString()!, isLiteral: true),
        Shape.Raw => (AssetValue)value,
        Shape.Reference => Reference(((SceneThing)value).Alive()),
        Shape.Data => ((DataAsset)value).Mention,
        Shape.List => new AssetList([.. ((IList)value).Cast<object?>().Select(Write)]),
        Shape.Dictionary => Entries((IDictionary)value),
        _ => Members(value),
    };

    AssetMap Entries(IDictionary map) => new([.. map.Keys.Cast<object>().Select(key => (Write(key).AsText(), Write(map[key])))]);

    AssetText Reference(SceneThing? thing) => (thing as Node ?? (thing as Component)?.Node) switch
    {
        { } node when roots.Any(node.IsWithin) => new AssetText(NodeReference.Describe(owner, node, roots)),
        { ResourcePath: { } path } => new AssetText(path),
        _ => AssetText.Null,
    };
}
