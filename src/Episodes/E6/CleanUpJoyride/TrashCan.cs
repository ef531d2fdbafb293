/*
 * Extends the drag target with a kind of litter and a reaction to right and wrong drops, each a
 * particle burst plus an animator trigger.
 */
using Korvani.Common.Gameplay.SimpleDraggable;

namespace Korvani.Episodes.E6.CleanUpJoyride;

/// <summary>A bin for one kind of litter; tapped, it says which.</summary>
public sealed class TrashCan : SimpleDraggableTargetView
{
    public required CleanUpJoyRideAudios CleanUpJoyRideAudios { get; set; }
    public TrashType TrashType { get; set; }
    public required ParticleEmitter PositiveEffect { get; set; }
    public required ParticleEmitter NegativeEffect { get; set; }
    /// <summary>
    /// Optional: without it the particles still play.
    /// </summary>
    public Animator? Animator { get; set; }

    public void PlayPositiveEffect()
    {
        PositiveEffect.Play();
        Animator?.SetTrigger(PuppetMoves.PositiveReaction);
    }

    public void PlayNegativeEffect()
    {
        NegativeEffect.Play();
        Animator?.SetTrigger(PuppetMoves.NegativeReaction);
    }

    /// <summary>
    /// Litter makes the same call, so a bin and its matching pieces say the same word.
    /// </summary>
    protected override void TappedOnTarget() => CleanUpJoyRideAudios.PlayTrashTypeVoiceline(TrashType);
}
