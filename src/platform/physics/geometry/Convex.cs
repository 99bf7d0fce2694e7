namespace Tumblefen.Platform.Physics;

/// <summary>A circle (one point and a radius) or a convex polygon (its corners, anticlockwise).</summary>
sealed class Convex
{
    Convex(Vector2[] points, float radius)
    {
        Points = points;
        Radius = radius;
        Normals = new Vector2[IsCircle ? 0 : points.Length];
        FitNormals();
        FitBounds();
    }

    public Vector2[] Points { get; }

    /// <summary>The outward normal of the edge that starts at each corner.</summary>
    public Vector2[] Normals { get; }

    public float Radius { get; private set; }

    public Bounds Bounds { get; private set; }

    public bool IsCircle => Points.Length == 1;

    public float Area => IsCircle ? MathF.PI * Radius * Radius : Flat.SignedArea(Points);

    public Vector2 Centroid
    {
        get
        {
            Vector2 moment = Vector2.Zero;
            for (int i = 2; i < Points.Length; i++)
            {
                Vector2 a = Points[i - 1] - Points[0], b = Points[i] - Points[0];
                moment += (a + b) * Flat.Cross(a, b) / 6;
            }

            return Points[0] + moment / Area;
        }
    }

    /// <summary>The moment of inertia about the origin, at a density of 1.</summary>
    public float Inertia
    {
        get
        {
            if (IsCircle)
                return Area * (Radius * Radius / 2 + Points[0].LengthSquared());

            float inertia = 0;
            for (int i = 0; i < Points.Length; i++)
            {
                Vector2 a = Points[i], b = Corner(i + 1);
                inertia += Flat.Cross(a, b) * (a.LengthSquared() + Vector2.Dot(a, b) + b.LengthSquared()) / 12;
            }

            return inertia;
        }
    }

    public static Convex Circle(Vector2 centre, float radius) => new([centre], radius);

    /// <summary>A polygon from its corners in either direction; it keeps the array.</summary>
    public static Convex Polygon(Vector2[] corners)
    {
        if (Flat.SignedArea(corners) < 0)
            Array.Reverse(corners);
        return new Convex(corners, 0);
    }

    /// <summary>The corner at an index that may have run once round the polygon.</summary>
    public Vector2 Corner(int index) => Points[index < Points.Length ? index : index - Points.Length];

    /// <summary>A moved, turned and scaled copy. A circle stays round and takes the larger scale.</summary>
    public Convex Transformed(Matrix3x2 frame)
    {
        var points = new Vector2[Points.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(Points[i], frame);

        return IsCircle ? Circle(points[0], Radius * MathF.Max(frame.X.Length(), frame.Y.Length())) : Polygon(points);
    }

    /// <summary>
    /// The same as <see cref="Transformed(Matrix3x2)"/>, written over <paramref name="spare"/> where it has as many
    /// corners: a collider that an animation scales is reshaped every tick, and would otherwise make garbage.
    /// The spare may be this shape itself.
    /// </summary>
    public Convex Transformed(Matrix3x2 frame, Convex? spare)
    {
        if (spare is null || spare.Points.Length != Points.Length)
            return Transformed(frame);

        Vector2[] points = spare.Points;
        for (int i = 0; i < points.Length; i++)
            points[i] = Vector2.Transform(Points[i], frame);

        if (IsCircle)
        {
            spare.Radius = Radius * MathF.Max(frame.X.Length(), frame.Y.Length());
        }
        else if (Flat.SignedArea(points) < 0)
        {
            Array.Reverse(points);
        }

        spare.FitNormals();
        spare.FitBounds();
        return spare;
    }

    /// <summary>Becomes <paramref name="original"/>, of which it is a copy, moved and turned but not scaled.</summary>
    public void Place(Convex original, Matrix3x2 pose)
    {
        for (int i = 0; i < Points.Length; i++)
            Points[i] = Vector2.Transform(original.Points[i], pose);
        for (int i = 0; i < Normals.Length; i++)
            Normals[i] = Vector2.TransformNormal(original.Normals[i], pose);
        FitBounds();
    }

    public bool Contains(Vector2 point) => IsCircle
        ? Vector2.Distance(point, Points[0]) <= Radius
        : FacingEdge(point).Distance <= 0;

    /// <summary>The polygon's edge that a point is furthest outside of, and how far; negative inside.</summary>
    public (int Edge, float Distance) FacingEdge(Vector2 point)
    {
        (int Edge, float Distance) best = (0, float.MinValue);
        for (int i = 0; i < Normals.Length; i++)
        {
            float distance = Vector2.Dot(Normals[i], point - Points[i]);
            if (distance > best.Distance)
                best = (i, distance);
        }

        return best;
    }

    void FitNormals()
    {
        for (int i = 0; i < Normals.Length; i++)
        {
            Vector2 edge = Corner(i + 1) - Points[i];
            Normals[i] = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
        }
    }

    void FitBounds()
    {
        Vector2 min = Points[0], max = Points[0];
        foreach (Vector2 point in Points)
        {
            min = Vector2.MinNative(min, point);
            max = Vector2.MaxNative(max, point);
        }

        Bounds = new Bounds(min, max).Grown(Radius);
    }
}
