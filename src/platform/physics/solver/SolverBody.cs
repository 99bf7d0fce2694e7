using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tumblefen.Platform.Physics;

/// <summary>The solver's twin of a body, or of a static collider. This half keeps its pose and shape in step.</summary>
sealed partial class SolverBody
{
    const float SamePose = 1e-4f;

    readonly PhysicsWorld physics;
    readonly List<Fixture> fixtures = [];

    // The object's frame at the last look, and its pose when the solver and the object last agreed.
    Matrix3x2 frame;
    Matrix3x2 agreedPose;
    Matrix3x2 agreedCentrePose;

    int seenPoseVersion;
    Vector2 localCentre;
    float inertiaPerMass = 1;
    SolverBody? carrier;

    public SolverBody(PhysicsWorld physics, World world, Node node, Body? body)
    {
        this.physics = physics;
        Node = node;
        Body = body;
        Rigid = world.CreateRigidBody();
        Rigid.MotionType = MotionType.Static;
        Rigid.DeactivationTime = SleepDelay;
        Rigid.DeactivationThreshold = (SleepSpin, SleepSpeed);
        frame = PlaneFrame.Of(node);
        Teleport(PlaneFrame.Rigid(frame));
    }

    public Node Node { get; }

    /// <summary>Null for a static collider.</summary>
    public Body? Body { get; }

    public RigidBody Rigid { get; }

    public List<Fixture> Fixtures => fixtures;

    public bool NeedsReshaping { get; set; }

    /// <summary>Whether the body or the static collider that it stood for has gone.</summary>
    public bool IsAbandoned => Body is null ? fixtures.Count == 0 : Body.Solver != this;

    public Matrix3x2 CentrePose => Conversions.Pose(Rigid.Data.Orientation, Rigid.Data.Position);

    public Vector2 CentreOfMass => Rigid.Data.Position.InPlane();

    /// <summary>How many bodies it is nested under.</summary>
    public int Depth => carrier is null ? 0 : carrier.Depth + 1;

    public bool IsWithin(SolverBody other) => this == other || carrier?.IsWithin(other) == true;

    /// <summary>Where an object at or below this one stands relative to it.</summary>
    public Matrix3x2 PlacementOf(Node node)
    {
        Matrix3x2.Invert(PlaneFrame.Rigid(frame), out Matrix3x2 toBody);
        return (node == Node ? frame : PlaneFrame.Of(node)) * toBody;
    }

    /// <summary>
    /// Goes where the game has put the object. An unchanged pose is never written: that would shake a stack.
    /// </summary>
    public void FollowNode(bool haveBodiesChanged)
    {
        if (IsAbandoned || (Node.PoseVersion == seenPoseVersion && !haveBodiesChanged))
            return;

        seenPoseVersion = Node.PoseVersion;
        SolverBody? above = Body is null ? null : Collider.Simulated(Node.Parent)?.Solver;
        NeedsReshaping |= above != carrier;
        carrier = above;

        frame = PlaneFrame.Of(Node);
        Matrix3x2 pose = PlaneFrame.Rigid(frame);
        if (PlaneFrame.AreClose(pose, agreedPose, SamePose))
            return;

        WakeNeighbours();
        Teleport(pose);
        WakeNeighbours();
    }

    /// <summary>Puts the object where the solver has moved the body.</summary>
    public void MoveNode()
    {
        agreedCentrePose = CentrePose;
        PlaneFrame.Move(Node, Matrix3x2.CreateTranslation(-localCentre) * agreedCentrePose);
        agreedPose = PlaneFrame.Rigid(PlaneFrame.Of(Node));
    }

    public bool HasMoved => CentrePose != agreedCentrePose;

    /// <summary>
    /// A deep overlap can still leave the solver with a pose that is not a number. The body goes back to where it was
    /// last seen, at rest, rather than carry the fault into the scene.
    /// </summary>
    public void KeepFinite()
    {
        Matrix3x2 pose = CentrePose;
        if (float.IsFinite(pose.M11 + pose.M12 + pose.M21 + pose.M22 + pose.M31 + pose.M32) &&
            float.IsFinite(Rigid.Data.Velocity.LengthSquared() + Rigid.Data.AngularVelocity.LengthSquared()))
            return;

        Rigid.Velocity = JVector.Zero;
        Rigid.AngularVelocity = JVector.Zero;
        Teleport(agreedPose);
    }

    /// <summary>Builds the solver's shapes anew around the centre of mass of the colliders.</summary>
    public void Reshape()
    {
        NeedsReshaping = false;
        ClearShapes();

        if (Body is not null)
            Balance([.. fixtures.Where(fixture => !fixture.IsTrigger).SelectMany(fixture => fixture.Shape)]);
        Teleport(agreedPose);

        Matrix3x2 toCentre = Matrix3x2.CreateTranslation(-localCentre);
        foreach (Fixture fixture in fixtures)
        {
            fixture.Rebuild(toCentre);
            if (fixture.IsTrigger)
                continue;

            // One at a time, as the solver would add a list of them, but with no enumerator to collect.
            foreach (Part part in fixture.Parts)
                Rigid.AddShape(part, MassInertiaUpdateMode.Preserve);
        }

        WakeNeighbours();
    }

    /// <summary>
    /// The solver's own way gathers the shapes' ids in a new set, to end their contacts. With no contact to end, as
    /// for a shape that an animation scales in the open, taking the shapes off one at a time, last first, does the same.
    /// </summary>
    void ClearShapes()
    {
        if (Rigid.Contacts.Count > 0)
        {
            Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
            return;
        }

        for (int i = Rigid.Shapes.Count - 1; i >= 0; i--)
            Rigid.RemoveShape(Rigid.Shapes[i], MassInertiaUpdateMode.Preserve);
    }

    void Balance(Convex[] pieces)
    {
        appliedMass = 0;
        float area = pieces.Sum(piece => piece.Area);
        if (area <= 0)
        {
            (localCentre, inertiaPerMass) = (Vector2.Zero, 1);
            return;
        }

        localCentre = pieces.Aggregate(Vector2.Zero, (sum, piece) => sum + piece.Centroid * piece.Area) / area;
        Matrix3x2 toCentre = Matrix3x2.CreateTranslation(-localCentre);
        inertiaPerMass = pieces.Sum(piece => piece.Transformed(toCentre).Inertia) / area;
    }

    void Teleport(Matrix3x2 pose)
    {
        Disturb();
        agreedPose = pose;
        Rigid.Position = Vector2.Transform(localCentre, pose).ToSolver();
        Rigid.Orientation = JQuaternion.CreateRotationZ(PlaneFrame.Roll(pose));
        agreedCentrePose = CentrePose;
    }

    public void WakeNeighbours()
    {
        foreach (Fixture fixture in fixtures)
            physics.WakeNear(fixture);
    }
}
