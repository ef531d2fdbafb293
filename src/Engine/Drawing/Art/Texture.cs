using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>Pixels that can be read and written: 8-bit RGBA, not premultiplied, row 0 at the bottom. Changes show at once.</summary>
public sealed class Texture : DataAsset
{
    private const int BytesPerPixel = 4;

    private Artwork? _unpainted;
    private byte[]? _bytes;
    private SKImage? _image;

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

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    // Rows are kept top first, as Skia and PNG want them.
    private byte[] Bytes
    {
        get
        {
            _bytes ??= new byte[Width * Height * BytesPerPixel];
            if (_unpainted is { } artwork)
            {
                using var image = artwork.Rasterise(Width, Height);
                Load(image);
            }

            return _bytes;
        }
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
        DropImage();
    }

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>A block of pixels, row by row from the bottom.</summary>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = GetPixel(x + i % width, y + i / width);

        return colors;
    }

    public void SetPixels(ReadOnlySpan<Color> colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, width * height);
        for (var i = 0; i < colors.Length; i++)
            SetPixel(x + i % width, y + i / width, colors[i]);
    }

    public void Fill(Color color)
    {
        SetPixel(0, Height - 1, color);
        var pixels = MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());
        pixels.Fill(pixels[0]);
    }

    /// <summary>Paints over the present pixels on a canvas whose origin is the top left, y down.</summary>
    public void Paint(Action<SKCanvas> painter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default);
        painter(surface.Canvas);
        using var image = surface.Snapshot();
        Load(image);
    }

    /// <summary>Takes over the pixels of a texture of the same size, without allocating.</summary>
    public void CopyFrom(Texture source)
    {
        if (source.Width != Width || source.Height != Height)
            throw new ArgumentException($"A {source.Width}x{source.Height} texture cannot be copied into a {Width}x{Height} one.", nameof(source));
        if (ReferenceEquals(source, this))
            return;
        _unpainted = null;
        source.Bytes.CopyTo(_bytes ??= new byte[Width * Height * BytesPerPixel], 0);
        DropImage();
    }

    public Texture Clone() => new(Width, Height) { Name = Name, _unpainted = _unpainted, _bytes = _bytes?.ToArray() };

    internal static Texture FromArtwork(Artwork artwork, string name) =>
        new(RasterCache.WholePixels(artwork.Size.X), RasterCache.WholePixels(artwork.Size.Y)) { Name = name, _unpainted = artwork };

    private void Load(SKImage image)
    {
        _unpainted = null;
        using var bitmap = new SKBitmap(Info);
        image.ReadPixels(Info, bitmap.GetPixels());
        bitmap.GetPixelSpan().CopyTo(Bytes);
        DropImage();
    }

    private SKImage Premultiplied()
    {
        using var straight = SKImage.FromPixelCopy(Info, Bytes);
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height));
        straight.ReadPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private int IndexOf(int x, int y) => ((Height - 1 - y) * Width + x) * BytesPerPixel;

    private void DropImage()
    {
        Version++;
        _image?.Dispose();
        _image = null;
    }
}
