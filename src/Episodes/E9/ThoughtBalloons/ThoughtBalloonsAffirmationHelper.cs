/*
 * Turns the outcome of a burst into Vorivo's mood and into events that the scene wires to voices,
 * effects and his friends. The burst timelines call PlayAffirmationIfColoredBalloon, which raises
 * one of two events; the neutral one leads back here to the crying. The flags live as long as this
 * object and are not reset here.
 */
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Episodes.E9.ThoughtBalloons;

/// <summary>Vorivo's moods as the thoughts reach him, and the lines that are said only once a play.</summary>
public sealed class ThoughtBalloonsAffirmationHelper : BaseBehaviour
{
    /// <summary>
    /// These names are the animator's parameters: ThoughtBalloonsScene builds Vorivo's habits from
    /// IdleSad and NegativeBalloon, so both sides must use the constants.
    /// </summary>
    public const string IdleSad = nameof(IdleSad);
    public const string NegativeBalloon = nameof(NegativeBalloon);
    public const string NegativeReaction = nameof(NegativeReaction);

    private const int NegativeBalloonDelayInMs = 3000;

    private bool _balloonDraggedIntoThornsAudioAlreadyPlayed;
    private bool _balloonNotCompletelyDraggedAudioAlreadyPlayed;

    [Inject] private InputService _inputService = null!;

    public required Animator VorivoAnimator { get; set; }
    public required BalloonsGame BalloonsGame { get; set; }

    /// <summary>When set, its balloon burst last is the one judged, rather than the one the child holds now.</summary>
    public ThoughtBalloonsController? Controller { get; set; }

    public EngineEvent OnColoredBalloonPopped { get; } = new();
    public EngineEvent OnNeutralBalloonPopped { get; } = new();
    public EngineEvent NeutralBalloonAudio { get; } = new();
    public EngineEvent BalloonNotCompletelyDraggedAudio { get; } = new();
    public EngineEvent BalloonDraggedIntoThornsAudio { get; } = new();

    public void SetVorivoInIdleSadState() => VorivoAnimator.SetBool(IdleSad, true);

    public void PlayAffirmationIfColoredBalloon()
    {
        // With no balloon at all the result is null too, so a missing balloon counts as a neutral
        // one.
        if ((Controller?.PoppedBalloon ?? BalloonsGame.BalloonGroup.SelectedBalloon)?.BalloonColorData is not null)
        {
            // One coloured balloon is enough to end the sad idling; a later grey one brings only
            // the passing droop of CryAsync.
            VorivoAnimator.SetBool(IdleSad, false);
            OnColoredBalloonPopped.Invoke();
        }
        else
        {
            OnNeutralBalloonPopped.Invoke();
        }
    }

    public void PlayNeutralBalloonAudioOnce() => NeutralBalloonAudio.Invoke();

    public void PlayBalloonOntoThornsAudioOnce()
    {
        if (_balloonDraggedIntoThornsAudioAlreadyPlayed)
            return;
        _balloonDraggedIntoThornsAudioAlreadyPlayed = true;
        BalloonDraggedIntoThornsAudio.Invoke();
    }

    public void PlayBalloonNotCompletelyDraggedAudioOnce()
    {
        if (_balloonNotCompletelyDraggedAudioAlreadyPlayed)
            return;
        _balloonNotCompletelyDraggedAudioAlreadyPlayed = true;
        BalloonNotCompletelyDraggedAudio.Invoke();
    }

    public void InitVorivoInCryingState() => CryAsync(Lifetime).Forget();

    private async Task CryAsync(CancellationToken token)
    {
        VorivoAnimator.SetBool(NegativeBalloon, true);
        await Wait.Milliseconds(NegativeBalloonDelayInMs, token);
        VorivoAnimator.SetBool(NegativeBalloon, false);
        VorivoAnimator.SetTrigger(NegativeReaction);
        // Input is switched on only after the three seconds of drooping, and without a look at
        // whether it was off.
        _inputService.EnableInput();
    }
}
