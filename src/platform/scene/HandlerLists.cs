using System.Collections.Concurrent;
using System.Reflection;

namespace Tumblefen.Platform.Scene;

/// <summary>For each handler that runs every tick, the components that override it, in the order they started.</summary>
internal sealed class HandlerLists
{
    static readonly Handler[] EveryTick =
        [Handler.Input, Handler.PhysicsStep, Handler.Update, Handler.AfterUpdate, Handler.Gui];

    static readonly ConcurrentDictionary<Type, Handler[]> Overridden = new();

    readonly List<Component>[] lists = [.. EveryTick.Select(_ => new List<Component>())];

    public void Add(Component component)
    {
        foreach (var handler in Overridden.GetOrAdd(component.GetType(), FindOverridden))
            lists[(int)handler].Add(component);
    }

    // Lists change only between walks, so a handler may create and destroy as it likes.
    public void Run(Handler handler)
    {
        foreach (var component in lists[(int)handler])
        {
            if (component.IsRunning)
                component.Invoke(handler);
        }
    }

    public void RemoveDestroyed()
    {
        foreach (var list in lists)
            list.RemoveAll(component => component.IsDestroyed);
    }

    static Handler[] FindOverridden(Type type) =>
    [
        .. EveryTick.Where(handler =>
            type.GetMethod($"On{handler}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
                .DeclaringType != typeof(Component)),
    ];
}
