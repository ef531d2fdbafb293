namespace Korvani.Engine.Audio;

/// <summary>A stored setting of all the parameters of a mixer.</summary>
public sealed class MixerSnapshot : DataAsset
{
    internal MixerSnapshot(AudioMixer mixer, IReadOnlyDictionary<string, float> values)
    {
        Mixer = mixer;
        Values = values;
    }

    public AudioMixer Mixer { get; }

    internal IReadOnlyDictionary<string, float> Values { get; }

    public void TransitionTo(float seconds) => Mixer.TransitionTo(this, seconds);
}
