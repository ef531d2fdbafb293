using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Resamples the raster of a picture's rounded size to one of its size steps, bilinearly, at most twice as small. Only the pixels of each
/// row that the source's pixels not empty reach are worked out, and the rest are left empty: about half of the pixels of a ride's tree
/// steps lie empty around its crown and trunk, which Skia resampled too, since it steps along a row from where the clip lets it begin,
/// so that a row begun elsewhere comes out a shade apart in some pixels. Each pixel here is worked out alone, from the two columns and
/// the two rows of the source around the point that it maps to, so every pixel comes out as when the whole is resampled. A source kept
/// without its empty rim is resampled where it lies in the whole, with no copy of the whole laid back for it.
/// </summary>
public static class StepResampler
{
    // The weights of the two rows, in 64ths, and of the two columns, in 128ths: a channel of two rows weighed fits in the 16 bits that
    // the processor's instructions that multiply bytes and add them in pairs give, and the four texels weighed in 32.
    private const int RowWeightBits = 6;
    private const int RowWeight = 1 << RowWeightBits;
    private const int ColumnWeightBits = 7;
    private const int ColumnWeight = 1 << ColumnWeightBits;

    // Per thread, to spare allocations: the column and weight of each pixel of a row, and the two source rows blended.
    [ThreadStatic]
    private static int[]? _columns;

    [ThreadStatic]
    private static int[]? _weights;

    [ThreadStatic]
    private static short[]? _blended;

    [ThreadStatic]
    private static uint[]? _empty;

    [ThreadStatic]
    private static (int First, int Last)[]? _shown;

    [ThreadStatic]
    private static (int Top, int Weight, int First, int Last)[]? _rows;

    /// <summary>Resamples the raster over pixels of the step's size, all of which it sets.</summary>
    public static void Resample(SKPixmap destination, SKImage source) =>
        Resample(destination, source, SKRectI.Create(source.Width, source.Height), new SKSizeI(source.Width, source.Height));

    /// <summary>
    /// Resamples a raster kept without its empty rim, which lies at <paramref name="part"/> of a whole raster of so many pixels, as
    /// the whole, over pixels of the step's size, all of which it sets.
    /// </summary>
    public static void Resample(SKPixmap destination, SKImage source, SKRectI part, SKSizeI whole)
    {
        using var reach = destination.BytesPerPixel == 4 && destination.RowBytes % 4 == 0
            ? ReachOf(source, part, whole, destination.Width, destination.Height, destination.ColorType) : null;
        if (reach is null)
            ResampleBySkia(destination, source, part, whole);
        else
            reach.ResampleOnto(destination, SKRectI.Create(destination.Width, destination.Height));
    }

    /// <summary>
    /// What a step of so many pixels takes from a raster kept without its empty rim, which lies at <paramref name="part"/> of a whole
    /// raster of so many pixels, to be resampled by <see cref="StepReach.ResampleOnto"/>: the pixels of each row that the source reaches,
    /// and where the pixels not empty lie; null for a source that Skia resamples (over twice as large, or of other pixels). It holds
    /// what is kept for the thread, and is valid until the next is made on it.
    /// </summary>
    public static StepReach? ReachOf(SKImage source, SKRectI part, SKSizeI whole, int width, int height, SKColorType colors)
    {
        var pixels = RasterHalves.IsShownSmall(whole.Width, width) ? null : source.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4 || pixels.RowBytes % 4 != 0 || pixels.ColorType != colors)
        {
            pixels?.Dispose();
            return null;
        }

        var columns = Sized(ref _columns, width).AsSpan(0, width);
        var weights = Sized(ref _weights, width).AsSpan(0, width);
        for (var x = 0; x < width; x++)
        {
            var (column, weight) = Texel(x, width, whole.Width, ColumnWeight);
            // Both weights in one, the first column's below the second's, as the row is resampled two texels at a time.
            (columns[x], weights[x]) = (column, (ColumnWeight - weight) | (weight << 16));
        }

        var from = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var fromStride = pixels.RowBytes / 4;
        // Where each row of the source shows, in columns of the whole, looked for once: a row is read for two or three of the step's.
        var shown = Sized(ref _shown, part.Height).AsSpan(0, part.Height);
        for (var y = 0; y < part.Height; y++)
        {
            var sourceRow = from.Slice(y * fromStride, part.Width);
            var first = sourceRow.IndexOfAnyExcept(0u);
            shown[y] = first < 0 ? (int.MaxValue, -1) : (part.Left + first, part.Left + sourceRow.LastIndexOfAnyExcept(0u));
        }

        var rows = Sized(ref _rows, height).AsSpan(0, height);
        for (var y = 0; y < height; y++)
        {
            var (top, weight) = Texel(y, height, whole.Height, RowWeight);
            var reach = Reach(Shown(shown, part, top), Shown(shown, part, Math.Min(top + 1, whole.Height - 1)), columns);
            rows[y] = (top, weight, reach?.First ?? 0, reach?.Last ?? 0);
        }

        return new StepReach(pixels, part, whole, width, height);

        static (int First, int Last) Shown(ReadOnlySpan<(int First, int Last)> shown, SKRectI part, int y) =>
            y >= part.Top && y < part.Bottom ? shown[y - part.Top] : (int.MaxValue, -1);
    }

    /// <summary>
    /// What a step takes from its source, made by <see cref="ReachOf"/>: for each of its rows, the source's row above the point that
    /// its pixels map to, the weight of the one below, and the pixels from the first to before the last that may show.
    /// </summary>
    public sealed class StepReach(SKPixmap source, SKRectI part, SKSizeI whole, int width, int height) : IDisposable
    {
        private SKRectI? _shown;

        /// <summary>
        /// The part of the step that holds every pixel not wholly empty, empty where none does: the pixels at the ends of each row's reach
        /// are worked out alone, as the row works them out, until one is not empty.
        /// </summary>
        public SKRectI Shown => _shown ??= FindShown();

        /// <summary>
        /// Resamples the pixels of the step within a part of it onto pixels as large as that part, each as it comes out when the whole
        /// step is resampled, and sets every pixel there.
        /// </summary>
        public void ResampleOnto(SKPixmap destination, SKRectI within)
        {
            var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
            var to = MemoryMarshal.Cast<byte, uint>(destination.GetPixelSpan());
            var (fromStride, toStride) = (source.RowBytes / 4, destination.RowBytes / 4);
            var columns = _columns!.AsSpan(within.Left, within.Width);
            var weights = _weights!.AsSpan(within.Left, within.Width);
            var blended = Sized(ref _blended, 4 * (whole.Width + 1));
            for (var y = within.Top; y < within.Bottom; y++)
            {
                var row = to.Slice((y - within.Top) * toStride, within.Width);
                var (top, weight, reachFirst, reachLast) = _rows![y];
                var (first, last) = (Math.Max(reachFirst, within.Left) - within.Left, Math.Min(reachLast, within.Right) - within.Left);
                if (first >= last)
                {
                    row.Clear();
                    continue;
                }

                row[..first].Clear();
                row[last..].Clear();
                var above = SourceRow(from, fromStride, part, top);
                var below = SourceRow(from, fromStride, part, Math.Min(top + 1, whole.Height - 1));
                Blend(above, below, weight, part.Left, (columns[first], Math.Min(columns[last - 1] + 2, whole.Width)), whole.Width,
                    blended);
                Resample(blended, columns, weights, first, last, row);
            }
        }

        public void Dispose() => source.Dispose();

        /// <summary>
        /// The first and last rows that hold a pixel not empty, and between them the columns: a row is looked at from the end of its
        /// reach only as far as the columns found so far, so that mostly a pixel or two at the ends of a few rows is worked out.
        /// </summary>
        private SKRectI FindShown()
        {
            var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
            var rows = _rows!;
            var top = 0;
            while (top < height && FirstShown(from, top, rows[top].First, rows[top].Last) < 0)
                top++;
            if (top == height)
                return SKRectI.Empty;

            var bottom = height;
            while (FirstShown(from, bottom - 1, rows[bottom - 1].First, rows[bottom - 1].Last) < 0)
                bottom--;

            var (left, right) = (width, 0);
            for (var y = top; y < bottom; y++)
            {
                var (first, last) = (rows[y].First, rows[y].Last);
                if (first < left && FirstShown(from, y, first, Math.Min(left, last)) is >= 0 and var shown)
                    left = shown;
                if (last > right && LastShown(from, y, Math.Max(right, first), last) is >= 0 and var end)
                    right = end + 1;
            }

            return new SKRectI(left, top, right, bottom);
        }

        /// <summary>The first pixel of a row from one to before another that is not empty, or -1.</summary>
        private int FirstShown(ReadOnlySpan<uint> from, int y, int first, int last)
        {
            for (var x = first; x < last; x++)
            {
                if (Pixel(from, x, y) != 0)
                    return x;
            }

            return -1;
        }

        /// <summary>The last pixel of a row from one to before another that is not empty, or -1.</summary>
        private int LastShown(ReadOnlySpan<uint> from, int y, int first, int last)
        {
            for (var x = last - 1; x >= first; x--)
            {
                if (Pixel(from, x, y) != 0)
                    return x;
            }

            return -1;
        }

        /// <summary>One pixel of the step, worked out as its row works it out: its two source rows blended, then its two columns.</summary>
        private uint Pixel(ReadOnlySpan<uint> from, int x, int y)
        {
            const int bits = RowWeightBits + ColumnWeightBits;
            var (top, weight, _, _) = _rows![y];
            var below = Math.Min(top + 1, whole.Height - 1);
            var (column, columnWeights) = (_columns![x], _weights![x]);
            var next = Math.Min(column + 1, whole.Width - 1);
            var (one, other) = (columnWeights & 0xFFFF, columnWeights >> 16);
            var (upperLeft, upperRight) = (TexelOf(from, column, top), TexelOf(from, next, top));
            var (lowerLeft, lowerRight) = (TexelOf(from, column, below), TexelOf(from, next, below));
            var pixel = 0u;
            for (var shift = 0; shift < 32; shift += 8)
            {
                var first = Channel(upperLeft, shift) * (RowWeight - weight) + Channel(lowerLeft, shift) * weight;
                var second = Channel(upperRight, shift) * (RowWeight - weight) + Channel(lowerRight, shift) * weight;
                pixel |= (uint)((first * one + second * other + (1 << (bits - 1))) >> bits) << shift;
            }

            return pixel;

            static int Channel(uint texel, int shift) => (int)((texel >> shift) & 0xFF);
        }

        /// <summary>A texel of the whole, empty beyond the part kept.</summary>
        private uint TexelOf(ReadOnlySpan<uint> from, int x, int y) => x >= part.Left && x < part.Right && y >= part.Top && y < part.Bottom
            ? from[(y - part.Top) * (source.RowBytes / 4) + x - part.Left]
            : 0;

        // A row of the whole above or below the part is empty.
        private static ReadOnlySpan<uint> SourceRow(ReadOnlySpan<uint> from, int stride, SKRectI part, int y) =>
            y >= part.Top && y < part.Bottom ? from.Slice((y - part.Top) * stride, part.Width)
                : Sized(ref _empty, part.Width).AsSpan(0, part.Width);
    }

    /// <summary>
    /// Resamples with Skia, as a raster over twice as large through its halves, whose steps are all resampled so, laid back whole first
    /// where it was kept without its empty rim.
    /// </summary>
    private static void ResampleBySkia(SKPixmap destination, SKImage source, SKRectI part, SKSizeI whole)
    {
        using var bitmap = new SKBitmap();
        if (!bitmap.InstallPixels(destination))
            throw new InvalidOperationException($"Cannot resample onto {destination.Width}×{destination.Height} pixels.");

        using var laidBack = part.Size == whole && part.Location == default ? null : EmptyRim.LaidBack(whole, source, part);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var size = new Vector2(destination.Width, destination.Height);
        RasterHalves.Draw(canvas, laidBack ?? source, SKRect.Create(size.X, size.Y), size, paint: null);
    }

    /// <summary>The texel before the point that a pixel's middle maps to along an axis, and the weight of the one after it.</summary>
    private static (int Texel, int Weight) Texel(int pixel, int pixels, int texels, int whole)
    {
        var at = (pixel + 0.5) * texels / pixels - 0.5;
        if (at <= 0)
            return (0, 0);

        var texel = (int)at;
        if (texel >= texels - 1)
            return (texels - 1, 0);

        return (texel, (int)Math.Round((at - texel) * whole));
    }

    /// <summary>
    /// The pixels of a row that may show, from the first to the one after the last: those whose two columns reach a pixel not empty of
    /// either source row, given by the first and last column of each that shows; or none.
    /// </summary>
    private static (int First, int Last)? Reach((int First, int Last) above, (int First, int Last) below, ReadOnlySpan<int> columns)
    {
        var (shownFirst, shownLast) = (Math.Min(above.First, below.First), Math.Max(above.Last, below.Last));
        if (shownLast < 0)
            return null;

        // The columns grow along the row: the first pixel whose second column reaches the first that shows, and the first past the
        // last whose first column lies at or before the last that shows.
        var first = FirstFrom(columns, shownFirst - 1);
        var last = FirstFrom(columns, shownLast + 1);
        return first < last ? (first, last) : null;

        static int FirstFrom(ReadOnlySpan<int> columns, int column)
        {
            var (low, high) = (0, columns.Length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (columns[middle] < column)
                    low = middle + 1;
                else
                    high = middle;
            }

            return low;
        }
    }

    /// <summary>
    /// The two rows, which begin at a column of the whole, blended by the weight of the lower, from one column of the whole to before
    /// another, each channel in 64ths, empty beyond the rows; the last column of the whole is also laid beyond it, so that a pixel at
    /// the right edge reads it as its second.
    /// </summary>
    private static void Blend(ReadOnlySpan<uint> above, ReadOnlySpan<uint> below, int weight, int left, (int From, int To) columns,
        int wholeWidth, short[] blended)
    {
        var (from, to) = columns;
        var (start, end) = (Math.Max(from, left), Math.Min(to, left + above.Length));
        blended.AsSpan(4 * from, 4 * Math.Max(0, Math.Min(to, start) - from)).Clear();
        if (end < to)
            blended.AsSpan(4 * Math.Max(end, from), 4 * (to - Math.Max(end, from))).Clear();

        if (start < end)
            Blend(above[(start - left)..(end - left)], below[(start - left)..(end - left)], weight, blended.AsSpan(4 * start));

        if (to == wholeWidth)
            Array.Copy(blended, 4 * (to - 1), blended, 4 * to, 4);
    }

    /// <summary>The two rows blended by the weight of the lower, each channel in 64ths.</summary>
    private static void Blend(ReadOnlySpan<uint> above, ReadOnlySpan<uint> below, int weight, Span<short> blended)
    {
        var (upper, lower) = (RowWeight - weight, weight);
        var (x, to) = (0, above.Length);
        if (Ssse3.IsSupported)
        {
            // Each byte of the upper row beside that of the lower, weighed and summed in one.
            var weights = Vector128.Create((byte)upper, (byte)lower, (byte)upper, (byte)lower, (byte)upper, (byte)lower, (byte)upper,
                (byte)lower, (byte)upper, (byte)lower, (byte)upper, (byte)lower, (byte)upper, (byte)lower, (byte)upper, (byte)lower)
                .AsSByte();
            ref var one = ref Unsafe.As<uint, byte>(ref MemoryMarshal.GetReference(above));
            ref var other = ref Unsafe.As<uint, byte>(ref MemoryMarshal.GetReference(below));
            ref var into = ref Unsafe.As<short, byte>(ref MemoryMarshal.GetReference(blended));
            for (; x + 4 <= to; x += 4)
            {
                var upperBytes = Unsafe.ReadUnaligned<Vector128<byte>>(ref Unsafe.Add(ref one, 4 * x));
                var lowerBytes = Unsafe.ReadUnaligned<Vector128<byte>>(ref Unsafe.Add(ref other, 4 * x));
                var low = Ssse3.MultiplyAddAdjacent(Sse2.UnpackLow(upperBytes, lowerBytes), weights);
                var high = Ssse3.MultiplyAddAdjacent(Sse2.UnpackHigh(upperBytes, lowerBytes), weights);
                Unsafe.WriteUnaligned(ref Unsafe.Add(ref into, 8 * x), low);
                Unsafe.WriteUnaligned(ref Unsafe.Add(ref into, 8 * x + 16), high);
            }
        }

        for (; x < to; x++)
        {
            var (one, other) = (above[x], below[x]);
            for (var channel = 0; channel < 4; channel++)
            {
                var shift = 8 * channel;
                blended[4 * x + channel] = (short)(((one >> shift) & 0xFF) * upper + ((other >> shift) & 0xFF) * lower);
            }
        }
    }

    /// <summary>The pixels of a row from the first to before the last, each from its two columns of the blended rows.</summary>
    private static void Resample(short[] blended, ReadOnlySpan<int> columns, ReadOnlySpan<int> weights, int first, int last,
        Span<uint> row)
    {
        const int bits = RowWeightBits + ColumnWeightBits;
        const int rounding = 1 << (bits - 1);
        var x = first;
        if (Ssse3.IsSupported)
        {
            // The two texels' channels side by side, b of one beside b of the other and so on, each pair weighed and summed in one.
            var beside = Vector128.Create((byte)0, 1, 8, 9, 2, 3, 10, 11, 4, 5, 12, 13, 6, 7, 14, 15);
            var half = Vector128.Create(rounding);
            ref var texels = ref Unsafe.As<short, byte>(ref MemoryMarshal.GetArrayDataReference(blended));
            ref var into = ref Unsafe.As<uint, byte>(ref MemoryMarshal.GetReference(row));
            for (; x + 2 <= last; x += 2)
            {
                var one = Ssse3.Shuffle(Unsafe.ReadUnaligned<Vector128<byte>>(ref Unsafe.Add(ref texels, 8 * columns[x])), beside);
                var other = Ssse3.Shuffle(Unsafe.ReadUnaligned<Vector128<byte>>(ref Unsafe.Add(ref texels, 8 * columns[x + 1])), beside);
                var sums = Sse2.ShiftRightArithmetic(
                    Sse2.MultiplyAddAdjacent(one.AsInt16(), Vector128.Create(weights[x]).AsInt16()) + half, bits);
                var others = Sse2.ShiftRightArithmetic(
                    Sse2.MultiplyAddAdjacent(other.AsInt16(), Vector128.Create(weights[x + 1]).AsInt16()) + half, bits);
                var words = Sse2.PackSignedSaturate(sums, others);
                Unsafe.WriteUnaligned(ref Unsafe.Add(ref into, 4 * x), Sse2.PackUnsignedSaturate(words, words).AsUInt64().ToScalar());
            }
        }

        for (; x < last; x++)
        {
            var (at, one, other) = (4 * columns[x], weights[x] & 0xFFFF, weights[x] >> 16);
            var pixel = 0u;
            for (var channel = 0; channel < 4; channel++)
            {
                var sum = blended[at + channel] * one + blended[at + 4 + channel] * other;
                pixel |= (uint)((sum + rounding) >> bits) << (8 * channel);
            }

            row[x] = pixel;
        }
    }

    private static T[] Sized<T>(ref T[]? kept, int length)
    {
        if (kept is null || kept.Length < length)
            kept = new T[length];

        return kept;
    }
}
