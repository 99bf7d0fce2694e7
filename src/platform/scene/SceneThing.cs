using System.Diagnostics.CodeAnalysis;

namespace Tumblefen.Platform.Scene;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneThing
{
    private protected SceneThing()
    {
    }

    public abstract Engine Engine { get; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this tick.</summary>
    public void Destroy() => Engine.Scene.DestroyAtEndOfTick(this);

    /// <summary>Destroys it after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Destroy(float delay) => Engine.Scene.Scheduler.Call(this, delay, Destroy);

    public abstract void DestroyNow();
}

/// <summary>What is destroyed counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneThing? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed: <c>trail.Alive()?.Clear()</c>.</summary>
    public static T? Alive<T>(this T? thing) where T : SceneThing => thing.Exists() ? thing : null;
}
