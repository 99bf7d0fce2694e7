using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tumblefen.Platform.Physics;

/// <summary>One convex piece of a collider, as the solver holds it.</summary>
/// <param name="fixture">The collider that it belongs to.</param>
/// <param name="local">Its shape around the body's centre of mass.</param>
sealed class Part(Fixture fixture, Convex local) : RigidBodyShape
{
    readonly Convex world = local.Transformed(Matrix3x2.Identity);
    Matrix3x2 worldPose = Matrix3x2.Identity;

    public Fixture Fixture => fixture;

    /// <summary>Its shape where the solver now has it.</summary>
    public Convex InWorld => At(fixture.Owner.CentrePose);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        (Vector2 min, Vector2 max) = At(Conversions.Pose(orientation, position)).Bounds.Grown(ContactPair.Reach);
        box = new JBoundingBox(new JVector(min.X, min.Y, -1), new JVector(max.X, max.Y, 1));
    }

    public override void GetCenter(out JVector point) => point = local.Centroid.ToSolver();

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector2 towards = direction.InPlane();
        Vector2 corner = local.Points.MaxBy(point => Vector2.Dot(point, towards));
        result = corner.ToSolver() + JVector.NormalizeSafe(direction) * local.Radius;
    }

    Convex At(Matrix3x2 pose)
    {
        if (pose != worldPose)
        {
            worldPose = pose;
            world.Place(local, pose);
        }

        return world;
    }
}
