namespace Tumblefen.Platform.Physics;

/// <summary>Any outline that does not cross itself, convex or concave.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The corners, in either direction. To change the shape, assign a new array.</summary>
    public Vector2[] Points = [];

    internal override ShapeKey Key => new(Points: Points);

    private protected override Convex[] BuildPieces()
    {
        try
        {
            return PolygonSplitter.Split(Points);
        }
        catch (ArgumentException problem)
        {
            Log.Error($"{Node.Path}: {problem.Message}");
            return [];
        }
    }
}
