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
    public void GetCurrentGrayscaleNonAlloc(Texture texture) =>
        texture.SetPixels(Array.ConvertAll(Grey, grey => new Color(grey, grey, grey)));

    /// <summary>Starts over from a greyscale of any size.</summary>
    public void SetGrayscale(Texture texture)
    {
        foreach (var (x, y) in Layer.Around(Vector2.Zero, Math.Max(Width, Height)))
        {
            var pixel = texture.GetPixel(x * texture.Width / Width, y * texture.Height / Height);
            SetGrey(x, y, pixel.R * pixel.A);
        }
    }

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
        foreach (var (x, y) in Stamps(Layer.ToPixel(from), Layer.ToPixel(to), BrushSpacing).SelectMany(at => Layer.Disc(at, BrushSize / 2)))
            SetGrey(x, y, 1);
    }

    private void SetGrey(int x, int y, float grey)
    {
        Grey[y * Width + x] = grey;
        Layer.PaintInside(x, y, Layer.OriginalAt(x, y).WithAlpha(1 - grey));
    }
}
