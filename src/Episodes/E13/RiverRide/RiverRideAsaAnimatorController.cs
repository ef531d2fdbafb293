namespace Korvani.Episodes.E13.RiverRide;

/// <summary>Asa's moves in the boat: she leans into a turn, cheers, paddles while the river flows, and jolts when the boat bumps.</summary>
public sealed class RiverRideAsaAnimatorController : Behaviour
{
    private const float Lean = 9;

    public required Animator AsaAnimator { get; set; }

    /// <summary>What tilts with a turn: the boat with Asa in it.</summary>
    public required Transform Boat { get; set; }

    public float BumpingSecondsDelay { get; set; } = 1;

    public bool IsDriving { get; private set; }

    public void SteerLeft() => Tilt(Lean);

    public void SteerRight() => Tilt(-Lean);

    public void PositiveReaction() => AsaAnimator.SetTrigger(PuppetMoves.PositiveReaction);

    public void Driving()
    {
        IsDriving = true;
        AsaAnimator.SetBool(PuppetMoves.Gesturing, true);
    }

    public void Bump() => BumpAsync(Lifetime).Forget();

    private async Task BumpAsync(CancellationToken token)
    {
        AsaAnimator.SetTrigger(PuppetMoves.Startle);
        await Wait.Seconds(BumpingSecondsDelay, token);
        IsDriving = false;
        AsaAnimator.SetBool(PuppetMoves.Gesturing, false);
    }

    private void Tilt(float degrees)
    {
        Boat.LocalRotation = Rotations.AroundZ(degrees);
        Boat.TweenLocalRotation(Quaternion.Identity, 0.6f).KillWith(this);
    }
}
