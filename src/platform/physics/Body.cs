namespace Tumblefen.Platform.Physics;

/// <summary>
/// Lets the simulation move its object in the x-y plane. Its shape is the colliders on the object and below it.
/// Its parents carry it along when they move, and it never collides with a body that it is nested under.
/// </summary>
public sealed class Body : Component
{
    const float LeastMass = 1e-4f;

    public float Mass = 1;

    public bool UseGravity = true;

    /// <summary>Moved only through its object; nothing can push it.</summary>
    public bool IsKinematic;

    /// <summary>The share of its velocity that it loses each second.</summary>
    public float Drag;

    /// <summary>The share of its spin that it loses each second.</summary>
    public float AngularDrag = 0.05f;

    public Freeze Freeze;

    /// <summary>Stays exactly where it was placed until something disturbs it.</summary>
    public bool StartAsleep;

    /// <summary>Units per second; z is always 0.</summary>
    [Authored]
    public Vector3 Velocity
    {
        get;
        set => field = value with { Z = 0 };
    }

    /// <summary>Radians per second, anticlockwise.</summary>
    [Authored]
    public float AngularVelocity { get; set; }

    public float Speed => Velocity.Length();

    public bool IsSleeping { get; internal set; }

    internal bool IsImmovable => IsKinematic || Freeze == Freeze.All;

    /// <summary>The mass, kept above zero whatever was set.</summary>
    internal float SafeMass => MathF.Max(Mass, LeastMass);

    internal Vector3 PendingForce { get; set; }

    internal float PendingTorque { get; set; }

    internal SolverBody? Solver { get; set; }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 force) => PendingForce += force;

    /// <summary>Pushes at a point of the world for the length of the next step.</summary>
    public void AddForceAt(Vector3 force, Vector3 point)
    {
        Vector2 centre = Solver?.CentreOfMass ?? Node.Position.InPlane();
        AddForce(force);
        AddTorque(Flat.Cross(point.InPlane() - centre, force.InPlane()));
    }

    /// <summary>Turns it anticlockwise for the length of the next step.</summary>
    public void AddTorque(float torque) => PendingTorque += torque;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / SafeMass;

    public void AddVelocity(Vector3 change) => Velocity += change;

    public void WakeUp() => IsSleeping = false;

    /// <summary>Stops it, and what it touches, until something disturbs them.</summary>
    public void Sleep()
    {
        Velocity = Vector3.Zero;
        AngularVelocity = 0;
        IsSleeping = true;
    }

    protected override void OnCreate() => IsSleeping = StartAsleep;

    protected override void OnActivate() => Engine.Physics.Add(this);

    protected override void OnDeactivate() => Engine.Physics.Remove(this);
}
