using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The flat orange: a tap in flight only makes it show off.</summary>
public sealed class Orange : Flickable
{
    public override void OnPowerUp()
    {
        base.OnPowerUp();
        IsPowerUp = false;
    }
}
