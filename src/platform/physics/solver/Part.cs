using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tumblefen.Platform.Physics;

/// <summary>One convex piece of a collider, as the solver holds it.</summary>
sealed class Part : RigidBodyShape
{
    Fixture fixture;
    Convex local;
    Convex world;
    Matrix3x2 worldPose;

    /// <param name="fixture">The collider that it belongs to.</param>
    /// <param name="local">Its shape around the body's centre of mass.</param>
    public Part(Fixture fixture, Convex local)
    {
        this.fixture = fixture;
        (this.local, world) = (local, local.Transformed(Matrix3x2.Identity));
        worldPose = Matrix3x2.Identity;
    }

    public Fixture Fixture => fixture;

    /// <summary>The solver's shape id: a part made later has a larger one.</summary>
    public ulong Id => ShapeId;

    public Convex Local => local;

    /// <summary>Its shape where the solver now has it.</summary>
    public Convex InWorld => At(fixture.Owner.CentrePose);

    /// <summary>The solver has let go of it.</summary>
    public bool IsFree => RigidBody is null;

    /// <summary>
    /// Takes a new shape, and becomes in every way a part made now, so that a collider that an animation scales
    /// makes no garbage. The solver orders its contacts by shape id, so the part draws a new one, as a new part
    /// would: one kept from an earlier cut would sort before the bodies that came since, and change the motion.
    /// </summary>
    public Part Recut(Fixture newFixture, Convex newLocal)
    {
        if (!IsFree)
            throw new InvalidOperationException("A part is recut only once the solver has let go of it.");

        fixture = newFixture;
        Unsafe.AsRef(in ShapeId) = World.RequestId();
        (local, world) = (newLocal, newLocal.Transformed(Matrix3x2.Identity, world));
        worldPose = Matrix3x2.Identity;
        return this;
    }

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
