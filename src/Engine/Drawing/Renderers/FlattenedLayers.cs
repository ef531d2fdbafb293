using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Draws everything below its object as one image, painted once for each window size: for the still layers of a backdrop.
/// The whole may move, fade and be sorted like a sprite; after changing anything inside it, call <see cref="Repaint"/>.
/// </summary>
public sealed class FlattenedLayers : Renderer, ITinted
{
    private Artwork? _artwork;

    /// <summary>The part that is kept, in local units. The object itself should not be rotated.</summary>
    public Rect Area { get; set; } = Camera.StandardView;

    public Color Color { get; set; } = Color.White;

    public override Rect LocalBounds => Area;

    public void Repaint()
    {
        if (_artwork is not null)
            RasterCache.Shared.Forget(_artwork);

        _artwork = null;
    }

    internal override bool IsCutExactly(in SKMatrix placement) => SpriteDrawing.KeepsRectangles(placement);

    protected override bool Describe(ref Appearance appearance)
    {
        appearance.AddIdentity(_artwork);
        appearance.Add(Color);
        appearance.Add(Area);
        return true;
    }

    protected override void Draw(SKCanvas canvas, DrawView view)
    {
        _artwork ??= new PaintedArtwork(Vector2.One, PaintLayers);
        canvas.DrawArtwork(_artwork, Area, new SpriteStyle(Color));
    }

    protected override void OnDestroy() => Repaint();

    private void PaintLayers(SKCanvas sheet)
    {
        sheet.ResetMatrix();
        var size = new Vector2(Area.Width, Area.Height) * Transform.LossyScale.XY();
        var lens = new Lens(Transform.TransformPoint(Area.Center.ToVector3()), Transform.Rotation, size);
        DrawList.Below(Transform, new DrawView(null, lens, sheet.DeviceClipBounds)).Draw(sheet);
    }
}
