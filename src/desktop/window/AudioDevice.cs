/*
 * Opens a mono float stream at the mixer's sample rate and lets SDL pull sound from it through
 * Feed. The constructor passes the mixer to native code as a GCHandle, and HasDevice on the mixer
 * records whether playback began. Dispose must destroy the stream before it frees that handle,
 * since Feed reaches the mixer through it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace orvane.desktop;

/// <summary>Plays a mixer through the default sound device, from the device's own thread. Without a device there is silence.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public AudioDevice(Mixer mixer, ILog log)
    {
        // With no card to find, ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        // The stream opens paused, so it has to be resumed before the device plays from it.
        mixer.HasDevice = _stream != null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasDevice)
        {
            log.Write(LogLevel.Info, $"Playing without sound: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        if (_stream != null)
        {
            SDL_DestroyAudioStream(_stream);
        }

        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks are put in, so the last may exceed the request: for 3000 bytes, two blocks
        // of 2048 go in and the surplus stays queued in the stream.
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
