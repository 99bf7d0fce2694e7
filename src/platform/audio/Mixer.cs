namespace Tumblefen.Platform.Audio;

/// <summary>
/// Mixes what the game plays into one stereo signal, which a sound device pulls from its own thread. Files are read and
/// decoded on workers, so the game never waits for one.
/// </summary>
public sealed class Mixer(DebugLog log) : IAudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const float Ceiling = 0.95f;

    /// <summary>A held finger may start the same clip in every frame; more copies than this would only be louder.</summary>
    const int MostCopies = 3;

    /// <summary>How much of its lost gain the limiter takes back with each sample: most of it in a quarter second.</summary>
    const float Recovery = 1e-4f;

    readonly Dictionary<AudioClip, Task<(Half[], int)>> decoded = [];
    readonly List<Voice> voices = [];
    readonly List<Voice> mixing = [];
    float[] scratch = [];
    float limiterGain = 1;

    public void Prepare(AudioClip clip) => Decoded(clip);

    public void Play(AudioSource source, AudioClip clip, bool loop)
    {
        Voice voice = loop ? new LoopVoice(source, clip) : new OneShotVoice(source, clip, Decoded(clip));
        lock (voices)
        {
            voices.Add(voice);
            foreach (var oldest in voices.Where(other => other.Clip == clip).SkipLast(MostCopies))
                oldest.Stop();
        }
    }

    public void Stop(AudioSource source)
    {
        lock (voices)
            voices.FindAll(voice => voice.Source == source).ForEach(voice => voice.Stop());
    }

    /// <summary>Fills a block with left and right samples in turn.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        if (scratch.Length < block.Length)
            scratch = new float[block.Length];
        lock (voices)
            mixing.AddRange(voices);

        foreach (var voice in mixing)
        {
            if (TryMix(voice, block))
                continue;
            lock (voices)
                voices.Remove(voice);
        }

        mixing.Clear();
        Limit(block);
    }

    bool TryMix(Voice voice, Span<float> block)
    {
        try
        {
            return voice.MixInto(block, scratch);
        }
        catch (Exception fault)
        {
            // The decoder has no one kind of exception for a damaged file.
            log.ErrorOnce($"The sound \"{voice.Clip.Name}\" cannot be played: {fault.Message}");
            return false;
        }
    }

    // A crate, three apples and a voice may all sound at once; turn the sum down rather than let it clip.
    void Limit(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }

    Task<(Half[], int)> Decoded(AudioClip clip)
    {
        if (!decoded.TryGetValue(clip, out var task))
            decoded[clip] = task = Task.Run(() => Decode(clip));
        return task;
    }

    static (Half[], int) Decode(AudioClip clip)
    {
        using var decoder = new ClipDecoder(File.ReadAllBytes(clip.File));
        return (decoder.ReadToEnd(), decoder.Channels);
    }
}
