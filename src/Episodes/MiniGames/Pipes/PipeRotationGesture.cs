namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>
/// Adds up the steps of a turning gesture for a rotating blocker, and locks the blocker into place when the finger lifts. A finger
/// that barely turns taps, and a tap turns the disc a quarter clockwise, as a child expects of a valve.
/// </summary>
public sealed class PipeRotationGesture : Behaviour
{
    private const float QuarterTurn = 90;

    // Less than this, in degrees either way, is a tap.
    private const float TapTurn = 12;

    private float _degrees;
    private float _widest;

    public required PipeGameRotatingBlocker Blocker { get; set; }

    public void Begin() => (_degrees, _widest) = (0, 0);

    /// <param name="clockwise">The step of the gesture, in degrees, clockwise positive.</param>
    public void Turn(float clockwise)
    {
        _degrees += clockwise;
        _widest = MathF.Max(_widest, MathF.Abs(_degrees));
        Blocker.HandleRotation(_degrees);
    }

    public void End()
    {
        if (_widest < TapTurn)
            Blocker.HandleRotation(QuarterTurn);

        Blocker.LockIntoDirection();
        (_degrees, _widest) = (0, 0);
    }
}
