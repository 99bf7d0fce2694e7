namespace Tumblefen.Platform.Scene;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    /// <summary>Adds a component, whose creation handler runs at once if the node is active.</summary>
    /// <param name="setUp">Fills in its fields before any of its handlers runs.</param>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Hold(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>A component that the object's template must have given it.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first on this node or, depth first, on its active descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((child.Active || includeInactive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first on this node or on one above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Empties the list, fills it from this node and its active descendants, and returns it.</summary>
    public List<T> CollectInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        into.Clear();
        AppendInChildren(into, includeInactive);
        return into;
    }

    /// <summary>As <see cref="CollectInChildren"/>, into a new list: not for every frame.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class =>
        CollectInChildren<T>([], includeInactive);

    internal void AppendInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }

        foreach (var child in children)
        {
            if (child.Active || includeInactive)
                child.AppendInChildren(into, includeInactive);
        }
    }

    internal void Hold(Component component)
    {
        component.Node = this;
        components.Add(component);
    }

    internal void Remove(Component component) => components.Remove(component);
}
