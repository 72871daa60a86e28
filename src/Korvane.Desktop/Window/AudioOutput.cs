/*
 * Opens a playback stream on the default device and fills it by callback: SDL calls Feed when it
 * wants samples, and Feed has the mixer write them into a stack buffer. The constructor does all
 * the setting up, and Dispose undoes it. Feed is static, so it reaches the mixer only through the
 * handle passed as the callback's user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Korvane.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without a device, the game plays silently.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesAtOnce = 2048;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer from being collected while native code holds only a pointer-sized value for
    /// it.
    /// </summary>
    private GCHandle<Mixer> mixer = new(Mixer.Current);

    public AudioOutput()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        }

        if (stream is null)
        {
            Log.Warning($"There is no audio device, so the game plays silently: {SDL_GetError()}");
            return;
        }

        // The device opens paused, so the flag is set before the first samples are asked for.
        mixer.Target.HasOutput = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: Feed reads the mixer through the handle, which must outlive the
        // last callback.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    // On a Linux machine without a sound card, the system's library would fill the terminal with its complaints.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    // Runs on the device's own thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // A request of 20,000 bytes is 5,000 floats, mixed in runs of 2,048, 2,048 and 904.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
