using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The shape round what a raster shows, over which a turned picture is drawn (<see cref="SpriteDrawing"/>), found once for each
/// raster and kept with it.
/// </summary>
internal static class RasterCover
{
    /// <summary>
    /// The shape round what a raster shows, wide enough that sampling the raster anywhere outside it, between its texels, reads only
    /// transparent ones: a turned picture drawn over it alone shows the same pixels as drawn over its whole rectangle. A puff of smoke
    /// or a round thing fills less than half of its square, and each pixel of a turned picture costs several times an upright one's.
    /// Null where the raster's pixels cannot be read, or where the shape would spare little.
    /// </summary>
    internal static SKPath? Of(SKImage image)
    {
        if (Coverage.TryGetValue(image, out var known))
            return known.Path;

        var path = CoverOf(image);
        Coverage.AddOrUpdate(image, new Cover(path));
        return path;
    }

    private static SKPath? CoverOf(SKImage image)
    {
        // Rows are taken a few at a time, so that the shape has few corners; a texel is read by samples up to a texel away.
        const int rowsAtATime = 4;
        const float reach = 1.5f;
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4 || image.AlphaType == SKAlphaType.Opaque)
            return null;

        var (width, height) = (pixels.Width, pixels.Height);
        var spans = new (int Left, int Right)[height];
        var texels = pixels.GetPixelSpan<uint>();
        var alpha = pixels.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888 ? 24 : -1;
        if (alpha < 0)
            return null;

        for (var y = 0; y < height; y++)
        {
            var row = texels.Slice(y * pixels.RowBytes / 4, width);
            var (left, right) = (0, width - 1);
            while (left < width && row[left] >> alpha == 0)
                left++;

            while (right >= left && row[right] >> alpha == 0)
                right--;

            spans[y] = (left, right);
        }

        var bands = new List<(int Top, int Bottom, float From, float To)>();
        for (var top = 0; top < height; top += rowsAtATime)
        {
            var bottom = Math.Min(height, top + rowsAtATime);
            var (left, right) = (int.MaxValue, int.MinValue);
            for (var y = Math.Max(0, top - 1); y < Math.Min(height, bottom + 1); y++)
            {
                if (spans[y].Left <= spans[y].Right)
                    (left, right) = (Math.Min(left, spans[y].Left), Math.Max(right, spans[y].Right));
            }

            // A blank stretch between two parts is bridged narrowly, so that the shape stays one.
            if (left > right)
                (left, right) = (width / 2, width / 2);

            bands.Add((top, bottom, MathF.Max(0, left - reach - 0.5f), MathF.Min(width, right + reach + 1.5f)));
        }

        var (first, last) = (0, bands.Count - 1);
        while (first <= last && IsBlank(bands[first].Top, bands[first].Bottom))
            first++;

        while (last >= first && IsBlank(bands[last].Top, bands[last].Bottom))
            last--;

        var area = 0f;
        var (corners, rightSide) = (new List<SKPoint>(), new List<SKPoint>());
        for (var i = first; i <= last; i++)
        {
            var (top, bottom, from, to) = bands[i];
            corners.Add(new SKPoint(from, top));
            corners.Add(new SKPoint(from, bottom));
            rightSide.Add(new SKPoint(to, top));
            rightSide.Add(new SKPoint(to, bottom));
            area += (to - from) * (bottom - top);
        }

        if (area > 0.8f * width * height)
            return null;

        if (corners.Count == 0)
            return new SKPath();

        rightSide.Reverse();
        corners.AddRange(rightSide);
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. corners], true);
        return builder.Detach();

        // Whether the rows that a band's samples read are all blank.
        bool IsBlank(int top, int bottom)
        {
            for (var y = Math.Max(0, top - 1); y < Math.Min(height, bottom + 1); y++)
            {
                if (spans[y].Left <= spans[y].Right)
                    return false;
            }

            return true;
        }
    }

    // The shape round each raster drawn turned, found once for it.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<SKImage, Cover> Coverage = [];

    private sealed record Cover(SKPath? Path);
}
