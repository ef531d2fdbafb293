namespace Korvani.Engine.Audio;

/// <summary>
/// A named sound. Its length is game logic and is always known; its samples are only asked for when there is an
/// <see cref="AudioOutput"/> to hear them. A subclass may decide both as late as it likes: they are read each time the clip is played.
/// </summary>
public abstract class AudioClip : DataAsset
{
    /// <summary>Seconds, at a pitch of 1.</summary>
    public abstract float Length { get; }

    /// <summary>Starts producing the samples, if that is still to do. Called on the main thread; may finish on any.</summary>
    public abstract Task<Waveform> LoadSamples();

    public static AudioClip FromSamples(string name, float[] samples, int channels = 1, int frequency = Waveform.DefaultFrequency) =>
        FromWaveform(name, new Waveform(samples, channels, frequency));

    public static AudioClip FromWav(string name, ReadOnlySpan<byte> file) => FromWaveform(name, Wav.Read(file));

    public static AudioClip FromWaveform(string name, Waveform waveform) =>
        new FixedClip(waveform.Length, new(Task.FromResult(waveform))) { Name = name };

    /// <summary>A clip whose samples are made once, off the main thread, when they are first to be heard.</summary>
    public static AudioClip Produced(string name, float length, Func<Waveform> produce) =>
        new FixedClip(length, new(() => Task.Run(produce))) { Name = name };

    /// <summary>
    /// A clip whose samples are made off the main thread when they are to be heard, and kept while they are among those most recently
    /// asked for (<see cref="RemadeSamples"/>); once they have gone, they are made again, the same ones, when they are next asked for.
    /// </summary>
    public static AudioClip Remade(string name, float length, Func<Waveform> produce) => new RemadeClip(length, produce) { Name = name };

    public static AudioClip Silence(string name, float length) =>
        new FixedClip(length, new(Task.FromResult(Waveform.Empty))) { Name = name };

    /// <summary>The same sound as a clip of its own.</summary>
    public AudioClip Renamed(string name) => new AliasClip(this) { Name = name };

    /// <summary>Gets the samples ready ahead of the first play, if anyone will hear them.</summary>
    public virtual void Preload()
    {
        if (Runtime.Current.Host.Find<AudioOutput>() is not null)
            LoadSamples().Forget();
    }

    private sealed class FixedClip(float length, Lazy<Task<Waveform>> samples) : AudioClip
    {
        public override float Length => length;

        public override Task<Waveform> LoadSamples() => samples.Value;
    }

    private sealed class RemadeClip(float length, Func<Waveform> produce) : AudioClip
    {
        private LinkedListNode<RemadeSamples.Kept>? _kept;

        public override float Length => length;

        public override Task<Waveform> LoadSamples() => RemadeSamples.Shared.Get(ref _kept, produce);
    }

    private sealed class AliasClip(AudioClip original) : AudioClip
    {
        public override float Length => original.Length;

        public override Task<Waveform> LoadSamples() => original.LoadSamples();
    }
}
