using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Shows a sprite at its object.</summary>
public class SpriteRenderer : Renderer, ITinted
{
    private HaloArtwork? _halo;
    private readonly TintedRaster _tinted = new();
    private FiguresPixels? _onFigure;
    private readonly TintedRaster _haloTinted = new();

    // The picture whose first paint this renderer last asked to be painted ahead, so that it asks once for each.
    private Artwork? _firstForeseen;

    // The size of the raster that it last asked to be painted ahead, if any, in a view, at a placement, and as it then was: asleep in
    // view, it is told to prepare in every few frames, and most of those asleep lie and look as they did.
    private (DrawView? View, int Version, bool FacesCamera, int Changes, Artwork? Artwork, Vector2? Pixels) _foreseen;

    public Sprite? Sprite
    {
        get;
        set
        {
            ChangeBounds(ref field, value);
            _paintedOn = value?.Artwork as TextureArtwork;
        }
    }

    // The picture of a texture that the sprite shows, whose pixels may be painted on: the one kind of picture that changes.
    private TextureArtwork? _paintedOn;

    // The bounds as they were last reckoned, which hold while nothing that they follow from changes.
    private (int Changes, int Pixels, Rect Bounds)? _bounds;

    /// <summary>Multiplied with the picture.</summary>
    public Color Color
    {
        get;
        set => ChangeLook(ref field, value);
    } = Color.White;

    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public bool FlipX
    {
        get;
        set => ChangeBounds(ref field, value);
    }

    public bool FlipY
    {
        get;
        set => ChangeBounds(ref field, value);
    }

    public SpriteDrawMode DrawMode
    {
        get;
        set => ChangeBounds(ref field, value);
    }

    /// <summary>The size in local units when sliced or tiled; otherwise the sprite's own size counts.</summary>
    public Vector2 Size
    {
        get;
        set => ChangeBounds(ref field, value);
    } = Vector2.One;

    /// <summary>From 0 (full colour) to 1 (grey).</summary>
    public float Greyscale
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>The opacity of a rim around the picture's shape; 0 shows none.</summary>
    public float OutlineAlpha
    {
        get;
        set => ChangeLook(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => ChangeLook(ref field, value);
    } = Color.White;

    /// <summary>In local units.</summary>
    public float OutlineWidth
    {
        get;
        set => ChangeLook(ref field, value);
    } = 0.08f;

    /// <summary>
    /// Whether the picture is always drawn resampled from a raster of about its size, and never put on whole pixels: for one that keeps
    /// changing its size a little in steps, as a breathing picture does, which would be painted once at each step and once more in the
    /// next frame to be put on whole pixels.
    /// </summary>
    public bool IsResampled
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>
    /// Whether the picture, which grows and shrinks through the same sizes again and again, as a ring of light that pulses, is drawn
    /// from a raster of each whole size in pixels that it shows, on whole pixels and cut exactly: each size is painted once and kept,
    /// where a picture resampled in every frame costs several times as much to draw, and is drawn in the whole rows of what crosses it.
    /// Not for one that slides slowly, which would step by a pixel at a time.
    /// </summary>
    public bool IsOnWholePixels
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>
    /// What a picture on whole pixels steps with, one of the objects that hold it, as land that it rides on: it is laid as far from
    /// that object's origin, put on whole pixels, as it lies from it, so that all that rides on one stretch of land steps with it by
    /// the same whole pixels, where each on its own would step a frame sooner or later, as each lies between pixels, and be painted
    /// again rather than moved with the land.
    /// </summary>
    public Transform? StepsWith
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>
    /// Whether the picture lies within the circle inside its rectangle, as a wheel's or a disc's does: turned, it touches only the box
    /// around that circle, which a spin repaints, where the box around its turned corners is up to twice as large.
    /// </summary>
    public bool IsRound
    {
        get;
        set => ChangeBounds(ref field, value);
    }

    /// <summary>
    /// Whether the picture, turned, goes on beyond its edges as its own mirror image, as far as the upright box around it on the screen:
    /// for a backdrop one screen in size whose view rolls, as a ride's at a fork, which would else leave the screen's corners empty.
    /// Upright it is drawn as it is.
    /// </summary>
    public bool IsMirroredBeyondEdges
    {
        get;
        set => ChangeLook(ref field, value);
    }

    // Whether the picture was last drawn resampled, which a clip through it would change: until it is drawn otherwise, it is drawn
    // whole wherever a part repaints it.
    private bool _isDrawnResampled;

    public override Rect LocalBounds
    {
        get
        {
            var (changes, pixels) = (LookChanges, LookInputs);
            if (_bounds is { } known && known.Changes == changes && known.Pixels == pixels)
                return known.Bounds;

            var area = Area;
            var bounds = new Rect(FlipX ? -area.XMax : area.X, FlipY ? -area.YMax : area.Y, area.Width, area.Height);
            _bounds = (changes, pixels, bounds);
            return bounds;
        }
    }

    // Its bounds follow from the sprite, which does not change, from its size and way of drawing and from its flips; its look from
    // those, its settings and the version of the sprite's picture.
    internal override bool TellsOfNewBounds => GetType() == typeof(SpriteRenderer);

    internal override bool TellsOfNewLooks => GetType() == typeof(SpriteRenderer);

    private protected override int LookInputs => _paintedOn?.Version ?? 0;

    internal override bool TellsOfEveryNewLook => TellsOfNewLooks && _paintedOn is null;

    internal override Rect DrawnBounds => OutlineAlpha > 0 ? LocalBounds.Expanded(OutlineWidth) : LocalBounds;

    internal override SKRect DrawnPixelsIn(DrawView view)
    {
        var pixels = base.DrawnPixelsIn(view);
        var matrix = MatrixIn(view);
        if (!IsRound || OutlineAlpha > 0 || IsMirroredBeyondEdges || !SpriteDrawing.IsTurned(matrix))
            return StepShownIn(view, pixels);

        // A circle turned, or squashed along any axes, has the box around the ellipse that it becomes, as far as a pixel's reach beyond.
        var bounds = LocalBounds;
        var radius = MathF.Min(bounds.Width, bounds.Height) / 2;
        var centre = matrix.MapPoint(bounds.Center.X, bounds.Center.Y);
        var (across, down) = (radius * MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewX * matrix.SkewX),
            radius * MathF.Sqrt(matrix.SkewY * matrix.SkewY + matrix.ScaleY * matrix.ScaleY));
        var round = new SKRect(centre.X - across - 2, centre.Y - down - 2, centre.X + across + 2, centre.Y + down + 2);
        return SKRect.Intersect(pixels, round);
    }

    private Rect Area => Sprite?.RectOfSize(DrawMode == SpriteDrawMode.Simple ? Sprite.Size : Size) ?? default;

    // A picture in size steps, as a tree beside a ride's way, is kept without the empty rim around what it shows, about a third of its
    // box: the share of its box that its last step showed, of the artwork that it showed, which the next steps show about alike.
    private (Artwork? Artwork, SKRect Share) _stepShows;

    // The next step may lie a step's share further in or out, towards the picture's pivot, and a pixel or two apart by rounding.
    private const float StepSlack = 0.03f;
    private const float StepSlackPixels = 2;

    /// <summary>
    /// The box of a picture in size steps, cut to the share of it that its last step showed, with a step's slack around; or its whole
    /// box, until a step has been drawn. What the step that is drawn touches beyond is told to the painter
    /// (<see cref="Renderer.Touched"/>).
    /// </summary>
    private SKRect StepShownIn(DrawView view, SKRect pixels)
    {
        if (_stepShows.Artwork is null || _stepShows.Artwork != Sprite?.Artwork || !IsInStepsIn(view) || !IsFiniteBox(pixels))
            return pixels;

        var share = _stepShows.Share;
        if (share.Left < 0 || share.Top < 0 || share.Right > 1 || share.Bottom > 1 || share.Width <= 0 || share.Height <= 0)
            return pixels;

        var (slackX, slackY) = (StepSlackPixels + StepSlack * pixels.Width, StepSlackPixels + StepSlack * pixels.Height);
        var shown = new SKRect(
            pixels.Left + share.Left * pixels.Width - slackX, pixels.Top + share.Top * pixels.Height - slackY,
            pixels.Left + share.Right * pixels.Width + slackX, pixels.Top + share.Bottom * pixels.Height + slackY);
        return SKRect.Intersect(pixels, shown);
    }

    /// <summary>Notes where the step just drawn touched the canvas, and the share of the whole box that it showed.</summary>
    private void NoteStepShown(SKRectI? step, DrawView view)
    {
        var whole = base.DrawnPixelsIn(view);
        if (!IsFiniteBox(whole))
        {
            // Reaching behind the camera, it tells the painter nothing, as its box is not narrowed.
            Touched = (Painting.Current, view, SKRectI.Empty);
        }
        else if (step is { } laid && SKRectI.Ceiling(whole, outwards: true).Contains(laid))
        {
            // A canvas that lays the view's pixels elsewhere, as a glance's patch, tells nothing of the share.
            Touched = (Painting.Current, view, laid);
            _stepShows = (Sprite!.Artwork, new SKRect(
                (laid.Left - whole.Left) / whole.Width, (laid.Top - whole.Top) / whole.Height,
                (laid.Right - whole.Left) / whole.Width, (laid.Bottom - whole.Top) / whole.Height));
        }
        else
        {
            Touched = (Painting.Current, view, SKRectI.Ceiling(whole, outwards: true));
        }
    }

    private static bool IsFiniteBox(SKRect pixels) =>
        float.IsFinite(pixels.Left + pixels.Top + pixels.Right + pixels.Bottom) && pixels.Width > 0 && pixels.Height > 0;

    /// <summary>What a step touched lay beyond the box foreseen: the next box is its whole one again, until a step is drawn.</summary>
    internal override void NoteTouchedBeyond()
    {
        _stepShows = default;
        NoteNewCut();
    }

    /// <summary>Whether it is drawn in size steps in the view, with nothing drawn around its picture.</summary>
    private bool IsInStepsIn(DrawView view) =>
        view.Lens.IsPerspective && DrawMode == SpriteDrawMode.Simple && !IsFigurePart && OutlineAlpha <= 0 && !IsMirroredBeyondEdges;

    internal override SKRectI? LaysOnWholePixelsIn(DrawView view) =>
        Sprite is not null && IsOnWholePixels && DrawMode == SpriteDrawMode.Simple && !IsFigurePart && !view.Lens.IsPerspective
            && OutlineAlpha <= 0 && !IsMirroredBeyondEdges
            ? SpriteDrawing.WholePixelsLaid(
                SteppedWith(MatrixIn(view)).PreConcat(SKMatrix.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1)), Area)
            : null;

    /// <summary>
    /// Its placement in a view moved by what the origin of the object it steps with lies from whole pixels there, so that laid on whole
    /// pixels it keeps its distance from that origin put on them; as it is, where it steps alone.
    /// </summary>
    private SKMatrix SteppedWith(SKMatrix placement)
    {
        if (StepsWith is not { } land || !IsHeldBy(land))
            return placement;

        var origin = Transform.InverseTransformPoint(land.Position);
        var at = placement.MapPoint(origin.X, origin.Y);
        return SKMatrix.CreateTranslation(MathF.Round(at.X) - at.X, MathF.Round(at.Y) - at.Y).PreConcat(placement);
    }

    private bool IsHeldBy(Transform holder)
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (ReferenceEquals(above, holder))
                return true;
        }

        return false;
    }

    internal override RendererDrawn DrawOn(SKCanvas canvas, DrawView view)
    {
        _drawn = default;
        Draw(canvas, view);
        return _drawn;
    }

    // What its draw told (where it hid all that lay under it, when it is to be looked at again), which Draw, overridden by a renderer
    // of one's own, leaves here for DrawOn to answer.
    private RendererDrawn _drawn;

    protected override void Draw(SKCanvas canvas, DrawView view) => _drawn = DrawSprite(canvas, view);

    private RendererDrawn DrawSprite(SKCanvas canvas, DrawView view)
    {
        if (Sprite is null)
            return default;

        // In a world in depth, nearly everything grows or shrinks in every frame as it comes and goes.
        var isInSteps = view.Lens.IsPerspective && DrawMode == SpriteDrawMode.Simple && !IsFigurePart;
        // One laid on whole pixels at each size is final wherever it is drawn: put there again in the next frame, it would not change.
        var isOnWholePixels = IsOnWholePixels && !isInSteps && !IsFigurePart && DrawMode == SpriteDrawMode.Simple;
        // A picture that moves is looked at again once it rests, to be laid on whole pixels then; one that is laid on them as it moves,
        // as a large one is once it has a raster of its size (beams that swell in steps), is final as it is, and laid so again at rest.
        // A part laid on a figure's pixels follows the figure's picture, which settles in its own time.
        var isStill = IsOnFiguresPixels || (!isInSteps && !IsResampled && isOnWholePixels);
        var restsLater = Settling.Final;
        if (!isStill && !isInSteps && !IsResampled)
            (isStill, restsLater) = StaysPut(canvas, view.Camera);

        if (isOnWholePixels)
            canvas.SetMatrix(SteppedWith(canvas.TotalMatrix));

        canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var outline = OutlineAlpha > 0 ? DrawOutline(canvas, Sprite, view) : default;

        // A part laid on a figure's pixels is laid as far from the figure's picture as it lies from it, or resampled in a glance; it is
        // looked at again when the figure's picture is.
        FiguresPixels? onFigure = null;
        var settlesIn = outline.SettlesIn;
        if (IsLaidOnFigure && !RasterCache.IsGlancing && FigurePart is { } part && DrawMode == SpriteDrawMode.Simple)
        {
            var (laid, figureSettlesIn) = part.Figure.LaidIn(view);
            (onFigure = _onFigure ??= new()).Figure = laid;
            settlesIn = Settling.Sooner(settlesIn, figureSettlesIn);
        }

        var drawn = SpriteDrawing.Draw(canvas, Sprite, Area, new SpriteStyle(Color)
        {
            OnFigure = onFigure,
            Mode = DrawMode, Greyscale = Greyscale, IsStill = isStill, IsResampled = (IsFigurePart && !IsOnFiguresPixels) || IsResampled,
            IsInSizeSteps = isInSteps, IsOnWholePixels = isOnWholePixels, IsMirroredBeyondEdges = IsMirroredBeyondEdges
                && DrawMode == SpriteDrawMode.Simple,
            Tinted = _tinted, SamplesTurns = view.SamplesTurns,
        });
        // A glance into the picture draws on a patch of its own, which tells a painter nothing.
        if (!RasterCache.IsGlancing)
        {
            Hollow = (Painting.Current, view, OutlineAlpha <= 0 && drawn.Hollow is { } hollow ? hollow : SKRectI.Empty);
            Laid = isOnWholePixels && OutlineAlpha <= 0 && drawn.Laid is { } laid
                ? (Painting.Current, view, laid.At, drawn.Solid)
                : (Painting.Current, view, null, OutlineAlpha <= 0 && drawn.Laid is not null ? drawn.Solid : null);
            IsDrawnInSteps = isInSteps;
            if (isInSteps)
                NoteStepShown(drawn.Step, view);
        }

        settlesIn = Settling.Sooner(settlesIn, drawn.SettlesIn);
        if (restsLater != Settling.Final && (DrawMode != SpriteDrawMode.Simple || onFigure is not null || drawn.Laid is null))
            settlesIn = Settling.Sooner(settlesIn, restsLater);
        if (!RasterCache.IsGlancing && _isDrawnResampled != drawn.IsResampled)
        {
            _isDrawnResampled = drawn.IsResampled;
            NoteNewCut();
        }

        return new RendererDrawn(drawn.Opaque ?? outline.Opaque, settlesIn);
    }

    /// <summary>A figure's part drawn by itself is resampled as the figure's picture is, which a clip through it would change.</summary>
    internal override bool IsCutExactly(in SKMatrix placement) => (!IsFigurePart || IsOnFiguresPixels || IsLaidOnFigure)
        && !_isDrawnResampled
        && (SpriteDrawing.KeepsRectangles(placement) || (DrawMode == SpriteDrawMode.Simple && SpriteDrawing.IsTurned(placement)));

    internal override bool IsCutInRows(in SKMatrix placement) =>
        DrawMode == SpriteDrawMode.Simple && (SpriteDrawing.IsAxisAligned(placement) || SpriteDrawing.IsTurned(placement));

    protected override bool Describe(ref Appearance appearance)
    {
        appearance.AddIdentity(Sprite);
        if (!appearance.LeavesOutChangingPixels || PaintedTexture is null)
            appearance.Add(Sprite?.Artwork.Version ?? 0);

        appearance.Add(Color);
        appearance.Add(FlipX);
        appearance.Add(FlipY);
        appearance.Add((int)DrawMode);
        appearance.Add(Size);
        appearance.Add(Greyscale);
        appearance.Add(OutlineAlpha);
        appearance.Add(IsResampled);
        appearance.Add(IsOnWholePixels);
        appearance.AddIdentity(StepsWith);
        appearance.Add(IsMirroredBeyondEdges);
        if (OutlineAlpha > 0)
        {
            appearance.Add(OutlineColor);
            appearance.Add(OutlineWidth);
        }

        return true;
    }

    /// <summary>The texture that the picture shows whole, drawn as it is, with no rim made from it: it tells where it changed.</summary>
    private Texture? PaintedTexture =>
        _paintedOn is { WholeTexture: { } texture } && DrawMode == SpriteDrawMode.Simple && OutlineAlpha <= 0 ? texture : null;

    internal override int PixelsVersion => PaintedTexture?.Version ?? 0;

    // A texel shown smaller than this, in device pixels, may be drawn from a raster of the picture's size (TextureArtwork.ImageFor).
    private const float ShownSmall = 0.6f;

    /// <summary>
    /// Where the texture changed, on the canvas, with a pixel more than a texel's reach around it for the resampling, and a pixel for
    /// a picture put on whole pixels.
    /// </summary>
    internal override bool AddChangedPixelsIn(DrawView view, int sinceVersion, List<SKRectI> changed)
    {
        if (PaintedTexture is not { } texture || !texture.ChangedSince(sinceVersion, out var texels))
            return false;

        if (texels.IsEmpty)
            return true;

        var area = Area;
        var (across, down) = (area.Width / texture.Width, area.Height / texture.Height);
        var local = new SKRect(area.X + texels.Left * across, area.YMax - texels.Bottom * down, area.X + texels.Right * across,
            area.YMax - texels.Top * down);
        var placement = MatrixIn(view).PreConcat(SKMatrix.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1));
        var texel = placement.MapRect(SKRect.Create(0, 0, across, down));
        if (texel.Width < ShownSmall || texel.Height < ShownSmall)
        {
            // Shown at less than half its size, it is drawn from a raster of that size painted from all of its pixels.
            changed.Add(SKRectI.Ceiling(SKRect.Inflate(placement.MapRect(area.ToSkia()), 2, 2), outwards: true));
            return true;
        }

        var reach = MathF.Max(texel.Width, texel.Height) + 2;
        changed.Add(SKRectI.Ceiling(SKRect.Inflate(placement.MapRect(local), reach, reach), outwards: true));
        return true;
    }

    internal override void Foresee(DrawView view, bool whileAsleep = false)
    {
        if (Sprite is not { } sprite || DrawMode != SpriteDrawMode.Simple)
            return;

        // The raster's size follows from its placement in the view and its box, which its sprite, mirroring and mode decide.
        var (version, changes, last) = (Transform.Version, LookChanges, _foreseen);
        if (!ReferenceEquals(last.View, view) || last.Version != version || last.FacesCamera != FacesCamera || last.Changes != changes
            || !ReferenceEquals(last.Artwork, sprite.Artwork))
        {
            var placement = MatrixIn(view).PreConcat(SKMatrix.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1));
            last = _foreseen = (view, version, FacesCamera, changes, sprite.Artwork, SpriteDrawing.ForeseenPixels(placement, Area));
        }

        if (last.Pixels is { } pixels)
            RasterCache.Shared.Foresee(sprite.Artwork, pixels, onlyWithRoom: whileAsleep);
    }

    /// <summary>
    /// Paints on another thread the raster of a picture in view that was never drawn before, as the frame is about to draw it at its
    /// own size: the large pictures that a scene opens with, two backdrops and a panel, are painted side by side, not one after the other,
    /// and so are the small ones of a renderer drawn for the first time, which is drawn as one at rest (the first screen's letters).
    /// </summary>
    internal override void ForeseeFirstPaint(DrawView view)
    {
        if (Sprite is not { } sprite || ReferenceEquals(_firstForeseen, sprite.Artwork) || RasterCache.IsGlancing)
            return;

        _firstForeseen = sprite.Artwork;
        if (DrawMode == SpriteDrawMode.Simple && !IsResampled && !IsFigurePart && !view.Lens.IsPerspective)
        {
            var placement = MatrixIn(view).PreConcat(SKMatrix.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1));
            SpriteDrawing.ForeseeFirstPaint(sprite.Artwork, placement, Area, anySize: IsDrawnForTheFirstTime && !IsOnWholePixels);
        }
    }

    private SpriteDrawn DrawOutline(SKCanvas canvas, Sprite sprite, DrawView view)
    {
        var pixels = OutlineWidth * sprite.PixelsPerUnit;
        if (_halo is null || _halo.Source != sprite.Artwork || _halo.Width != pixels)
            _halo = new HaloArtwork(sprite.Artwork, pixels);

        var tint = OutlineColor.WithAlpha(OutlineColor.A * OutlineAlpha * Alpha);
        return canvas.DrawArtwork(_halo, Area.Expanded(OutlineWidth), new SpriteStyle(tint)
        {
            Tinted = _haloTinted, SamplesTurns = view.SamplesTurns,
        });
    }

    protected override void OnDestroy()
    {
        _tinted.Dispose();
        _haloTinted.Dispose();
    }
}
