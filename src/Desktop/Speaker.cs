using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvani.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Korvani.Desktop;

/// <summary>The default audio device. It pulls the engine's mix on a thread of its own, so a slow frame never breaks the sound.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512 * AudioOutput.Channels;

    private GCHandle _handle;
    private SDL_AudioStream* _stream;

    private Speaker() => _handle = GCHandle.Alloc(Output);

    public AudioOutput Output { get; } = new();

    /// <summary>Null when there is no device; the failure then says why.</summary>
    public static Speaker? TryOpen(out string? failure)
    {
        QuietAlsa();
        var speaker = new Speaker();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = speaker.Output.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            speaker._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)speaker._handle);

        if (speaker._stream is null)
        {
            failure = SDL_GetError() ?? "";
            speaker.Dispose();
            return null;
        }

        failure = null;
        speaker.SetPaused(false);
        return speaker;
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _handle.Free();
    }

    // On a machine without a sound card, ALSA prints a page of its own before SDL can report that in one line.
    private static void QuietAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreAlsaMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaMessage()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int blockBytes = BlockSamples * sizeof(float);
        var output = (AudioOutput)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[BlockSamples];
        for (var fed = 0; fed < neededBytes; fed += blockBytes)
        {
            output.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
