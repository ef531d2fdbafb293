using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A shape that reveals or hides renderers according to their <see cref="Renderer.MaskInteraction"/>; it is never seen itself.
/// Inside a sorting group it reaches only that group.
/// </summary>
public sealed class SpriteMask : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Limits the mask to renderers sorted after the back and up to and including the front.</summary>
    public bool HasCustomRange { get; set; }

    public string BackSortingLayer { get; set; } = SortingLayers.Default;
    public int BackSortingOrder { get; set; }
    public string FrontSortingLayer { get; set; } = SortingLayers.Default;
    public int FrontSortingOrder { get; set; }

    public override Rect LocalBounds => Sprite?.LocalRect ?? default;

    internal bool Reaches(long rank) =>
        !HasCustomRange
        || (rank > SortingLayers.Rank(BackSortingLayer, BackSortingOrder)
            && rank <= SortingLayers.Rank(FrontSortingLayer, FrontSortingOrder));

    protected override void Draw(SKCanvas canvas, DrawView view) => DrawOn(canvas, view);

    internal override RendererDrawn DrawOn(SKCanvas canvas, DrawView view) => Sprite is null ? default : new RendererDrawn(
        SettlesIn: SpriteDrawing.Draw(canvas, Sprite, Sprite.LocalRect, new SpriteStyle(Color.White) { SamplesTurns = view.SamplesTurns })
            .SettlesIn);
}
