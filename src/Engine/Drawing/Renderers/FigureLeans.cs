using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The pictures that a figure (a <see cref="FlattenedLayers"/> that follows its parts) keeps beside the one that it shows: those with a
/// lean painted in, for each lean of each of the last few sets of parts that it held, and those of the last few poses that it held; and
/// what it saw of its leans and scales in the frames before, to paint ahead the leans that it is likely to take next.
/// </summary>
internal sealed class FigureLeans(FlattenedLayers figure)
{
    // A figure that keeps a lean, as a walking figure's body in each of its steps, is drawn upright from a picture with the lean painted
    // in, one for each lean of each of the last few sets of parts that it held (its arms swing while it walks, and rest between walks);
    // one not drawn for so many frames is let go. Its rasters go as long after it was last drawn also while the figure is switched
    // off, and no longer follows its parts to look at its leans.
    private const int FramesLeanKept = 150;

    // A lean painted ahead that the figure has not come to for so many frames since is not painted ahead again until it has.
    private const int FramesLeanForeseenUnshown = 60;

    // A figure drawn from rasters of the sizes that it shows keeps the pictures of a few poses that it held before, each with the look
    // of the parts that it holds and its area: one that waves or cheers comes back to the pose that it rests in, whose rasters are kept.
    private const int PosesKept = 3;

    // A few each: looked for one by one, they are kept in lists of references, whose code the compiled images hold, where tables and
    // lists keyed by tuples were the framework's code made over those, compiled as a figure first leaned, and again once hot.
    private readonly List<Lean> _leaned = [];
    private readonly List<ulong> _leaningInsides = [];
    private readonly List<KeptPose> _poses = [];

    // Whether the leaned picture of a figure that keeps its size is drawn on whole pixels in this frame, and at what scale it was drawn,
    // leaned or upright.
    private (int Frame, bool IsOnWholePixels, Vector2 Scale) _leaning = (-1, false, default);

    // The lean and scale that the figure was last drawn at in a frame that is shown, upright as no lean, how far it had leaned on since
    // the frame before, and the scale that it is likely to be drawn at next.
    private (int Frame, int HalfDegrees, Vector2 Scale, int Step, Vector2 NextScale) _leanShown = (-1, 0, default, 0, default);

    /// <summary>Lets go of every picture kept beside the one shown, for a new picture.</summary>
    public void LetGo()
    {
        foreach (var lean in _leaned)
            RasterCache.Shared.Forget(lean.Picture.Artwork);

        _leaned.Clear();
        _leaningInsides.Clear();
        foreach (var pose in _poses)
            RasterCache.Shared.Forget(pose.Artwork);

        _poses.Clear();
    }

    /// <summary>
    /// Keeps the leaned pictures of the parts now held beside those of the last few sets held before, and lets go of the leans of the
    /// set held before those: a figure that walks, rests and walks again finds the pictures of its steps kept.
    /// </summary>
    public void KeepLeansOf(ulong inside)
    {
        _leaningInsides.Remove(inside);
        _leaningInsides.Insert(0, inside);
        if (_leaningInsides.Count <= PosesKept)
            return;

        var dropped = _leaningInsides[^1];
        _leaningInsides.RemoveAt(_leaningInsides.Count - 1);
        for (var i = _leaned.Count - 1; i >= 0; i--)
        {
            if (_leaned[i].Inside == dropped)
                Forget(i);
        }
    }

    /// <summary>The picture of the pose left, kept while it is among the last few; the one before those is let go.</summary>
    public void KeepPose(ulong inside, Rect area, Artwork artwork)
    {
        _poses.Insert(0, new KeptPose(inside, area, artwork));
        if (_poses.Count <= PosesKept)
            return;

        RasterCache.Shared.Forget(_poses[^1].Artwork);
        _poses.RemoveAt(_poses.Count - 1);
    }

    /// <summary>The picture kept of a pose held before, taken out of those kept, or null.</summary>
    public Artwork? TakePose(ulong inside, Rect area)
    {
        for (var i = 0; i < _poses.Count; i++)
        {
            if (_poses[i].Inside == inside && _poses[i].Area == area)
            {
                var artwork = _poses[i].Artwork;
                _poses.RemoveAt(i);
                return artwork;
            }
        }

        return null;
    }

    /// <summary>Lets go, now and then, of the pictures of leans that have not been drawn for a while.</summary>
    public void ForgetOldLeans(int frame)
    {
        if (_leaned.Count == 0 || frame % FramesLeanKept != 0)
            return;

        for (var i = _leaned.Count - 1; i >= 0; i--)
        {
            if (frame - _leaned[i].Picture.DrawnAt > FramesLeanKept)
                Forget(i);
        }
    }

    private void Forget(int lean)
    {
        RasterCache.Shared.Forget(_leaned[lean].Picture.Artwork);
        _leaned.RemoveAt(lean);
    }

    /// <summary>
    /// Draws the figure at a lean of whole half degrees: turned back by its lean, the canvas is upright, and the picture with the lean
    /// painted in is drawn upright on it, on whole pixels from a raster of its size if the figure keeps its size, as a walking one does
    /// in each step; the leans that it is likely to take next are painted ahead.
    /// </summary>
    public SpriteDrawn DrawLeaned(SKCanvas canvas, int halfDegrees, in SpriteStyle style)
    {
        var leaned = LeanedBy(halfDegrees);
        if (!RasterCache.IsGlancing)
            leaned.ShownAt = Time.FrameCount;

        canvas.Concat(SKMatrix.CreateRotationDegrees(halfDegrees / 2f));
        var isOnWholePixels = figure.KeepsItsSize && KeepsLeanedSize(canvas.TotalMatrix);
        var drawn = canvas.DrawArtwork(leaned.Artwork, leaned.Area, style with
        {
            IsResampled = !isOnWholePixels,
            IsStill = false,
            IsInSizeSteps = false,
            IsOnWholePixels = isOnWholePixels,
        });
        PaintLeansAhead(canvas.TotalMatrix, halfDegrees);
        return drawn;
    }

    /// <summary>
    /// Notes the scale that a figure that keeps its size is shown at upright: the first lean after a frame upright, as a walking figure
    /// takes at each step, is laid on whole pixels if the figure kept its size.
    /// </summary>
    public void NoteUpright(in SKMatrix matrix) => KeepsLeanedSize(matrix);

    /// <summary>
    /// Whether the leaned picture is shown at the scale at which the figure was shown in the frame before, which a figure that grows or
    /// shrinks from frame to frame does not keep: it is drawn resampled meanwhile, rather than painted anew at each size. Drawing the
    /// same frame again gets the same answer.
    /// </summary>
    private bool KeepsLeanedSize(in SKMatrix upright)
    {
        const float tolerance = 1e-4f;
        var frame = Time.FrameCount;
        if (_leaning.Frame == frame)
            return _leaning.IsOnWholePixels;

        var scale = new Vector2(MathF.Abs(upright.ScaleX), MathF.Abs(upright.ScaleY));
        var isKept = _leaning.Frame == frame - 1 && Vector2.Distance(scale, _leaning.Scale) <= tolerance * scale.Length();
        if (!RasterCache.IsGlancing)
            _leaning = (frame, isKept, scale);

        return isKept;
    }

    /// <summary>The picture with a lean painted in, and the area that it fills once the lean is turned back, made if need be.</summary>
    private TurnedPicture LeanedBy(int halfDegrees)
    {
        var inside = figure.Inside;
        var leaned = Find(inside, halfDegrees);
        if (leaned is null)
        {
            var degrees = halfDegrees / 2f;
            var back = SKMatrix.CreateRotationDegrees(-degrees);
            var area = back.MapRect(figure.Area.ToSkia());
            var upright = new Rect(area.Left, area.Top, area.Width, area.Height);
            var artwork = new PaintedArtwork(Vector2.One, sheet => figure.PaintLayers(sheet, degrees, upright),
                isRecordedAhead: figure.AreLeansRecordedAhead)
            { GoesUnseen = true };
            _leaned.Add(new Lean(inside, halfDegrees, leaned = new TurnedPicture(artwork, upright)));
        }

        leaned.DrawnAt = Time.FrameCount;
        return leaned;
    }

    private TurnedPicture? Find(ulong inside, int halfDegrees)
    {
        foreach (var lean in _leaned)
        {
            if (lean.Inside == inside && lean.HalfDegrees == halfDegrees)
                return lean.Picture;
        }

        return null;
    }

    /// <summary>
    /// Paints ahead, where they are recorded and filled in on another thread, the pictures of the leans that a figure drawn at this lean,
    /// upright on this matrix, is likely to take next: as far on as it leaned since the frame before, and a half degree either side.
    /// A figure that wriggles, as a tickled one, leans up to three half degrees further in each frame, and painting its picture anew at
    /// each lean took half of a frame; a ride's rider, who keeps his size, leans with the view a half degree at a time as it rolls
    /// into a fork and back, and each lean took 3 to 4 ms of its frame. One that keeps its lean, or stands upright, paints none; so
    /// does one sampled turned (no lean).
    /// </summary>
    public void PaintLeansAhead(in SKMatrix upright, int? lean)
    {
        if (RasterCache.IsGlancing || !figure.AreLeansRecordedAhead || figure.PictureIfMade is not { } artwork)
            return;

        // Sampled turned, at no whole half degree, it holds no lean to look on from.
        if (lean is not { } halfDegrees)
        {
            _leanShown = (-1, 0, default, 0, default);
            return;
        }

        // A frame drawn again, as by a full paint beside the repaint, looks ahead as the first drawing of it did. The figure's size is
        // looked ahead at as well, as one that is squashed while it wriggles grows and shrinks by a few pixels in each frame.
        var frame = Time.FrameCount;
        var scale = new Vector2(MathF.Abs(upright.ScaleX) + MathF.Abs(upright.SkewX), MathF.Abs(upright.ScaleY) + MathF.Abs(upright.SkewY));
        if (_leanShown.Frame != frame)
        {
            var (step, growth) = _leanShown.Frame == frame - 1 ? (halfDegrees - _leanShown.HalfDegrees, scale - _leanShown.Scale)
                : (0, Vector2.Zero);
            _leanShown = (frame, halfDegrees, scale, step, scale + growth);
        }

        // One that holds its lean, or stands upright, needs no other: a wriggle comes back through the leans that it passed. One that
        // keeps its size and swings by more than a half degree a frame, as a runner at every stride, turns back at either end of its
        // swing, and the leans foreseen onward from a stride's first swing were mostly never drawn: each of his first strides recorded
        // three or four to be painted ahead in vain. Each lean that he comes to is painted once, where it is first drawn, and kept.
        if (_leanShown.Step == 0 || (figure.KeepsItsSize && Math.Abs(_leanShown.Step) > 1))
            return;

        var onward = halfDegrees + _leanShown.Step;
        scale = _leanShown.NextScale;
        foreach (var next in (ReadOnlySpan<int>)[onward - 1, onward, onward + 1])
        {
            if (next == halfDegrees)
                continue;

            // Upright, it is drawn from the picture without a lean, which one that keeps its size paints at each size that it keeps. The
            // leaned picture of one that keeps its size is drawn on whole pixels, while its size holds, from a raster resampled from that
            // of the rounded size of those pixels, which is the raster painted ahead.
            if (next == 0 && !artwork.IsRecordedAhead)
                continue;

            // A lean beyond those that the figure swings between is foreseen at every swing and never drawn: its raster went unused, was
            // let go of and was painted again every few seconds, some twenty of them for a runner, each recorded in a frame. So was the
            // raster of the rounded size of a lean that one keeping its size comes to, once the raster of its own size had been
            // resampled from it: that one serves while the figure keeps its size.
            if (next != 0)
            {
                var foreseen = LeanedBy(next);
                if (figure.KeepsItsSize && _leanShown.NextScale == _leanShown.Scale && foreseen.ShownAt >= 0
                    && frame - foreseen.ShownAt <= FramesLeanForeseenUnshown)
                    continue;

                if (foreseen.ShownAt >= foreseen.ForeseenSince)
                    foreseen.ForeseenSince = frame;
                else if (frame - foreseen.ForeseenSince > FramesLeanForeseenUnshown)
                    continue;
            }

            var (picture, area) = next == 0 ? (artwork, figure.Area) : (LeanedBy(next).Artwork, LeanedBy(next).Area);
            var pixels = new Vector2(area.Width, area.Height) * scale;
            if (figure.KeepsItsSize && _leanShown.NextScale == _leanShown.Scale)
                pixels = new Vector2(RasterCache.WholePixels(pixels.X), RasterCache.WholePixels(pixels.Y));

            RasterCache.Shared.Foresee(picture, pixels, isResampled: true);
        }
    }

    /// <summary>The picture of a set of parts held with a lean painted in.</summary>
    private sealed record Lean(ulong Inside, int HalfDegrees, TurnedPicture Picture);

    /// <summary>The picture of a pose held before: the look of its parts, its area and its artwork.</summary>
    private sealed record KeptPose(ulong Inside, Rect Area, Artwork Artwork);
}
