using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Pixels that can be read and written: 8-bit RGBA, not premultiplied, row 0 at the bottom. Changes show at once.</summary>
public sealed class Texture : DataAsset
{
    private const int BytesPerPixel = 4;

    // What each byte of a pixel stands for, as Color.FromBytes works it out: looked up, for reading a picture as large as half the
    // screen divided four times for each of its pixels.
    private static readonly float[] Shares = SharesOfBytes();

    private Artwork? _unpainted;
    private Task<byte[]>? _painting;
    private bool _isPaintingShared;
    private byte[]? _bytes;
    private SKImage? _image;

    // The pixels premultiplied, as they are drawn, brought up to date only where they changed: a child's strokes change a few
    // hundred pixels of a picture as large as half the screen in a frame, and converting all of it again took milliseconds.
    private SKBitmap? _premultiplied;

    // Where the pixels changed since the last image was made, in image pixels (rows top first), and before that, the changes of
    // the last few images, each with the versions that it spans: a painter asks what changed since the version it last drew.
    private const int ChangesKept = 8;
    private SKRectI _changing;
    private int _changingSince;
    private readonly Queue<(int Since, int Until, SKRectI Area)> _changes = new();

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    /// <summary>Changes whenever a pixel is set or painted.</summary>
    internal int Version { get; private set; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The present pixels for drawing, valid until they next change.</summary>
    public SKImage Image => _image ??= Premultiplied();

    /// <summary>
    /// Whether the pixels that changed since the version given are known, and where they lie, in image pixels with the top row first:
    /// empty if none did. A version older than the few images last made is not known.
    /// </summary>
    internal bool ChangedSince(int version, out SKRectI area)
    {
        area = SKRectI.Empty;
        if (version >= Version)
            return true;

        area = _changing;
        if (version >= _changingSince)
            return true;

        if (_changes.Count == 0 || _changes.Peek().Since > version)
            return false;

        foreach (var (_, until, changed) in _changes)
        {
            if (until > version)
                area = Union(area, changed);
        }

        return true;
    }

    private static SKRectI Union(SKRectI one, SKRectI other) =>
        one.IsEmpty ? other : other.IsEmpty ? one : SKRectI.Union(one, other);

    private SKRectI Whole => new(0, 0, Width, Height);

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    // Rows are kept top first, as Skia and PNG want them.
    private byte[] Bytes
    {
        get
        {
            if (_painting is { } painting)
            {
                // The pixels painted elsewhere, copied if an encoding on another thread may still read them.
                _painting = null;
                _bytes = _isPaintingShared ? painting.Result.ToArray() : painting.Result;
            }

            _bytes ??= new byte[Width * Height * BytesPerPixel];
            if (_unpainted is { } artwork)
            {
                using var image = artwork.Rasterise(Width, Height);
                Load(image);
            }

            return _bytes;
        }
    }

    /// <summary>
    /// A texture of what was recorded, painted on another thread from now on: drawing a camera's view into a large texture takes
    /// longer than a frame. Its pixels are waited for when they are first needed, and an encoding of them waits elsewhere.
    /// </summary>
    internal static Texture PaintedElsewhere(int width, int height, SKPicture recording)
    {
        var texture = new Texture(width, height);
        var info = texture.Info;
        texture._painting = Task.Run(() =>
        {
            using (recording)
            using (var surface = SKSurface.Create(new SKImageInfo(width, height)))
            {
                surface.Canvas.Clear();
                surface.Canvas.DrawPicture(recording);
                using var image = surface.Snapshot();
                var bytes = new byte[width * height * BytesPerPixel];
                Read(image, info, bytes);
                return bytes;
            }
        });
        return texture;
    }

    /// <summary>
    /// Paints a reading of a picture on another thread from now on, for the frame that first needs its pixels to take them at once;
    /// they are waited for if they are not done by then. Reading a picture as large as the screen took some twenty milliseconds.
    /// </summary>
    internal void PaintAhead()
    {
        if (_unpainted is not { PaintsOnAnyThread: true } artwork || _bytes is not null)
            return;

        var (width, height, info) = (Width, Height, Info);
        _unpainted = null;
        _painting = Task.Run(() =>
        {
            using var image = artwork.Rasterise(width, height);
            var bytes = new byte[width * height * BytesPerPixel];
            Read(image, info, bytes);
            return bytes;
        });
    }

    /// <summary>Decodes a PNG or JPEG file's content; null when it is no whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Info, texture.Bytes) == SKCodecResult.Success ? texture : null;
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Info, Bytes);
        return Encode(image);
    }

    /// <summary>The same file as <see cref="EncodePng"/>, of the pixels as they are now, encoded on another thread.</summary>
    public Task<byte[]> EncodePngElsewhere()
    {
        if (_painting is { } painting)
        {
            _isPaintingShared = true;
            var info = Info;
            return painting.ContinueWith(
                done =>
                {
                    using var painted = SKImage.FromPixelCopy(info, done.Result);
                    return Encode(painted);
                },
                TaskScheduler.Default);
        }

        var image = SKImage.FromPixelCopy(Info, Bytes);
        return Task.Run(() =>
        {
            using (image)
                return Encode(image);
        });
    }

    private static byte[] Encode(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Coordinates beyond the edge read the edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Bytes.AsSpan(IndexOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)), BytesPerPixel);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>Coordinates beyond the edge are ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= Width || (uint)y >= Height)
            return;

        var pixel = Bytes.AsSpan(IndexOf(x, y), BytesPerPixel);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = color.ToBytes();
        DropImage(new SKRectI(x, Height - 1 - y, x + 1, Height - y));
    }

    /// <summary>
    /// Sets a run of pixels in one row to a colour, as setting each of them would; those beyond the edge are ignored. A brush's stroke
    /// sets a few thousand pixels in a frame, and setting them one at a time took tens of milliseconds.
    /// </summary>
    public void SetPixels(int x, int y, int count, Color color)
    {
        var (from, to) = (Math.Max(x, 0), Math.Min(x + count, Width));
        if ((uint)y >= Height || from >= to)
            return;

        var bytes = Bytes;
        Write(bytes, IndexOf(from, y), color);
        var row = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan(IndexOf(from, y), (to - from) * BytesPerPixel));
        row.Fill(row[0]);
        DropImage(new SKRectI(from, Height - 1 - y, to, Height - y));
    }

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>A block of pixels, row by row from the bottom; coordinates beyond the edge read the edge.</summary>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        var colors = new Color[width * height];
        GetPixels(x, y, width, height, colors);
        return colors;
    }

    /// <summary>A block of pixels into a span of its size, row by row from the bottom; coordinates beyond the edge read the edge.</summary>
    public void GetPixels(int x, int y, int width, int height, Span<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, width * height);
        var bytes = Bytes;
        for (var row = 0; row < height; row++)
        {
            var line = IndexOf(0, Math.Clamp(y + row, 0, Height - 1));
            var read = colors.Slice(row * width, width);
            for (var column = 0; column < read.Length; column++)
            {
                var at = line + Math.Clamp(x + column, 0, Width - 1) * BytesPerPixel;
                read[column] = new Color(Shares[bytes[at]], Shares[bytes[at + 1]], Shares[bytes[at + 2]], Shares[bytes[at + 3]]);
            }
        }
    }

    public void SetPixels(ReadOnlySpan<Color> colors) => SetPixels(0, 0, Width, Height, colors);

    /// <summary>A block of pixels, row by row from the bottom; coordinates beyond the edge are ignored.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, width * height);
        var bytes = Bytes;
        for (var row = 0; row < height; row++)
        {
            if ((uint)(y + row) >= Height)
                continue;

            var line = IndexOf(0, y + row);
            for (var column = 0; column < width; column++)
            {
                if ((uint)(x + column) < Width)
                    Write(bytes, line + (x + column) * BytesPerPixel, colors[row * width + column]);
            }
        }

        DropImage(SKRectI.Intersect(Whole, new SKRectI(x, Height - y - height, x + width, Height - y)));
    }

    /// <summary>
    /// Sets whole rows from bytes, four to a pixel (red, green, blue and alpha, not premultiplied, as <see cref="Color.ToBytes"/> gives
    /// them), row by row from the bottom row given: pixels worked out on another thread are copied in without a conversion on this one.
    /// </summary>
    public void SetRows(int y, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, Width * height * BytesPerPixel);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(y + height, Height);
        var (bytes, rowBytes) = (Bytes, Width * BytesPerPixel);
        for (var row = 0; row < height; row++)
            rgba.Slice(row * rowBytes, rowBytes).CopyTo(bytes.AsSpan(IndexOf(0, y + row), rowBytes));

        DropImage(SKRectI.Intersect(Whole, new SKRectI(0, Height - y - height, Width, Height - y)));
    }

    /// <summary>
    /// Sets every pixel to the colour given for its index, row by row from the bottom, as <see cref="SetPixels(ReadOnlySpan{Color})"/>
    /// does with an array of them, without one: a texture as large as a screen would need some 15 MB.
    /// </summary>
    public void SetPixels(Func<int, Color> colorAt)
    {
        var bytes = Bytes;
        for (var row = 0; row < Height; row++)
        {
            var line = IndexOf(0, row);
            for (var column = 0; column < Width; column++)
                Write(bytes, line + column * BytesPerPixel, colorAt(row * Width + column));
        }

        DropImage(Whole);
    }

    private static float[] SharesOfBytes()
    {
        var shares = new float[256];
        for (var value = 0; value < shares.Length; value++)
            shares[value] = value / 255f;

        return shares;
    }

    private static void Write(byte[] bytes, int at, Color color) =>
        (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = color.ToBytes();

    public void Fill(Color color)
    {
        SetPixel(0, Height - 1, color);
        var pixels = MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());
        pixels.Fill(pixels[0]);
        DropImage(Whole);
    }

    /// <summary>Paints over the present pixels on a canvas whose origin is the top left, y down.</summary>
    public void Paint(Action<SKCanvas> painter) =>
        Paint(painter, overPresent: _bytes is not null || _unpainted is not null || _painting is not null);

    /// <summary>Paints on a transparent canvas whose origin is the top left, y down, and takes what is painted
    /// for all the pixels.</summary>
    public void PaintAnew(Action<SKCanvas> painter) => Paint(painter, overPresent: false);

    /// <summary>Takes over the pixels of a texture of the same size, without allocating.</summary>
    public void CopyFrom(Texture source)
    {
        if (source.Width != Width || source.Height != Height)
            throw new ArgumentException($"A {source.Width}x{source.Height} texture cannot be copied into a {Width}x{Height} one.",
                nameof(source));
        if (ReferenceEquals(source, this))
            return;
        _unpainted = null;
        _ = Bytes;
        source.Bytes.CopyTo(_bytes!, 0);
        DropImage(Whole);
    }

    public Texture Clone() =>
        new(Width, Height) { Name = Name, _unpainted = _unpainted, _bytes = _painting is null ? _bytes?.ToArray() : Bytes.ToArray() };

    internal static Texture FromArtwork(Artwork artwork, string name) =>
        new(RasterCache.WholePixels(artwork.Size.X), RasterCache.WholePixels(artwork.Size.Y)) { Name = name, _unpainted = artwork };

    /// <summary>
    /// A texture as large as a screen holds several megabytes, so the present pixels are drawn first only where there are any, and what
    /// is painted is read straight into them: a snapshot of a child's picture took tens of milliseconds in copies alone.
    /// </summary>
    private void Paint(Action<SKCanvas> painter, bool overPresent)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        if (overPresent)
            surface.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default);
        else
            surface.Canvas.Clear();

        painter(surface.Canvas);
        using var image = surface.Snapshot();
        Load(image);
    }

    private void Load(SKImage image)
    {
        (_unpainted, _painting) = (null, null);
        Read(image, Info, _bytes ??= new byte[Width * Height * BytesPerPixel]);
        DropImage(Whole);
    }

    private static void Read(SKImage image, SKImageInfo info, byte[] bytes)
    {
        var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            image.ReadPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes);
        }
        finally
        {
            pinned.Free();
        }
    }

    /// <summary>
    /// An image of the pixels premultiplied, converted again only where they changed since the last one; it is a copy, for a
    /// recording of a frame may draw it on another thread while these pixels change.
    /// </summary>
    private SKImage Premultiplied()
    {
        var bytes = Bytes;
        var changed = _changing;
        if (_premultiplied is null)
        {
            _premultiplied = new SKBitmap(new SKImageInfo(Width, Height));
            changed = Whole;
        }

        if (!changed.IsEmpty)
        {
            var pinned = GCHandle.Alloc(bytes, GCHandleType.Pinned);
            try
            {
                var start = pinned.AddrOfPinnedObject() + (changed.Top * Width + changed.Left) * BytesPerPixel;
                using var straight = new SKPixmap(Info.WithSize(changed.Width, changed.Height), start, Info.RowBytes);
                using var all = _premultiplied.PeekPixels();
                using var target = all.ExtractSubset(changed);
                if (target is null || !straight.ReadPixels(target))
                    throw new InvalidOperationException($"Cannot convert the pixels of a {Width}x{Height} texture.");
            }
            finally
            {
                pinned.Free();
            }
        }

        _changes.Enqueue((_changingSince, Version, _changing));
        while (_changes.Count > ChangesKept)
            _changes.Dequeue();

        (_changingSince, _changing) = (Version, SKRectI.Empty);
        return SKImage.FromPixelCopy(_premultiplied.Info, _premultiplied.GetPixels(), _premultiplied.RowBytes);
    }

    private int IndexOf(int x, int y) => ((Height - 1 - y) * Width + x) * BytesPerPixel;

    private void DropImage(SKRectI changed)
    {
        Version++;
        _changing = Union(_changing, changed);
        _image?.Dispose();
        _image = null;
    }
}
