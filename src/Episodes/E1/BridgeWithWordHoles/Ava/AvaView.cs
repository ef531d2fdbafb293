/*
 * Moves Ava and plays her animations and sounds. Move sets the walking state and the flute, glides
 * her to the target at constant speed, and on arrival clears both before it calls back. Wrong
 * answers reach her through the subscription made in OnStart, while walking and the happy end are
 * started by callers.
 */
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E1.BridgeWithWordHoles.Ava;

public sealed class AvaView : BaseBehaviour
{
    /// <summary>
    /// The constants' own names serve as animator parameters, so renaming one changes the parameter
    /// that is set.
    /// </summary>
    public const string PlayingWalking = nameof(PlayingWalking);
    public const string HappyEnd = nameof(HappyEnd);

    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;

    public required Animator Animator { get; set; }

    /// <summary>Shown while she plays.</summary>
    public required SceneObject Flute { get; set; }

    /// <summary>
    /// Optional: without a player she moves and reacts in silence.
    /// </summary>
    public AudioPlayer? FluteAudioPlayer { get; set; }

    public AudioPlayer? ScratchAudioPlayer { get; set; }

    public void Move(Vector3 target, float duration, bool playFlute, Action? callback = null)
    {
        // Checked before the flute is switched on below, so that a new Move during a playing walk
        // does not start another tune over the first.
        if (playFlute && !Flute.ActiveSelf)
            FluteAudioPlayer?.PlayRandomAudio();

        // Held in a local so that arrival clears the very parameter that was set at the start.
        var gait = playFlute ? PlayingWalking : PuppetMoves.Walking;
        Flute.SetActive(playFlute);
        Animator.SetBool(gait, true);
        // An earlier move still under way would otherwise compete with the new one for her
        // position.
        Transform.KillTweens();
        Transform.TweenPosition(target, duration).WithEase(Easing.Linear).OnComplete(() =>
        {
            Flute.SetActive(false);
            Animator.SetBool(gait, false);
            // Called after the flute and gait are cleared, so a callback that starts the next Move
            // does not have its state undone.
            callback?.Invoke();
        });
    }

    public void PlayHappyEndAnimation() => Animator.SetBool(HappyEnd, true);

    public void PlayNegativeReactionAnimation()
    {
        ScratchAudioPlayer?.PlayRandomAudio();
        Animator.SetTrigger(PuppetMoves.NegativeReaction);
    }

    protected override void OnStart() =>
        _successfulActionsModel.OnSuccessfulActionEvent.IfFalse().SubscribeBlind(PlayNegativeReactionAnimation, Lifetime);
}
