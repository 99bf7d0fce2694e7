using Jitter2.LinearMath;

namespace Tumblefen.Platform.Physics;

/// <summary>Between the plane of play and the solver's space, in which everything lies at z = 0.</summary>
static class Conversions
{
    public static JVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y, 0);

    public static Vector2 InPlane(this JVector vector) => new(vector.X, vector.Y);

    public static Matrix3x2 Pose(in JQuaternion orientation, in JVector position)
    {
        float cos = 1 - 2 * orientation.Z * orientation.Z, sin = 2 * orientation.Z * orientation.W;
        return new Matrix3x2(cos, sin, -sin, cos, position.X, position.Y);
    }
}
