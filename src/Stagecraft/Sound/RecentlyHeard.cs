namespace Korvani.Stagecraft.Sound;

/// <summary>
/// Clips whose samples are kept while they are among the last few heard, and while the scene that last asked for them or one of the
/// next two is shown. One heard before them, or not since, lets its samples go, and makes them again, the same ones, when it is heard
/// again, as it did the first time; a play that is under way keeps what it plays.
/// </summary>
internal sealed class RecentlyHeard(int count)
{
    private readonly Lock _lock = new();
    private readonly LinkedList<KeptClip> _heard = [];

    /// <summary>A clip of this length whose samples are those of the clip that <paramref name="make"/> makes, made when heard.</summary>
    public AudioClip Clip(string name, float length, Func<AudioClip> make) => new KeptClip(this, length, make) { Name = name };

    private Task<Waveform> Hear(KeptClip clip)
    {
        var scene = ScenesShown.Now;
        lock (_lock)
        {
            if (clip.Heard is { } heard)
                _heard.Remove(heard);

            clip.Heard = _heard.AddFirst(clip);
            clip.Scene = scene;
            while (_heard.Count > count || ScenesShown.IsLongGone(_heard.Last!.Value.Scene, scene))
            {
                var oldest = _heard.Last!.Value;
                _heard.RemoveLast();
                (oldest.Heard, oldest.Made) = (null, null);
            }

            return (clip.Made ??= clip.Make()).LoadSamples();
        }
    }

    private sealed class KeptClip(RecentlyHeard kept, float length, Func<AudioClip> make) : AudioClip
    {
        public Func<AudioClip> Make => make;

        public AudioClip? Made { get; set; }

        public LinkedListNode<KeptClip>? Heard { get; set; }

        /// <summary>The number of the scene that last asked for it.</summary>
        public long Scene { get; set; }

        public override float Length => length;

        public override Task<Waveform> LoadSamples() => kept.Hear(this);
    }
}
