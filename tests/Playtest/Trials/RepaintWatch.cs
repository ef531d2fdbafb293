namespace Korvani.Playtest.Trials;

/// <summary>
/// Repaints a play on a canvas that keeps its pixels, only where it changed, and now and then compares that with a full paint:
/// the window paints so on a machine without a graphics card, and no game may look different for it.
/// </summary>
internal sealed class RepaintWatch(int framesBetweenRepaints, int framesBetweenComparisons) : IDisposable
{
    private readonly RepaintCheck _check = new();
    private int _frame;

    /// <summary>To be called after every frame.</summary>
    public void Advance()
    {
        if (++_frame % framesBetweenComparisons == 0)
        {
            if (_check.Compare() is { } difference)
            {
                var both = Path.Join(Path.GetTempPath(), $"repainted-and-full-{Environment.ProcessId}-{_frame}.png");
                _check.SaveBoth(both);
                throw new PlaytestException(
                    $"Painting only what changed gave another picture than a full paint in frame {_frame}: {difference}. Both are in " +
                        $"{both}.");
            }
        }
        else if (_frame % framesBetweenRepaints == 0)
        {
            _check.Repaint();
        }
    }

    public void Dispose() => _check.Dispose();
}
