namespace Tumblefen.Platform.Physics;

/// <summary>
/// A point on the surface of one shape and the gap from there to another; negative where they overlap.
/// </summary>
readonly record struct ManifoldPoint(Vector2 Position, float Gap);

/// <summary>Where two convex shapes come closest: one point, or two where edges lie along each other.</summary>
/// <param name="Normal">The direction from the first shape to the second.</param>
/// <param name="Deepest">The point of the first shape with the smallest gap.</param>
/// <param name="Second">The other end of a shared edge.</param>
readonly record struct Manifold(Vector2 Normal, ManifoldPoint Deepest, ManifoldPoint? Second = null)
{
    // Without a preference two flat faces take turns as the reference, and a stack trembles.
    const float FirstShapePreference = 0.002f;

    /// <summary>How two shapes meet, or null when they are more than <paramref name="reach"/> apart.</summary>
    public static Manifold? Between(Convex a, Convex b, float reach)
    {
        Manifold? manifold = (a.IsCircle, b.IsCircle) switch
        {
            (true, true) => PointToCircle(a.Points[0], a.Radius, b),
            (false, true) => PolygonToCircle(a, b),
            (true, false) => PolygonToCircle(b, a).Reversed(),
            (false, false) => PolygonToPolygon(a, b, reach),
        };
        return manifold?.Deepest.Gap <= reach ? manifold : null;
    }

    static Manifold PointToCircle(Vector2 point, float radius, Convex circle)
    {
        Vector2 offset = circle.Points[0] - point;
        float distance = offset.Length();
        Vector2 normal = distance > 1e-6f ? offset / distance : Vector2.UnitY;
        return new Manifold(normal, new ManifoldPoint(point + normal * radius, distance - radius - circle.Radius));
    }

    static Manifold PolygonToCircle(Convex polygon, Convex circle)
    {
        Vector2 centre = circle.Points[0];
        (int edge, float distance) = polygon.FacingEdge(centre);
        Vector2 start = polygon.Points[edge], end = polygon.Corner(edge + 1), normal = polygon.Normals[edge];

        if (distance > 0 && Vector2.Dot(centre - start, end - start) < 0)
            return PointToCircle(start, 0, circle);
        if (distance > 0 && Vector2.Dot(centre - end, start - end) < 0)
            return PointToCircle(end, 0, circle);
        return new Manifold(normal, new ManifoldPoint(centre - normal * distance, distance - circle.Radius));
    }

    static Manifold? PolygonToPolygon(Convex a, Convex b, float reach)
    {
        (int edgeA, float gapA) = WidestGap(a, b);
        if (gapA > reach)
            return null;

        (int edgeB, float gapB) = WidestGap(b, a);
        return gapB > gapA + FirstShapePreference ? ClipToEdge(b, edgeB, a)?.Reversed() : ClipToEdge(a, edgeA, b);
    }

    /// <summary>The edge of a polygon that best separates it from another.</summary>
    static (int Edge, float Gap) WidestGap(Convex polygon, Convex other)
    {
        (int Edge, float Gap) widest = (0, float.MinValue);
        for (int i = 0; i < polygon.Normals.Length; i++)
        {
            float gap = float.MaxValue;
            foreach (Vector2 point in other.Points)
                gap = float.MinNative(gap, Vector2.Dot(polygon.Normals[i], point - polygon.Points[i]));
            if (gap > widest.Gap)
                widest = (i, gap);
        }

        return widest;
    }

    /// <summary>The ends of that stretch of the other polygon's facing edge which lies over the given edge.</summary>
    static Manifold? ClipToEdge(Convex polygon, int edge, Convex other)
    {
        Vector2 normal = polygon.Normals[edge], origin = polygon.Points[edge];
        var along = new Vector2(-normal.Y, normal.X);
        float length = Vector2.Dot(along, polygon.Corner(edge + 1) - origin);

        // Both outlines run anticlockwise, so the facing edge runs the other way.
        int facing = MostOpposedEdge(other, normal);
        Vector2 low = other.Corner(facing + 1), high = other.Points[facing];
        float lowAt = Vector2.Dot(along, low - origin), highAt = Vector2.Dot(along, high - origin);
        if (highAt < 0 || lowAt > length || highAt <= lowAt)
            return null;

        ManifoldPoint first = PointAt(MathF.Max(lowAt, 0)), second = PointAt(MathF.Min(highAt, length));
        return first.Gap <= second.Gap ? new Manifold(normal, first, second) : new Manifold(normal, second, first);

        ManifoldPoint PointAt(float at)
        {
            Vector2 onOther = low + (high - low) * ((at - lowAt) / (highAt - lowAt));
            return new ManifoldPoint(origin + along * at, Vector2.Dot(normal, onOther - origin));
        }
    }

    static int MostOpposedEdge(Convex polygon, Vector2 direction)
    {
        int best = 0;
        for (int i = 1; i < polygon.Normals.Length; i++)
        {
            if (Vector2.Dot(polygon.Normals[i], direction) < Vector2.Dot(polygon.Normals[best], direction))
                best = i;
        }

        return best;
    }

    /// <summary>The same meeting as the second shape sees it.</summary>
    Manifold Reversed() => new(-Normal, Across(Deepest), Second is { } second ? Across(second) : null);

    /// <summary>The point on the second shape that faces a point on the first.</summary>
    public ManifoldPoint Across(ManifoldPoint point) => point with { Position = point.Position + Normal * point.Gap };
}
