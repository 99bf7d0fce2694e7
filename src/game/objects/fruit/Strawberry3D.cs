/*
 * Adds the strawberry's own steps to the base class, which counts down to Inflate after a tap and
 * calls Drift in each unpaused frame. Once inflated, the berry wobbles, and its first contact in
 * live play sets off Blast. Contacts also arm the death delay of a powered berry, and the base
 * class calls OnFuseBurntOut when that ends.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Inflates into a heavy, wobbling balloon that swells to three times its size on what it lands on.</summary>
public sealed class Strawberry3D : InflatingFruit
{
    const float SpiralDegreesPerSecond = 150;
    const float WobbleForce = 4;
    const float WobbleRate = 4;
    const float BlastMass = 50;
    const float BlastGrowth = 3;
    const float HayBaleBoost = 8;

    bool hit;

    public Strawberry3D() => PowerUpVelocityFactor = 2.5f;

    public override void CheckDestroyFlickable()
    {
        Log.Info("DIE 2");
        StartDieProcess();
    }

    /// <summary>
    /// Does nothing for a berry that is not powered up. For a powered one each call restarts the
    /// delay.
    /// </summary>
    public void StartDieProcess() => TryArmDeathDelay();

    protected override void OnCreate()
    {
        FruitVoice.Strawberry.GiveTo(this);
        itemColor = new Colour(0.909f, 0.066f, 0.152f, 1);
    }

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        if (inflated && !hit)
            Blast();

        if (contact.Body is { } struck && contact.Collider.Node.GetInChildren<HayBale>() is not null)
            struck.Velocity *= HayBaleBoost;

        base.OnContact(contact);
        Log.Info("DIE 1");
        StartDieProcess();
    }

    protected override void Inflate()
    {
        base.Inflate();
        isSelected = false;
        inflated = true;
        // Multiplies, despite the field's name: with the default of 6, a mass of 1 becomes 6.
        Body.Mass *= PowerUpMassDivider;
    }

    protected override void Drift()
    {
        if (inflated)
        {
            InflationSpiral += SpiralDegreesPerSecond * Clock.Delta;
            PowerUpTime += Clock.Delta;
            Pull.Force = Pull.Force with { X = WobbleForce * MathF.Sin(WobbleRate * PowerUpTime) };
        }

        FollowWithSparkle();
    }

    protected override void OnFuseBurntOut()
    {
        Log.Info("DIE 3");
        Die();
    }

    void Blast()
    {
        if (Node.Get<BoxCollider>() is not { } box)
            return;

        Body.Mass = BlastMass;
        box.Size *= BlastGrowth;
        // Stops later contacts from tripling the box again, to nine times its size.
        hit = true;
    }
}
