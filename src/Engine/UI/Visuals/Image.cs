using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.UI;

/// <summary>Fills its rectangle with a sprite or, without one, with its plain colour.</summary>
public class Image : UiVisual, IMeasurable
{
    // A whole turn would be an empty arc.
    private const float LargestSweep = 359.99f;

    // The sprite's picture where it is a texture's, which may be painted on; any other keeps its version for good. A paint asks for
    // the version twice a frame for each image in view, and most images show a picture that never changes.
    private TextureArtwork? _texturePicture;

    public Sprite? Sprite
    {
        get;
        set
        {
            _texturePicture = value?.Artwork as TextureArtwork;
            SetLayoutValue(ref field, value);
        }
    }

    public SpriteDrawMode DrawMode { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => ChangeLook(ref field, value); }

    /// <summary>Rounds the plain colour that is shown without a sprite.</summary>
    public float CornerRadius { get; set => ChangeLook(ref field, value); }

    /// <summary>From 0 (full colour) to 1 (grey).</summary>
    public float Greyscale { get; set => ChangeLook(ref field, value); }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => ChangeLook(ref field, Maths.Clamp01(value)); } = 1;

    public FillDirection FillDirection { get; set => ChangeLook(ref field, value); }

    /// <summary>Fingers pass through where the sprite, stretched over the rectangle, is more transparent than this.</summary>
    public float MinimumTouchAlpha { get; set; }

    /// <summary>The sprite's own size in canvas units.</summary>
    public Vector2 NativeSize => Sprite?.Size * Sprite.DefaultPixelsPerUnit ?? Vector2.Zero;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            UiRect.Size = NativeSize;
    }

    public SizeWish Measure(Axis axis) => new(0, DrawMode == SpriteDrawMode.Simple ? NativeSize.Along(axis) : 0);

    protected override bool Covers(Vector2 local)
    {
        if (MinimumTouchAlpha <= 0 || Sprite is not { } sprite)
            return base.Covers(local);

        var pixel = sprite.Rect.PointAt((local - LocalBounds.Min) / LocalBounds.Size);
        return LocalBounds.Contains(local) && sprite.Texture.GetPixel((int)pixel.X, (int)pixel.Y).A >= MinimumTouchAlpha;
    }

    private protected override int PaintingInputs => _texturePicture?.Version ?? 0;

    internal override bool IsPlainVeil => Sprite is null && FillAmount >= 1 && CornerRadius <= 0;

    // Whether its picture was last drawn resampled, which a clip through it would change, as Skia resamples each row from where the
    // clip lets it begin: until it is drawn otherwise, it is drawn whole wherever a part repaints it.
    private bool _isDrawnResampled;

    protected override bool PaintsExactly => FillAmount >= 1 && (Sprite is not null || CornerRadius <= 0) && !_isDrawnResampled;

    protected override bool DescribePainting(ref Appearance appearance)
    {
        appearance.AddIdentity(Sprite);
        appearance.Add(Sprite?.Artwork.Version ?? 0);
        appearance.Add((int)DrawMode);
        appearance.Add(PreserveAspect);
        appearance.Add(CornerRadius);
        appearance.Add(Greyscale);
        appearance.Add(FillAmount);
        appearance.Add((int)FillDirection);
        return true;
    }

    protected override void Paint(SKCanvas canvas, Color color) => Paint(canvas, color, samplesTurns: false, camera: null);

    private protected override RendererDrawn PaintIn(SKCanvas canvas, Color color, DrawView view)
    {
        var (drawn, solid) = Paint(canvas, color, view.SamplesTurns, view.Camera);
        // A button at rest over land that scrolls keeps the middle of its picture where that hides all, as a picture does.
        if (!RasterCache.IsGlancing)
            Laid = (Painting.Current, view, null, solid);

        return drawn;
    }

    private (RendererDrawn Drawn, (RasterShape, SKPointI)? Solid) Paint(SKCanvas canvas, Color color, bool samplesTurns,
        Camera? camera)
    {
        var area = PictureArea();
        if (FillAmount < 1)
            ClipToFill(canvas, area);

        if (Sprite is null)
        {
            // A plain rectangle that keeps its corners square has its edges on whole pixels: Skia's antialiased edge comes out a shade
            // apart in the rows that a clip cuts it to, as a repaint's parts do a veil over the whole screen.
            var isSquare = CornerRadius <= 0 && SpriteDrawing.KeepsRectangles(canvas.TotalMatrix);
            using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = !isSquare };
            canvas.DrawRoundRect(area.ToSkia(), CornerRadius, CornerRadius, paint);
            return (default, null);
        }

        var unitsPerPixel = Sprite.DefaultPixelsPerUnit / Sprite.PixelsPerUnit;
        var (isStill, restsLater) = StaysPut(canvas, camera);
        var style = new SpriteStyle(color)
        {
            Mode = DrawMode, Greyscale = Greyscale, UnitsPerPixel = unitsPerPixel, IsStill = isStill, SamplesTurns = samplesTurns,
        };
        var drawn = SpriteDrawing.Draw(canvas, Sprite, area, style);
        if (!RasterCache.IsGlancing && _isDrawnResampled != drawn.IsResampled)
        {
            _isDrawnResampled = drawn.IsResampled;
            NoteNewCut();
        }

        return (RendererDrawn.Of(drawn).SettlingAlso(restsLater), FillAmount >= 1 && drawn.Laid is not null ? drawn.Solid : null);
    }

    private static void ClipToSector(SKCanvas canvas, Rect area, float degreesFromTop)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.Center.ToSkia());
        builder.ArcTo(Rect.FromCenter(area.Center, new Vector2(area.Size.Length())).ToSkia(), 90, degreesFromTop, false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private Rect PictureArea()
    {
        var area = UiRect.LocalRect;
        if (!PreserveAspect || Sprite is null)
            return area;

        var size = Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return new Rect(-size * UiRect.Pivot, size);
    }

    private void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            ClipToSector(canvas, area, FillAmount * (FillDirection == FillDirection.Clockwise ? -LargestSweep : LargestSweep));
            return;
        }

        var axis = FillDirection is FillDirection.Rightward or FillDirection.Leftward ? Axis.Horizontal : Axis.Vertical;
        var size = area.Size * Vector2.One.With(axis, FillAmount);
        var min = FillDirection is FillDirection.Rightward or FillDirection.Upward ? area.Min : area.Max - size;
        canvas.ClipRect(new Rect(min, size).ToSkia(), antialias: true);
    }
}

/// <summary>The way in which an <see cref="Image"/> appears as its fill amount grows; round fills start at the top.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,
    Clockwise,
    CounterClockwise,
}
