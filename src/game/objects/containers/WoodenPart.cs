using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Something wooden that sits on the same object as its body and goes with a bang.</summary>
public abstract class WoodenPart : Component
{
    public string SoundImpactName = WoodSounds.ImpactSound;
    public string SoundBigImpactName = WoodSounds.BigImpactSound;

    protected Body Body => field ??= Node.Require<Body>();

    public void PlayImpactSound() => GameManager.Instance.PlayBang(SoundImpactName);

    public void PlayBigImpactSound() => GameManager.Instance.PlayBang(SoundBigImpactName);
}
