namespace Korvani.Engine.Audio;

/// <summary>Repeats a sound every <paramref name="delay"/> seconds, each time <paramref name="decay"/> times as loud.</summary>
public sealed class EchoEffect(float delay = 0.28f, float decay = 0.45f) : AudioEffect
{
    private float[]? _memory;
    private int _index;

    protected internal override void Process(Span<float> stereo, int sampleRate)
    {
        _memory ??= new float[Math.Max(1, (int)(delay * sampleRate)) * AudioOutput.Channels];
        foreach (ref var sample in stereo)
        {
            var echo = _memory[_index];
            _memory[_index] = (sample + echo) * decay;
            _index = (_index + 1) % _memory.Length;
            sample = echo;
        }
    }
}
