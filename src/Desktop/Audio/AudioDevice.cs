using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop.Audio;

/// <summary>
/// Feeds the system's default output from the mixer, on SDL's audio thread, and follows it when it changes.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkLength = 512 * AudioClip.Channels;

    private readonly AudioSystem _audio;
    private readonly SDL_AudioStream* _stream;
    private GCHandle _handle;

    private AudioDevice(AudioSystem audio, SDL_AudioStream* stream, GCHandle handle)
    {
        _audio = audio;
        _stream = stream;
        _handle = handle;
        audio.HasDevice = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Gives null where there is nothing to play on; the game then runs in silence.</summary>
    public static AudioDevice? TryOpen(AudioSystem audio)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioClip.Channels,
            freq = AudioClip.SampleRate,
        };
        var handle = GCHandle.Alloc(audio);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)handle);
        if (stream != null)
            return new AudioDevice(audio, stream, handle);

        handle.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    /// <summary>Holds the sound and the audio clock, as is right while the game itself stands still.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused == SDL_AudioStreamDevicePaused(_stream))
            return;

        if (isPaused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (!_handle.IsAllocated)
            return;

        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _handle.Free();
        _audio.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var audio = (AudioSystem)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkLength];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkLength)
        {
            var length = Math.Min(left, ChunkLength);
            audio.Render(new Span<float>(chunk, length));
            SDL_PutAudioStreamData(stream, (nint)chunk, length * sizeof(float));
        }
    }
}
