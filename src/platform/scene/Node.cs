namespace Tumblefen.Platform.Scene;

/// <summary>An object in the scene, or in a template: a name, a place, components and children.</summary>
public sealed partial class Node : SceneThing
{
    public const string Untagged = "Untagged";

    readonly List<Node> children = [];
    bool isSceneRoot;
    bool isKept;

    internal Node(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public override Engine Engine { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The number (0 to 31) of its bit in a camera's culling mask.</summary>
    public int Layer { get; set; }

    /// <summary>Its own switch. See also <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivation();
        }
    } = true;

    /// <summary>It is in the scene, and it and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public ListView<Node> Children => new(children);

    /// <summary>The resource path of the template that it was made from, if any.</summary>
    public string? Origin { get; internal set; }

    /// <summary>It outlives scene loads.</summary>
    public bool IsPersistent => Root.isKept;

    /// <summary>The names from the root down to it: "/Level1/Scene/Item0".</summary>
    public string Path => $"{Parent?.Path}/{Name}";

    /// <summary>Set on the root of a template: the path by which it is loaded.</summary>
    public string? ResourcePath { get; internal set; }

    /// <summary>Its key among the children in the asset file that made it.</summary>
    internal string? Key { get; set; }

    /// <summary>Lets the tree that it is in outlive scene loads.</summary>
    public void KeepAcrossScenes() => Root.isKept = true;

    /// <summary>Makes it the last child of <paramref name="parent"/>, or a root of the scene.</summary>
    /// <param name="keepWorld">It stays where it is in the world, rather than keeping its local pose.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent = parent.Alive();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot be put under {parent}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        NotifyReparented();
        RefreshActivation();
    }

    /// <summary>It is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, or the descendant at "A/B", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var doomed = new List<Component>();
        MarkDestroyed(doomed);
        foreach (var component in doomed)
            component.Retire();
        Detach();
    }

    public override string ToString() => Path;

    /// <summary>Joins a parent, or the scene's roots, without running any handler.</summary>
    internal void Attach(Node? parent)
    {
        Parent = parent;
        isSceneRoot = parent is null;
        (parent?.children ?? Engine.Scene.RootList).Add(this);
        InvalidateWorld();
    }

    /// <summary>Sets the flags of the whole tree first, so that every handler finds it complete.</summary>
    internal void RefreshActivation()
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        var affected = new List<Component>();
        SpreadActivation(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    internal void SpreadActivation(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = !ActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivation(affected);
    }

    bool ShouldBeActive => Active && !IsDestroyed && (Parent?.ActiveInScene ?? isSceneRoot);

    void Detach()
    {
        (isSceneRoot ? Engine.Scene.RootList : Parent?.children)?.Remove(this);
        Parent = null;
        isSceneRoot = false;
        isKept = false;
    }

    void MarkDestroyed(List<Component> doomed)
    {
        IsDestroyed = true;
        ActiveInScene = false;
        doomed.AddRange(components);
        foreach (var child in children)
            child.MarkDestroyed(doomed);
    }

    void NotifyReparented()
    {
        foreach (var component in components)
            component.NotifyReparented();
        foreach (var child in children)
            child.NotifyReparented();
    }
}
