namespace Korvani.Engine.Audio;

/// <summary>A channel of an <see cref="AudioMixer"/>. Its volume and pitch apply to its sources and to the groups below it.</summary>
public sealed class MixerGroup : DataAsset
{
    private readonly MixerParameter _volume;
    private readonly MixerParameter _pitch;
    private readonly List<(MixerGroup Receiver, MixerParameter Level)> _sends = [];

    internal MixerGroup(AudioMixer mixer, string name, MixerGroup? parent, float volume, AudioEffect? effect)
    {
        Name = name;
        Mixer = mixer;
        Parent = parent;
        Effect = effect;
        _volume = mixer.AddParameter(name + "-Volume", volume);
        _pitch = mixer.AddParameter(name + "-Pitch", 1);
    }

    public AudioMixer Mixer { get; }
    public MixerGroup? Parent { get; }
    public AudioEffect? Effect { get; }

    /// <summary>The factor by which this group and all above it scale a sound.</summary>
    public float Gain => OwnGain * (Parent?.Gain ?? 1);

    /// <summary>The factor by which this group and all above it speed a sound up.</summary>
    public float Pitch => _pitch.Value * (Parent?.Pitch ?? 1);

    private float OwnGain => Decibels.ToGain(_volume.Value);

    /// <summary>Also feeds this group's sound, after its volume, into the effect of another group.</summary>
    public void SendTo(MixerGroup receiver, float level = Decibels.Silence)
    {
        if (receiver.Effect is null)
            throw new ArgumentException($"The group '{receiver.Name}' has no effect to send to.", nameof(receiver));

        _sends.Add((receiver, Mixer.AddParameter($"{Name}-SendLevel-{receiver.Name}", level)));
    }

    internal void CollectSends(float gain, List<(AudioEffect Effect, float Gain)> sends)
    {
        gain *= OwnGain;
        foreach (var (receiver, level) in _sends)
            sends.Add((receiver.Effect!, gain * Decibels.ToGain(level.Value) * receiver.Gain));
        Parent?.CollectSends(gain, sends);
    }
}
