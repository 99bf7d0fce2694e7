namespace Tumblefen.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen in this tick.</summary>
/// <param name="Delta">Pixels moved since the last tick.</param>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The seconds over which <see cref="Delta"/> was travelled.</summary>
    public float DeltaTime => Clock.Step;
}
