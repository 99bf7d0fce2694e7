using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A cage with the sounds of the 3D containers, and their limit on how often they bang.</summary>
public sealed class Cage3D : CageFrame
{
    public Cage3D()
    {
        SoundImpactName = WoodSounds.ImpactSound;
        SoundBigImpactName = WoodSounds.BigImpactSound;
    }

    public override void PlaySoundEffect(string soundName) => GameManager.Instance.PlayBang(soundName);
}
