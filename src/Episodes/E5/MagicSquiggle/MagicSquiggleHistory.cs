/*
 * Copies the surface's grayscale each time drawing begins, and writes the newest copy back to undo
 * a stroke. MaxEntries buffers are made in OnStart and then move between the pool and the history,
 * so MaxEntries and DrawingSurface must be set before that. MagicSquiggleController calls Clear
 * between rounds and lets a round finish while UnclampedNumEntries is above zero.
 */
using Korvani.Common.Gameplay.Drawing.Painting;

namespace Korvani.Episodes.E5.MagicSquiggle;

/// <summary>The drawing before each of the round's last strokes, so that they can be taken back; and how many
/// strokes the round has.</summary>
public sealed class MagicSquiggleHistory : BaseBehaviour
{
    private readonly List<float[]> _history = [];
    private readonly List<float[]> _entryPool = [];

    public required DrawingSurface DrawingSurface { get; set; }
    public int MaxEntries { get; set; } = 3;

    /// <summary>
    /// How many strokes can be undone now. With MaxEntries at 3, five strokes give 3 here, 5
    /// unclamped and 5 in total; three undos then leave 0, 2 and 5.
    /// </summary>
    public DistinctAsyncReactiveProperty<int> NumEntries { get; } = new(0);

    /// <summary>The round's strokes less those taken back, however many the history keeps.</summary>
    public DistinctAsyncReactiveProperty<int> UnclampedNumEntries { get; } = new(0);

    /// <summary>The round's strokes; taking one back does not lower it.</summary>
    public DistinctAsyncReactiveProperty<int> TotalNumEntries { get; } = new(0);

    public void RestoreEntry()
    {
        if (_history is not [.., var newest])
            return;
        _history.RemoveAt(_history.Count - 1);
        _entryPool.Add(newest);
        DrawingSurface.SetGrayscale(newest);
        NumEntries.Value = _history.Count;
        UnclampedNumEntries.Value--;
    }

    public void Clear()
    {
        // The buffers go back to the pool before the list is emptied, or the next round would have
        // none to save into.
        for (var index = _history.Count - 1; index >= 0; index--)
            _entryPool.Add(_history[index]);
        _history.Clear();
        (NumEntries.Value, UnclampedNumEntries.Value, TotalNumEntries.Value) = (0, 0, 0);
    }

    protected override void OnStart()
    {
        if (_entryPool.Count > 0)
            throw new InvalidOperationException("_entryPool was already initialized.");
        for (var entry = 0; entry < MaxEntries; entry++)
            _entryPool.Add(new float[DrawingSurface.Width * DrawingSurface.Height]);
        DrawingSurface.IsDrawing.Subscribe(isDrawing =>
        {
            if (isDrawing)
                SaveEntry();
        }, Lifetime);
    }

    protected override void OnDestroy()
    {
        NumEntries.Dispose();
        UnclampedNumEntries.Dispose();
        TotalNumEntries.Dispose();
    }

    private void SaveEntry()
    {
        float[] entry;
        if (_entryPool is [var spare, ..])
        {
            _entryPool.RemoveAt(0);
            entry = spare;
        }
        else
        {
            // With no spare left, the oldest copy is given up and its buffer reused, which needs
            // MaxEntries to be at least 1.
            entry = _history[0];
            _history.RemoveAt(0);
        }

        DrawingSurface.CopyGrayscaleTo(entry);
        _history.Add(entry);
        UnclampedNumEntries.Value++;
        TotalNumEntries.Value++;
        NumEntries.Value = _history.Count;
    }
}
