namespace Tumblefen.Platform.Audio;

/// <summary>Plays one loop and any number of one-shots, all at one volume.</summary>
public sealed class AudioSource : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Volume = 1;

    /// <summary>The clip that it is looping, if any.</summary>
    public AudioClip? Looping { get; private set; }

    public bool IsPlaying => Looping is not null;

    /// <summary>Plays over whatever it is playing already.</summary>
    public void PlayOnce(AudioClip clip) => Engine.Audio.Play(this, clip, loop: false);

    /// <summary>Replaces whatever it is playing. A loop is streamed, so it may be as long as a tune.</summary>
    public void PlayLoop(AudioClip clip)
    {
        Stop();
        Looping = clip;
        Engine.Audio.Play(this, clip, loop: true);
    }

    public void Stop()
    {
        Looping = null;
        Engine.Audio.Stop(this);
    }

    protected override void OnDeactivate() => Stop();
}
