using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>A region of a texture, shown as it is at the moment of drawing.</summary>
internal sealed class TextureArtwork(Texture texture, Rect region) : Artwork(new Vector2(region.Width, region.Height))
{
    private SKImage? _cutFrom;
    private SKImage? _cut;

    public override int Version => texture.Version;

    /// <summary>The texture, where the region is all of it: where its pixels changed is where the picture did.</summary>
    public Texture? WholeTexture => Size == new Vector2(texture.Width, texture.Height) ? texture : null;

    public override void Paint(SKCanvas canvas) => canvas.DrawImage(ImageFor(Size, false), SKRect.Create(Size.X, Size.Y), Skia.Smooth);

    public override SKImage ImageOfSize(int width, int height) => ImageFor(Size, mayBeExact: false);

    public override SKImage ImageFor(Vector2 devicePixels, bool mayBeExact)
    {
        var whole = texture.Image;
        if (Size == new Vector2(texture.Width, texture.Height))
            return whole;

        if (_cut is null || _cutFrom != whole)
        {
            _cut?.Dispose();
            _cut = whole.Subset(SKRectI.Round(SKRect.Create(region.X, texture.Height - region.YMax, region.Width, region.Height)));
            _cutFrom = whole;
        }

        return _cut;
    }
}
