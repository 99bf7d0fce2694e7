/*
 * Decodes forward from the start of the file, block by block through Read for loops or in one go
 * through ReadToEnd for one-shots. The constructor refuses other sample rates and more than two
 * channels, since Mixer neither resamples nor folds channels down.
 */
using NVorbis;

namespace Tumblefen.Platform.Audio;

/// <summary>Reads an Ogg Vorbis file held in memory.</summary>
internal sealed class ClipDecoder : IDisposable
{
    const int BlockLength = 4096;

    readonly VorbisReader reader;

    public ClipDecoder(byte[] file)
    {
        reader = new VorbisReader(new MemoryStream(file, writable: false), closeOnDispose: true);
        if (reader.SampleRate != Mixer.SampleRate || reader.Channels > Mixer.Channels)
            throw new InvalidDataException($"it is not mono or stereo at {Mixer.SampleRate} Hz");
    }

    public int Channels => reader.Channels;

    /// <returns>How many samples were read: 0 at the end.</returns>
    public int Read(Span<float> samples) => reader.ReadSamples(samples);

    /// <summary>
    /// Samples are kept as Half, two bytes instead of four.
    /// </summary>
    public Half[] ReadToEnd()
    {
        var all = new List<Half>();
        var block = new float[BlockLength];
        // A block may come back partly filled, so only its first count samples are taken.
        for (var count = Read(block); count > 0; count = Read(block))
            all.AddRange(block.Take(count).Select(sample => (Half)sample));
        return [.. all];
    }

    public void Dispose() => reader.Dispose();
}
