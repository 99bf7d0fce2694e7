/*
 * Adds a voice, a colour, a sparkle trail and a burst of speed to the common fruit behaviour.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Doubles its speed when tapped in flight.</summary>
public sealed class Pear3D : Flickable
{
    const float SpeedBoost = 2;

    public override void OnPowerUp()
    {
        base.OnPowerUp();
        // Scales every component, so the direction is kept: (6, 2, 0) becomes (12, 4, 0).
        Body.Velocity *= SpeedBoost;
    }

    protected override void OnCreate()
    {
        FruitVoice.Pear.GiveTo(this);
        itemColor = new Colour(0.084f, 0.79f, 0.05f, 1);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FollowWithSparkle();
    }
}
