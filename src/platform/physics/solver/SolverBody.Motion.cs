using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tumblefen.Platform.Physics;

// This half keeps the body's settings, velocity and sleep in step.
sealed partial class SolverBody
{
    const float SleepSpeed = 0.1f;
    const float SleepSpin = 0.05f;
    static readonly TimeSpan SleepDelay = TimeSpan.FromSeconds(0.5);

    bool isDynamic;
    bool wasSleeping;
    float appliedMass;
    (Freeze Freeze, bool UseGravity, float Drag, float AngularDrag)? applied;

    public bool IsAwake => isDynamic && Rigid.IsActive;

    public bool IsAsleep => isDynamic && !Rigid.IsActive;

    /// <summary>False while it sleeps, or floats at rest with nothing solid to be pushed by.</summary>
    public bool MayMove => isDynamic && Body is { IsSleeping: false } body &&
        (Rigid.Shapes.Count > 0 || body.UseGravity || Velocity != Vector2.Zero || Rigid.Data.AngularVelocity.Z != 0);

    public Vector2 Velocity => Rigid.Data.Velocity.InPlane();

    /// <summary>Hands the solver what the game has done to the body since the last step.</summary>
    public void PushMotion(Body body)
    {
        ApplyMobility(body);
        if (isDynamic)
        {
            ApplyMass(body);
            ApplySettings(body);
            ApplyVelocity(body);
            ApplySleep(body);
        }

        (body.PendingForce, body.PendingTorque) = (Vector3.Zero, 0);
    }

    /// <summary>Hands the body what the step has done to it.</summary>
    public void PullMotion(Body body)
    {
        // The solver can send a body to sleep in the tick in which the game gives it a velocity, which it would then
        // keep, unused, for ever: that body is woken to use it.
        bool isHeldAsleep =
            IsAsleep && (Velocity.Length() > SleepSpeed || MathF.Abs(Rigid.Data.AngularVelocity.Z) > SleepSpin);
        if (isHeldAsleep)
            Rigid.SetActivationState(true);

        body.Velocity = Velocity.InSpace();
        body.AngularVelocity = Rigid.Data.AngularVelocity.Z;
        body.IsSleeping = wasSleeping = IsAsleep && !isHeldAsleep;
    }

    /// <summary>Wakes it, unless it was told to sleep in this very tick.</summary>
    void Disturb()
    {
        if (wasSleeping)
            Body?.WakeUp();
    }

    void ApplyMobility(Body body)
    {
        if (isDynamic != body.IsImmovable)
            return;

        isDynamic = !body.IsImmovable;
        Rigid.MotionType = isDynamic ? MotionType.Dynamic : MotionType.Static;
        Rigid.SetActivationState(isDynamic);
        WakeNeighbours();
    }

    void ApplyMass(Body body)
    {
        if (appliedMass == body.SafeMass)
            return;

        appliedMass = body.SafeMass;
        float inertia = appliedMass * inertiaPerMass;
        Rigid.SetMassInertia(JSymmetricMatrix.Identity * inertia, appliedMass);
    }

    void ApplySettings(Body body)
    {
        var settings = (body.Freeze, body.UseGravity, body.Drag, body.AngularDrag);
        if (applied == settings)
            return;

        applied = settings;
        Rigid.AllowedMotion =
            (body.Freeze.HasFlag(Freeze.X) ? MotionAxes.None : MotionAxes.LinearX) |
            (body.Freeze.HasFlag(Freeze.Y) ? MotionAxes.None : MotionAxes.LinearY) |
            (body.Freeze.HasFlag(Freeze.Roll) ? MotionAxes.None : MotionAxes.AngularZ);
        Rigid.AffectedByGravity = body.UseGravity;
        Rigid.Damping = (DampingPerStep(body.Drag), DampingPerStep(body.AngularDrag));
        Disturb();
    }

    // The solver's own forces act a step late, so forces become changes of velocity here.
    void ApplyVelocity(Body body)
    {
        Vector2 velocity = (body.Velocity + body.PendingForce * (Clock.Step / appliedMass)).InPlane();
        float spin = body.AngularVelocity + body.PendingTorque * Clock.Step / (appliedMass * inertiaPerMass);
        bool isChanged = velocity != Velocity || spin != Rigid.Data.AngularVelocity.Z;
        if (!isChanged || !float.IsFinite(velocity.LengthSquared() + spin))
            return;

        Rigid.Velocity = velocity.ToSolver();
        Rigid.AngularVelocity = new JVector(0, 0, spin);
        if (velocity != Vector2.Zero || spin != 0)
            body.WakeUp();
    }

    void ApplySleep(Body body)
    {
        if (body.IsSleeping && !wasSleeping)
            Rigid.World.ForceSleepIsland(Rigid.Island);
        else if (!body.IsSleeping && !Rigid.IsActive)
            Rigid.SetActivationState(true);
    }

    static float DampingPerStep(float drag)
    {
        float keptPerTick = Math.Clamp(1 - drag * Clock.Step, 0, 1);
        return 1 - MathF.Pow(keptPerTick, 1f / PhysicsWorld.StepsPerTick);
    }
}
