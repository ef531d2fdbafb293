namespace Korvani.Common.Gameplay.Tracing;

/// <summary>Counts how often the tracing finger was on the line.</summary>
public sealed class TracingAccuracyModel
{
    private int _ticks;
    private int _accurateTicks;

    /// <summary>In percent.</summary>
    public int Accuracy => _ticks == 0 ? 0 : 100 * _accurateTicks / _ticks;

    public void AddTick(bool isAccurate)
    {
        _ticks++;
        if (isAccurate)
            _accurateTicks++;
    }
}
