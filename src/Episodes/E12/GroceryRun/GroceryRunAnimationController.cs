/*
 * Turns the events of the run into parameters of one animator. Drive and Landing switch the moving
 * flag on, while Brake and Bump fire a reaction and switch it off, so it stays off until he next
 * drives or lands. The reactions to goods leave that flag alone.
 */
namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>Vezor's moves as he drives his trolley: rolling, braking, bumping, jumping and landing, cheering and drooping.</summary>
public sealed class GroceryRunAnimationController : Behaviour
{
    public required Animator ZarivAnimator { get; set; }

    public string MovingBool { get; set; } = PuppetMoves.Walking;

    public string JumpingBool { get; set; } = PuppetMoves.Jump;

    public string BrakingTrigger { get; set; } = PuppetMoves.Startle;

    public string BumpingTrigger { get; set; } = PuppetMoves.NegativeReaction;

    public string PositiveReactionTrigger { get; set; } = PuppetMoves.PositiveReaction;

    public string NegativeReactionTrigger { get; set; } = PuppetMoves.NegativeReaction;

    public required ParticleEmitter MagicVfx { get; set; }

    public void Drive() => ZarivAnimator.SetBool(MovingBool, true);

    public void Brake()
    {
        ZarivAnimator.SetTrigger(BrakingTrigger);
        ZarivAnimator.SetBool(MovingBool, false);
    }

    public void Bump()
    {
        ZarivAnimator.SetTrigger(BumpingTrigger);
        ZarivAnimator.SetBool(MovingBool, false);
    }

    public void Jumping()
    {
        // Fired as a trigger despite the property's name, so it needs no switching off on landing.
        ZarivAnimator.SetTrigger(JumpingBool);
        // Drops a bump still pending, which could otherwise play after the jump. By default this
        // trigger shares its name with the negative reaction, so a pending one of those goes too.
        ZarivAnimator.ResetTrigger(BumpingTrigger);
    }

    public void Landing() => ZarivAnimator.SetBool(MovingBool, true);

    public void TriggerPositiveReaction() => ZarivAnimator.SetTrigger(PositiveReactionTrigger);

    public void TriggerNegativeReaction() => ZarivAnimator.SetTrigger(NegativeReactionTrigger);

    public void PlayMagicFx() => MagicVfx.Play();
}
