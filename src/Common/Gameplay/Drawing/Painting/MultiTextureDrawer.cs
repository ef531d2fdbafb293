/*
 * Paints strokes across a list of paint layers and follows how far the whole picture has come.
 * Init pairs renderers with colliders into layers and resets all progress. Each segment then
 * paints the layers that hold one of its ends, raises their events and finally checks the whole.
 * The counts come from PaintLayer, which counts a visible pixel only once, so going over it again
 * adds nothing.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Drawing.Painting;

public readonly record struct DrawTextureData(SceneObject DrawingObject, int X, int Y, Color Color);

/// <summary>Colours in a picture of several parts, inside their outlines, and tells when enough of it is done.</summary>
public sealed class MultiTextureDrawer : StrokeDrawer
{
    private readonly EventStream<DrawTextureData> _onDrawOnTexture = new();
    /// <summary>
    /// Layers that have reached CompletionRatio; each enters once, which keeps its event from being
    /// raised again.
    /// </summary>
    private readonly HashSet<PaintLayer> _completeLayers = [];
    private List<PaintLayer> _layers = [];
    private Pixels? _pattern;
    private bool _isHalfComplete;

    /// <summary>A fully transparent colour rubs the picture away, which counts as colouring it.</summary>
    public Color Color { get; set; } = Color.Black;

    public bool IsPattern { get; set; }

    /// <summary>In pixels of the sprites.</summary>
    public int Radius { get; set; } = 10;

    public float CompletionRatio { get; set; } = 0.9f;
    public float HalfCompletionRatio { get; set; } = 0.5f;

    /// <summary>Whether every part must reach the ratio on its own.</summary>
    public bool UseSegmentCompletion { get; set; }

    public bool IsComplete { get; private set; }
    public IReadOnlyList<PaintLayer> Layers => _layers;
    public Observable<DrawTextureData> OnDrawOnTexture => _onDrawOnTexture;
    public EngineEvent<SceneObject> OnDrawingProgress { get; } = new();
    public EngineEvent<SceneObject> OnDrawingSegmentComplete { get; } = new();
    public EngineEvent OnDrawingHalfComplete { get; } = new();
    public EngineEvent OnDrawingComplete { get; } = new();

    public void Init(SceneObject drawingParent) =>
        Init(drawingParent.GetAllInChildren<Collider>(), drawingParent.GetAllInChildren<SpriteRenderer>());

    /// <summary>Colliders and renderers pair up in order.</summary>
    public void Init(IEnumerable<Collider> colliders, IEnumerable<SpriteRenderer> renderers)
    {
        EndStroke();
        // Pairing stops at the shorter sequence, so surplus colliders or renderers are left out. A
        // layer takes the sprite its renderer shows now as the original, including paint from an
        // earlier Init.
        _layers = [.. renderers.Zip(colliders, (renderer, collider) => new PaintLayer(renderer, collider))];
        _completeLayers.Clear();
        IsComplete = _isHalfComplete = false;
    }

    public void SetMaskSprite(Sprite sprite) => _pattern = Pixels.Of(sprite);

    /// <summary>The outline of the first unfinished part, pulled towards its centre by a factor from 0 to 1.</summary>
    public Vector3[] GetIncompletePolygonPoints(float factor)
    {
        // Finished layers and those with another kind of collider are passed over.
        if (_layers.Except(_completeLayers).Select(layer => layer.Collider).OfType<PolygonCollider>().FirstOrDefault() is not { } polygon)
        {
            KorLogger.LogWarning(this, "No unfinished part with a polygon collider is left.");
            return [];
        }

        // Corners are stored relative to the collider, so its offset is added before they are
        // turned into world positions.
        var corners = polygon.Points.Select(point => polygon.Transform.TransformPoint((point + polygon.Offset).ToVector3()));
        return [.. corners.Select(corner => Vectors.Lerp(corner, polygon.Bounds.Center, factor))];
    }

    protected override bool Accepts(Vector3 point) => _layers.Any(layer => layer.Renderer != null && layer.Contains(point));

    protected override void DrawSegment(Vector3 from, Vector3 to)
    {
        // A handler may call Init and replace the list. The loop then goes on over the old one,
        // and the comparison below keeps old layers out of the new set of finished ones.
        var layers = _layers;
        foreach (var layer in layers.Where(layer => layer.Renderer != null && (layer.Contains(from) || layer.Contains(to))))
        {
            Paint(layer, from, to);
            OnDrawingProgress.Invoke(layer.Renderer.SceneObject);
            if (layers == _layers && layer.PaintedPixels >= layer.VisiblePixels * CompletionRatio && _completeLayers.Add(layer))
                OnDrawingSegmentComplete.Invoke(layer.Renderer.SceneObject);
        }

        CheckCompletion();
    }

    private void Paint(PaintLayer layer, Vector3 from, Vector3 to)
    {
        // Stamps a third of the radius apart overlap, so a pixel can come up, and be reported,
        // several times in a segment. Its colour is set, not blended, so repeats do not build up.
        foreach (var (x, y) in Stamps(layer.ToPixel(from), layer.ToPixel(to), Radius / 3f).SelectMany(stamp => layer.Disc(stamp, Radius)))
        {
            var color = IsPattern && _pattern is not null ? _pattern[x, y] : Color;
            if (layer.PaintInside(x, y, color))
                _onDrawOnTexture.OnNext(new DrawTextureData(layer.Renderer.SceneObject, x, y, color));
        }
    }

    private void CheckCompletion()
    {
        if (IsComplete || _layers.Count == 0)
            return;
        // Large parts weigh more: 1000 of 1000 pixels in one part and 0 of 100 in another give
        // 0.91, enough for a ratio of 0.9 unless each part must reach it.
        var share = (float)_layers.Sum(layer => layer.PaintedPixels) / _layers.Sum(layer => layer.VisiblePixels);
        if (UseSegmentCompletion ? _completeLayers.Count == _layers.Count : share >= CompletionRatio)
        {
            // Half is marked too, so a picture that jumps straight to complete does not report
            // half afterwards. Both are set before the event, so handlers see the finished state.
            IsComplete = _isHalfComplete = true;
            OnDrawingComplete.Invoke();
        }
        else if (!_isHalfComplete && share >= HalfCompletionRatio)
        {
            _isHalfComplete = true;
            OnDrawingHalfComplete.Invoke();
        }
    }
}
