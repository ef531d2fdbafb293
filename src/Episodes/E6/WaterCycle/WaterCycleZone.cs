namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>A stretch of the valley, from one x to another: it tells when an element comes into it and when it leaves.</summary>
public sealed class WaterCycleZone : Behaviour
{
    private bool? _isInside;

    public required Transform Element { get; set; }

    public required float From { get; set; }

    public required float To { get; set; }

    public EngineEvent OnEntered { get; } = new();

    public EngineEvent OnExited { get; } = new();

    protected override void OnUpdate()
    {
        var x = Element.Position.X;
        var isInside = x >= From && x <= To;
        if (isInside == _isInside)
            return;

        // Outside is where every element starts: only a change from that is told.
        var wasKnown = _isInside.HasValue;
        _isInside = isInside;
        if (isInside)
            OnEntered.Invoke();
        else if (wasKnown)
            OnExited.Invoke();
    }
}
