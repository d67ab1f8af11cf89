/*
 * Opens the default playback device through SDL and feeds it from the current Mixer. The
 * constructor sets up the device, publishes the mixer and starts playback; from then on SDL calls
 * Feed whenever it wants more data. Mixer.Current is the link between the two, and Dispose takes
 * everything down again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pellory.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop.Audio;

/// <summary>Sends the mix to the default sound card.</summary>
/// <remarks>Without one the game plays silently.</remarks>
public sealed unsafe class Speakers : IDisposable
{
    /// <summary>About 12 ms.</summary>
    private const int BufferLength = 512;

    /// <summary>
    /// Kept apart from the stream, because the audio subsystem may have started although no device
    /// opened, and must then still be shut down.
    /// </summary>
    private readonly bool _hasDriver;
    private SDL_AudioStream* _stream;

    public Speakers()
    {
        // Has to come before SDL starts its audio, which is when the complaints would appear.
        HushAlsa();
        // Read when the device is opened, so it is set beforehand.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferLength}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        _hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (_hasDriver) _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userdata: 0);
        // Also true when the subsystem failed to start, as the stream was then never assigned.
        if (_stream is null)
        {
            Log.Warning($"No sound card could be opened, so the game plays silently: {SDL_GetError()}");
            return;
        }
        // The stream opens paused, so the mixer is in place before the first request for sound.
        Mixer.Current = new Mixer();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback still wants the mixer when it is cleared.
        if (_stream is not null) SDL_DestroyAudioStream(_stream);
        _stream = null;
        Mixer.Current = null;
        if (_hasDriver) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Left to itself, the sound library of Linux fills the terminal with complaints when there is no card.
    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    // Runs on the sound card's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        if (Mixer.Current is not { } mixer) return;
        var buffer = stackalloc Vector2[BufferLength];
        // A stereo frame is one Vector2 of 8 bytes. A request for 9,600 bytes is 1,200 frames,
        // sent as 512, 512 and 176 through the same stack buffer.
        for (int left = bytesWanted / sizeof(Vector2); left > 0; left -= BufferLength)
        {
            int length = Math.Min(left, BufferLength);
            mixer.Read(new Span<Vector2>(buffer, length));
            SDL_PutAudioStreamData(stream, (nint)buffer, length * sizeof(Vector2));
        }
    }
}
