/*
 * Opens the default playback device and keeps it fed from Mixer. TryOpen hands out an instance
 * only once its stream has been started; from then on SDL calls Feed when the stream wants data,
 * and Feed finds the mixer through a GCHandle whose value travels as the callback's user pointer.
 * Dispose ends both.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SleepyHouse.Desktop;

/// <summary>The system's sound device, which pulls from a mixer on SDL's own thread.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixerHandle;

    private SoundOutput()
    {
        _mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixerHandle));
    }

    public AudioMixer Mixer { get; } = new();

    /// <summary>Null on a machine without sound.</summary>
    public static SoundOutput? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var output = new SoundOutput();
        if (output._stream is not null && SDL_ResumeAudioStreamDevice(output._stream))
            return output;
        output.Dispose();
        return null;
    }

    public void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, so that Feed is no longer called once the handle it reads is
        // freed.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockSamples];
        // Whole blocks are given, so the last may overshoot: 10000 bytes wanted take three blocks
        // of 4096, and the 2288 extra wait in the stream.
        for (var left = bytesWanted; left > 0; left -= BlockSamples * sizeof(float))
        {
            mixer.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockSamples * sizeof(float));
        }
    }
}
