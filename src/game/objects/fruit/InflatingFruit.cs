using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>
/// A strawberry: when tapped in flight it puffs up, brakes and sinks. It flies without gravity, so its template
/// carries a <see cref="ConstantForce"/> in place of its weight.
/// </summary>
public abstract class InflatingFruit : Flickable
{
    public float PowerUpDrag = 1;

    /// <summary>The factor by which inflating changes the mass; which way is up to the kind.</summary>
    public float PowerUpMassDivider = 6;

    /// <summary>Seconds that a powered berry outlasts a contact.</summary>
    public float PowerDeathDelay = 0.125f;

    /// <summary>Inflating divides the velocity by this.</summary>
    public float PowerUpVelocityFactor;

    /// <summary>Seconds from the tap until the berry is inflated.</summary>
    public float PowerUpInflateTime = 0.25f;

    /// <summary>The vertical force on the inflated berry.</summary>
    public float PowerUpGravity = -5;

    readonly Fuse fuse = new();
    bool doPowerUp;

    /// <summary>Seconds since the tap.</summary>
    protected float PowerUpTime { get; set; }

    protected ConstantForce Pull => Node.Require<ConstantForce>();

    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        doPowerUp = false;
    }

    public override Vector3 Launch(float forceValue, float angle)
    {
        Vector3 force = base.Launch(forceValue, angle);
        Body.UseGravity = false;
        return force;
    }

    public override void OnPowerUp()
    {
        base.OnPowerUp();
        doPowerUp = true;
    }

    public void Die() => this.UnTrackAndBurst();

    protected sealed override void OnUpdate()
    {
        base.OnUpdate();
        if (GameManager.IsGamePaused)
            return;

        if (doPowerUp)
            DrawBreath();

        Drift();
        if (fuse.BurnsOut(Clock.Delta))
            OnFuseBurntOut();
    }

    /// <summary>Starts the death delay of a powered berry; false when this berry has none.</summary>
    protected bool TryArmDeathDelay()
    {
        if (!IsPowerUp || PowerDeathDelay <= 0)
            return false;

        fuse.Light(PowerDeathDelay);
        return true;
    }

    protected virtual void Inflate()
    {
        Body.Velocity /= PowerUpVelocityFactor;
        Body.Drag = PowerUpDrag;
        Pull.Force = Pull.Force with { Y = PowerUpGravity };
    }

    /// <summary>The kind's own share of each unpaused frame.</summary>
    protected virtual void Drift()
    {
    }

    protected virtual void OnFuseBurntOut() => Die();

    void DrawBreath()
    {
        PowerUpTime += Clock.Delta;
        if (PowerUpTime < PowerUpInflateTime)
            return;

        doPowerUp = false;
        Inflate();
    }
}
