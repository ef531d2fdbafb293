using Korvani.Engine.Input;

namespace Korvani.Common.Services.Input;

/// <summary>One touch in one frame. Its position is in screen pixels.</summary>
public sealed class TouchData(int id, Vector3 position, TouchPhase phase, float radius)
{
    public int Id => id;
    public Vector3 Position { get; set; } = position;
    public TouchPhase Phase => phase;
    public float Radius => radius;
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);

    public override string ToString() => $"Id {Id} Position {Position} Phase {Phase} Radius {Radius}";
}
