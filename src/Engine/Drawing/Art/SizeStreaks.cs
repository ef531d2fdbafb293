using System.Runtime.CompilerServices;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The sizes that each picture was shown at, and for how long: a picture is painted at its exact size once it has kept it for long
/// enough, and drawn from a raster of a rounded size or a near one until then.
/// </summary>
internal sealed class SizeStreaks
{
    public const int FramesUntilSteady = 20;
    private const int FramesOfARest = 3;
    private const int RestsUntilSteady = 2;

    // The sizes that a picture was shown at: beyond these, the one shown for the fewest frames is forgotten, so that the sizes of a
    // figure's breath outlast those that it passes once in a jump.
    private const int SizesRemembered = 16;

    private static int _made;

    private readonly ConditionalWeakTable<Artwork, KeyedTable<TwoNumbers, SizeStreak>> _streaks = [];

    // Which of the caches' streaks this is, as a picture that keeps what one learnt tells it: a picture kept in a static field that an
    // app's cache looked at keeps no more of that cache once the app has ended than the sizes of its own.
    private readonly int _number = Interlocked.Increment(ref _made);

    /// <summary>Whether the picture was ever looked at at a size.</summary>
    public bool Knows(Artwork artwork) => _streaks.TryGetValue(artwork, out _);

    /// <summary>
    /// Counts the frame as one that shows the picture at this size, and tells whether it has been shown at it for long enough: for a number
    /// of frames in all, or for a few frames on each of two visits. A breathing figure steps between a few sizes, each held for a few
    /// frames, and once it has come back to one, that one is painted exactly; a picture that grows or shrinks without stopping is shown at
    /// each size for a frame and never settles. One picture may be shown at several sizes at once, as the shadows of several figures are,
    /// and each size counts on its own.
    /// </summary>
    public SizeLook Look(RasterKey key, long frame)
    {
        var streaks = Of(key.Artwork);
        var size = new TwoNumbers(key.Width, key.Height);
        if (!streaks.TryGetValue(size, out var streak))
        {
            // A picture that was never drawn before is as good as steady: it is painted at its exact size at once.
            streak = new SizeStreak { Size = key, Frames = streaks.Count == 0 ? FramesUntilSteady - 1 : 0, Frame = frame - 1 };
            if (streaks.Count == SizesRemembered)
                streaks.Remove(Stalest(streaks));

            streaks[size] = streak;
        }

        if (streak.Frame != frame)
        {
            // A picture left waiting at this size was shown at it in each frame since: had it changed, it would have been drawn.
            var shown = streak.IsWaiting ? (int)Math.Min(frame - streak.Frame, FramesUntilSteady) : 1;
            var run = streak.IsWaiting || streak.Frame == frame - 1 ? streak.Run + shown : 1;
            streak.Rests += streak.Run < FramesOfARest && run >= FramesOfARest ? 1 : 0;
            (streak.Run, streak.Frames, streak.Frame, streak.IsWaiting) =
                (run, Math.Min(streak.Frames + shown, FramesUntilSteady), frame, false);
        }

        var untilSteady = FramesUntilSteady - streak.Frames;
        if (streak.Rests == RestsUntilSteady - 1 && streak.Run < FramesOfARest)
            untilSteady = Math.Min(untilSteady, FramesOfARest - streak.Run);

        return new SizeLook(streak.Frames == FramesUntilSteady || streak.Rests >= RestsUntilSteady, untilSteady, streak);
    }

    /// <summary>Whether the picture has been shown at the size of this raster for long enough to have been painted at it exactly.</summary>
    public bool IsSettledAt(RasterKey key) =>
        _streaks.TryGetValue(key.Artwork, out var streaks) && streaks.TryGetValue(new TwoNumbers(key.Width, key.Height), out var streak)
        && streak.Frames == FramesUntilSteady;

    /// <summary>
    /// Lets a new picture of something that keeps its place and size, as a figure that moved a part of itself, start with what was
    /// learnt of the sizes that the earlier picture was shown at: a figure that breathes between a few sizes is painted exactly at
    /// each of them again at once, not only after it has rested at each for a while.
    /// </summary>
    public void Succeed(Artwork earlier, Artwork next)
    {
        if (!_streaks.TryGetValue(earlier, out var known))
            return;

        var learnt = new KeyedTable<TwoNumbers, SizeStreak>();
        foreach (var (size, streak) in known)
            learnt[size] = new SizeStreak
            {
                Size = streak.Size with { Artwork = next }, Frames = streak.Frames, Run = streak.Run,
                Rests = streak.Rests, Frame = streak.Frame
            };

        _streaks.AddOrUpdate(next, learnt);
        next.Streaks = new KeptStreaks(_number, learnt);
    }

    /// <summary>
    /// The sizes that the picture was shown at, which every draw from the cache looks up: the picture keeps those of the last cache that
    /// looked, so that the shown frames' draws find them without a look in the table of all pictures.
    /// </summary>
    private KeyedTable<TwoNumbers, SizeStreak> Of(Artwork artwork)
    {
        if (artwork.Streaks is { } kept && kept.Owner == _number)
            return kept.Sizes;

        var streaks = _streaks.GetValue(artwork, static _ => new());
        artwork.Streaks = new KeptStreaks(_number, streaks);
        return streaks;
    }

    /// <summary>The size shown for the fewest frames, of those the one shown longest ago, the first such one kept.</summary>
    private static TwoNumbers Stalest(KeyedTable<TwoNumbers, SizeStreak> streaks)
    {
        var (stalest, frames, frame) = (default(TwoNumbers), int.MaxValue, long.MaxValue);
        foreach (var (size, streak) in streaks)
        {
            if (streak.Frames < frames || (streak.Frames == frames && streak.Frame < frame))
                (stalest, frames, frame) = (size, streak.Frames, streak.Frame);
        }

        return stalest;
    }
}

/// <summary>The sizes that a picture was shown at, as one cache learnt them (<see cref="Artwork.Streaks"/>).</summary>
internal sealed record KeptStreaks(int Owner, KeyedTable<TwoNumbers, SizeStreak> Sizes);

/// <summary>
/// What a look at a picture's size tells: whether it has kept the size for long enough to be painted at it exactly, in how many frames
/// it has if it keeps it, and its streak at the size.
/// </summary>
internal readonly record struct SizeLook(bool IsSteady, int FramesUntilSteady, SizeStreak Streak);

/// <summary>How long a picture has been shown at one size, and what serves it while it waits to be painted at it.</summary>
internal sealed class SizeStreak
{
    /// <summary>The raster that the picture is painted at once it is steady.</summary>
    public required RasterKey Size { get; init; }

    public int Frames { get; set; }
    public int Run { get; set; }
    public int Rests { get; set; }
    public long Frame { get; set; }

    public bool IsWaiting { get; set; }

    /// <summary>The raster that the waiting picture was looked for at, and the one that it was drawn from.</summary>
    public RasterKey Sought { get; private set; }

    public KeptRaster? Served { get; private set; }

    public void Serve(RasterKey sought, KeptRaster served) => (Sought, Served) = (sought, served);
}
