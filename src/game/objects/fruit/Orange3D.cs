using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The plain fruit: a tap in flight only makes it show off.</summary>
public sealed class Orange3D : Flickable
{
    public override void OnPowerUp()
    {
        base.OnPowerUp();
        IsPowerUp = false;
    }

    protected override void OnCreate()
    {
        FruitVoice.Orange.GiveTo(this);
        itemColor = new Colour(0.831f, 0.611f, 0.043f, 1);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        FollowWithSparkle();
    }
}
