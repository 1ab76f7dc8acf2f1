using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Marrowvale.Engine;
using SDL;
using static SDL.SDL3;

namespace Marrowvale.Desktop;

/// <summary>The system's default sound output. Where there is none, the game plays in silence.</summary>
public sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    private readonly float[] block = new float[1024];
    private GCHandle self;
    private SDL_AudioStream* stream;
    private AudioFeed? feed;

    public bool Start(AudioFeed feed)
    {
        this.feed = feed;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = IAudioOutput.SampleRate };
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(self));

        if (stream is null)
            Log.Info($"No sound output, playing in silence: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
        return stream is not null;
    }

    public void Dispose()
    {
        // Waits for a running callback, so the handle is safe to free afterwards.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        if (self.IsAllocated)
            self.Free();
    }

    // Without a sound card ALSA prints a page of complaints to the terminal; the log's one line says it all.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint owner, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var device = (AudioDevice)GCHandle.FromIntPtr(owner).Target!;
        for (int left = bytesWanted / sizeof(float); left > 0; left -= device.block.Length)
        {
            var samples = device.block.AsSpan(0, Math.Min(left, device.block.Length));
            device.feed!(samples);
            fixed (float* start = samples)
                SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
        }
    }
}
