namespace Tumblefen.Platform.Physics;

/// <summary>
/// The motions that a body is denied. Depth, pitch and yaw are never simulated, so they need no flag.
/// </summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Roll = 4,
    Position = X | Y,
    All = Position | Roll,
}
