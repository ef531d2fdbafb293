namespace Korvani.Episodes.E7.MilktoothMayhem;

/// <summary>Remembers what was painted on a tooth, pixel by pixel, and copies it onto the same tooth in the view from outside.</summary>
public sealed class SpritePixelDeltaTracker : Behaviour
{
    private readonly Dictionary<(int X, int Y), Color> _pixelDataDictionary = [];

    public required SpriteRenderer ColoringRenderer { get; set; }

    public SpriteRenderer? DiffRenderer { get; set; }

    public SpriteRenderer? DiffRendererBottom { get; set; }

    public bool IsActive { get; set; } = true;

    public int PaintedPixels => _pixelDataDictionary.Count;

    public void OnSetPixelDelta(SceneObject painted, int x, int y, Color color)
    {
        if (IsActive)
            _pixelDataDictionary[(x, y)] = color;
    }

    /// <summary>A picture of the painted pixels alone, the rest transparent, with its pivot at the lower left.</summary>
    public void DrawToOutside()
    {
        if (!IsActive || ColoringRenderer.Sprite is not { } source)
            return;

        var (width, height) = (source.Texture.Width, source.Texture.Height);
        var texture = new Texture(width, height);
        texture.SetPixels(new Color[width * height]);
        foreach (var ((x, y), color) in _pixelDataDictionary)
            texture.SetPixel(x, y, color);

        var sprite = Sprite.FromTexture(texture, null, Vector2.Zero, width / source.LocalRect.Width)
            .WithName($"{source.Name} from outside");
        DiffRenderer?.Sprite = sprite;
        DiffRendererBottom?.Sprite = sprite;
    }
}
