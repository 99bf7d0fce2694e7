namespace Tumblefen.Platform.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    N,
}

/// <summary>A button or a key in this tick.</summary>
public readonly record struct ButtonState(bool IsHeld, bool WasPressed, bool WasReleased)
{
    internal ButtonState Settled => new(IsHeld, false, false);

    internal ButtonState ChangedTo(bool isDown) => isDown == IsHeld ? this : new(isDown, isDown, !isDown);
}
