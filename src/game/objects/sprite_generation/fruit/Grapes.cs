namespace Tumblefen.Objects;

/// <summary>The flat grapes, which keep their four single grapes and their leaf hidden until the split.</summary>
public sealed class Grapes : GrapeCluster<GrapeBunch, GrapeSingle, GrapeLeaf>
{
    public override void LaunchInit()
    {
        base.LaunchInit();
        foreach (GrapeSingle grape in SingleGrapes)
            grape.Node.Active = false;

        Leaf?.Node.Active = false;
    }
}
