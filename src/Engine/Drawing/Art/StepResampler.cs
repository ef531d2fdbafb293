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

    /// <summary>Resamples the raster over pixels of the step's size, all of which it sets.</summary>
    public static void Resample(SKPixmap destination, SKImage source) =>
        Resample(destination, source, SKRectI.Create(source.Width, source.Height), new SKSizeI(source.Width, source.Height));

    /// <summary>
    /// Resamples a raster kept without its empty rim, which lies at <paramref name="part"/> of a whole raster of so many pixels, as
    /// the whole, over pixels of the step's size, all of which it sets.
    /// </summary>
    public static void Resample(SKPixmap destination, SKImage source, SKRectI part, SKSizeI whole)
    {
        using var pixels = RasterHalves.IsShownSmall(whole.Width, destination.Width) ? null : source.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4 || destination.BytesPerPixel != 4 || pixels.RowBytes % 4 != 0
            || destination.RowBytes % 4 != 0 || pixels.ColorType != destination.ColorType)
        {
            ResampleBySkia(destination, source, part, whole);
            return;
        }

        var (width, height) = (destination.Width, destination.Height);
        var columns = Sized(ref _columns, width).AsSpan(0, width);
        var weights = Sized(ref _weights, width).AsSpan(0, width);
        for (var x = 0; x < width; x++)
        {
            var (column, weight) = Texel(x, width, whole.Width, ColumnWeight);
            // Both weights in one, the first column's below the second's, as the row is resampled two texels at a time.
            (columns[x], weights[x]) = (column, (ColumnWeight - weight) | (weight << 16));
        }

        var from = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(destination.GetPixelSpan());
        var (fromStride, toStride) = (pixels.RowBytes / 4, destination.RowBytes / 4);
        var blended = Sized(ref _blended, 4 * (whole.Width + 1));
        // Where each row of the source shows, in columns of the whole, looked for once: a row is read for two or three of the step's.
        var shown = Sized(ref _shown, part.Height).AsSpan(0, part.Height);
        for (var y = 0; y < part.Height; y++)
        {
            var sourceRow = from.Slice(y * fromStride, part.Width);
            var first = sourceRow.IndexOfAnyExcept(0u);
            shown[y] = first < 0 ? (int.MaxValue, -1) : (part.Left + first, part.Left + sourceRow.LastIndexOfAnyExcept(0u));
        }

        for (var y = 0; y < height; y++)
        {
            var row = to.Slice(y * toStride, width);
            var (top, weight) = Texel(y, height, whole.Height, RowWeight);
            var above = SourceRow(from, fromStride, part, top);
            var below = SourceRow(from, fromStride, part, Math.Min(top + 1, whole.Height - 1));
            if (Reach(Shown(shown, part, top), Shown(shown, part, Math.Min(top + 1, whole.Height - 1)), columns) is not var (first, last))
            {
                row.Clear();
                continue;
            }

            row[..first].Clear();
            row[last..].Clear();
            Blend(above, below, weight, part.Left, (columns[first], Math.Min(columns[last - 1] + 2, whole.Width)), whole.Width, blended);
            Resample(blended, columns, weights, first, last, row);
        }

        // A row of the whole above or below the part is empty.
        static ReadOnlySpan<uint> SourceRow(ReadOnlySpan<uint> from, int stride, SKRectI part, int y) => y >= part.Top && y < part.Bottom
            ? from.Slice((y - part.Top) * stride, part.Width) : Sized(ref _empty, part.Width).AsSpan(0, part.Width);

        static (int First, int Last) Shown(ReadOnlySpan<(int First, int Last)> shown, SKRectI part, int y) =>
            y >= part.Top && y < part.Bottom ? shown[y - part.Top] : (int.MaxValue, -1);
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
