namespace Korvani.Engine.Input;

public enum TouchPhase
{
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    Canceled = 4,
}

/// <summary>One finger in one frame, in screen pixels.</summary>
/// <param name="Id">The lowest number that was free when the finger came down; it keeps it until it lifts.</param>
/// <param name="Delta">How far it moved since the previous frame.</param>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase, Vector2 Delta = default, float Radius = 0)
{
    /// <summary>False in the frame in which the finger lifts.</summary>
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}
