using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The flat pear, which triples its speed when tapped in flight.</summary>
public sealed class Pear : Flickable
{
    const float SpeedBoost = 3;

    public override void OnPowerUp()
    {
        base.OnPowerUp();
        Body.Velocity *= SpeedBoost;
    }
}
