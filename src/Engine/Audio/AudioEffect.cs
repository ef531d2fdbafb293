namespace Korvani.Engine.Audio;

/// <summary>Changes the sound that is sent to a mixer group. It runs on the audio device's thread and must not touch the game.</summary>
public abstract class AudioEffect
{
    /// <summary>Replaces the interleaved stereo samples with what is to be heard of them.</summary>
    protected internal abstract void Process(Span<float> stereo, int sampleRate);
}
