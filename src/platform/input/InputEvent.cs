namespace Tumblefen.Platform.Input;

/// <summary>Something that the player did. Positions are in screen pixels, with y upward from the bottom edge.</summary>
public abstract record InputEvent;

public sealed record MouseMoved(Vector2 Position) : InputEvent;

public sealed record MouseButtonChanged(MouseButton Button, bool IsDown) : InputEvent;

/// <param name="Notches">Positive away from the player.</param>
public sealed record WheelTurned(float Notches) : InputEvent;

public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

/// <param name="Phase">Began, Moved or Ended.</param>
public sealed record FingerChanged(long Finger, TouchPhase Phase, Vector2 Position) : InputEvent;
