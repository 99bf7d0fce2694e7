namespace Tumblefen.Platform.Assets;

using Entries = List<(string Key, AssetValue Value)>;

/// <summary>Writes live objects as an asset file: each as its template, and whatever differs from that.</summary>
public sealed class SceneWriter
{
    readonly IReadOnlyList<Node> roots;

    SceneWriter(IReadOnlyList<Node> roots) => this.roots = roots;

    /// <summary>A file whose children are these objects. It serves as a scene, or as a template such as a level.</summary>
    public static string Write(IReadOnlyList<Node> roots) =>
        YamlWriter.Write(new AssetMap([(Keys.Children, new SceneWriter(roots).Children(roots, []))]));

    static AssetMap Settings(Node node) => new(
    [
        (Keys.Tag, SimpleValues.Write(node.Tag)),
        (Keys.Layer, SimpleValues.Write(node.Layer)),
        (Keys.Active, SimpleValues.Write(node.Active)),
        (Keys.At, SimpleValues.Write(node.LocalPosition)),
        (Keys.Turn, SimpleValues.Write(node.LocalRotation)),
        (Keys.Scale, SimpleValues.Write(node.LocalScale)),
    ]);

    static Entries Changed(AssetMap now, AssetMap before) =>
        [.. now.Entries.Where(entry => YamlWriter.Inline(entry.Value) != YamlWriter.Inline(before[entry.Key]!))];

    /// <summary>
    /// Reading keeps what is inherited in its order and appends what is new. So the live items are paired with inherited
    /// ones for as long as they keep that order; the other inherited ones are removed, and the other live ones are new.
    /// </summary>
    static AssetMap Compare<T>(
        IReadOnlyList<T> live,
        IReadOnlyList<T> inherited,
        Func<T, (string? Key, string? Origin, string Name)> identify,
        Func<T, T?, string, Entries> describe) where T : class
    {
        var entries = new Entries();
        var paired = 0;
        foreach (var old in inherited)
        {
            var (key, origin, _) = identify(old);
            if (paired == live.Count || identify(live[paired]) is var next && (next.Key, next.Origin) != (key, origin))
                entries.Add((key!, new AssetText(Keys.Remove)));
            else if (describe(live[paired++], old, key!) is { Count: > 0 } changes)
                entries.Add((key!, new AssetMap(changes)));
        }

        var taken = inherited.Select(old => identify(old).Key).ToHashSet();
        foreach (var added in live.Skip(paired))
        {
            var name = identify(added).Name.Replace('/', '_');
            var key = name;
            for (var n = 2; !taken.Add(key); n++)
                key = $"{name}#{n}";
            entries.Add((key, new AssetMap(describe(added, null, key))));
        }

        return new AssetMap(entries);
    }

    AssetMap Children(IReadOnlyList<Node> live, IReadOnlyList<Node> inherited) =>
        Compare(live, inherited, node => (node.Key, node.Origin, node.Name), Describe);

    Entries Describe(Node node, Node? inherited, string key)
    {
        var entries = new Entries();
        var template = inherited is null && node.Origin is { } origin ? node.Engine.Assets.Template(origin) : null;
        var before = inherited ?? template ?? new Node(node.Engine, "");
        if (template is not null)
            entries.Add((Keys.From, new AssetText(node.Origin!)));
        if (node.Name != (inherited?.Name ?? Keys.NameOf(key)))
            entries.Add((Keys.Name, SimpleValues.Write(node.Name)));
        entries.AddRange(Changed(Settings(node), Settings(before)));
        var components = Compare(node.Components, before.Components, c => (c.FileKey, null, c.GetType().Name), Describe);
        entries.AddRange(inherited is null && template is null ? components.Entries : MarkAdded(components, before));
        if (Children(node.Children, before.Children) is { Entries.Count: > 0 } children)
            entries.Add((Keys.Children, children));
        return entries;
    }

    /// <summary>What a template or an inherited child lacks has to say that it is added.</summary>
    static Entries MarkAdded(AssetMap components, Node before)
    {
        var had = before.Components.Select(component => component.FileKey).ToHashSet();
        return [.. components.Entries.Select(entry => had.Contains(entry.Key) ? entry : (Keys.Adding + entry.Key, entry.Value))];
    }

    Entries Describe(Component component, Component? inherited, string key)
    {
        var before = inherited is null
            ? new ValueWriter(component.Node, []).Members(Activator.CreateInstance(component.GetType())!)
            : new ValueWriter(inherited.Node, [inherited.Node.Root]).Members(inherited);
        return Changed(new ValueWriter(component.Node, roots).Members(component), before);
    }
}
