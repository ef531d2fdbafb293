/*
 * Draws a texture over the whole rectangle by wrapping it in a sprite, made at the first paint
 * that needs it and then kept. Both ways of painting end in the private Paint, which draws nothing
 * while Texture is null.
 */
using Korvani.Engine.Drawing;
using SkiaSharp;

namespace Korvani.Engine.UI;

/// <summary>Fills its rectangle with a texture, such as a QR code or what a camera drew.</summary>
public sealed class TextureImage : UiVisual
{
    private Sprite? _sprite;

    public Texture? Texture
    {
        get;
        // Dropping the sprite makes the next paint wrap the new texture; a kept one would go on
        // showing the old.
        set => (field, _sprite) = (value, null);
    }

    protected override bool PaintsExactly => true;

    protected override bool DescribePainting(ref Appearance appearance)
    {
        appearance.AddIdentity(Texture);
        appearance.Add(Texture?.Version ?? 0);
        return true;
    }

    protected override void Paint(SKCanvas canvas, Color color) => Paint(canvas, color, samplesTurns: false);

    private protected override RendererDrawn PaintIn(SKCanvas canvas, Color color, DrawView view) =>
        Paint(canvas, color, view.SamplesTurns);

    private RendererDrawn Paint(SKCanvas canvas, Color color, bool samplesTurns) => Texture == null
        ? default
        : RendererDrawn.Of(SpriteDrawing.Draw(canvas, _sprite ??= Sprite.FromTexture(Texture), UiRect.LocalRect,
            new SpriteStyle(color) { SamplesTurns = samplesTurns }));
}
