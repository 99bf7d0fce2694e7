namespace Tumblefen.Platform.Physics;

/// <summary>A ball, which the plane of play cuts through the middle.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    public Vector2 Centre;

    internal override ShapeKey Key => new(Centre, new Vector2(Radius));

    private protected override Convex[] BuildPieces() => [Convex.Circle(Centre, Radius)];
}
