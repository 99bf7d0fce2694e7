namespace Tumblefen.Platform.Input;

/// <summary>
/// What the player is doing in this tick. The primary pointer is the left mouse button or the first finger, and the
/// left button counts as a touch too.
/// </summary>
public sealed class PlayerInput
{
    const long MouseFinger = -1;
    const float AxisPerPixel = 0.1f;
    const float AxisPerNotch = 0.1f;

    readonly Queue<InputEvent> queue = new();
    readonly ButtonState[] buttons = new ButtonState[Enum.GetValues<MouseButton>().Length];
    readonly ButtonState[] keys = new ButtonState[Enum.GetValues<Key>().Length];
    readonly TouchTracker tracker = new();
    readonly List<Touch> noTouches = [];
    long? primaryFinger;

    /// <summary>In screen pixels, with y upward from the bottom edge.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The primary pointer as the level sees it: a press that was claimed never shows here.</summary>
    public ButtonState Pointer => IsClaimed ? default : RawPointer;

    /// <summary>The primary pointer, claimed or not.</summary>
    public ButtonState RawPointer => buttons[(int)MouseButton.Left];

    public bool IsClaimed { get; private set; }

    public ListView<Touch> Touches => new(IsClaimed ? noTouches : tracker.Touches);

    /// <summary>The pointer's movement in this tick, a tenth for each pixel.</summary>
    public Vector2 MouseAxis { get; private set; }

    /// <summary>The wheel's movement in this tick, a tenth for each notch away from the player.</summary>
    public float Wheel { get; private set; }

    public ButtonState this[MouseButton button] => button == MouseButton.Left ? Pointer : buttons[(int)button];

    public ButtonState this[Key key] => keys[(int)key];

    public void Post(InputEvent happening) => queue.Enqueue(happening);

    /// <summary>Hides the present press, up to and including its release, from all but <see cref="RawPointer"/>.</summary>
    public void ClaimPress() => IsClaimed = RawPointer.IsHeld || RawPointer.WasReleased;

    /// <summary>Takes queued events up to the next press or release, so that each of those has a tick of its own.</summary>
    internal void Advance()
    {
        IsClaimed &= RawPointer.IsHeld;
        Settle(buttons);
        Settle(keys);
        tracker.BeginTick();
        Wheel = 0;
        var before = PointerPosition;
        while (queue.TryDequeue(out var next))
        {
            Apply(next);
            if (next is MouseButtonChanged or KeyChanged or FingerChanged { Phase: not TouchPhase.Moved })
                break;
        }

        // A finger that lands has not travelled there.
        MouseAxis = RawPointer.WasPressed ? default : (PointerPosition - before) * AxisPerPixel;
    }

    static void Settle(ButtonState[] states)
    {
        for (var i = 0; i < states.Length; i++)
            states[i] = states[i].Settled;
    }

    void Apply(InputEvent happening)
    {
        switch (happening)
        {
            case MouseMoved(var position):
                PointerPosition = position;
                tracker.Move(MouseFinger, position);
                break;
            case MouseButtonChanged(MouseButton.Left, var isDown):
                ApplyFinger(MouseFinger, isDown ? TouchPhase.Began : TouchPhase.Ended, PointerPosition);
                break;
            case MouseButtonChanged(var button, var isDown):
                SetButton(button, isDown);
                break;
            case KeyChanged(var key, var isDown):
                keys[(int)key] = keys[(int)key].ChangedTo(isDown);
                break;
            case WheelTurned(var notches):
                Wheel += notches * AxisPerNotch;
                break;
            case FingerChanged(var finger, var phase, var position):
                ApplyFinger(finger, phase, position);
                break;
        }
    }

    void ApplyFinger(long finger, TouchPhase phase, Vector2 position)
    {
        if (phase == TouchPhase.Began)
        {
            tracker.Begin(finger, position);
            primaryFinger ??= finger;
        }

        tracker.Move(finger, position);
        if (phase == TouchPhase.Ended)
            tracker.End(finger);
        if (finger != primaryFinger)
            return;

        PointerPosition = position;
        SetButton(MouseButton.Left, phase != TouchPhase.Ended);
        if (phase == TouchPhase.Ended)
            primaryFinger = null;
    }

    void SetButton(MouseButton button, bool isDown) => buttons[(int)button] = buttons[(int)button].ChangedTo(isDown);
}
