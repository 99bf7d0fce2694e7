/*
 * Moves the cloud each tick and wraps it between a fixed left limit and a right limit found once.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Drifts across the level, and comes back at the other end.</summary>
public sealed class Cloud : Component
{
    const float MinX = -20;
    const float BeyondEndMarker = 15;
    const float MaxXWithoutEndMarker = 200;

    public float Velocity = -20;

    float? maxX;

    protected override void OnAfterUpdate()
    {
        // Kept after the first call, so a later move of the end marker has no effect.
        float right = maxX ??= FindMaxX();
        float x = Node.Position.X + Velocity * Clock.Delta;
        // With the marker at 100, an x of -20.1 becomes 115.
        if (x < MinX)
            x = right;
        else if (x > right)
            x = MinX;

        Node.Position = Node.Position with { X = x };
    }

    static float FindMaxX() =>
        GameManager.HasInstance && GameManager.Instance.CameraController?.EndMarker is { } marker
            ? marker.Node.Position.X + BeyondEndMarker
            : MaxXWithoutEndMarker;
}
