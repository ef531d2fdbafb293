using Korvani.Common.Gameplay.Drawing.Painting;

namespace Korvani.Episodes.E11.PaintAClock;

/// <summary>
/// One clock to paint, with its own paint and undo history, which stay while the child paints another. Each painted part keeps one
/// texture, painted in place; the history keeps the parts as they were before each of the last strokes, in copies that it reuses.
/// </summary>
public sealed class PaintAClockDrawing : Behaviour
{
    /// <summary>How many strokes, or starts again, can be taken back.</summary>
    public const int HistoryCapacity = 10;

    private readonly TextureUndoStack _history = new();
    private readonly Dictionary<ColoringComponent, PaintLayer> _layers = [];

    /// <summary>The clock's place in the selection.</summary>
    public required Transform SelectionViewParent { get; set; }

    /// <summary>The paintable parts of the clock.</summary>
    public required IReadOnlyList<ColoringComponent> Regions { get; set; }

    /// <summary>What a finger taps to choose the clock; off while it is being painted.</summary>
    public Collider? SelectionCollider { get; set; }

    /// <summary>The clock was painted on; only such clocks go to the museum.</summary>
    [NotCopied]
    public bool ConfirmedDrawing { get; set; }

    public int HistoryCount => _history.Count;

    /// <summary>The layer that paint goes on for a part of this clock, made the first time it is asked for.</summary>
    public PaintLayer LayerOf(ColoringComponent region)
    {
        if (!_layers.TryGetValue(region, out var layer))
            _layers[region] = layer = new PaintLayer(region.ColoringRenderer, region.ColoringCollider);
        return layer;
    }

    public bool Owns(ColoringComponent region) => Regions.Contains(region);

    /// <summary>Under the parent, or back in the selection with none; the clock keeps its local place and
    /// takes the parent's size.</summary>
    public void SetParent(Transform? parent)
    {
        Transform.SetParent(parent ?? SelectionViewParent, keepWorldPlacement: false);
        Transform.LocalScale = Vector3.One;
        SelectionCollider?.Enabled = parent is null;
    }

    /// <summary>Keeps the part as it is before a stroke changes it.</summary>
    public void SaveBeforeStroke(PaintLayer layer) => _history.Save(layer.Texture, HistoryCapacity);

    /// <summary>Keeps every painted part as it is, as one step, before the clock is started again.</summary>
    public void SaveCurrentSprites() => _history.Save([.. _layers.Values.Select(layer => layer.Texture)], HistoryCapacity);

    public void UndoLastChanges() => _history.Undo();

    public void ResetDrawing()
    {
        foreach (var layer in _layers.Values)
            layer.Restore();
    }
}
