namespace Tumblefen.Core;

/// <summary>Something in the way, which makes a sound when it is touched.</summary>
public class Obsticle : Component
{
    public string SoundImpactName = "";

    /// <summary>The least real time between two impact sounds, in seconds.</summary>
    public float SoundImpactDelay;

    public AlphaItem? AlphaItem { get => field ??= Node.Get<AlphaItem>(); set; }

    protected float lastSoundImpactTime { get; set; }

    public static void PlaySoundEffect(string soundName)
    {
        if (GameManager.HasInstance)
            GameManager.Instance.AudioManager.PlaySoundEffect(soundName);
    }

    public virtual void PlayImpactSound()
    {
        if (Clock.RealTime - lastSoundImpactTime < SoundImpactDelay)
            return;

        lastSoundImpactTime = Clock.RealTime;
        PlaySoundEffect(SoundImpactName);
    }

    protected override void OnContact(Contact contact) => PlayImpactSound();

    protected override void OnTriggerEnter(Collider other) => PlayImpactSound();
}
