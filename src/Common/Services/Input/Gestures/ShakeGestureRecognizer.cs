namespace Korvani.Common.Services.Input.Gestures;

/// <summary>Rubbing: it begins with a small first move, and every later move is a step of it, however slow.</summary>
public sealed class ShakeGestureRecognizer(CancellationToken lifetime) : GestureRecognizer
{
    private const float MillisecondsPerSecond = 1000;

    private readonly DistinctAsyncReactiveProperty<float> _totalShakeTimeMilliseconds =
        new DistinctAsyncReactiveProperty<float>().AddTo(lifetime);

    private float _shakenSeconds;
    private float? _timedSince;

    public float MinimumDurationSeconds { get; set; }
    public float ThresholdUnits { get; set; } = 0.35f;

    /// <summary>In screen pixels a second.</summary>
    public float MinSpeed { get; set; } = 100;

    /// <summary>Counts every other interval between fast moves; the games' shaking times are tuned to that.</summary>
    public IReadOnlyAsyncReactiveProperty<float> TotalShakeTimeMilliseconds => _totalShakeTimeMilliseconds;

    protected override void TouchesBegan()
    {
        _shakenSeconds = 0;
        _timedSince = null;
    }

    protected override void TouchesMoved()
    {
        if (IsUnderWay)
        {
            SetState(GestureState.Executing);
            TimeMove();
        }
        else if (DistanceUnits > ThresholdUnits)
        {
            SetState(GestureState.Failed);
        }
        else if (Seconds >= MinimumDurationSeconds)
        {
            SetState(GestureState.Began);
        }
    }

    private void TimeMove()
    {
        if (_timedSince is { } since)
        {
            _shakenSeconds += Seconds - since;
            _timedSince = null;
        }
        else if (Speed >= MinSpeed)
        {
            _timedSince = Seconds;
        }

        _totalShakeTimeMilliseconds.Value = _shakenSeconds * MillisecondsPerSecond;
    }
}
