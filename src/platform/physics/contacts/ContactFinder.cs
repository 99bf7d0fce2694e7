using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Tumblefen.Platform.Physics;

/// <summary>
/// Stands in for the solver's narrow phase. Contacts worked out in the plane have exactly flat normals, which
/// plane-locked piles need in order to stay finite, and cost a fraction of the general three-dimensional test.
/// </summary>
sealed class ContactFinder(World world, ContactTracker contacts) : IBroadPhaseFilter
{
    /// <summary>The gap up to which two surfaces press on each other.</summary>
    const float Skin = 0.002f;

    /// <summary>
    /// The solver is told of no more than this, so things that start inside each other ease apart and do not fly.
    /// </summary>
    const float DeepestOverlap = 0.1f;

    /// <summary>Anything faster wakes the sleepers that it brushes, so that none is left hanging in the air.</summary>
    const float DisturbingSpeed = 0.5f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((Part)proxyA, (Part)proxyB);
        if (a.ShapeId > b.ShapeId)
            (a, b) = (b, a);

        if ((a.Fixture.Owner.IsAwake || b.Fixture.Owner.IsAwake) && a.Fixture.CanMeet(b.Fixture) &&
            Manifold.Between(a.InWorld, b.InWorld, ContactPair.Reach) is { } manifold)
        {
            Meet(a, b, manifold);
        }

        return false;
    }

    void Meet(Part a, Part b, Manifold manifold)
    {
        if (manifold.Deepest.Gap > Skin)
        {
            contacts.Prolong(a.Fixture, b.Fixture);
            Disturb(a.Fixture.Owner, b.Fixture.Owner);
            Disturb(b.Fixture.Owner, a.Fixture.Owner);
            return;
        }

        contacts.Record(a.Fixture, b.Fixture, manifold);

        world.GetOrCreateArbiter(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, out Arbiter arbiter);
        (Collider first, Collider second) = (a.Fixture.Collider, b.Fixture.Collider);
        arbiter.Handle.Data.Friction = MathF.Sqrt(MathF.Max(first.Friction * second.Friction, 0));
        arbiter.Handle.Data.Restitution = MathF.Max(first.Bounce, second.Bounce);

        Press(arbiter, manifold, manifold.Deepest);
        if (manifold.Second is { Gap: <= Skin } other)
            Press(arbiter, manifold, other);
    }

    void Press(Arbiter arbiter, Manifold manifold, ManifoldPoint point)
    {
        ManifoldPoint across = manifold.Across(point with { Gap = MathF.Max(point.Gap, -DeepestOverlap) });
        world.RegisterContact(
            arbiter, point.Position.ToSolver(), across.Position.ToSolver(), manifold.Normal.ToSolver());
    }

    static void Disturb(SolverBody sleeper, SolverBody mover)
    {
        if (sleeper.IsAsleep && mover.Velocity.Length() > DisturbingSpeed)
            sleeper.Rigid.SetActivationState(true);
    }
}
