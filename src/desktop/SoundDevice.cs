/*
 * Plays the mixer through an SDL audio stream that asks for samples when it runs short. Open tries
 * the real device and falls back on a silent driver. Feed is the callback, which SDL may run on a
 * thread of its own; it finds the mixer through a handle passed as its user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tumblefen.Desktop;

/// <summary>Feeds the mixer's signal to the speakers.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// In floats over all channels together, not in frames; a block takes 4096 bytes of stack.
    /// </summary>
    const int BlockLength = 1024;

    readonly GCHandle mixer;
    readonly SDL_AudioStream* stream;

    SoundDevice(Mixer source)
    {
        // Native code cannot hold a managed reference. The handle stands in for it and keeps the
        // mixer from being collected.
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer));
        // SDL opens such a stream paused, so without this no sound would be asked for.
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>With no speakers, a driver that discards the sound takes their place, so that clips still end.</summary>
    public static SoundDevice Open(Mixer mixer, DebugLog log)
    {
        // With no sound card, ALSA fills the terminal with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        var device = new SoundDevice(mixer);
        if (device.stream is not null)
            return device;

        log.Info($"Playing without sound: {SDL_GetError()}");
        // Shutting audio down first makes the second attempt choose its driver afresh. The
        // override priority lets "dummy" win over a driver named in the environment.
        device.Dispose();
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new SoundDevice(mixer);
    }

    public void Dispose()
    {
        // The stream goes before the handle, or Feed could still run and look up a freed one.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        // Whole blocks are sent, so the request is rounded up: 5000 bytes wanted gives two blocks,
        // 8192 bytes, and the stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
