using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>A scratch card: strokes whiten a greyscale, and a hidden picture shows through the cover as far as that is white.</summary>
public sealed class DrawingSurface : StrokeDrawer
{
    private readonly DistinctAsyncReactiveProperty<bool> _isDrawing = new();

    /// <summary>Its sprite is the cover, and gives the surface its size in pixels. The picture to reveal lies behind it.</summary>
    public required SpriteRenderer Cover { get; set; }

    public int BrushSize { get; set; } = 45;
    public float BrushSpacing { get; set; } = 8;
    public new IReadOnlyAsyncReactiveProperty<bool> IsDrawing => _isDrawing;
    public int Width => Layer.Texture.Width;
    public int Height => Layer.Texture.Height;

    /// <summary>The mean of the greyscale, from 0 to 1.</summary>
    internal float MeanGrey => Grey.Average();

    private PaintLayer Layer => field ??= new PaintLayer(Cover, null);
    private float[] Grey => field ??= new float[Width * Height];

    /// <summary>Fills a texture of the surface's size.</summary>
    public void GetCurrentGrayscaleNonAlloc(Texture texture)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(texture.Width * texture.Height, Grey.Length);
        var grey = Grey;
        texture.SetPixels(index => new Color(grey[index], grey[index], grey[index]));
    }

    /// <summary>Copies the greyscale, row by row from the bottom, into an array of <see cref="Width"/> times
    /// <see cref="Height"/>.</summary>
    public void CopyGrayscaleTo(float[] greys) => Grey.CopyTo(greys, 0);

    /// <summary>Starts over from a greyscale of any size.</summary>
    public void SetGrayscale(Texture texture) => SetGrayscale(GreysOf(texture, Width, Height));

    /// <summary>
    /// Starts working out on another thread what <see cref="SetGrayscale(Texture)"/> starts over from, for a game that knows it ahead: a
    /// cover as large as the screen took its greyscale and its pixels on the frame's thread longer than several frames. The texture must
    /// not change meanwhile.
    /// </summary>
    public PreparedGrayscale PrepareGrayscale(Texture texture)
    {
        var layer = Layer;
        return new PreparedGrayscale(Task.Run(() => Prepared(texture, layer)));
    }

    /// <summary>
    /// Starts over from a greyscale worked out ahead, showing the cover's pixels that were worked out with it; it waits for them if they
    /// are not done yet, as a frame waits for a picture painted ahead, so that the game goes on alike however fast the machine is.
    /// </summary>
    public void SetGrayscale(PreparedGrayscale prepared)
    {
        var (greys, cover) = prepared.Done;
        var grey = Grey;
        ArgumentOutOfRangeException.ThrowIfNotEqual(greys.Length, grey.Length);
        if (greys.AsSpan().SequenceEqual(grey))
            return;

        Layer.Show(cover, grey, greys);
        greys.CopyTo(grey, 0);
    }

    /// <summary>Starts over from a greyscale that <see cref="CopyGrayscaleTo"/> copied.</summary>
    public void SetGrayscale(ReadOnlySpan<float> greys)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(greys.Length, Grey.Length);
        var (width, grey) = (Width, Grey);
        for (var index = 0; index < greys.Length; index++)
        {
            if (greys[index] != grey[index])
                SetGreyIfOther(index % width, index / width, greys[index]);
        }
    }

    /// <summary>A greyscale of the surface's size read from a texture of any size, and the cover's pixels as they show it.</summary>
    private static (float[] Greys, byte[] Cover) Prepared(Texture texture, PaintLayer layer)
    {
        var (width, height) = (layer.Texture.Width, layer.Texture.Height);
        var greys = GreysOf(texture, width, height);
        return (greys, layer.Painted((x, y) => CoverAt(layer, x, y, greys[y * width + x])));
    }

    /// <summary>A greyscale of a size read from a texture of any size, row by row from the bottom.</summary>
    private static float[] GreysOf(Texture texture, int width, int height)
    {
        var greys = new float[width * height];
        var row = new Color[texture.Width];
        for (var y = 0; y < height; y++)
        {
            texture.GetPixels(0, y * texture.Height / height, texture.Width, 1, row);
            for (var x = 0; x < width; x++)
            {
                var pixel = row[x * texture.Width / width];
                greys[y * width + x] = pixel.R * pixel.A;
            }
        }

        return greys;
    }

    /// <summary>The cover shows the picture behind it as far as its grey is white.</summary>
    private static Color CoverAt(PaintLayer layer, int x, int y, float grey) => layer.OriginalAt(x, y).WithAlpha(1 - grey);

    protected override bool Accepts(Vector3 point) => Layer.Contains(point);

    protected override void OnStrokeStarted()
    {
        _isDrawing.Value = true;
        base.OnStrokeStarted();
    }

    protected override void OnStrokeEnded()
    {
        _isDrawing.Value = false;
        base.OnStrokeEnded();
    }

    protected override void DrawSegment(Vector3 from, Vector3 to)
    {
        var (radius, width, height) = (BrushSize / 2, Width, Height);
        foreach (var at in Stamps(Layer.ToPixel(from), Layer.ToPixel(to), BrushSpacing))
        {
            for (var y = Math.Max((int)at.Y - radius, 0); y < Math.Min((int)at.Y + radius + 1, height); y++)
            {
                for (var x = Math.Max((int)at.X - radius, 0); x < Math.Min((int)at.X + radius + 1, width); x++)
                {
                    if (at.IsNear(new Vector2(x, y), radius))
                        SetGreyIfOther(x, y, 1);
                }
            }
        }
    }

    /// <summary>
    /// A pixel already of that grey is left as it is: the cover shows each grey as it is, so only the pixels of another grey change
    /// (a stamp's are mostly those of the one before, and a new greyscale's mostly those of the old), where painting all of a cover as
    /// large as the screen takes longer than several frames.
    /// </summary>
    private void SetGreyIfOther(int x, int y, float grey)
    {
        ref var present = ref Grey[y * Width + x];
        if (present == grey)
            return;

        present = grey;
        Layer.PaintInside(x, y, CoverAt(Layer, x, y, grey));
    }
}

/// <summary>A greyscale of a surface's size and the cover's pixels as they show it, being worked out ahead on another thread.</summary>
public sealed class PreparedGrayscale
{
    private readonly Task<(float[] Greys, byte[] Cover)> _working;

    internal PreparedGrayscale(Task<(float[] Greys, byte[] Cover)> working) => _working = working;

    /// <summary>The greyscale and the cover's pixels, once they are done.</summary>
    internal (float[] Greys, byte[] Cover) Done => _working.GetAwaiter().GetResult();
}
