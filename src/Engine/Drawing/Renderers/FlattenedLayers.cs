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

    private Artwork? _artwork;
    private ulong _inside;

    // What a figure that follows its parts knows of them, and the pictures that it keeps beside the one that it shows; and what a
    // picture that turns in steps keeps beside its own. Each is made for its kind once it is drawn as one.
    private FigureParts? _parts;
    private FigureLeans? _leans;
    private TurningInSteps? _turning;

    /// <summary>The part that is kept, in local units. The object itself should not be rotated.</summary>
    public Rect Area { get; set; } = Camera.StandardView;

    public Color Color { get; set; } = Color.White;

    /// <summary>How it keeps its picture and follows what lies below it: still layers unless it says otherwise.</summary>
    public LayersKind Kind { get; set; }

    // Whether it is a figure that follows its parts, of any kind.
    private bool FollowsInside => Kind is LayersKind.Figure or LayersKind.FigureKeepingItsSize or LayersKind.FigureStandingInPlace
        or LayersKind.FigureInSizeSteps;

    // Whether it is a figure that keeps its size on the screen.
    internal bool KeepsItsSize => Kind is LayersKind.FigureKeepingItsSize or LayersKind.FigureStandingInPlace;
    private bool StandsInPlace => Kind == LayersKind.FigureStandingInPlace;
    private bool IsInSizeSteps => Kind == LayersKind.FigureInSizeSteps;
    private bool TurnsInSteps => Kind == LayersKind.TurnsInSteps;

    private FigureParts Parts => _parts ??= new FigureParts(this);
    private FigureLeans Leans => _leans ??= new FigureLeans(this);

    /// <summary>The look of the parts that the picture holds, of a figure that follows its parts.</summary>
    internal ulong Inside => _inside;

    /// <summary>The picture that is drawn, if it has been made.</summary>
    internal Artwork? PictureIfMade => _artwork;

    /// <summary>The picture that is drawn, made if need be.</summary>
    internal Artwork PictureNow => _artwork ??= Picture();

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
            return !FollowsInside || (!IsMasked && Parts.HoldsAny);
        }
    }

    private bool IsMasked => Parts.HasMask || Parts.HeldMasking is not { } held
        || (held != MaskInteraction.None && MaskInteraction != MaskInteraction.None && MaskInteraction != held);

    internal override MaskInteraction DrawnMasking =>
        MaskInteraction == MaskInteraction.None && FollowsInside && Flattens ? Parts.HeldMasking ?? MaskInteraction.None : MaskInteraction;

    /// <summary>
    /// Whether it draws all that lies below it; otherwise it draws only what it <see cref="Holds"/>, after the parts drawn before
    /// those and before the parts drawn after them.
    /// </summary>
    internal bool HoldsAll => !FollowsInside || Parts.HoldsAll;

    /// <summary>
    /// How often it followed its parts anew: while this stays the same, it holds the parts that it held, and none below it was switched
    /// on or off, so that what a list takes from below it by itself is what it took before.
    /// </summary>
    internal int Follows => _parts?.Follows ?? 0;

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
    internal bool Holds(Renderer renderer) => !FollowsInside || Parts.Holds(renderer);

    /// <summary>
    /// Whether a renderer below it that it does not hold, and that is drawn in its own sorting layer and order, is drawn after its
    /// picture. One in another order, drawn by itself, takes its place by its order, as it does in the picture.
    /// </summary>
    internal bool IsDrawnAfterPicture(Renderer renderer) => _parts?.IsDrawnAfterPicture(renderer) ?? false;

    public void Repaint()
    {
        // The next look at the parts makes the picture again, which a figure at rest would pass by.
        _parts?.Unrest();
        if (_artwork is not null)
            RasterCache.Shared.Forget(_artwork);

        _artwork = null;
        _turning?.LetGo();
        _leans?.LetGo();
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

        // Each new look of the parts is drawn from a picture of its own, but a picture's identity is told by a hash that two pictures
        // may share: the look itself is told as well.
        appearance.Add(_inside);
        appearance.AddIdentity(_artwork);
        appearance.Add(Color);
        appearance.Add(Area);
        return true;
    }

    protected override void Draw(SKCanvas canvas, DrawView view) => DrawOn(canvas, view);

    internal override RendererDrawn DrawOn(SKCanvas canvas, DrawView view)
    {
        Follow();
        _artwork ??= Picture();
        var style = new SpriteStyle(Color)
        {
            IsResampled = Kind is LayersKind.TurnsInSteps or LayersKind.Figure or LayersKind.FigureInSizeSteps,
            IsStill = KeepsItsSize, IsInSizeSteps = IsInSizeSteps, SamplesTurns = view.SamplesTurns,
        };
        SpriteDrawn drawn;
        var turn = SpriteDrawing.KeptTurn(canvas.TotalMatrix);
        var (stepped, settlesIn) = TurnsInSteps ? (_turning ??= new TurningInSteps(this)).Draw(canvas, turn, style)
            : (null, Settling.Final);
        if (stepped is { } inSteps)
            drawn = inSteps;
        else if (FollowsInside && turn is { } halfDegrees)
            drawn = Leans.DrawLeaned(canvas, halfDegrees, style);
        else
        {
            if (KeepsItsSize)
                Leans.NoteUpright(canvas.TotalMatrix);

            drawn = canvas.DrawArtwork(_artwork, Area, style);
            if (FollowsInside)
                Leans.PaintLeansAhead(canvas.TotalMatrix, SpriteDrawing.IsAxisAligned(canvas.TotalMatrix) ? 0 : null);
        }

        settlesIn = Settling.Sooner(settlesIn, drawn.SettlesIn);
        if (!RasterCache.IsGlancing)
        {
            _isDrawnResampled = drawn.IsResampled;
            _laid = (Painting.Current, MatrixIn(view), drawn.Laid, settlesIn);
            // A figure at rest over land that scrolls keeps the middle of its picture where that hides all, as a picture does.
            Laid = (Painting.Current, view, null, drawn.Laid is not null ? drawn.Solid : null);
        }

        return new RendererDrawn(drawn.Opaque, settlesIn);
    }

    // Where its picture was last laid on whole pixels in a frame that is shown, in which paint and at what placement; and when it is to
    // be looked at again, if its picture was not final.
    private (int Paint, SKMatrix Placement, (SKPointI Laid, SKPoint Shown)? At, int SettlesIn)? _laid;

    /// <summary>
    /// Where the picture was laid on whole pixels as it is placed now in the view, for the parts drawn apart over it to be laid as far
    /// from it (<see cref="Renderer.IsLaidOnFigure"/>), or null while it was resampled; and when the figure's picture is to be looked at
    /// again, which a part drawn meanwhile is too, so that it is laid against the figure once the figure is.
    /// </summary>
    internal ((SKPoint Shown, SKPointI Laid)? At, int SettlesIn) LaidIn(DrawView view)
    {
        // A figure that stands in its place is laid on the whole pixels nearest to where it lies, and the parts drawn by themselves with
        // it are laid so too, each by itself, without the figure laid first.
        if (StandsInPlace || _laid is not { } laid || laid.Placement != MatrixIn(view))
            return (null, Settling.Final);

        return (laid.At is { } at ? (at.Shown, at.Laid) : null, laid.SettlesIn);
    }

    /// <summary>Whether the picture has been drawn in this paint as it is placed now in the view, so that <see cref="LaidIn"/>
    /// tells where it lies; always, for one that stands in its place, whose parts need not know.</summary>
    internal bool IsDrawnAsPlacedIn(DrawView view) =>
        StandsInPlace || (_laid is { } laid && laid.Paint == Painting.Current && laid.Placement == MatrixIn(view));

    protected override void OnDestroy()
    {
        Repaint();
        _parts?.LetGo();
    }

    /// <summary>
    /// Follows the parts of a figure, once a paint: where the parts that its picture holds have changed, the picture is made anew, or
    /// taken from a pose that it held before, with the area that holds them.
    /// </summary>
    private void Follow()
    {
        if (!FollowsInside || Parts.IsFollowedInThisPaint)
            return;

        Leans.ForgetOldLeans(Time.FrameCount);
        if (Parts.Follow(_inside, _artwork is not null) is not { } held)
            return;

        var (inside, area) = held;

        var (earlier, earlierSize) = (_artwork, Area.Size);
        Leans.KeepLeansOf(inside);
        if (KeepsItsSize || IsInSizeSteps)
        {
            if (earlier is not null)
                Leans.KeepPose(_inside, Area, earlier);

            (_inside, Area) = (inside, (area ?? default).Expanded(InsideMargin));
            _artwork = Leans.TakePose(_inside, Area);
        }
        else
        {
            (_inside, Area) = (inside, (area ?? default).Expanded(InsideMargin));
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
    internal bool AreLeansRecordedAhead => FollowsInside && !IsInSizeSteps;

    private void PaintLayers(SKCanvas sheet) => PaintLayers(sheet, 0, Area);

    /// <summary>Paints the picture of an area, in local units, that lies turned by so many degrees,
    /// counterclockwise, in the object.</summary>
    internal void PaintLayers(SKCanvas sheet, float degrees, Rect area)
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
        // Masks act on the picture of a figure that follows its parts, not on the parts in it.
        var view = new DrawView(null, lens, sheet.DeviceClipBounds) { SamplesTurns = degrees != 0 };
        DrawList.Below(Transform, view, HoldsAll ? null : Holds, unmasked: FollowsInside).Draw(sheet);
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
}
