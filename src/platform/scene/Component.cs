namespace Tumblefen.Platform.Scene;

/// <summary>
/// A piece of behaviour on a <see cref="Node"/>. Its public fields, and its properties marked
/// <see cref="AuthoredAttribute"/>, are set by asset files, copied with it and written by a save; nothing else is.
/// </summary>
public abstract partial class Component : SceneThing
{
    bool isCreated;
    bool isStarted;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no handlers, although its node is active.</summary>
    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>.</summary>
    public bool IsRunning { get; private set; }

    public sealed override Engine Engine => Node.Engine;

    /// <summary>Its key in the asset file that made it.</summary>
    internal string? FileKey { get; set; }

    protected SceneGraph Scene => Engine.Scene;

    protected Clock Clock => Engine.Clock;

    protected RandomSource Random => Engine.Random;

    protected PlayerInput Input => Engine.Input;

    protected ScreenSize Screen => Engine.Screen;

    protected DebugLog Log => Engine.Log;

    protected AssetLoader Assets => Engine.Assets;

    protected PreferenceStore Preferences => Engine.Preferences;

    /// <summary>Calls <paramref name="action"/> after so much scaled time, even if the node is inactive by then.</summary>
    public void After(float seconds, Action action) => Scene.Scheduler.Call(this, seconds, action);

    /// <summary>Forgets every call asked for with <see cref="After"/>.</summary>
    public void CancelDelayedCalls() => Scene.Scheduler.CancelCalls(this);

    /// <summary>Runs a routine up to its first wait now, and the rest as it falls due. Deactivation ends it.</summary>
    public void Run(IEnumerable<Wait> routine) => Scene.Scheduler.Begin(this, routine);

    public void StopRoutines() => Scene.Scheduler.CancelRoutines(this);

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Retire();
        Node.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} of {Node}";

    /// <summary>Brings the component into line with its node's activation and its own switch.</summary>
    internal void Refresh()
    {
        if (Node is null || IsDestroyed)
            return;
        if (Node.ActiveInScene && !isCreated)
        {
            isCreated = true;
            Invoke(Handler.Create);
        }

        SetRunning(Node.ActiveInScene && Enabled && !IsDestroyed);
    }

    /// <summary>Runs the start-up handler if it is due, and says whether it was.</summary>
    internal bool TryStart()
    {
        if (isStarted || !IsRunning)
            return false;
        isStarted = true;
        Invoke(Handler.Start);
        return true;
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetRunning(false);
        if (isCreated)
            Invoke(Handler.Destroy);
        Scene.NoteDestruction();
    }

    /// <summary>A fault in one handler is logged, and the game goes on.</summary>
    internal void Report(Exception fault) => Log.Error($"{this}: {fault}");

    void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running && !isStarted)
            Scene.QueueStart(this);
        if (!running)
            StopRoutines();
        Invoke(running ? Handler.Activate : Handler.Deactivate);
    }
}
