using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// A region of a texture, shown as it is at the moment of drawing: from the texture's own pixels, or, where it is shown at less than
/// half its size, as a photo in an album is, from a raster of about the size shown, painted from halves of those pixels.
/// </summary>
internal sealed class TextureArtwork(Texture texture, Rect region) : Artwork(new Vector2(region.Width, region.Height))
{
    private SKImage? _cutFrom;
    private SKImage? _cut;

    // The pixels that the rasters of the picture shown small are painted from, for the texture's image that they were copied from:
    // one picture of them for all sprites of the texture, as the photos at the top of a safari and in its album are.
    private static readonly ConditionalWeakTable<SKImage, Shrunk> ShrunkOf = [];
    private (SKImage From, Shrunk Artwork)? _shrunk;

    public override int Version => texture.Version;

    /// <summary>The texture, where the region is all of it: where its pixels changed is where the picture did.</summary>
    public Texture? WholeTexture => Size == new Vector2(texture.Width, texture.Height) ? texture : null;

    public override void Paint(SKCanvas canvas) => canvas.DrawImage(Pixels(), SKRect.Create(Size.X, Size.Y), Skia.Smooth);

    public override Served ImageOfSize(int width, int height, out SKRectI part, Vector2? shape = null)
    {
        part = SKRectI.Create(width, height);
        return new Served(Pixels());
    }

    // A texture is laid as it is, at every size.
    internal override StepSource? SourceOfLargeStep(int width, int height, Vector2 shape) => null;

    /// <summary>
    /// The texture's own pixels, or a raster of about the size shown where that is less than half the texture's: Skia samples a
    /// texture shown so small from its mipmaps in every frame, several times slower than it draws a raster near its size, and the
    /// four photos of an album that grew took some 3-8 ms of each frame of its growth.
    /// </summary>
    public override Served ImageFor(Vector2 devicePixels, bool mayBeExact)
    {
        var pixels = Pixels();
        if (!RasterHalves.IsShownSmall(pixels.Width, devicePixels.X) || pixels.Width < 2 || pixels.Height < 2)
            return new Served(pixels);

        if (_shrunk is not { } shrunk || shrunk.From != pixels)
        {
            LetGoOfShrunk();
            _shrunk = shrunk =
                (pixels, ShrunkOf.GetValue(pixels, static image => new Shrunk(image, new Vector2(image.Width, image.Height))));
        }

        // Drawn from the raster of its rounded size, resampled: one that came to rest at its exact size would be repainted once more
        // as it settled, as the photos of an album are some twenty frames after it opened.
        return RasterCache.Shared.Get(shrunk.Artwork, devicePixels, mayBeExact: false);
    }

    private SKImage Pixels()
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

    private void LetGoOfShrunk()
    {
        if (_shrunk is not { } shrunk)
            return;

        RasterCache.Shared.Forget(shrunk.Artwork);
        shrunk.Artwork.LetGo();
        _shrunk = null;
    }

    /// <summary>
    /// The picture of a texture as its pixels were when it was first shown small, painted on any thread from halves of them: the
    /// texture's own image goes when its pixels change. Once let go, as when they have changed, it paints nothing more.
    /// </summary>
    private sealed class Shrunk(SKImage pixels, Vector2 size) : Artwork(size)
    {
        private readonly Lock _gate = new();

        // Halves of the pixels, each texel the mean of four, the first made at once from the texture's image, which stays no longer
        // than its pixels do: a raster is painted from the smallest that is at least its size, resampled along the rows, where
        // sampling the pixels through Skia's mipmaps took some 5 ms for a photo of the album, as much again as drawing it in a frame.
        private readonly SKImage _half = RasterHalves.HalfOf(pixels);
        private readonly List<SKImage> _halves = [];
        private bool _isLetGo;

        public override bool PaintsOnAnyThread => true;

        public override void Paint(SKCanvas canvas)
        {
            lock (_gate)
            {
                if (_isLetGo)
                    return;

                var shown = Size * new Vector2(MathF.Abs(canvas.TotalMatrix.ScaleX), MathF.Abs(canvas.TotalMatrix.ScaleY));
                canvas.DrawImage(RasterHalves.Nearest(_halves, _half, shown), SKRect.Create(Size.X, Size.Y), Skia.Smooth);
            }
        }

        public void LetGo()
        {
            lock (_gate)
            {
                _isLetGo = true;
                _half.Dispose();
                foreach (var half in _halves)
                    half.Dispose();

                _halves.Clear();
            }
        }
    }
}
