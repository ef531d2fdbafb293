namespace Korvani.Engine.Audio;

/// <summary>
/// The samples of the clips that can be made again, kept while they are among those most recently asked for, up to a budget. The sounds
/// of a game are held by its types and its configs for as long as the program runs, and each kept the samples made for its first play:
/// a child who went from game to game carried the sounds of every game passed, 19 MB of samples after a hundred games. One asked for
/// before the others lets its samples go, and makes them again, the same ones, when it is next asked for; a play under way keeps what
/// it plays. Within the budget, one is kept while the scene that last asked for it or one of the next two is shown: the sounds of a
/// game left three scenes ago are made again if that game is played again.
/// </summary>
public sealed class RemadeSamples(long budgetBytes)
{
    /// <summary>A minute and a half of sound: more than the effects of the last three scenes and of the frame around them.</summary>
    public const long BudgetBytes = 4L << 20;

    private readonly Lock _lock = new();
    private readonly LinkedList<Kept> _asked = [];
    private long _bytes;

    /// <summary>Those of every clip made by <see cref="AudioClip.Remade"/>.</summary>
    public static RemadeSamples Shared { get; } = new(BudgetBytes);

    /// <summary>The samples that <paramref name="produce"/> makes, made off the main thread if they are not kept.</summary>
    /// <param name="place">Where the clip is kept among the others, null until it is first asked for.</param>
    internal Task<Waveform> Get(ref LinkedListNode<Kept>? place, Func<Waveform> produce)
    {
        var scene = ScenesShown.Now;
        lock (_lock)
        {
            ForgetBeyondBudget(scene);
            if (place is { List: not null, Value.Samples: { } samples })
            {
                _asked.Remove(place);
                _asked.AddFirst(place);
                place.Value.Scene = scene;
                return samples;
            }

            var kept = new Kept(Task.Run(produce)) { Scene = scene };
            var node = place = _asked.AddFirst(kept);
            var made = kept.Samples!;
            made.ContinueWith(_ => Count(node, made), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
            return made;
        }
    }

    /// <summary>Counts the samples once they are made, and lets go of the least recently asked for beyond the budget.</summary>
    private void Count(LinkedListNode<Kept> node, Task<Waveform> made)
    {
        lock (_lock)
        {
            if (node.List is null || !made.IsCompletedSuccessfully)
                return;

            node.Value.Bytes = (long)made.Result.Samples.Length * sizeof(short);
            _bytes += node.Value.Bytes;
            ForgetBeyondBudget(node.Value.Scene);
        }
    }

    /// <summary>Lets go of the least recently asked for: those last asked for before the two scenes before this one, and beyond the
    /// budget.</summary>
    private void ForgetBeyondBudget(long scene)
    {
        while (_asked.Count > 1 && (_bytes > budgetBytes || ScenesShown.IsLongGone(_asked.Last!.Value.Scene, scene)))
        {
            var oldest = _asked.Last!.Value;
            _bytes -= oldest.Bytes;
            oldest.Samples = null;
            _asked.RemoveLast();
        }
    }

    /// <summary>Samples being made or made, and what they take once they are made.</summary>
    internal sealed class Kept(Task<Waveform> samples)
    {
        /// <summary>Null once they have been let go of, which the clip that asked for them may still hold.</summary>
        public Task<Waveform>? Samples { get; set; } = samples;

        public long Bytes { get; set; }

        /// <summary>The number of the scene that last asked for them.</summary>
        public long Scene { get; set; }
    }
}
