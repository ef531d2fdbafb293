namespace Korvani.Engine.Audio;

/// <summary>Overdrives a sound, without letting it get louder than <paramref name="ceiling"/>.</summary>
public sealed class DistortionEffect(float drive = 14, float ceiling = 0.2f) : AudioEffect
{
    protected internal override void Process(Span<float> stereo, int sampleRate)
    {
        foreach (ref var sample in stereo)
            sample = MathF.Tanh(sample * drive) * ceiling;
    }
}
