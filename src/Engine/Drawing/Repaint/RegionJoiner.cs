using SkiaSharp;

namespace Korvani.Engine.Drawing;

/// <summary>
/// Joins many rectangles into one region in pairs, then pairs of pairs, so that each joining takes two regions of about the same
/// size: joined one by one, each rectangle is joined to all before it, and the parts round the shape of a round picture at rest over
/// land that scrolls, a few hundred, cost a frame more to join than to draw. The regions it joins on are kept for the next joining.
/// </summary>
internal sealed class RegionJoiner : IDisposable
{
    // The regions of the joining, each of so many rectangles, fewer up the stack: two alike in size are joined as the second comes.
    private readonly List<SKRegion> _stack = [];
    private readonly List<int> _sizes = [];

    public void Begin() => _sizes.Clear();

    public void Add(SKRectI rect)
    {
        if (_stack.Count == _sizes.Count)
            _stack.Add(new SKRegion());

        _stack[_sizes.Count].SetRect(rect);
        _sizes.Add(1);
        while (_sizes.Count >= 2 && _sizes[^1] >= _sizes[^2])
        {
            var top = _sizes.Count - 1;
            _stack[top - 1].Op(_stack[top], SKRegionOperation.Union);
            _sizes[top - 1] += _sizes[top];
            _sizes.RemoveAt(top);
        }
    }

    /// <summary>Sets the region to all that was added since the joining began.</summary>
    public void End(SKRegion into)
    {
        for (var top = _sizes.Count - 1; top > 0; top--)
            _stack[top - 1].Op(_stack[top], SKRegionOperation.Union);

        if (_sizes.Count == 0)
            into.SetEmpty();
        else
            into.SetRegion(_stack[0]);

        _sizes.Clear();
    }

    public void Dispose()
    {
        foreach (var region in _stack)
            region.Dispose();
    }
}
