using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tumblefen.Platform.Physics;

/// <summary>One convex piece of a collider, as the solver holds it.</summary>
/// <param name="fixture">The collider that it belongs to.</param>
/// <param name="local">Its shape around the body's centre of mass.</param>
/// <param name="spare">A shape of a part that it replaces, to hold its shape in the world.</param>
sealed class Part(Fixture fixture, Convex local, Convex? spare = null) : RigidBodyShape
{
    readonly Convex world = local.Transformed(Matrix3x2.Identity, spare);
    Matrix3x2 worldPose = Matrix3x2.Identity;

    public Fixture Fixture => fixture;

    public Convex Local => local;

    /// <summary>What holds its shape in the world; a part that replaces it may take it over.</summary>
    public Convex World => world;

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
