namespace Tumblefen.Platform.Audio;

/// <summary>One clip that is sounding. Only the audio thread mixes it.</summary>
internal abstract class Voice(AudioSource source, AudioClip clip)
{
    float? lastGain;
    volatile bool isStopping;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    /// <summary>0 while the file is still being loaded.</summary>
    protected abstract int Channels { get; }

    /// <summary>It fades out over the next block, since a cut would click.</summary>
    public void Stop() => isStopping = true;

    /// <summary>Adds its next block to the stereo mix.</summary>
    /// <param name="scratch">At least as long as the mix.</param>
    /// <returns>Whether there is more to come.</returns>
    public bool MixInto(Span<float> mix, Span<float> scratch)
    {
        var (channels, goesOn) = (Channels, !isStopping);
        if (channels == 0)
            return goesOn;

        var wanted = mix.Length / Mixer.Channels;
        var frames = Read(scratch[..(wanted * channels)]) / channels;
        var gain = goesOn ? Math.Clamp(source.Volume, 0, 1) : 0;
        for (var frame = 0; frame < frames; frame++)
        {
            var level = float.Lerp(lastGain ?? gain, gain, (float)frame / wanted);
            mix[2 * frame] += scratch[frame * channels] * level;
            mix[2 * frame + 1] += scratch[frame * channels + channels - 1] * level;
        }

        lastGain = gain;
        return goesOn && frames == wanted;
    }

    protected abstract int Read(Span<float> samples);
}

/// <summary>A short clip, decoded whole.</summary>
internal sealed class OneShotVoice(AudioSource source, AudioClip clip, Task<(Half[] Samples, int Channels)> decoded)
    : Voice(source, clip)
{
    int position;

    protected override int Channels => decoded.IsCompleted ? decoded.GetAwaiter().GetResult().Channels : 0;

    protected override int Read(Span<float> samples)
    {
        var all = decoded.Result.Samples;
        var count = Math.Min(samples.Length, all.Length - position);
        for (var i = 0; i < count; i++)
            samples[i] = (float)all[position++];
        return count;
    }
}

/// <summary>A long clip, decoded as it plays, over and over.</summary>
internal sealed class LoopVoice : Voice
{
    Task<ClipDecoder> current;
    Task<ClipDecoder> next;

    public LoopVoice(AudioSource source, AudioClip clip) : base(source, clip) => (current, next) = (Open(), Open());

    protected override int Channels => current.IsCompleted ? current.GetAwaiter().GetResult().Channels : 0;

    protected override int Read(Span<float> samples)
    {
        var filled = 0;
        var hasJustRestarted = false;
        while (filled < samples.Length)
        {
            var count = current.Result.Read(samples[filled..]);
            filled += count;
            if (count == 0 && hasJustRestarted)
                throw new InvalidDataException("it holds no sound");
            hasJustRestarted = count == 0;
            if (hasJustRestarted)
                Restart();
        }

        return filled;
    }

    // Seeking back to the start clicks, so a fresh decoder always stands by.
    void Restart()
    {
        current.Result.Dispose();
        (current, next) = (next, Open());
    }

    Task<ClipDecoder> Open() => Task.Run(() => new ClipDecoder(File.ReadAllBytes(Clip.File)));
}
