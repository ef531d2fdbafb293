/*
 * Connects a hold interaction to an animation and a looping sound. The three listeners are
 * attached on creation and bound to this object's Lifetime; starting and stopping may alternate
 * until the hold is finished.
 */
using Korvani.Common.Gameplay.Interactions;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E3.MeetingVorivo;

/// <summary>While a finger rests on Vorivo he is tickled and giggles; once it has rested long enough, he stops.</summary>
public sealed class MeetingVorivoTickleInteraction : Behaviour
{
    /// <summary>
    /// Built from the animation's own name, so the two stay in step if that is renamed.
    /// </summary>
    public const string StopTickling = $"Stop{PuppetMoves.Tickling}";

    public required HoldInteractionViewBase HoldInteraction { get; init; }

    public required Animator Animator { get; init; }

    public required ContinuousAudioPlayer TickleAudioPlayer { get; init; }

    protected override void OnCreate()
    {
        HoldInteraction.OnStartHolding.AddListener(StartTickling, Lifetime);
        HoldInteraction.OnStopHolding.AddListener(StopTicklingNow, Lifetime);
        HoldInteraction.OnFinished.AddListener(Finish, Lifetime);
    }

    private void StartTickling()
    {
        Animator.SetBool(PuppetMoves.Tickling, true);
        TickleAudioPlayer.ResumeOrStartContinuous();
    }

    private void StopTicklingNow()
    {
        Animator.SetBool(PuppetMoves.Tickling, false);
        TickleAudioPlayer.StopContinuousTrack();
    }

    private void Finish()
    {
        // Clears the flag and the sound here too, so the end doesn't depend on a separate stop
        // event arriving.
        StopTicklingNow();
        Animator.SetTrigger(StopTickling);
    }
}
