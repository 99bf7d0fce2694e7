namespace Tumblefen.Platform.Scene;

/// <summary>All the objects of a running game.</summary>
public sealed partial class SceneGraph
{
    public const string CopySuffix = "(Clone)";

    readonly Engine engine;
    readonly HandlerLists handlers = new();
    readonly Queue<Component> newcomers = new();
    readonly Queue<SceneThing> doomed = new();
    bool hasDestroyed;

    internal SceneGraph(Engine engine)
    {
        this.engine = engine;
        Scheduler = new Scheduler(engine.Clock, engine.Log);
    }

    public ListView<Node> Roots => new(RootList);

    internal List<Node> RootList { get; } = [];

    internal Scheduler Scheduler { get; }

    /// <summary>A new, empty, active object.</summary>
    public Node Create(string name, Node? parent = null)
    {
        var node = new Node(engine, name);
        node.Attach(parent);
        node.RefreshActivation();
        return node;
    }

    /// <summary>
    /// Puts a copy of a template, or of a live object, into the scene as a root. References inside the original point
    /// into the copy.
    /// </summary>
    public Node Copy(Node original, Vector3? position = null, Quaternion? rotation = null)
    {
        var copy = TreeCopier.Copy(original);
        copy.Name += CopySuffix;
        copy.LocalPosition = position ?? copy.LocalPosition;
        copy.LocalRotation = rotation ?? copy.LocalRotation;
        copy.Attach(null);
        copy.RefreshActivation();
        return copy;
    }

    /// <summary>Copies the component's whole object, and returns the copy's component.</summary>
    public T Copy<T>(T original, Vector3? position = null, Quaternion? rotation = null) where T : Component =>
        Copy(original.Node, position, rotation).Require<T>();

    /// <summary>The first active object of that name, or at "Name/Child" anywhere, or at "/Root/Child".</summary>
    public Node? Find(string path)
    {
        var fromRoot = path.StartsWith('/');
        return FindAmong(Roots, path.AsSpan(fromRoot ? 1 : 0), anyDepth: !fromRoot);
    }

    /// <summary>The first such component on an active object.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.Active && root.GetInChildren<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every such component on an active object, in a new list: not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (root.Active || includeInactive)
                root.AppendInChildren(found, includeInactive);
        }

        return found;
    }

    internal void Run(Handler handler) => handlers.Run(handler);

    internal void QueueStart(Component component) => newcomers.Enqueue(component);

    /// <summary>Also starts whatever those start-up handlers create.</summary>
    internal void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (component.TryStart())
                handlers.Add(component);
        }
    }

    internal void DestroyAtEndOfTick(SceneThing thing) => doomed.Enqueue(thing);

    internal void NoteDestruction() => hasDestroyed = true;

    internal void FinishTick()
    {
        while (doomed.TryDequeue(out var thing))
            thing.DestroyNow();
        LoadRequested();
        if (hasDestroyed)
            handlers.RemoveDestroyed();
        hasDestroyed = false;
    }

    static Node? FindAmong(ListView<Node> nodes, ReadOnlySpan<char> path, bool anyDepth)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var node in nodes)
        {
            if (!node.Active)
                continue;
            if (name.SequenceEqual(node.Name)
                && (slash < 0 ? node : FindAmong(node.Children, path[(slash + 1)..], anyDepth: false)) is { } here)
                return here;
            if (anyDepth && FindAmong(node.Children, path, anyDepth) is { } below)
                return below;
        }

        return null;
    }
}
