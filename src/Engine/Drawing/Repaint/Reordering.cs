using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// The renderers found again in this paint, each with its place in the last paint's drawing order and in this one's, in this one's
/// order; and of them, those that changed places.
/// </summary>
internal sealed class Reordering
{
    // Scratch for the longest run, kept from one paint to the next to spare allocating it; nothing else reads it.
    private readonly List<int> _runEnds = [];
    private int[] _runBefore = [];
    private bool[] _keepsOrder = [];

    /// <summary>The renderers found again, by their place in the last paint and in this one.</summary>
    public StructList<Found> Known { get; } = new();

    /// <summary>
    /// Adds the pixels of the renderers that changed places in the drawing order to the parts: of all that were drawn before, those
    /// outside the longest run that kept its order, so that of two that traded places one at least is repainted where they overlap.
    /// What is drawn just before each renderer is part of its look, but a run that moves along with the renderer before it keeps that.
    /// </summary>
    public void AddReordered(StructList<Painted> painted, List<SKRectI> parts)
    {
        var count = Known.Count;
        var isInOrder = true;
        for (var i = 1; i < count && isInOrder; i++)
            isInOrder = Known[i].Earlier > Known[i - 1].Earlier;

        if (isInOrder)
            return;

        if (_runBefore.Length < count)
            (_runBefore, _keepsOrder) = (new int[count * 2], new bool[count * 2]);

        // The longest run of places that grow: the run of each length that ends on the smallest place, and the one before each.
        _runEnds.Clear();
        for (var i = 0; i < count; i++)
        {
            var (low, high) = (0, _runEnds.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = Known[_runEnds[middle]].Earlier < Known[i].Earlier ? (middle + 1, high) : (low, middle);
            }

            _runBefore[i] = low > 0 ? _runEnds[low - 1] : -1;
            if (low == _runEnds.Count)
                _runEnds.Add(i);
            else
                _runEnds[low] = i;
        }

        Array.Clear(_keepsOrder, 0, count);
        for (var i = _runEnds[^1]; i >= 0; i = _runBefore[i])
            _keepsOrder[i] = true;

        for (var i = 0; i < count; i++)
        {
            if (!_keepsOrder[i])
                painted[Known[i].Now].AddTo(parts);
        }
    }

    /// <summary>A renderer found again, by its place in the last paint and in this one.</summary>
    internal readonly record struct Found(int Earlier, int Now);
}
