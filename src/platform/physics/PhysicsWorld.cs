using Jitter2;

namespace Tumblefen.Platform.Physics;

/// <summary>The simulation of one game. The same scene and the same input always give the same motion.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>
    /// Whole steps, each with its own collision pass: enough that the fastest shot cannot pass through a plank.
    /// </summary>
    internal const int StepsPerTick = 4;

    readonly World world = new() { SolveMode = SolveMode.Deterministic };
    readonly ContactTracker contacts = new();
    readonly TriggerWatcher triggers = new();
    readonly List<SolverBody> bodies = [];
    readonly List<Fixture> fixtures = [];
    readonly List<SolverBody> moved = [];
    int fixturesMade;
    bool haveBodiesChanged;

    public PhysicsWorld()
    {
        world.BroadPhaseFilter = new ContactFinder(world, contacts);
        Gravity = new Vector3(0, -16, 0);
    }

    /// <summary>Units per second squared; z has no effect.</summary>
    public Vector3 Gravity
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            world.Gravity = value.InPlane().ToSolver();
            foreach (SolverBody solver in bodies)
                solver.Body?.WakeUp();
        }
    }

    /// <summary>Every collider that is enabled and active.</summary>
    public IEnumerable<Collider> Colliders => fixtures.Select(fixture => fixture.Collider);

    /// <summary>The first collider that a ray along z through a point of the world hits, triggers included.</summary>
    public Collider? ColliderAt(Vector3 point) =>
        Colliders.Where(collider => collider.Covers(point)).MinBy(collider => collider.Node.Position.Z);

    public void Dispose() => world.Dispose();

    /// <summary>Advances by one tick, then calls the contact and trigger handlers.</summary>
    internal void Step()
    {
        ReadScene();
        Solve();
        WriteScene();
        triggers.Find(fixtures);
        contacts.Announce();
        triggers.Announce();
    }

    internal void Add(Body body)
    {
        body.Solver = CreateSolver(body.Node, body);
        haveBodiesChanged = true;
    }

    internal void Remove(Body body)
    {
        if (body.Solver is not { } solver)
            return;

        body.Solver = null;
        solver.WakeNeighbours();
        haveBodiesChanged = true;
    }

    internal void Add(Collider collider)
    {
        collider.Fixture = new Fixture(collider, fixturesMade++);
        fixtures.Add(collider.Fixture);
    }

    internal void Remove(Collider collider)
    {
        if (collider.Fixture is not { } fixture)
            return;

        collider.Fixture = null;
        fixtures.Remove(fixture);
        WakeNear(fixture);
        fixture.Detach();
    }

    /// <summary>Wakes the sleepers that a collider touches, because it has come, gone or changed.</summary>
    internal void WakeNear(Fixture changed)
    {
        if (changed.IsTrigger || changed.Parts.Length == 0)
            return;

        Bounds area = changed.Bounds.Grown(ContactPair.Reach);
        foreach (SolverBody solver in bodies)
        {
            if (solver is not { IsAsleep: true, Body.IsSleeping: true })
                continue;

            foreach (Fixture fixture in solver.Fixtures)
            {
                bool isInTheWay = area.Overlaps(fixture.Bounds) && fixture.CanMeet(changed);
                if (isInTheWay && fixture.IsNear(changed, ContactPair.Reach))
                    solver.Body.WakeUp();
            }
        }
    }

    void ReadScene()
    {
        foreach (SolverBody solver in bodies)
            solver.FollowNode(haveBodiesChanged);

        foreach (Fixture fixture in fixtures)
        {
            if (haveBodiesChanged || fixture.MayHaveChanged)
                fixture.Refresh(OwnerFor(fixture));
        }

        haveBodiesChanged = false;
        RemoveAbandoned();
        foreach (SolverBody solver in bodies)
        {
            if (solver.NeedsReshaping)
                solver.Reshape();
        }

        foreach (SolverBody solver in bodies)
        {
            if (solver.Body is { } body)
                solver.PushMotion(body);
        }
    }

    SolverBody OwnerFor(Fixture fixture) =>
        fixture.Collider.Body?.Solver ??
        (fixture.IsAttached && fixture.Owner.Body is null ? fixture.Owner : CreateSolver(fixture.Collider.Node, null));

    SolverBody CreateSolver(Node node, Body? body)
    {
        var solver = new SolverBody(this, world, node, body);
        bodies.Add(solver);
        return solver;
    }

    void RemoveAbandoned()
    {
        for (int i = bodies.Count - 1; i >= 0; i--)
        {
            if (bodies[i].IsAbandoned)
            {
                world.Remove(bodies[i].Rigid);
                bodies.RemoveAt(i);
            }
        }
    }

    void Solve()
    {
        // Even an empty step costs the solver more than all the rest of a quiet tick.
        bool isQuiet = !bodies.Exists(static solver => solver.MayMove);
        contacts.BeginTick();
        for (int i = 0; i < StepsPerTick; i++)
        {
            contacts.BeginStep();
            if (!isQuiet)
                world.Step(Clock.Step / StepsPerTick, multiThread: false);
        }
    }

    void WriteScene()
    {
        moved.Clear();
        foreach (SolverBody solver in bodies)
        {
            if (solver.Body is not { } body)
                continue;

            solver.KeepFinite();
            solver.PullMotion(body);
            if (solver.HasMoved)
                moved.Add(solver);
        }

        // Parents first, or a parent's move would drag a child that has already been placed.
        moved.Sort(static (a, b) => a.Depth - b.Depth);
        foreach (SolverBody solver in moved)
            solver.MoveNode();
    }
}
