using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Draws everything below its object as one image, painted once for each window size: for the still layers of a backdrop.
/// The whole may move, fade and be sorted like a sprite; after changing anything inside it, call <see cref="Repaint"/>, or let it
/// follow its parts as a figure (<see cref="LayersKind.Figure"/>).
/// </summary>
public sealed class FlattenedLayers : Renderer, ITinted
{
    // Room for the soft rims of the pictures inside, in local units.
    private const float InsideMargin = 0.05f;

    // A figure that keeps a lean, as a walking figure's body in each of its steps, is drawn upright from a picture with the lean painted
    // in, one for each lean of each of the last few sets of parts that it held (its arms swing while it walks, and rest between walks);
    // one not drawn for so many frames is let go. Its rasters go as long after it was last drawn also while the figure is switched
    // off, and no longer follows its parts to look at its leans.
    private const int FramesLeanKept = 150;

    private readonly List<Renderer> _below = [];

    // What is known of each of those below, in their order: it is taken from its renderer once a frame.
    private readonly List<FigurePart> _belowKnown = [];
    private readonly List<long> _ranks = [];
    private readonly Dictionary<(ulong Inside, int HalfDegrees), Leaned> _leaned = [];
    private readonly List<(ulong Inside, int HalfDegrees)> _unleaned = [];
    private readonly List<ulong> _leaningInsides = [];
    private readonly Dictionary<Renderer, FigurePart> _parts = [];

    // A figure drawn from rasters of the sizes that it shows keeps the pictures of a few poses that it held before, each with the look
    // of the parts that it holds and its area: one that waves or cheers comes back to the pose that it rests in, whose rasters are kept.
    private const int PosesKept = 3;
    private readonly List<(ulong Inside, Rect Area, Artwork Artwork)> _poses = [];
    private List<Renderer>? _collected;
    private int _collectedAt;
    private Artwork? _artwork;
    private ulong _inside;
    private int _firstHeld;
    private int _firstApart;

    // Whether the leaned picture of a figure that keeps its size is drawn on whole pixels in this frame, and at what scale it was drawn,
    // leaned or upright.
    private (int Frame, bool IsOnWholePixels, Vector2 Scale) _leaning = (-1, false, default);

    // The lean and scale that the figure was last drawn at in a frame that is shown, upright as no lean, how far it had leaned on since
    // the frame before, and the scale that it is likely to be drawn at next.
    private (int Frame, int HalfDegrees, Vector2 Scale, int Step, Vector2 NextScale) _leanShown = (-1, 0, default, 0, default);
    private int _followed = -1;
    private int _followedInPaint;

    // The look at the scenes that began when the figure last followed its parts, if none was loose and each tells of every change
    // to its look, and the settings of its own that it followed them with.
    private int? _restsSince;
    private (Color Color, LayersKind Kind) _followedWith;
    private bool _hasMask;

    // How masks act on the parts that the picture holds, where they all take them alike, and so on the picture; or null.
    private MaskInteraction? _heldMasking = MaskInteraction.None;

    /// <summary>The part that is kept, in local units. The object itself should not be rotated.</summary>
    public Rect Area { get; set; } = Camera.StandardView;

    public Color Color { get; set; } = Color.White;

    /// <summary>How it keeps its picture and follows what lies below it: still layers unless it says otherwise.</summary>
    public LayersKind Kind { get; set; }

    // Whether it is a figure that follows its parts, of any kind.
    private bool FollowsInside => Kind is LayersKind.Figure or LayersKind.FigureKeepingItsSize or LayersKind.FigureStandingInPlace
        or LayersKind.FigureInSizeSteps;

    // Whether it is a figure that keeps its size on the screen, and whether it also stands in its place.
    private bool KeepsItsSize => Kind is LayersKind.FigureKeepingItsSize or LayersKind.FigureStandingInPlace;
    private bool StandsInPlace => Kind == LayersKind.FigureStandingInPlace;
    private bool IsInSizeSteps => Kind == LayersKind.FigureInSizeSteps;
    private bool TurnsInSteps => Kind == LayersKind.TurnsInSteps;

    // The copy of the upright raster that the turns of a picture that turns in steps are painted from, taken once for each picture.
    private UprightCopy? _upright;

    // The frame from which a picture that turns in steps has been shown since it was last painted anew, or -1.
    private int _shownSince = -1;

    // Whether the picture was last drawn resampled, which a clip through it would change: until it is drawn otherwise, it is drawn in
    // the rows of the parts that cross it.
    private bool _isDrawnResampled = true;

    public override Rect LocalBounds
    {
        get
        {
            // The area follows the parts before the pixels that it covers are taken for a repaint.
            Follow();
            return Area;
        }
    }

    /// <summary>
    /// Whether it draws what lies below it, which it does unless it follows parts of which some mask others, or that masks act on
    /// differently, or is masked itself otherwise than they are: those are drawn as they are, each by itself,
    /// for a mask acts on what is drawn
    /// with it in the scene. Parts that masks all act on alike, as friends that go into a photo's window, are drawn in the picture,
    /// and the picture is masked as a whole, judged by the figure's own sorting layer and order. A figure whose parts move against it
    /// frame after frame draws only the parts after the last that moves, in the order of drawing: the others are drawn by themselves.
    /// So are the parts from the first that is drawn apart on.
    /// </summary>
    internal bool Flattens
    {
        get
        {
            Follow();
            return !FollowsInside || (!IsMasked && _firstHeld < _firstApart);
        }
    }

    private bool IsMasked => _hasMask || _heldMasking is not { } held
        || (held != MaskInteraction.None && MaskInteraction != MaskInteraction.None && MaskInteraction != held);

    internal override MaskInteraction DrawnMasking =>
        MaskInteraction == MaskInteraction.None && FollowsInside && Flattens ? _heldMasking ?? MaskInteraction.None : MaskInteraction;

    /// <summary>
    /// Whether it draws all that lies below it; otherwise it draws only what it <see cref="Holds"/>, after the parts drawn before
    /// those and before the parts drawn after them.
    /// </summary>
    internal bool HoldsAll => !FollowsInside || (_firstHeld == 0 && _firstApart == _below.Count);

    /// <summary>
    /// How often it followed its parts anew: while this stays the same, it holds the parts that it held, and none below it was switched
    /// on or off, so that what a list takes from below it by itself is what it took before.
    /// </summary>
    internal int Follows { get; private set; }

    /// <summary>How often it followed its parts anew, once it has followed them in this paint: a figure at rest does so at once.</summary>
    internal int FollowsNow
    {
        get
        {
            Follow();
            return Follows;
        }
    }

    /// <summary>Whether a renderer below it is drawn in its picture, not by itself.</summary>
    internal bool Holds(Renderer renderer) => !FollowsInside || (PartOf(renderer) is { } part
        && part.Frame == _followed && part.Index >= _firstHeld && part.Index < _firstApart);

    /// <summary>
    /// Whether a renderer below it that it does not hold, and that is drawn in its own sorting layer and order, is drawn after its
    /// picture. One in another order, drawn by itself, takes its place by its order, as it does in the picture.
    /// </summary>
    internal bool IsDrawnAfterPicture(Renderer renderer) =>
        PartOf(renderer) is { } part && part.Frame == _followed && part.Index >= _firstApart
        && renderer.SortingLayer == SortingLayer && renderer.SortingOrder == SortingOrder;

    /// <summary>
    /// What this figure knows of a part below it, or null: kept on the part itself, where drawing asks for it several times a frame,
    /// unless a figure around this one that follows its parts too keeps its own there.
    /// </summary>
    private FigurePart? PartOf(Renderer renderer) =>
        renderer.FigurePart is { } part && ReferenceEquals(part.Figure, this) ? part : _parts.GetValueOrDefault(renderer);

    public void Repaint()
    {
        // The next look at the parts makes the picture again, which a figure at rest would pass by.
        _restsSince = null;
        if (_artwork is not null)
            RasterCache.Shared.Forget(_artwork);

        _artwork = null;
        _shownSince = -1;
        ForgetLeans();
        _upright?.LetGo();
        _upright = null;
        foreach (var pose in _poses)
            RasterCache.Shared.Forget(pose.Artwork);

        _poses.Clear();
    }

    private void ForgetLeans()
    {
        foreach (var leaned in _leaned.Values)
            RasterCache.Shared.Forget(leaned.Artwork);

        _leaned.Clear();
        _leaningInsides.Clear();
    }

    /// <summary>
    /// Keeps the leaned pictures of the parts now held beside those of the last few sets held before, and lets go of the leans of the
    /// set held before those: a figure that walks, rests and walks again finds the pictures of its steps kept.
    /// </summary>
    private void KeepLeansOf(ulong inside)
    {
        _leaningInsides.Remove(inside);
        _leaningInsides.Insert(0, inside);
        if (_leaningInsides.Count <= PosesKept)
            return;

        var dropped = _leaningInsides[^1];
        _leaningInsides.RemoveAt(_leaningInsides.Count - 1);
        _unleaned.Clear();
        foreach (var key in _leaned.Keys)
        {
            if (key.Inside == dropped)
                _unleaned.Add(key);
        }

        foreach (var key in _unleaned)
        {
            RasterCache.Shared.Forget(_leaned[key].Artwork);
            _leaned.Remove(key);
        }
    }

    /// <summary>The picture of the pose left, kept while it is among the last few; the one before those is let go.</summary>
    private void KeepPose(Artwork artwork)
    {
        _poses.Insert(0, (_inside, Area, artwork));
        if (_poses.Count <= PosesKept)
            return;

        RasterCache.Shared.Forget(_poses[^1].Artwork);
        _poses.RemoveAt(_poses.Count - 1);
    }

    /// <summary>The picture kept of a pose held before, taken out of those kept, or null.</summary>
    private Artwork? TakePose(ulong inside, Rect area)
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

    /// <summary>
    /// A figure that follows its parts is drawn in rows: it is shown from a raster of another size, which Skia resamples a little
    /// differently where a clip cuts through it; unless it is drawn at the size that it shows, on whole pixels.
    /// </summary>
    internal override bool IsCutExactly(in SKMatrix placement) =>
        Kind switch
        {
            LayersKind.Still => true,
            LayersKind.TurnsInSteps or LayersKind.Figure => false,
            _ => !_isDrawnResampled,
        } && SpriteDrawing.KeepsRectangles(placement);

    /// <summary>A figure turned with its camera, as a ride's view rolls into a bend, is sampled at each pixel,
    /// however it is clipped.</summary>
    internal override bool IsCutInRows(in SKMatrix placement) => SpriteDrawing.IsAxisAligned(placement)
        || SpriteDrawing.IsTurned(placement);

    protected override bool Describe(ref Appearance appearance)
    {
        // The picture that will be drawn, made here if it was dropped, so that a new picture is always a new appearance.
        Follow();
        _artwork ??= Picture();
        appearance.Add(_inside);
        appearance.AddIdentity(_artwork);
        appearance.Add(Color);
        appearance.Add(Area);
        return true;
    }

    protected override void Draw(SKCanvas canvas, DrawView view) => DrawOn(canvas, view);

    internal override SKRectI? DrawOn(SKCanvas canvas, DrawView view)
    {
        Follow();
        _artwork ??= Picture();
        var style = new SpriteStyle(Color)
        {
            IsResampled = Kind is LayersKind.TurnsInSteps or LayersKind.Figure or LayersKind.FigureInSizeSteps,
            IsStill = KeepsItsSize, IsInSizeSteps = IsInSizeSteps, SamplesTurns = view.SamplesTurns,
        };
        SpriteDrawn drawn = default;
        var settling = Settling.Begin();
        var turn = SpriteDrawing.KeptTurn(canvas.TotalMatrix);
        if (TurnsInSteps && !IsReadyToShow(canvas.TotalMatrix, turn))
        {
            // Painted on other threads meanwhile, to be shown from the first frame that starts after its rasters are done.
        }
        else if (TurnsInSteps && (turn is null || DrawStep(canvas, turn.Value, style, out drawn)))
        {
            // Upright, or at a step: the turns beside it are painted ahead from its upright raster, which a turn then finds there.
            if (turn is null)
                drawn = canvas.DrawArtwork(_artwork, Area, style);
            PaintStepsBeside(canvas.TotalMatrix, turn ?? 0);
        }
        else if (FollowsInside && turn is { } halfDegrees)
        {
            // Turned back by its lean, the canvas is upright, and the picture with the lean painted in is drawn upright on it: on whole
            // pixels from a raster of its size if the figure keeps its size, as a walking one does in each step.
            var leaned = LeanedBy(halfDegrees);
            canvas.Concat(SKMatrix.CreateRotationDegrees(halfDegrees / 2f));
            var isOnWholePixels = KeepsItsSize && KeepsLeanedSize(canvas.TotalMatrix);
            drawn = canvas.DrawArtwork(leaned.Artwork, leaned.Area, style with
            {
                IsResampled = !isOnWholePixels,
                IsStill = false,
                IsInSizeSteps = false,
                IsOnWholePixels = isOnWholePixels,
            });
            PaintLeansAhead(canvas.TotalMatrix, halfDegrees);
        }
        else
        {
            // The scale that it is shown at upright is noted too: the first lean after a frame upright, as a walking figure takes at
            // each step, is laid on whole pixels if the figure kept its size.
            if (KeepsItsSize)
                KeepsLeanedSize(canvas.TotalMatrix);

            drawn = canvas.DrawArtwork(_artwork, Area, style);
            if (FollowsInside)
                PaintLeansAhead(canvas.TotalMatrix, SpriteDrawing.IsAxisAligned(canvas.TotalMatrix) ? 0 : null);
        }

        var settlesIn = Settling.End(settling);
        if (settlesIn != Settling.Final)
            Settling.WaitFor(settlesIn);

        if (!RasterCache.IsGlancing)
        {
            _isDrawnResampled = drawn.IsResampled;
            _laid = (MatrixIn(view), drawn.Laid, settlesIn);
        }

        return drawn.Opaque;
    }

    // Where its picture was last laid on whole pixels in a frame that is shown, and at what placement; and when it is to be looked at
    // again, if its picture was not final.
    private (SKMatrix Placement, (SKPointI Laid, SKPoint Shown)? At, int SettlesIn)? _laid;

    /// <summary>
    /// Where the picture was laid on whole pixels as it is placed now in the view, for the parts drawn apart over it to be laid as far
    /// from it (<see cref="Renderer.IsLaidOnFigure"/>), or null while it was resampled. A part drawn meanwhile is looked at again when
    /// the figure is, so that it is laid against the figure once the figure is.
    /// </summary>
    internal (SKPoint Shown, SKPointI Laid)? LaidIn(DrawView view)
    {
        if (_laid is not { } laid || laid.Placement != MatrixIn(view))
            return null;

        if (laid.SettlesIn != Settling.Final)
            Settling.WaitFor(laid.SettlesIn);

        return laid.At is { } at ? (at.Shown, at.Laid) : null;
    }

    /// <summary>Whether the picture has been drawn as it is placed now in the view, so that <see cref="LaidIn"/>
    /// tells where it lies.</summary>
    internal bool IsDrawnAsPlacedIn(DrawView view) => _laid is { } laid && laid.Placement == MatrixIn(view);

    /// <summary>
    /// Whether the leaned picture is shown at the scale at which the figure was shown in the frame before, which
    /// a figure that grows or shrinks
    /// from frame to frame does not keep: it is drawn resampled meanwhile, rather than painted anew at each size. Drawing the same frame
    /// again gets the same answer.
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
    private Leaned LeanedBy(int halfDegrees)
    {
        if (!_leaned.TryGetValue((_inside, halfDegrees), out var leaned))
        {
            var degrees = halfDegrees / 2f;
            var back = SKMatrix.CreateRotationDegrees(-degrees);
            var area = back.MapRect(Area.ToSkia());
            var upright = new Rect(area.Left, area.Top, area.Width, area.Height);
            var artwork = new PaintedArtwork(Vector2.One, sheet => PaintLayers(sheet, degrees, upright),
                isRecordedAhead: AreLeansRecordedAhead)
            { GoesUnseen = true };
            _leaned[(_inside, halfDegrees)] = leaned = new Leaned(artwork, upright);
        }

        leaned.DrawnAt = Time.FrameCount;
        return leaned;
    }

    /// <summary>
    /// Paints ahead, where they are recorded and filled in on another thread, the pictures of the leans that a figure drawn at this lean,
    /// upright on this matrix, is likely to take next: as far on as it leaned since the frame before, and a half degree either side.
    /// A figure that wriggles, as a tickled one, leans up to three half degrees further in each frame, and painting its picture anew at
    /// each lean took half of a frame; a ride's rider, who keeps his size, leans with the view a half degree at a time as it rolls
    /// into a fork and back, and each lean took 3 to 4 ms of its frame. One that keeps its lean, or stands upright, paints none; so
    /// does one sampled turned (no lean).
    /// </summary>
    private void PaintLeansAhead(in SKMatrix upright, int? lean)
    {
        if (RasterCache.IsGlancing || !AreLeansRecordedAhead || _artwork is not { } artwork)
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

        // One that holds its lean, or stands upright, needs no other: a wriggle comes back through the leans that it passed.
        if (_leanShown.Step == 0)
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

            var (picture, area) = next == 0 ? (artwork, Area) : (LeanedBy(next).Artwork, LeanedBy(next).Area);
            var pixels = new Vector2(area.Width, area.Height) * scale;
            if (KeepsItsSize && _leanShown.NextScale == _leanShown.Scale)
                pixels = new Vector2(RasterCache.WholePixels(pixels.X), RasterCache.WholePixels(pixels.Y));

            RasterCache.Shared.Foresee(picture, pixels, isResampled: true);
        }
    }

    /// <summary>
    /// Whether a picture that turns in steps is shown: once the raster that it is drawn from upright is painted, and that of its turn
    /// if it is turned. A new picture, as a photo that comes up with the friends in it, is shown from the first frame that starts after
    /// they are, painted on other threads: the photo was painted on the frames' thread in the frame in which the friends went in, some
    /// 15 to 50 ms. Once shown, it is drawn in every frame, and a turn not painted ahead is waited for.
    /// </summary>
    private bool IsReadyToShow(in SKMatrix matrix, int? turn)
    {
        if (_shownSince >= 0)
            return true;

        var upright = turn is { } turned ? matrix.PreConcat(SKMatrix.CreateRotationDegrees(turned / 2f)) : matrix;
        var scale = new Vector2(MathF.Abs(upright.ScaleX), MathF.Abs(upright.ScaleY));
        _artwork ??= Picture();
        if (RasterCache.Shared.KeptElsePainting(_artwork, new Vector2(Area.Width, Area.Height) * scale) is false)
            return false;

        if (turn is { } halfDegrees && UprightFor(upright) is { } copy)
        {
            var step = StepBy(halfDegrees, copy);
            if (RasterCache.Shared.KeptElsePainting(step.Artwork, new Vector2(step.Area.Width, step.Area.Height) * scale) is false)
                return false;
        }

        if (!RasterCache.IsGlancing)
            _shownSince = Time.FrameCount;

        return true;
    }

    /// <summary>
    /// Draws a picture that turns in steps at a turn of whole half degrees, upright from its raster with the turn painted in; false,
    /// with nothing drawn, while there is no upright raster to paint the turn from.
    /// </summary>
    private bool DrawStep(SKCanvas canvas, int halfDegrees, in SpriteStyle style, out SpriteDrawn drawn)
    {
        var upright = canvas.TotalMatrix.PreConcat(SKMatrix.CreateRotationDegrees(halfDegrees / 2f));
        if (UprightFor(upright) is not { } copy)
        {
            drawn = default;
            return false;
        }

        var step = StepBy(halfDegrees, copy);
        canvas.Concat(SKMatrix.CreateRotationDegrees(halfDegrees / 2f));
        drawn = canvas.DrawArtwork(step.Artwork, step.Area, style with { IsStill = false });
        return true;
    }

    /// <summary>Paints ahead, on other threads, the turns of a picture that turns in steps beside the one that it is shown at.</summary>
    private void PaintStepsBeside(in SKMatrix matrix, int halfDegrees)
    {
        if (RasterCache.IsGlancing)
            return;

        var upright = matrix.PreConcat(SKMatrix.CreateRotationDegrees(halfDegrees / 2f));
        if (UprightFor(upright) is not { } copy)
            return;

        var scale = new Vector2(MathF.Abs(upright.ScaleX) + MathF.Abs(upright.SkewX), MathF.Abs(upright.ScaleY) + MathF.Abs(upright.SkewY));
        foreach (var next in (ReadOnlySpan<int>)[halfDegrees - 1, halfDegrees + 1])
        {
            if (next == 0)
                continue;

            var step = StepBy(next, copy);
            RasterCache.Shared.Foresee(step.Artwork, new Vector2(step.Area.Width, step.Area.Height) * scale, isResampled: true);
        }
    }

    /// <summary>
    /// The copy of the upright raster of a picture that turns in steps, taken at the size that an upright matrix shows it at if there
    /// is none yet; a glance takes only the copy that the shown frames took.
    /// </summary>
    private UprightCopy? UprightFor(in SKMatrix upright)
    {
        if (_upright is not null || RasterCache.IsGlancing || _artwork is null)
            return _upright;

        var pixels = new Vector2(Area.Width * MathF.Abs(upright.ScaleX), Area.Height * MathF.Abs(upright.ScaleY));
        var image = RasterCache.Shared.Get(_artwork, pixels, mayBeExact: false);
        using var raster = image.PeekPixels();
        return _upright = new UprightCopy(SKImage.FromPixelCopy(raster), Area);
    }

    /// <summary>The picture of a turn of a picture that turns in steps, painted from the copy of its upright
    /// raster, made if need be.</summary>
    private Leaned StepBy(int halfDegrees, UprightCopy copy)
    {
        if (!_leaned.TryGetValue((_inside, halfDegrees), out var step))
        {
            var degrees = halfDegrees / 2f;
            var area = SKMatrix.CreateRotationDegrees(-degrees).MapRect(Area.ToSkia());
            var turned = new Rect(area.Left, area.Top, area.Width, area.Height);
            _leaned[(_inside, halfDegrees)] = step =
                new Leaned(new PaintedArtwork(Vector2.One, sheet => copy.PaintTurned(sheet, degrees, turned), isSpritePainter: true),
                    turned);
        }

        step.DrawnAt = Time.FrameCount;
        return step;
    }

    /// <summary>Lets go of the pictures of leans that have not been drawn for a while.</summary>
    private void ForgetOldLeans(int frame)
    {
        _unleaned.Clear();
        foreach (var (key, leaned) in _leaned)
        {
            if (frame - leaned.DrawnAt > FramesLeanKept)
                _unleaned.Add(key);
        }

        foreach (var key in _unleaned)
        {
            RasterCache.Shared.Forget(_leaned[key].Artwork);
            _leaned.Remove(key);
        }
    }

    protected override void OnDestroy()
    {
        Repaint();
        foreach (var (renderer, part) in _parts)
            Forget(renderer, part);
    }

    private static void Forget(Renderer renderer, FigurePart part)
    {
        (renderer.IsFigurePart, renderer.IsOnFiguresPixels, renderer.IsLaidOnFigure) = (false, false, false);
        if (ReferenceEquals(renderer.FigurePart, part))
            renderer.FigurePart = null;
    }

    private void Follow()
    {
        // A paint asks for the parts several times over (bounds, whether it flattens, its look, its draw), and they stay as they are.
        if (!FollowsInside || (Painting.Current != 0 && _followedInPaint == Painting.Current))
            return;

        var frame = Time.FrameCount;
        if (_leaned.Count > 0 && frame % FramesLeanKept == 0)
            ForgetOldLeans(frame);

        // A figure none of whose parts was loose, and none of which has moved, changed or been switched on or off since it last followed
        // them, holds them as it did: most figures on a screen breathe as a whole, and their eyes blink only now and then.
        var changes = SceneObject.HierarchyChanges;
        var settings = (Color, Kind);
        if (_restsSince is { } since && _collectedAt == changes && settings == _followedWith
            && SceneObject.ChangedBelowIn < since && SceneObject.RestyledBelowIn < since)
        {
            _followedInPaint = Painting.Current;
            return;
        }

        // Changes made from now on are noted as made since this follow, on the main thread, where parts change.
        var isOnMainThread = Runtime.Running is { IsMainThread: true };
        var followLook = isOnMainThread ? SceneObject.BeginLook() : 0;

        // What lies below is gathered again only once the hierarchy has changed; whether each part is switched on is asked anew.
        if (_collected is not { } collected || _collectedAt != changes)
        {
            collected = _collected ??= [];
            collected.Clear();
            SceneObject.Collect(collected, includeInactive: false);
            _collectedAt = changes;
        }

        _below.Clear();
        _below.AddRange(collected);
        InDrawingOrder(_below);
        // The parts drawn apart begin where the first of them is, also while it is switched off, as eyes are in a blink.
        var (kept, firstApart) = (0, -1);
        for (var i = 0; i < _below.Count; i++)
        {
            if (firstApart < 0 && _below[i].IsDrawnApart)
                firstApart = kept;
            if (_below[i] != this && _below[i].Enabled)
                _below[kept++] = _below[i];
        }

        _below.RemoveRange(kept, _below.Count - kept);
        _hasMask = false;
        var (isLoosening, lastLoose) = (Color == Color.White, -1);
        if (firstApart < 0)
            firstApart = _below.Count;

        _belowKnown.Clear();
        var isRested = isOnMainThread;
        for (var i = 0; i < _below.Count; i++)
        {
            var renderer = _below[i];
            var part = PartOf(renderer);
            if (part is null)
            {
                _parts[renderer] = part = new FigurePart(this);
                renderer.FigurePart ??= part;
            }

            // The placement is taken again only once the part's transform, or one above it, has changed: it is asked several times a frame.
            var placed = renderer.Transform.Version;
            if (part.PlacedAt != placed)
                part.Place(renderer.Transform.LocalToAncestor(Transform), placed);

            var look = new Appearance();
            look.Add(part.PlacementLook);
            var isDescribed = renderer.DescribesOwn(leavesOutChangingPixels: false, out var own);
            look.Add(isDescribed);
            look.Add(isDescribed ? own : (ulong)frame);

            part.Follow(look.Value, frame);
            (part.Index, renderer.IsFigurePart) = (i, true);
            renderer.IsOnFiguresPixels = StandsInPlace && isLoosening && i >= firstApart;
            renderer.IsLaidOnFigure = Kind == LayersKind.FigureKeepingItsSize && isLoosening && i >= firstApart;
            _belowKnown.Add(part);
            _hasMask |= renderer is SpriteMask;
            if (part.IsLoose && i < firstApart)
                lastLoose = i;

            isRested &= !part.IsLoose && renderer.TellsOfEveryNewLook;
        }

        (_restsSince, _followedWith) = (isRested ? followLook : null, settings);

        if (_parts.Count > _below.Count)
        {
            foreach (var (renderer, part) in _parts)
            {
                if (part.Frame != frame)
                {
                    _parts.Remove(renderer);
                    Forget(renderer, part);
                }
            }
        }

        (_followed, _followedInPaint, Follows) = (frame, Painting.Current, Follows + 1);
        (_firstHeld, _firstApart) = isLoosening ? (lastLoose + 1, firstApart) : (0, _below.Count);
        _heldMasking = _firstHeld < _firstApart ? _below[_firstHeld].MaskInteraction : MaskInteraction.None;
        for (var i = _firstHeld + 1; i < _firstApart && _heldMasking is not null; i++)
        {
            if (_below[i].MaskInteraction != _heldMasking)
                _heldMasking = null;
        }

        var inside = new Appearance();
        for (var i = _firstHeld; i < _firstApart; i++)
        {
            inside.AddIdentity(_below[i]);
            inside.Add(_belowKnown[i].Look);
        }

        if (inside.Value == _inside && _artwork is not null)
            return;

        // The area that holds the parts is taken only when the picture changes.
        Rect? area = null;
        for (var i = _firstHeld; i < _firstApart; i++)
        {
            var (renderer, part) = (_below[i], _belowKnown[i]);
            var bounds = renderer.LocalBounds;
            foreach (var corner in (ReadOnlySpan<Vector2>)[bounds.Min, bounds.Max, new(bounds.XMin, bounds.YMax),
                new(bounds.XMax, bounds.YMin)])
            {
                var point = Vector2.Transform(corner, part.Placement);
                area = area is { } known ? known.Union(new Rect(point, Vector2.Zero)) : new Rect(point, Vector2.Zero);
            }
        }

        var (earlier, earlierSize) = (_artwork, Area.Size);
        KeepLeansOf(inside.Value);
        if (KeepsItsSize || IsInSizeSteps)
        {
            if (earlier is not null)
                KeepPose(earlier);

            (_inside, Area) = (inside.Value, (area ?? default).Expanded(InsideMargin));
            _artwork = TakePose(_inside, Area);
        }
        else
        {
            (_inside, Area) = (inside.Value, (area ?? default).Expanded(InsideMargin));
            if (_artwork is not null)
                RasterCache.Shared.Forget(_artwork);

            _artwork = null;
        }

        if (earlier is not null && _artwork is null)
        {
            // The sizes that the earlier picture was shown at are those of the new one only if it fills as much: a figure that lets an
            // arm loose is drawn without it, from a picture of a smaller area, which is painted at its size at once, as a new one is.
            _artwork = Picture();
            if (Area.Size == earlierSize)
                RasterCache.Shared.Succeed(earlier, _artwork);
        }
    }

    /// <summary>
    /// Puts the parts in the order in which the picture draws them, by sorting layer and order and, within each, as the hierarchy has
    /// them: the parts drawn by themselves before the picture and after it are the first and the last in that order, so that a thing
    /// held in another order, as a splash at a puppet's mouth or a balloon in its hand, leaves its eyes drawn apart.
    /// </summary>
    private void InDrawingOrder(List<Renderer> parts)
    {
        // Each part's rank is taken once: a figure is put in order in every frame, and mostly is in order already.
        _ranks.Clear();
        foreach (var part in parts)
            _ranks.Add(part.SortingRank);

        for (var i = 1; i < parts.Count; i++)
        {
            var (part, rank) = (parts[i], _ranks[i]);
            var j = i - 1;
            for (; j >= 0 && _ranks[j] > rank; j--)
                (parts[j + 1], _ranks[j + 1]) = (parts[j], _ranks[j]);

            (parts[j + 1], _ranks[j + 1]) = (part, rank);
        }
    }

    /// <summary>
    /// A new picture of what lies below: that of a picture that turns in steps is recorded on the frames' thread and painted on another;
    /// so is that of a figure, to be painted ahead (<see cref="IsRecordedAhead"/>).
    /// </summary>
    private PaintedArtwork Picture() => new(Vector2.One, PaintLayers, isRecordable: TurnsInSteps,
        isRecordedAhead: IsRecordedAhead);

    /// <summary>
    /// Whether the pictures of a figure that follows its parts, upright or leaned, are recorded on the frames' thread to be painted ahead
    /// on another, unless it is drawn at the sizes that it keeps or in size steps: such a picture is painted where it is drawn.
    /// </summary>
    private bool IsRecordedAhead => Kind == LayersKind.Figure;

    /// <summary>
    /// Whether the leaned pictures of a figure that follows its parts are recorded to be painted ahead: also those of one that keeps its
    /// size, whose leaned pictures are drawn from rasters resampled from those of their rounded sizes, but not of one in size steps.
    /// </summary>
    private bool AreLeansRecordedAhead => FollowsInside && !IsInSizeSteps;

    private void PaintLayers(SKCanvas sheet) => PaintLayers(sheet, 0, Area);

    /// <summary>Paints the picture of an area, in local units, that lies turned by so many degrees,
    /// counterclockwise, in the object.</summary>
    private void PaintLayers(SKCanvas sheet, float degrees, Rect area)
    {
        sheet.ResetMatrix();
        var (rotation, scale) = FollowsInside ? TurnAndScale() : (Transform.Rotation, Transform.LossyScale.XY());
        if (scale.Y < 0)
        {
            // A mirrored figure: the lens looks at it upright, and the sheet turns the picture back, so that it holds the local picture,
            // within the part of the sheet that is painted (a turned figure's raster keeps a rim free).
            var painted = sheet.DeviceClipBounds;
            sheet.Translate(0, painted.Top + painted.Bottom);
            sheet.Scale(1, -1);
        }

        // The lens looks along the object's own axes, so that a turn in the object is one in the lens, but for a mirrored one.
        if (degrees != 0)
            rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sign(scale.Y) * degrees * MathF.PI / 180);

        var size = new Vector2(area.Width, area.Height) * Vector2.Abs(scale);
        var lens = new Lens(Transform.TransformPoint(Area.Center.ToVector3()), rotation, size);

        // The picture is kept as it is painted now: that a part of it would look better in a later frame paints nothing again. Parts at
        // a lean painted in are sampled turned, as the picture is painted once for each lean.
        var outer = Settling.Begin();
        // Masks act on the picture of a figure that follows its parts, not on the parts in it.
        var view = new DrawView(null, lens, sheet.DeviceClipBounds) { SamplesTurns = degrees != 0 };
        DrawList.Below(Transform, view, HoldsAll ? null : Holds, unmasked: FollowsInside).Draw(sheet);
        Settling.End(outer);
    }

    /// <summary>
    /// The turn that looks at the object's own plane along its depth axis, and the scale of that plane, its x axis kept unmirrored:
    /// a figure stood upright before a camera that looks along another axis is painted as it stands, not edge-on.
    /// </summary>
    private (Quaternion Rotation, Vector2 Scale) TurnAndScale()
    {
        ref readonly var placement = ref Transform.LocalToWorld;
        var right = new Vector3(placement.M11, placement.M12, placement.M13);
        var up = new Vector3(placement.M21, placement.M22, placement.M23);
        var depth = new Vector3(placement.M31, placement.M32, placement.M33);
        if (depth.LengthSquared() < 1e-12f)
            depth = Vector3.Cross(right, up);
        var width = right.Length();
        if (width < 1e-6f || depth.LengthSquared() < 1e-12f)
            return (Transform.Rotation, Transform.LossyScale.XY());

        var z = Vector3.Normalize(depth);
        var alongPlane = right - Vector3.Dot(right, z) * z;
        var x = alongPlane.LengthSquared() < 1e-12f ? Vector3.Normalize(right) : Vector3.Normalize(alongPlane);
        var y = Vector3.Cross(z, x);
        var turn = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return (Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(turn)), new Vector2(width, Vector3.Dot(up, y)));
    }

    /// <summary>A picture of the figure with a lean painted in, the area that it fills once the lean is turned back,
    /// and when it was drawn.</summary>
    private sealed record Leaned(PaintedArtwork Artwork, Rect Area)
    {
        public int DrawnAt { get; set; }
    }
}
