using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Halvorin.Desktop.Audio;

/// <summary>The computer's default sound output, which pulls frames from the mixer on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    const int FramesPerPiece = 512;

    SDL_AudioStream* stream;
    GCHandle mixer;

    AudioDevice(Mixer mixer) => this.mixer = GCHandle.Alloc(mixer);

    /// <summary>Starts playing the mixer, or gives null when there is nothing to play it on.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var device = new AudioDevice(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        device.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(device.mixer));
        if (device.stream != null && SDL_ResumeAudioStreamDevice(device.stream)) return device;

        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!mixer.IsAllocated) return;
        // Shutting SDL down destroys its streams, so this one may be gone already.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
        {
            if (stream != null) SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
        stream = null;
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int FrameBytes = Channels * sizeof(float);
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var piece = stackalloc float[FramesPerPiece * Channels];
        for (var left = (bytesNeeded + FrameBytes - 1) / FrameBytes; left > 0; left -= FramesPerPiece)
        {
            var frames = Math.Min(left, FramesPerPiece);
            mixer.Mix(new Span<float>(piece, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)piece, frames * FrameBytes);
        }
    }
}
