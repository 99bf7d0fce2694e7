namespace Tumblefen.Platform.Physics;

/// <summary>A meeting of two colliders, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Body">The other collider's body, if it has one.</param>
/// <param name="Point">Where they met, in the world.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, just before they met.</param>
/// <param name="OtherVelocity">The other side's velocity just before they met.</param>
public readonly record struct Contact(
    Collider Collider, Body? Body, Vector3 Point, Vector3 RelativeVelocity, Vector3 OtherVelocity)
{
    /// <summary>The other object: the one that has the body, or else the one that has the collider.</summary>
    public Node Node => Body?.Node ?? Collider.Node;

    public float RelativeSpeed => RelativeVelocity.Length();
}
