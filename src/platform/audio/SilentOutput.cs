namespace Tumblefen.Platform.Audio;

/// <summary>The output of a game that nobody hears.</summary>
public sealed class SilentOutput : IAudioOutput
{
    public event Action<AudioClip>? Played;

    public void Play(AudioSource source, AudioClip clip, bool loop) => Played?.Invoke(clip);

    public void Stop(AudioSource source)
    {
    }

    public void Prepare(AudioClip clip)
    {
    }
}
