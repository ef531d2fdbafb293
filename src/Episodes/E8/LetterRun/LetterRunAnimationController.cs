/*
 * Lasting states reach Zuze's animator as bools and a float, momentary ones as triggers: a jump
 * fires its trigger and keeps Flying set until Landing clears it, and a bump ends in a halt that
 * lasts until the next Drive.
 */
namespace Korvani.Episodes.E8.LetterRun;

/// <summary>Turns what Zuze does into the parameters of its animator.</summary>
public sealed class LetterRunAnimationController : BaseBehaviour
{
    /// <summary>
    /// These strings are handed to the animator as parameter names, so renaming one here means
    /// renaming it there too.
    /// </summary>
    public const string PositiveReactionTrigger = "PositiveReaction";
    public const string NegativeReactionTrigger = "NegativeReaction";
    public const string JumpingTrigger = "Jumping";
    public const string BumpingTrigger = "Bumping";
    public const string LandingTrigger = "Landing";
    public const string MovingBool = "Moving";
    public const string FlyingBool = "Flying";
    public const string SpeedValue = "Speed";

    private bool _negativeReactionCooldownActive;

    public required Animator ZuzeAnimator { get; set; }

    /// <summary>The speed value while driving.</summary>
    public float SpeedValueToSet { get; set; } = 1;

    public float NegativeReactionCooldown { get; set; } = 1;

    public void Drive()
    {
        ZuzeAnimator.SetBool(MovingBool, true);
        ZuzeAnimator.SetFloat(SpeedValue, SpeedValueToSet);
    }

    public void Bump()
    {
        ZuzeAnimator.SetTrigger(BumpingTrigger);
        // Without this the bump would play while Moving and Speed still say that the car drives.
        Halt();
    }

    public void Jumping()
    {
        ZuzeAnimator.SetTrigger(JumpingTrigger);
        ZuzeAnimator.SetBool(FlyingBool, true);
    }

    public void Landing()
    {
        ZuzeAnimator.SetTrigger(LandingTrigger);
        ZuzeAnimator.SetBool(FlyingBool, false);
    }

    public void TriggerPositiveReaction() => ZuzeAnimator.SetTrigger(PositiveReactionTrigger);

    /// <summary>At most one shake of the head within the cooldown, however many wrong letters come.</summary>
    public void TriggerNegativeReaction()
    {
        if (_negativeReactionCooldownActive)
            return;
        ZuzeAnimator.SetTrigger(NegativeReactionTrigger);
        _negativeReactionCooldownActive = true;
        // Only this delayed callback reopens the gate: with a cooldown of 1, calls at 0, 0.4 and
        // 1.2 seconds fire the trigger at 0 and 1.2.
        Wait.Then(NegativeReactionCooldown, () => _negativeReactionCooldownActive = false, Lifetime);
    }

    private void Halt()
    {
        ZuzeAnimator.SetBool(MovingBool, false);
        ZuzeAnimator.SetFloat(SpeedValue, 0);
    }
}
