using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>One of the six grapes of a split bunch. It lies still until it is thrown.</summary>
public sealed class GrapeSingle3D : LooseGrape
{
    protected override void OnCreate()
    {
        FruitVoice.Grapes.GiveTo(this);
        itemColor = new Colour(0.654f, 0.019f, 0.69f, 1);
        rotate3D = false;
    }

    protected override void OnUpdate()
    {
        if (!IsFlicked)
            return;

        if (!SparkleTrailObject.Exists())
            LaunchSparkle();

        base.OnUpdate();
        FollowWithSparkle();
    }
}
