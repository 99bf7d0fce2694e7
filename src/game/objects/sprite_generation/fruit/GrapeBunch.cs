namespace Tumblefen.Objects;

/// <summary>The flat bunch. It has no flight copy: the <see cref="Grapes"/> above it do the splitting.</summary>
public sealed class GrapeBunch : BunchFruit
{
    public override void OnPowerUp()
    {
        base.OnPowerUp();
        Node.Parent?.Get<Grapes>()?.PowerUp();
    }
}
