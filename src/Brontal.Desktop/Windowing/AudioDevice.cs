using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>Plays the engine's mix on the default output. Without one the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesAtOnce = 2048;

    private readonly SDL_AudioStream* m_Stream;

    public AudioDevice()
    {
        // Without a sound card, ALSA fills the terminal with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);

        // The device's thread wakes once a buffer, and each wake costs the processor beyond the mixing. Twice the usual
        // buffer halves the wakes, and holds about 43 ms of sound, still soon enough for a click.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "2048", SDL_HintPriority.SDL_HINT_DEFAULT);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_Stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        AudioOutput.HasDevice = m_Stream is not null && SDL_ResumeAudioStreamDevice(m_Stream);
        if (!AudioOutput.HasDevice)
            Log.Warning(SdlError.WithReason("There is no sound"));
    }

    public void Dispose() => SDL_DestroyAudioStream(m_Stream);

    // Runs on the device's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            AudioOutput.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
