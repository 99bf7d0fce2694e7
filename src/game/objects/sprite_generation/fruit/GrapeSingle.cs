namespace Tumblefen.Objects;

/// <summary>One flat grape, hidden until its bunch splits.</summary>
public sealed class GrapeSingle : LooseGrape
{
    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        Node.Active = false;
    }
}
