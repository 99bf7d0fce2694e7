namespace Tumblefen.Platform.Audio;

/// <summary>Where sounds go. No call may keep the game waiting.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip, which follows the source's volume for as long as it plays.</summary>
    void Play(AudioSource source, AudioClip clip, bool loop);

    /// <summary>Ends all that the source is playing.</summary>
    void Stop(AudioSource source);

    /// <summary>The clip will be wanted soon.</summary>
    void Prepare(AudioClip clip);
}
