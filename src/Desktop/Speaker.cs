using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvani.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Korvani.Desktop;

/// <summary>
/// The default audio device. It pulls the engine's mix on a thread of its own, so a slow frame never breaks the sound. In silence
/// the device is closed, since its thread keeps waking to be given nothing, and opened again as soon as a sound starts.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>How long the mix stays silent before the device is closed: a pause between two lines keeps it.</summary>
    internal const double SilentSecondsUntilClosed = 2;

    private const int FrameBytes = AudioOutput.Channels * sizeof(float);

    private GCHandle _handle;
    private SDL_AudioStream* _stream;
    private SDL_AudioSpec _format;
    private double _silentSeconds;
    private float[] _request = [];
    private bool _isPaused;
    private bool _isRefused;

    private Speaker()
    {
        _handle = GCHandle.Alloc(this);
        _format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = Output.SampleRate };
    }

    public AudioOutput Output { get; } = new();

    /// <summary>Whether the device is open now.</summary>
    public bool IsOpen => _stream is not null;

    /// <summary>The frames mixed and given to the device that it has yet to take: each is heard that much later than it is mixed.</summary>
    public int FramesAhead => _stream is null ? 0 : SDL_GetAudioStreamQueued(_stream) / FrameBytes;

    /// <summary>Null when there is no device; the failure then says why.</summary>
    public static Speaker? TryOpen(out string? failure)
    {
        QuietAlsa();
        var speaker = new Speaker();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || !speaker.Open())
        {
            failure = SDL_GetError() ?? "";
            speaker.Dispose();
            return null;
        }

        failure = null;
        return speaker;
    }

    /// <summary>
    /// Called once a frame, after the game's step: opens the device when a sound has started, closes it once the mix has been silent
    /// for a while. A sound that cannot be given a device now is tried again in the next frame, and plays late rather than never.
    /// </summary>
    public void AfterFrame(double seconds)
    {
        if (Output.IsSounding)
        {
            _silentSeconds = 0;
            if (_stream is null && !Open() && !_isRefused)
                Log.Warning($"The audio device could not be opened again ({SDL_GetError()})");
            _isRefused = _stream is null;
            return;
        }

        _silentSeconds += seconds;
        if (_stream is not null && _silentSeconds >= SilentSecondsUntilClosed)
            Close();
    }

    public void SetPaused(bool paused)
    {
        _isPaused = paused;
        if (_stream is null)
            return;

        if (paused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        Close();
        _handle.Free();
    }

    private bool Open()
    {
        _silentSeconds = 0;
        fixed (SDL_AudioSpec* format = &_format)
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, format, &Feed, (nint)_handle);
        if (_stream is null)
            return false;

        SetPaused(_isPaused);
        return true;
    }

    // What the device was last given is silence, so closing it clicks nowhere.
    private void Close()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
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

    /// <summary>
    /// Gives the device the whole of what it asks for, mixed in one go: it asks once for each of its buffers, and whatever it is given
    /// beyond that waits in the stream ahead of the next sound.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var speaker = (Speaker)GCHandle.FromIntPtr(handle).Target!;
        var frames = (neededBytes + FrameBytes - 1) / FrameBytes;
        if (frames <= 0)
            return;

        if (speaker._request.Length < frames * AudioOutput.Channels)
            speaker._request = new float[frames * AudioOutput.Channels];

        var request = speaker._request.AsSpan(0, frames * AudioOutput.Channels);
        speaker.Output.Render(request);
        fixed (float* samples = request)
            SDL_PutAudioStreamData(stream, (nint)samples, request.Length * sizeof(float));
    }
}
