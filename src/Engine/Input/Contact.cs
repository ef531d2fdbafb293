namespace Korvani.Engine.Input;

/// <summary>
/// One press, from down to up. Raw events may come faster than frames; this deals them out so that games always see the press where
/// it began, then at least one frame of holding, and the last move before the release.
/// </summary>
internal sealed class Contact(long pointer, Vector2 start, float radius)
{
    private bool _wasHeld;

    public long Pointer { get; } = pointer;

    public Vector2 Target { get; set; } = start;

    /// <summary>How the press ends, once the raw event for that has come.</summary>
    public TouchPhase? Ending { get; set; }

    public Touch Touch { get; private set; } = new(0, start, TouchPhase.Began, Radius: radius);

    public void Begin(int id) => Touch = Touch with { Id = id };

    public void Advance()
    {
        var delta = Target - Touch.Position;
        var phase = delta != Vector2.Zero ? TouchPhase.Moved
            : _wasHeld && Ending is { } ending ? ending
            : TouchPhase.Stationary;
        Touch = Touch with { Position = Target, Delta = delta, Phase = phase };
        _wasHeld = true;
    }
}
