namespace Tumblefen.Objects;

/// <summary>A trunk that knocks when it is hit.</summary>
public sealed class Trunk : Obsticle
{
    protected override void OnStart()
    {
        base.OnStart();
        SoundImpactName = GameManager.Instance.SoundTrunkHitName;
    }
}
