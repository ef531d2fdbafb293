using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// What a <see cref="FlattenedLayers"/> that turns in steps (<see cref="LayersKind.TurnsInSteps"/>) keeps beside its picture: since when
/// it has been shown, the copy of the upright raster that its turns are painted from, taken once for each picture, and the pictures of
/// the turns.
/// </summary>
internal sealed class TurningInSteps(FlattenedLayers layers)
{
    // The frame from which the picture has been shown since it was last painted anew, or -1.
    private int _shownSince = -1;

    private UprightCopy? _upright;
    private readonly Dictionary<int, TurnedPicture> _steps = [];

    /// <summary>
    /// Draws the picture upright or at a step of whole half degrees, nothing while it is not ready to be shown, and paints ahead the
    /// turns beside; null, with nothing drawn, where it is turned and there is no upright raster to paint the turn from yet. Beside
    /// it, when the picture is to be looked at again for all that its draw looked up, drawn or not.
    /// </summary>
    public (SpriteDrawn? Drawn, int SettlesIn) Draw(SKCanvas canvas, int? turn, in SpriteStyle style)
    {
        // Painted on other threads meanwhile, to be shown from the first frame that starts after its rasters are done.
        var (isReady, settlesIn) = IsReadyToShow(canvas.TotalMatrix, turn);
        if (!isReady)
            return (default(SpriteDrawn), settlesIn);

        // Upright, or at a step: the turns beside it are painted ahead from its upright raster, which a turn then finds there.
        SpriteDrawn drawn;
        if (turn is { } halfDegrees)
        {
            if (DrawStep(canvas, halfDegrees, style) is not { } step)
                return (null, settlesIn);

            drawn = step;
        }
        else
            drawn = canvas.DrawArtwork(layers.PictureNow, layers.Area, style);

        settlesIn = Settling.Sooner(Settling.Sooner(settlesIn, drawn.SettlesIn), PaintStepsBeside(canvas.TotalMatrix, turn ?? 0));
        return (drawn.SettlingAlso(settlesIn), settlesIn);
    }

    /// <summary>Lets go of the turns and of the copy of the upright raster, for a new picture.</summary>
    public void LetGo()
    {
        _shownSince = -1;
        foreach (var step in _steps.Values)
            RasterCache.Shared.Forget(step.Artwork);

        _steps.Clear();
        _upright?.LetGo();
        _upright = null;
    }

    /// <summary>
    /// Whether the picture is shown: once the raster that it is drawn from upright is painted, and that of its turn if it is turned. A
    /// new picture, as a photo that comes up with the friends in it, is shown from the first frame that starts after they are, painted
    /// on other threads: the photo was painted on the frames' thread in the frame in which the friends went in, some 15 to 50 ms. Once
    /// shown, it is drawn in every frame, and a turn not painted ahead is waited for: the picture is looked at again once it is there.
    /// </summary>
    private (bool IsReady, int SettlesIn) IsReadyToShow(in SKMatrix matrix, int? turn)
    {
        if (_shownSince >= 0)
            return (true, Settling.Final);

        var upright = turn is { } turned ? matrix.PreConcat(SKMatrix.CreateRotationDegrees(turned / 2f)) : matrix;
        var scale = new Vector2(MathF.Abs(upright.ScaleX), MathF.Abs(upright.ScaleY));
        var area = layers.Area;
        var (isKept, settlesIn) = RasterCache.Shared.KeptElsePainting(layers.PictureNow, new Vector2(area.Width, area.Height) * scale);
        if (isKept is false)
            return (false, settlesIn);

        if (turn is { } halfDegrees)
        {
            var (copy, copySettlesIn) = UprightFor(upright);
            settlesIn = Settling.Sooner(settlesIn, copySettlesIn);
            if (copy is not null)
            {
                var step = StepBy(halfDegrees, copy);
                var (isStepKept, stepSettlesIn) = RasterCache.Shared.KeptElsePainting(step.Artwork,
                    new Vector2(step.Area.Width, step.Area.Height) * scale);
                settlesIn = Settling.Sooner(settlesIn, stepSettlesIn);
                if (isStepKept is false)
                    return (false, settlesIn);
            }
        }

        if (!RasterCache.IsGlancing)
            _shownSince = Time.FrameCount;

        return (true, settlesIn);
    }

    /// <summary>
    /// Draws the picture at a turn of whole half degrees, upright from its raster with the turn painted in; null, with nothing drawn,
    /// while there is no upright raster to paint the turn from.
    /// </summary>
    private SpriteDrawn? DrawStep(SKCanvas canvas, int halfDegrees, in SpriteStyle style)
    {
        var upright = canvas.TotalMatrix.PreConcat(SKMatrix.CreateRotationDegrees(halfDegrees / 2f));
        var (copy, settlesIn) = UprightFor(upright);
        if (copy is null)
            return null;

        var step = StepBy(halfDegrees, copy);
        canvas.Concat(SKMatrix.CreateRotationDegrees(halfDegrees / 2f));
        return canvas.DrawArtwork(step.Artwork, step.Area, style with { IsStill = false }).SettlingAlso(settlesIn);
    }

    /// <summary>
    /// Paints ahead, on other threads, the turns beside the one that the picture is shown at; answers when the picture is to be looked
    /// at again for the upright raster, where this takes its copy.
    /// </summary>
    private int PaintStepsBeside(in SKMatrix matrix, int halfDegrees)
    {
        if (RasterCache.IsGlancing)
            return Settling.Final;

        var upright = matrix.PreConcat(SKMatrix.CreateRotationDegrees(halfDegrees / 2f));
        var (copy, settlesIn) = UprightFor(upright);
        if (copy is null)
            return settlesIn;

        var scale = new Vector2(MathF.Abs(upright.ScaleX) + MathF.Abs(upright.SkewX), MathF.Abs(upright.ScaleY) + MathF.Abs(upright.SkewY));
        foreach (var next in (ReadOnlySpan<int>)[halfDegrees - 1, halfDegrees + 1])
        {
            if (next == 0)
                continue;

            var step = StepBy(next, copy);
            RasterCache.Shared.Foresee(step.Artwork, new Vector2(step.Area.Width, step.Area.Height) * scale, isResampled: true);
        }

        return settlesIn;
    }

    /// <summary>
    /// The copy of the upright raster, taken at the size that an upright matrix shows the picture at if there is none yet; a glance
    /// takes only the copy that the shown frames took. The call that takes it answers when the picture is to be looked at again for the
    /// raster that it was taken from.
    /// </summary>
    private (UprightCopy? Copy, int SettlesIn) UprightFor(in SKMatrix upright)
    {
        if (_upright is not null || RasterCache.IsGlancing || layers.PictureIfMade is not { } artwork)
            return (_upright, Settling.Final);

        var area = layers.Area;
        var pixels = new Vector2(area.Width * MathF.Abs(upright.ScaleX), area.Height * MathF.Abs(upright.ScaleY));
        var (image, settlesIn) = RasterCache.Shared.Get(artwork, pixels, mayBeExact: false);
        using var raster = image.PeekPixels();
        return (_upright = new UprightCopy(SKImage.FromPixelCopy(raster), area), settlesIn);
    }

    /// <summary>The picture of a turn, painted from the copy of the upright raster, made if need be.</summary>
    private TurnedPicture StepBy(int halfDegrees, UprightCopy copy)
    {
        if (!_steps.TryGetValue(halfDegrees, out var step))
        {
            var degrees = halfDegrees / 2f;
            var area = SKMatrix.CreateRotationDegrees(-degrees).MapRect(layers.Area.ToSkia());
            var turned = new Rect(area.Left, area.Top, area.Width, area.Height);
            _steps[halfDegrees] = step =
                new TurnedPicture(new PaintedArtwork(Vector2.One, sheet => copy.PaintTurned(sheet, degrees, turned), isSpritePainter: true),
                    turned);
        }

        step.DrawnAt = Time.FrameCount;
        return step;
    }
}

/// <summary>
/// A picture of a flattened picture with a turn or lean painted in, the area that it fills once the turn is turned back, and when it
/// was drawn or asked for, when a shown frame last drew it, and since when it has been painted ahead without being drawn.
/// </summary>
internal sealed record TurnedPicture(PaintedArtwork Artwork, Rect Area)
{
    public int DrawnAt { get; set; }

    public int ShownAt { get; set; } = -1;

    public int ForeseenSince { get; set; } = -1;
}
