namespace Tumblefen.Platform.Physics;

/// <summary>
/// An object's place as the simulation sees it: x, y, roll and scale, with the depth, pitch and yaw of the object
/// and of all its parents left out. Turning something towards the viewer therefore never disturbs it.
/// </summary>
static class PlaneFrame
{
    public static Matrix3x2 Of(Node? node) => Compose(node, out _);

    /// <summary>The frame without its scale or mirroring.</summary>
    public static Matrix3x2 Rigid(Matrix3x2 frame)
    {
        Vector2 up = frame.Y.LengthSquared() > 0 ? Vector2.Normalize(frame.Y) : Vector2.UnitY;
        return new Matrix3x2(up.Y, -up.X, up.X, up.Y, frame.M31, frame.M32);
    }

    /// <summary>The roll of a rigid frame, in radians.</summary>
    public static float Roll(Matrix3x2 pose) => MathF.Atan2(pose.M12, pose.M11);

    public static bool AreClose(Matrix3x2 a, Matrix3x2 b, float tolerance)
    {
        float squared = tolerance * tolerance;
        return Vector2.DistanceSquared(a.X, b.X) <= squared
            && Vector2.DistanceSquared(a.Y, b.Y) <= squared
            && Vector2.DistanceSquared(a.Z, b.Z) <= squared;
    }

    /// <summary>Moves and rolls an object to a rigid frame, leaving the rest of its transform as it is.</summary>
    public static void Move(Node node, Matrix3x2 pose)
    {
        Matrix3x2 parent = Of(node.Parent);
        if (!Matrix3x2.Invert(parent, out Matrix3x2 toParent))
            return;

        node.LocalPosition = new Vector3(Vector2.Transform(pose.Translation, toParent), node.LocalPosition.Z);

        Vector2 from = Rigid(Of(node)).X;
        float turn = MathF.Atan2(Flat.Cross(from, pose.X), Vector2.Dot(from, pose.X));
        bool isMirrored = parent.GetDeterminant() < 0;

        // Roll is applied before pitch and yaw, so a turn about the object's own z changes nothing but the roll.
        Quaternion roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, isMirrored ? -turn : turn);
        node.LocalRotation = Quaternion.Normalize(node.LocalRotation * roll);
    }

    static Matrix3x2 Compose(Node? node, out Vector2 roll)
    {
        roll = Vector2.UnitX;
        if (node is null)
            return Matrix3x2.Identity;

        Matrix3x2 parent = Compose(node.Parent, out Vector2 parentRoll);
        roll = RollDirection(node.Rotation);
        float cos = Vector2.Dot(parentRoll, roll), sin = Flat.Cross(parentRoll, roll);
        Vector3 scale = node.LocalScale, at = node.LocalPosition;
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y) * parent;
    }

    /// <summary>The cosine and sine of a rotation's roll.</summary>
    static Vector2 RollDirection(Quaternion q)
    {
        var direction = new Vector2(1 - 2 * (q.X * q.X + q.Z * q.Z), 2 * (q.X * q.Y + q.Z * q.W));
        return direction.LengthSquared() > 1e-10f ? Vector2.Normalize(direction) : Vector2.UnitX;
    }
}
