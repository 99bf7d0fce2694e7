using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>The grapes as they stand in a level: what scores at the end when the bunch is left unthrown.</summary>
public sealed class Grapes3D : GrapeCluster<GrapeBunch3D, GrapeSingle3D, GrapeLeaf3D>
{
    protected override void OnUpdate()
    {
        base.OnUpdate();
        FollowWithSparkle();
    }
}
