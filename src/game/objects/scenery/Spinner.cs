/*
 * Scales each step by the frame time, so a full turn takes 36 seconds.
 */
namespace Tumblefen.Objects;

/// <summary>Turns its object slowly anticlockwise.</summary>
public sealed class Spinner : Component
{
    const float DegreesPerSecond = 10;

    protected override void OnUpdate() => Node.LocalAngles += Vector3.UnitZ * (DegreesPerSecond * Clock.Delta);
}
