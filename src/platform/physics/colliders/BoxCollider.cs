/*
 * Yields one convex piece, its corners running anticlockwise from the lower left, and cut again
 * once Size or Centre changes the key.
 */
namespace Tumblefen.Platform.Physics;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size = Vector2.One;

    public Vector2 Centre;

    internal override ShapeKey Key => new(Centre, Size);

    private protected override Convex[] BuildPieces()
    {
        Vector2 min = Centre - Size / 2, max = Centre + Size / 2;
        return [Convex.Polygon([min, new(max.X, min.Y), max, new(min.X, max.Y)])];
    }
}
