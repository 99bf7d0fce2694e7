namespace Tumblefen.Platform.Drawing;

/// <summary>Flattens the 3D placement of a picture onto the plane of the view.</summary>
static class Projection
{
    /// <summary>The share of its true foreshortening that a face shows.</summary>
    const float FaceForeshortening = 0.5f;

    /// <summary>The least share of its width that a tumbling picture keeps.</summary>
    const float ThinnestTumble = 0.35f;

    /// <summary>A solid face that is thinner than this share of its width would only flicker.</summary>
    const float ThinnestSolid = 0.01f;

    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Y);

    /// <summary>The plane on which to draw, or null when the picture is turned away.</summary>
    public static Matrix3x2? Flatten(in Matrix4x4 placement, Facing facing) => facing switch
    {
        Facing.Viewer => TowardViewer(placement),
        Facing.Upright => Upright(placement),
        Facing.Tumble => Tumbling(placement),
        _ when Normal(placement).Z < ThinnestSolid => null,
        Facing.Face => Matrix3x2.Lerp(TowardViewer(placement), AsItIs(placement), FaceForeshortening),
        _ => AsItIs(placement),
    };

    public static Matrix3x2 TowardViewer(in Matrix4x4 placement)
    {
        Vector3 scale = ScaleOf(placement);
        Matrix3x2 plane = Matrix3x2.CreateScale(scale.Flat()) * Matrix3x2.CreateRotation(RollOf(placement, scale));
        return plane with { Translation = placement.Translation.Flat() };
    }

    /// <summary>The same placement with only a share of its yaw and pitch.</summary>
    public static Matrix4x4 WithShareOfTurn(in Matrix4x4 placement, float share)
    {
        Vector3 scale = ScaleOf(placement);
        Vector3 normal = Normal(placement);
        float yaw = MathF.Atan2(normal.X, normal.Z);
        float pitch = MathF.Asin(Math.Clamp(-normal.Y, -1, 1));
        Matrix4x4 turn = Matrix4x4.CreateFromYawPitchRoll(yaw * share, pitch * share, RollOf(placement, scale));
        return (Matrix4x4.CreateScale(scale) * turn) with { Translation = placement.Translation };
    }

    static Matrix3x2 Upright(in Matrix4x4 placement) =>
        Matrix3x2.CreateScale(ScaleOf(placement).Flat()) with { Translation = placement.Translation.Flat() };

    static Matrix3x2 AsItIs(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    static Vector3 Normal(in Matrix4x4 placement) =>
        placement.Z.AsVector3() is var axis && axis != Vector3.Zero ? Vector3.Normalize(axis) : Vector3.UnitZ;

    /// <summary>The lengths of the axes; a mirror image counts as one in x.</summary>
    static Vector3 ScaleOf(in Matrix4x4 m)
    {
        (Vector3 x, Vector3 y, Vector3 z) = (m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3());
        bool isMirrored = Vector3.Dot(Vector3.Cross(x, y), Normal(m)) < 0;
        return new Vector3(isMirrored ? -x.Length() : x.Length(), y.Length(), z.Length());
    }

    static float RollOf(in Matrix4x4 m, Vector3 scale) =>
        scale.X * scale.Y == 0 ? 0 : MathF.Atan2(m.M12 / scale.X, m.M22 / scale.Y);

    /// <summary>Leans the plane's depth into the view just enough to keep its least width.</summary>
    static Matrix3x2 Tumbling(in Matrix4x4 m)
    {
        Vector3 normal = Normal(m);
        if (MathF.Abs(normal.Z) >= ThinnestTumble)
            return AsItIs(m);

        float shortfall = normal.Z - MathF.CopySign(ThinnestTumble, normal.Z);
        Vector2 lean = normal.Flat() * shortfall / normal.Flat().LengthSquared();
        return AsItIs(m) + new Matrix3x2(lean.X * m.M13, lean.Y * m.M13, lean.X * m.M23, lean.Y * m.M23, 0, 0);
    }
}
