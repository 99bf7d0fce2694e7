using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A flat container, with one sound for a knock and another for its collapse.</summary>
public abstract class SoundingContainer : Component
{
    public string SoundImpactName = "";
    public string SoundBigImpactName = "";

    public void PlayImpactSound() => PlaySoundEffect(SoundImpactName);

    public void PlayBigImpactSound() => PlaySoundEffect(SoundBigImpactName);

    public virtual void PlaySoundEffect(string soundName) =>
        GameManager.Instance.AudioManager.PlaySoundEffect(soundName);
}
