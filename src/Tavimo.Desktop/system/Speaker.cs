/*
 * Opens a stereo float stream on the default playback device, which then pulls its sound through
 * Feed. Mixer.Output is the state shared between the constructor, Dispose and the device's thread.
 * If no stream opens, the constructor logs the reason and returns normally.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>Plays the mixer on the default sound device. Without a device the game stays silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int FrameBytes = 2 * sizeof(float);
    private const int FramesAtATime = 512;

    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // With no sound card ALSA would only fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = MixBus.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        // Also true when the audio subsystem failed to start, since the field is then still null.
        if (_stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        // The stream opens paused, so the mixer is in place before Feed is first asked for sound.
        Mixer.Output = new MixBus();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // Goes first, so that Feed has stopped before Mixer.Output is cleared.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.Output = null;
    }

    // Called on the device's thread whenever it runs short.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var buffer = stackalloc float[2 * FramesAtATime];
        // Rounds up to whole frames: 4100 bytes need 513 frames, sent as 512 and then 1.
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes; left > 0; left -= FramesAtATime)
        {
            var frames = Math.Min(left, FramesAtATime);
            Mixer.Output?.Fill(new Span<float>(buffer, 2 * frames));
            SDL_PutAudioStreamData(stream, (nint)buffer, frames * FrameBytes);
        }
    }
}
