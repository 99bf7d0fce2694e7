/*
 * Turns a blueprint into live nodes in two passes. The constructor builds the tree and queues each
 * component with its fields; BindFields then fills them, once every node that a field may refer to
 * exists. Until BindFields runs, components hold only what their constructors gave them.
 */
namespace Tumblefen.Platform.Assets;

/// <summary>Makes dormant nodes from a blueprint: first the whole tree, then the fields, which may point anywhere in it.</summary>
internal sealed class TreeBuilder
{
    readonly Engine engine;
    /// <summary>
    /// BindFields does not empty this, so a second call would fill the same components again.
    /// </summary>
    readonly List<(Component Component, AssetMap Fields)> unbound = [];

    public TreeBuilder(Engine engine, Blueprint blueprint)
    {
        this.engine = engine;
        Root = Build(blueprint);
    }

    public Node Root { get; }

    public Node BindFields()
    {
        foreach (var (component, fields) in unbound)
            new ValueReader(engine.Assets.Library, component.Node).Fill(component, fields);
        return Root;
    }

    Node Build(Blueprint blueprint)
    {
        var node = new Node(engine, blueprint.Name)
        {
            Key = blueprint.Key,
            Origin = blueprint.Origin,
            Tag = blueprint.Tag,
            Layer = blueprint.Layer,
            Active = blueprint.Active,
            LocalPosition = blueprint.Position,
            LocalRotation = blueprint.Rotation,
            LocalScale = blueprint.Scale,
        };
        foreach (var (key, type, fields) in blueprint.Components)
        {
            var component = (Component)Activator.CreateInstance(type)!;
            component.FileKey = key;
            node.Hold(component);
            unbound.Add((component, fields));
        }

        // Each child is complete with its own subtree before it is attached, and children keep the
        // blueprint's order.
        foreach (var child in blueprint.Children)
            Build(child).Attach(node);
        return node;
    }
}
