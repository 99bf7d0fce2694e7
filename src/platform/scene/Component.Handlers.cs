namespace Tumblefen.Platform.Scene;

public abstract partial class Component
{
    /// <summary>Once, at the moment its node first becomes active. The whole tree exists by then.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time it becomes active and enabled.</summary>
    protected virtual void OnActivate()
    {
    }

    /// <summary>Once, before its first frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>First thing in a tick: the time to take a press with <see cref="PlayerInput.ClaimPress"/>.</summary>
    protected virtual void OnInput()
    {
    }

    /// <summary>Before each physics step; never while the time scale is 0.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Every frame, paused or not.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, delayed calls and routines.</summary>
    protected virtual void OnAfterUpdate()
    {
    }

    /// <summary>Every frame, in the immediate-mode GUI pass.</summary>
    protected virtual void OnGui()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>After a new scene's objects are created and before they start.</summary>
    protected virtual void OnSceneLoaded(int buildIndex)
    {
    }

    /// <summary>Its node, or one above it, has been given another parent.</summary>
    private protected virtual void OnReparented()
    {
    }

    internal void NotifyReparented() => OnReparented();

    internal void NotifySceneLoaded(int buildIndex)
    {
        try
        {
            OnSceneLoaded(buildIndex);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Invoke(Handler handler)
    {
        try
        {
            switch (handler)
            {
                case Handler.Input: OnInput(); break;
                case Handler.PhysicsStep: OnPhysicsStep(); break;
                case Handler.Update: OnUpdate(); break;
                case Handler.AfterUpdate: OnAfterUpdate(); break;
                case Handler.Gui: Engine.Gui.BeginComponent(); OnGui(); break;
                case Handler.Create: OnCreate(); break;
                case Handler.Activate: OnActivate(); break;
                case Handler.Start: OnStart(); break;
                case Handler.Deactivate: OnDeactivate(); break;
                case Handler.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }
}
