using Korvani.Common.Services.Audio;
using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.Drawing.Painting;

/// <summary>Paints one sprite, inside its outline, with a shaped brush or a pattern. The last three strokes can be undone.</summary>
public sealed class CustomMaskTextureDrawer : StrokeDrawer
{
    private const int UndoSteps = 3;

    private readonly TextureUndoStack _history = new();
    // The pixels of the layer that the stroke has painted, one to each, row by row from the bottom.
    private bool[] _paintedInStroke = [];
    private PaintLayer? _layer;
    private Pixels? _brush;
    private Pixels? _pattern;
    private bool _isPattern;
    private float _maskAlpha = 1;

    public Color Color { get; set; } = Color.Black;

    /// <summary>In pixels of the sprite.</summary>
    public int BrushRadius { get; set; } = 50;

    public float TransparencyThreshold { get; set; } = 0.1f;

    /// <summary>How far, in world units, a stroke may leave the target before it ends.</summary>
    public float OutsideThreshold { get; set; } = 0.2f;

    /// <summary>Sounds during a stroke, with the clips of the chosen tool.</summary>
    public AudioPlayer? StrokeAudioPlayer { get; set; }

    public Collider? TargetCollider { get; private set; }

    /// <summary>What the strokes paint on now.</summary>
    public PaintLayer? Layer => _layer;

    /// <summary>Raised at the end of every stroke, before <see cref="StrokeDrawer.OnAfterDrawing"/>.</summary>
    public EngineEvent OnDrawingFirstStroke { get; } = new();

    public void Init(SceneObject drawingParent)
    {
        EndStroke();
        TargetCollider = drawingParent.GetInChildren<Collider>();
        _layer = drawingParent.GetInChildren<SpriteRenderer>() is { } renderer ? new PaintLayer(renderer, TargetCollider) : null;
        _history.Clear();
    }

    /// <summary>
    /// Reads ahead, on another thread, the picture that <see cref="Init"/> paints on under an object, or under a copy of it: its pixels
    /// take some twenty milliseconds to read for a picture as large as half the screen.
    /// </summary>
    public static void ReadAhead(SceneObject drawingParent) =>
        drawingParent.GetInChildren<SpriteRenderer>(includeInactive: true)?.Sprite?.ReadPixelsAhead();

    /// <summary>
    /// Paints on a layer that the caller keeps, such as one region of a picture with several: the layer's texture is painted in place,
    /// so binding it again for every stroke copies nothing.
    /// </summary>
    public void Bind(PaintLayer layer)
    {
        if (_layer == layer)
        {
            TargetCollider = layer.Collider;
            return;
        }

        EndStroke();
        _layer = layer;
        TargetCollider = layer.Collider;
        _history.Clear();
    }

    public void RemoveTargetCollider() => TargetCollider = null;

    /// <summary>A brush is cut from the middle of the mask; a pattern tool, and a tool without a mask, is round.</summary>
    public void InitializeMask(Sprite? maskSprite, bool isPattern, float maskAlpha, AudioPlayer? strokeAudioPlayer)
    {
        _brush = isPattern || maskSprite is null ? null : Pixels.Of(maskSprite);
        _isPattern = isPattern;
        _maskAlpha = maskAlpha;
        StrokeAudioPlayer?.AudioClips = strokeAudioPlayer?.AudioClips ?? [];
        StrokeAudioPlayer?.MixerGroup = strokeAudioPlayer?.MixerGroup;
    }

    public void SetMaskSprite(Sprite patternSprite) => _pattern = Pixels.Of(patternSprite);

    public void UndoLastChange() => _history.Undo();

    public async Task ForceStopDrawing(CancellationToken token, int frameCount = 1)
    {
        var couldDraw = CanDraw;
        CanDraw = false;
        EndStroke();
        try
        {
            await Wait.Frames(frameCount, token);
        }
        finally
        {
            CanDraw |= couldDraw;
        }
    }

    protected override bool Accepts(Vector3 point) =>
        _layer is not null && TargetCollider != null
        && (TargetCollider.Contains(point.XY())
            || (IsDrawing && TargetCollider.ClosestPoint(point.XY()).IsNear(point.XY(), OutsideThreshold)));

    protected override void OnStrokeStarted()
    {
        Array.Clear(_paintedInStroke);
        if (_layer is not null)
            _history.Save(_layer.Texture, UndoSteps);
        base.OnStrokeStarted();
    }

    protected override void OnStrokeEnded()
    {
        if (StrokeAudioPlayer is { IsPlaying: true })
            StrokeAudioPlayer.StopAudio();
        OnDrawingFirstStroke.Invoke();
        base.OnStrokeEnded();
    }

    protected override void DrawSegment(Vector3 from, Vector3 to)
    {
        if (_layer is not { } layer)
            return;
        if (StrokeAudioPlayer is { IsPlaying: false, AudioClipsCount: > 0 })
            StrokeAudioPlayer.PlayRandomAudio();

        // Each pixel takes paint once in a stroke, or a translucent brush would turn opaque where its stamps overlap. A stamp is some
        // ten thousand pixels, and a segment two or three of them: each is looked at in a plain loop, as enumerating them one by one,
        // each looked up in a set, took some ten milliseconds of every frame of a stroke.
        var (width, height) = (layer.Texture.Width, layer.Texture.Height);
        if (_paintedInStroke.Length != width * height)
            _paintedInStroke = new bool[width * height];
        var radius = _brush is { } brush ? Math.Min(BrushRadius, Math.Min(brush.Width, brush.Height) / 2) : BrushRadius;
        foreach (var stamp in Stamps(layer.ToPixel(from), layer.ToPixel(to), BrushRadius / 3f))
        {
            var (centerX, centerY) = ((int)stamp.X, (int)stamp.Y);
            for (var y = Math.Max(centerY - radius, 0); y < Math.Min(centerY + radius + 1, height); y++)
            {
                for (var x = Math.Max(centerX - radius, 0); x < Math.Min(centerX + radius + 1, width); x++)
                {
                    if (!_paintedInStroke[y * width + x] && Brushes(stamp, x, y))
                        PaintPixel(layer, x, y);
                }
            }
        }
    }

    /// <summary>Whether a stamp of the brush takes a pixel of its square: inside its disc, or where its mask shows.</summary>
    private bool Brushes(Vector2 stamp, int x, int y) => _brush is not { } brush
        ? stamp.IsNear(new Vector2(x, y), BrushRadius)
        : brush[x - (int)stamp.X + brush.Width / 2, y - (int)stamp.Y + brush.Height / 2].A > TransparencyThreshold;

    private void PaintPixel(PaintLayer layer, int x, int y)
    {
        _paintedInStroke[y * layer.Texture.Width + x] = true;
        var paint = _isPattern && _pattern is not null ? _pattern[x, y] : Color;
        layer.PaintInside(x, y, Color.Lerp(layer.Texture.GetPixel(x, y), paint, _maskAlpha * paint.A).WithAlpha(1));
    }
}
