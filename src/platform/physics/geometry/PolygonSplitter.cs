/*
 * Splits an outline by cutting off one corner triangle at a time, then merging the triangles back
 * into larger convex pieces. Split first turns the corners anticlockwise, because the ear test and
 * the search for shared edges both depend on that direction. Corners are copied unchanged between
 * lists, so neighbouring pieces can be matched by exact equality.
 */
namespace Tumblefen.Platform.Physics;

/// <summary>
/// Cuts an outline into convex pieces: into triangles first, which are then joined wherever they can be.
/// </summary>
static class PolygonSplitter
{
    /// <summary>
    /// Compared with a cross product, twice the area of the triangle at a corner, so it is no angle
    /// and depends on the outline's size.
    /// </summary>
    const float Straight = 1e-5f;

    /// <exception cref="ArgumentException">The outline crosses itself or encloses nothing.</exception>
    public static Convex[] Split(Vector2[] outline)
    {
        List<Vector2> corners = [.. outline];
        if (Flat.SignedArea(outline) < 0)
            corners.Reverse();

        List<List<Vector2>> pieces = Triangulate(corners);
        if (pieces.Count == 0)
            throw new ArgumentException("The outline encloses nothing.");

        JoinNeighbours(pieces);
        return [.. pieces.Select(piece => Convex.Polygon([.. piece]))];
    }

    static List<List<Vector2>> Triangulate(List<Vector2> corners)
    {
        List<List<Vector2>> triangles = [];
        // Cutting an ear can leave its neighbours straight or doubled, so they are dropped before
        // each count; a flat outline ends with no triangles.
        for (DropStraightCorners(corners); corners.Count >= 3; DropStraightCorners(corners))
        {
            int ear = SmallestEar(corners);
            triangles.Add([At(corners, ear - 1), corners[ear], At(corners, ear + 1)]);
            corners.RemoveAt(ear);
        }

        return triangles;
    }

    static void DropStraightCorners(List<Vector2> corners)
    {
        // Backwards, so that a removal does not shift the corners still to be visited.
        for (int i = corners.Count - 1; i >= 0; i--)
        {
            if (MathF.Abs(TurnAt(corners, i)) < Straight)
                corners.RemoveAt(i);
        }
    }

    /// <summary>The corner that the shortest cut takes off; short cuts leave few slivers.</summary>
    static int SmallestEar(List<Vector2> corners) =>
        Enumerable.Range(0, corners.Count)
            .Where(i => IsEar(corners, i))
            .OrderBy(i => Vector2.DistanceSquared(At(corners, i - 1), At(corners, i + 1)))
            .Cast<int?>()
            .FirstOrDefault() ?? throw new ArgumentException("The outline crosses itself.");

    static bool IsEar(List<Vector2> corners, int index)
    {
        Vector2 a = At(corners, index - 1), b = corners[index], c = At(corners, index + 1);
        // Points are compared by position, so a corner that repeats one of the ear's own does not
        // block it; one on its border does.
        return Flat.Turn(a, b, c) > 0 && !corners.Exists(point =>
            point != a && point != b && point != c &&
            Flat.Turn(a, b, point) >= 0 && Flat.Turn(b, c, point) >= 0 && Flat.Turn(c, a, point) >= 0);
    }

    static void JoinNeighbours(List<List<Vector2>> pieces)
    {
        for (int i = pieces.Count - 1; i > 0; i--)
        {
            for (int j = i - 1; j >= 0; j--)
            {
                if (Joined(pieces[i], pieces[j]) is not { } joined)
                    continue;

                // The union takes the earlier place, where the outer loop reaches it later and may
                // join it again.
                pieces[j] = joined;
                pieces.RemoveAt(i);
                break;
            }
        }
    }

    /// <summary>The union of two pieces, if they share an edge and it is convex.</summary>
    static List<Vector2>? Joined(List<Vector2> a, List<Vector2> b)
    {
        for (int i = 0; i < a.Count; i++)
        {
            int j = b.IndexOf(a[i]);
            // Neighbours run along a shared edge in opposite directions.
            if (j < 0 || At(b, j - 1) != At(a, i + 1))
                continue;

            // Each run leaves out its last corner, which the other supplies: two triangles give 2
            // + 2 = 4 corners.
            List<Vector2> union = [.. Run(a, i + 1, a.Count - 1), .. Run(b, j, b.Count - 1)];
            return Enumerable.Range(0, union.Count).All(k => TurnAt(union, k) > -Straight) ? union : null;
        }

        return null;
    }

    static IEnumerable<Vector2> Run(List<Vector2> loop, int start, int count) =>
        Enumerable.Range(start, count).Select(i => At(loop, i));

    static float TurnAt(List<Vector2> loop, int index) =>
        Flat.Turn(At(loop, index - 1), loop[index], At(loop, index + 1));

    /// <summary>
    /// Wraps round the loop, so -1 is the last corner; the loop must not be empty.
    /// </summary>
    static Vector2 At(List<Vector2> loop, int index) => loop[(index + loop.Count) % loop.Count];
}
