using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A cherry: faster and twice as heavy when tapped in flight, but no match for a red apple.</summary>
public abstract class RammingFruit : Flickable
{
    const float SpeedBoost = 1.5f;
    const float MassBoost = 2;

    public override void OnPowerUp()
    {
        base.OnPowerUp();
        Body.Velocity *= SpeedBoost;
        Body.Mass *= MassBoost;
    }

    public override void CheckDestroyFlickable() => this.Burst();
}
