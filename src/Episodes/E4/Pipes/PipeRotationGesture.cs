namespace Korvani.Episodes.E4.Pipes;

/// <summary>Adds up the steps of a turning gesture for a rotating blocker, and locks the blocker into place when the finger lifts.</summary>
public sealed class PipeRotationGesture : Behaviour
{
    private float _degrees;

    public required PipeGameRotatingBlocker Blocker { get; set; }

    public void Begin() => _degrees = 0;

    /// <param name="clockwise">The step of the gesture, in degrees, clockwise positive.</param>
    public void Turn(float clockwise)
    {
        _degrees += clockwise;
        Blocker.HandleRotation(_degrees);
    }

    public void End()
    {
        Blocker.LockIntoDirection();
        _degrees = 0;
    }
}
