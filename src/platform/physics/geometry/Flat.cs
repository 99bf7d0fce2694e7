namespace Tumblefen.Platform.Physics;

/// <summary>Vector arithmetic in the plane of play.</summary>
static class Flat
{
    public static Vector2 InPlane(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 InSpace(this Vector2 vector) => new(vector, 0);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Positive when the path through the three points turns left.</summary>
    public static float Turn(Vector2 from, Vector2 corner, Vector2 to) => Cross(corner - from, to - corner);

    /// <summary>The area of an outline; negative when it runs clockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float twiceArea = 0;
        for (int i = 2; i < outline.Length; i++)
            twiceArea += Turn(outline[0], outline[i - 1], outline[i]);
        return twiceArea / 2;
    }
}
