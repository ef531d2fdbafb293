using Korvani.Engine.Platform;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

// What goes when: the rasters that the frames no longer draw, of sizes that a picture has left, of scenes left behind, the large steps
// passed, and the empty rims of rasters not drawn lately; and letting go of them.
internal sealed partial class RasterCache
{
    // A raster that no frame has drawn for a while, of a picture that frames still draw at other sizes, was a stand-in while the
    // picture settled, or is of a size that it has left: it is dropped, so that the rasters kept are those of what is shown. A small
    // picture that is not drawn at all keeps its rasters, since it may come back, unless it goes unseen (Artwork.GoesUnseen): the
    // leans of the guardian who greets the child and goes held 6 MiB 18 s into the boat ride.
    private const int FramesUntilSuperseded = 150;
    private const int FramesBetweenLooksAtUse = 30;
    private readonly List<KeptRaster> _superseded = [];
    private readonly HashSet<Artwork> _withRasters = [];
    private long _nextLookAtUse;

    // A large raster takes megabytes: the backdrops that a park's camera had left, and the sizes that a zoom had passed, held some
    // 20-35 MiB for as long as the game ran. One of a picture still drawn at another size goes as a smaller one does, unless it can
    // stand in for the size drawn while the picture has not settled there; one of a picture that no frame draws goes once no frame
    // has drawn it or asked for it ahead for ten seconds, and is painted ahead again as it comes back into view. What is asked for
    // ahead in each frame, as a backdrop beside the view, stays, and so does one that a scene had painted ahead for a moment to come
    // (SceneRenderer.PaintAhead), as the sunburst of a win, until a frame has drawn it.
    // The table of the latest large raster of each picture is sized for as many as a cache holds: a look allocates nothing.
    private const int FramesUntilLargeForgotten = 300;
    private const int LargeRastersHeld = 64;
    private readonly Dictionary<Artwork, KeptRaster> _latest = new(LargeRastersHeld);

    // A picture that comes near, as a tree beside a ride's way, passes its large steps in a frame or two each, just before it passes
    // by; kept for the next one of its kind, they held 47 of the 94 MiB of rasters of a ride. Yet the next one comes seconds later,
    // and in a ride no frame drew such a step again once a later frame had drawn the picture at another size: kept for a second
    // after that, they still held several MiB. A large step is dropped once a frame has passed that drew the picture from another
    // raster and not from it, or that no frame has drawn for a second, and resampled from its bucket again when it is next drawn;
    // one that the picture still shows, as a tree beside a ride that waits, stays. The smaller steps, which a picture takes for
    // longer and which the next of its kind takes again, stay.
    private const int FramesUntilPassedStepDropped = 2;
    private const int FramesUntilLargeStepDropped = 30;
    private readonly List<KeptRaster> _passedLargeSteps = [];

    // A raster that no frame has drawn for a second is kept without its empty rim as well, whatever it is of, and laid back whole
    // (Whole) when it is drawn again, a copy of some hundred kilobytes at most: the leans of a ride's rider, the sizes that a figure
    // passed as it came near and the rounded sizes that a ride's steps were painted from stood in rasters a half of whose pixels
    // were empty, 7 to 11 MiB of the boat rides' and the number slide's rasters, only to be drawn again seconds later, if at all. Those
    // whose rim is too narrow to be worth cutting are looked at once. A look goes through a few megabytes at most, a fraction of a
    // millisecond of the frame that it falls in, and leaves the rest to the next.
    private const int FramesUntilRimCut = 30;
    private const long BytesLookedAtForRims = 4L << 20;

    // A raster drawn again after its rim was cut is in use now and then, as the poses of a figure that breathes with a rest between
    // breaths, or blinks: cut after each pause and laid back at the next breath, the hub's figures copied some 20 rasters a second,
    // a megabyte, and took and gave back their memory each time. Each time one is laid back, it waits twice as long unused before its
    // rim is cut again, up to half a minute of frames.
    private const int MostDoublingsOfRimWait = 5;

    // Dropped together, rasters of so many bytes are let go of on another thread.
    private const long BytesWorthReturning = 1 << 20;

    /// <summary>Looked at in a frame that draws: a frame that draws nothing allocates nothing.</summary>
    private void LookAtUse()
    {
        if (_frames >= _nextLookAtUse)
        {
            _nextLookAtUse = _frames + FramesBetweenLooksAtUse;
            DropSuperseded();
            ForgetStaleScaledFrom();
            if (this == _main && Runtime.Running is { IsMainThread: true })
            {
                CutRimsOfUnused();
                StepRasters.LookAtUse();
            }
        }
    }

    /// <summary>
    /// Drops the rasters that no frame has drawn or asked for ahead since the scene came, but for those that serve a picture being
    /// painted.
    /// </summary>
    private void DropLeftBehind(long since)
    {
        if (since < 0)
            return;

        foreach (var entry in _entries.Values)
        {
            if (Math.Max(entry.Used, entry.AskedAhead) < since && !IsStandingIn(entry))
                _superseded.Add(entry);
        }

        DropAll(_superseded);
        ForgetStepsOfTheGone();

        // The pictures that no frame has drawn since, and through them the scenes that they were painted for.
        foreach (var (artwork, frame) in _drawn)
        {
            if (frame < since)
                _drawn.Remove(artwork);
        }
    }

    /// <summary>
    /// Has the drawing library let go of the glyphs that it keeps for the text painted, as the rasters of a scene left go: it keeps them
    /// up to its limit, the letters of every game played, 1.5 MiB after a hundred, and the text of a scene is painted into rasters once,
    /// where a glyph to paint again takes some microseconds.
    /// </summary>
    private static void ForgetGlyphs() => SKGraphics.PurgeFontCache();

    /// <summary>
    /// Forgets the pictures drawn in steps of which no raster is kept or painted any longer, as those of a scene left behind: what is
    /// known of them serves only their rasters, and it is learnt again as such a picture is next drawn in steps. Kept, it held each
    /// picture, its painter, and through the painter the code of the episode that drew it, after the episode had been let go of: the
    /// trees of a boat ride kept the ride's whole episode in memory for as long as the program ran.
    /// </summary>
    private void ForgetStepsOfTheGone()
    {
        if (_inSteps.Count == 0 && _aheadOfSteps.Count == 0 && _lastOfSteps.Count == 0 && _drawnSteps.Count == 0)
            return;

        _withRasters.Clear();
        foreach (var key in _entries.Keys)
            _withRasters.Add(key.Artwork);

        foreach (var key in _coming.Keys)
            _withRasters.Add(key.Artwork);

        _inSteps.RemoveWhere(artwork => !_withRasters.Contains(artwork));
        foreach (var artwork in _aheadOfSteps.Keys)
        {
            if (!_withRasters.Contains(artwork))
                _aheadOfSteps.Remove(artwork);
        }

        foreach (var artwork in _lastOfSteps.Keys)
        {
            if (!_withRasters.Contains(artwork))
                _lastOfSteps.Remove(artwork);
        }

        foreach (var artwork in _drawnSteps.Keys)
        {
            if (!_withRasters.Contains(artwork))
                _drawnSteps.Remove(artwork);
        }

        _withRasters.Clear();
    }

    private void DropSuperseded()
    {
        foreach (var (artwork, frame) in _drawn)
        {
            if (_frames - frame >= FramesUntilSuperseded)
                _drawn.Remove(artwork);
        }

        _latest.Clear();
        foreach (var entry in _entries.Values)
        {
            if (IsLarge(entry.Key) && (!_latest.TryGetValue(entry.Key.Artwork, out var latest) || entry.Used > latest.Used))
                _latest[entry.Key.Artwork] = entry;
        }

        foreach (var (key, entry) in _entries)
        {
            var isLarge = IsLarge(key);
            var unused = _frames - (isLarge ? Math.Max(entry.Used, entry.AskedAhead) : entry.Used);
            var isSuperseded = _inSteps.Contains(key.Artwork)
                ? !entry.IsStep
                : !isLarge ? _drawn.ContainsKey(key.Artwork) || key.Artwork.GoesUnseen
                : !entry.IsAwaited && (_drawn.ContainsKey(key.Artwork)
                    ? !StandsInFor(key, _latest[key.Artwork].Key) || _streaks.IsSettledAt(_latest[key.Artwork].Key)
                    : unused >= FramesUntilLargeForgotten);
            if (isSuperseded && unused >= FramesUntilSuperseded && !IsStandingIn(entry))
                _superseded.Add(entry);
        }

        _latest.Clear();
        DropAll(_superseded);
    }

    private static bool IsLarge(RasterKey key) => (float)key.Width * key.Height >= LargeArea;

    /// <summary>
    /// Keeps the rasters that no frame has drawn for a while without their empty rim, but for the steps, looked at as they were made,
    /// those that another kept raster shares or that stand in for one being painted, and those with a rim to be drawn turned: the tints
    /// that a turned raster has laid in go with its image (SpriteDrawing.TintedOfItsOwn), and laid back anew, a confetti scrap's
    /// raster took other tints in than before, which came out a level apart from those laid over it as it is drawn.
    /// </summary>
    private void CutRimsOfUnused()
    {
        var looked = 0L;
        foreach (var (key, entry) in _entries)
        {
            if (looked >= BytesLookedAtForRims)
                return;

            // Most rasters of a scene that has rested a while were looked at already: that is told before what takes a lookup.
            if (entry.IsRimLookedAt || _frames - entry.Used < RimWait(entry) || entry.Cut is not null || entry.IsStep
                || key.Artwork is RimmedArtwork || IsLeftSize(entry) || _shared.IsHeldByOthers(entry.Image) || IsStandingIn(entry))
                continue;

            entry.IsRimLookedAt = true;
            var whole = entry.Image;
            looked += whole.Info.BytesSize64;
            if (whole.ColorType != SKImageInfo.PlatformColorType || EmptyRim.Without(whole, disposeWhole: false) is not ({ } cut, { } part))
                continue;

            // An image that no other raster shares yet is shared no more once cut.
            _shared.LetGoOf(whole);
            (entry.Image, entry.Cut) = (cut, part);
            Bytes += cut.Info.BytesSize64 - whole.Info.BytesSize64;
            whole.Dispose();
        }
    }

    /// <summary>
    /// Whether a small raster is of a size that its picture has left, drawn since at another: it goes once no frame has drawn it for
    /// as long as a superseded raster is kept, and is looked at again should the picture stop being drawn. Cut, a scan and a copy, it
    /// was dropped seconds later or laid back whole as the picture came back to its size: on the choice of a child, where figures
    /// breathe and wave, 4.1 rims were cut a second and 1.7 laid back, where 3.0 and 1.1 now.
    /// </summary>
    private bool IsLeftSize(KeptRaster entry) => !IsLarge(entry.Key) && !_inSteps.Contains(entry.Key.Artwork)
        && _drawn.GetValueOrDefault(entry.Key.Artwork) > entry.Used;

    /// <summary>How many frames a raster waits unused before its empty rim is cut: the longer, the more often it came back.</summary>
    private static long RimWait(KeptRaster entry) => (long)FramesUntilRimCut << Math.Min(entry.RimsLaidBack, MostDoublingsOfRimWait);

    /// <summary>
    /// Drops the large steps that the last frame passed: each a few hundred kilobytes, so they are disposed here, once a frame, without
    /// giving their memory back to the system, which the next steps take again.
    /// </summary>
    private void DropPassedLargeSteps()
    {
        foreach (var step in _largeSteps)
        {
            var unused = _frames - step.Used;
            if (unused >= FramesUntilPassedStepDropped
                && (unused >= FramesUntilLargeStepDropped || _drawn.GetValueOrDefault(step.Key.Artwork) > step.Used)
                && !IsStandingIn(step) && !IsAhead(step))
                _passedLargeSteps.Add(step);
        }

        foreach (var entry in _passedLargeSteps)
            Drop(entry);

        _passedLargeSteps.Clear();
    }

    /// <summary>
    /// Drops the rasters, and empties the list. Many, as those of a scene left behind, are let go of on another thread, with the
    /// memory that they held (<see cref="FreedMemory"/>); a few are disposed here.
    /// </summary>
    private void DropAll(List<KeptRaster> entries)
    {
        if (entries.Count == 0)
            return;

        var bytes = 0L;
        foreach (var entry in entries)
            bytes += entry.Bytes;

        if (bytes < BytesWorthReturning)
        {
            foreach (var entry in entries)
                Drop(entry);
        }
        else
        {
            var images = new List<SKImage>(entries.Count);
            var freed = 0L;
            foreach (var entry in entries)
            {
                if (Remove(entry) is { } image)
                {
                    images.Add(image);
                    freed += image.Info.BytesSize64;
                }
            }

            FreedMemory.Return(images, freed);
        }

        entries.Clear();
    }

    private void Drop(KeptRaster entry) => Remove(entry)?.Dispose();

    /// <summary>Takes the raster out of those kept, and answers it, to be disposed; or null while another kept
    /// raster shares its image.</summary>
    private SKImage? Remove(KeptRaster entry)
    {
        _byUse.Remove(entry.ByUse);
        _entries.Remove(entry.Key);
        _largeSteps.Remove(entry);

        // A copy of it that a picture's turns are resampled from goes with it.
        if (this == _main)
            entry.Key.Artwork.LetGoOfTurns();

        if (!_shared.LetGoOf(entry.Image))
            return null;

        Bytes -= entry.Bytes;
        return entry.Image;
    }
}
