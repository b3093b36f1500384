/*
 * Opens an audio stream that pulls its samples: SDL calls Feed on its own thread whenever it wants
 * more, and Feed has the mixer fill them. Meanwhile the game loop hands the world to the same
 * mixer through Follow, once a frame. Pause and Resume stop and restart the device, as when the
 * window is minimised.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace HiddenHorns.Desktop;

/// <summary>Plays a world's sound. With no sound device it stays silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>About 12 ms: with a frame's delay and the device's own, a tap is heard within 50 ms.</summary>
    private const int BufferSamples = 512;

    private readonly Mixer _mixer = new();
    private readonly GCHandle<Mixer> _mixerHandle;
    private readonly SDL_AudioStream* _stream;

    public Speakers()
    {
        // Must exist before the stream opens, since Feed gets the mixer only through this handle,
        // passed as a plain pointer.
        _mixerHandle = new(_mixer);
        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferSamples}");
        // Returning here leaves the stream null: Follow then skips the mixer, and SDL turns down a
        // null stream in Pause and Resume.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(_mixerHandle)
        );
        // SDL opens such a stream paused, so nothing would sound without this.
        Resume();
    }

    public void Follow(World world)
    {
        if (_stream is not null)
            _mixer.Follow(world);
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer be called once the handle is freed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixerHandle.Dispose();
    }

    /// <summary>With no sound card, Linux's sound library would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[BufferSamples];
        // Fills in pieces that fit the stack buffer: 5000 bytes are 1250 samples, sent as 512, 512
        // and 226.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= BufferSamples)
        {
            var count = Math.Min(left, BufferSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
