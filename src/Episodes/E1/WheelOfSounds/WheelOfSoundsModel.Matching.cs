/*
 * Decides whether the picture turned beside the selected syllable is the right one, and plays out
 * the result. Above Easy, each stop of the wheel is tested once AllowMatching has been called; on
 * Easy the wheel turns to the target by itself and the end of that spin counts as the match. A
 * success runs as one timed sequence with input switched off, and ends by moving the state on to
 * the next selection. A failure shows its marks and leaves the selection as it was, so the child
 * can turn again.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Icons;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Wheel.WheelEffects;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.E1.WheelOfSounds;

public sealed partial class WheelOfSoundsModel
{
    private const float Breath = 0.1f;
    private const float BurstScale = 4.5f;

    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActionsModel = null!;
    [Inject] private ParticleSystemService _particleSystemService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private WheelEffectsModel _wheelEffectsModel = null!;

    /// <summary>Whether a stop of the wheel is tested as a match.</summary>
    public bool IsMatchingAllowed { get; private set; }

    /// <summary>The picture beside the selected syllable; in a tie, the right one.</summary>
    private IconModel ClosestIcon =>
        _iconModels.Prepend(TargetIcon!).MinBy(icon => Vector3.Distance(icon.Position, SelectedModel!.RealTimePosition))!;

    /// <summary>
    /// Only here are both SelectedModel and TargetIcon sure to be set, which ClosestIcon relies on.
    /// </summary>
    private bool AwaitsMatch => State == WheelOfSoundsState.Spinning && !IsBetweenStates;

    /// <summary>Lets the wheel show for a while how it turns; from then on it counts.</summary>
    public void AllowMatching(float duration)
    {
        if (IsEasy || !AwaitsMatch)
            return;

        IsMatchingAllowed = true;
        _wheelGateModel.RotateForTutorial(duration, blockWheel: true);
    }

    public void CheckForMatch()
    {
        // On Easy nothing is tested here; the wheel is sent to the target instead.
        if (IsEasy)
            SpinToTarget();
        else if (IsMatchingAllowed && ClosestIcon == TargetIcon)
            HandleSuccessfulMatch().Forget();
        else if (IsMatchingAllowed)
            HandleFailedMatch(ClosestIcon);
    }

    public void SpinToTarget()
    {
        // Turns the wheel by the angle between the picture now beside the syllable and the target.
        // Outside the spinning state this does nothing, so it may be called at any time.
        if (AwaitsMatch)
            _wheelGateModel.AutomaticallySpin(TransformationHelper.EulerRotationOfTwoVectors(ClosestIcon.Position, TargetIcon!.Position));
    }

    private void ShowFeedbackMarks(bool isPositive)
    {
        var (place, section) = (SelectedModel!.RealTimePosition, 360f / NumberOfItems);
        // Atan2 with X first measures clockwise from the top; the minus sign makes it
        // counterclockwise, and rounding snaps it to a whole section. A syllable at (2.1, 0.3)
        // gives about -81.9 degrees, or -1.82 sections of 45, and so -90.
        var angle = section * MathF.Round(-float.RadiansToDegrees(MathF.Atan2(place.X, place.Y)) / section);
        _wheelEffectsModel.SetInnerAngleEvent(angle);
        _wheelEffectsModel.SetOuterAngleEvent(angle);
        // Clears a mark still showing from an earlier stop before the new one appears.
        _wheelEffectsModel.DeactivateFeedbackEvent();
        _wheelEffectsModel.ActivateFeedbackEvent(isPositive);
    }

    private async Task HandleSuccessfulMatch()
    {
        var item = SelectedModel!;
        // Both clips are fetched now because the item is disposed of halfway through the sequence.
        var (syllable, word) = (SyllableClip(item), _wordMatchingService.GetWordAudioClip(item.Word));
        // Puts the sequence on a fresh token, apart from steps that After has scheduled earlier.
        var token = RenewTimer();
        ShowFeedbackMarks(isPositive: true);
        _wrongActionsModel.ResetCurrentWrongActions();
        // Input stays off until the end of Celebrate.
        _inputService.InputEnabled = false;
        (IsMatchingAllowed, IsBetweenStates) = (false, true);
        await Wait.Seconds(Beat, token, FramePhase.PostLateUpdate);

        OnMatch.OnNext(item.Word);
        TargetIcon!.Hide();
        TargetIcon = null;
        _wheelEffectsModel.DeactivateFeedbackEvent();
        await Say(syllable, token);

        // Once out of the list, the syllable can no longer be found by a tap.
        _matchingItemModels.Remove(item);
        item.Dispose();
        SelectedModel = null;
        OnHighlightSection.OnNext(NoSection);
        await Say(word, token);
        await Celebrate(token);
    }

    private Task Say(AudioClip? clip, CancellationToken token)
    {
        OnPlaySingleWord.OnNext(clip);
        // A clip of 1.2 seconds waits 1.3; a missing clip waits only the 0.1 seconds of breath.
        return Wait.Seconds((clip?.Length ?? 0) + Breath, token, FramePhase.PostLateUpdate);
    }

    private async Task Celebrate(CancellationToken token)
    {
        _particleSystemService.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, Vector3.Zero, new Vector3(BurstScale));
        await (TutorialCompleted
            ? _audioFeedbackService.PlayPositiveEffectAndFeedback(token)
            : _audioFeedbackService.PlayPositiveEffect(token));

        // The very first match closes the tutorial; it is celebrated with the effect alone,
        // without spoken feedback.
        if (!TutorialCompleted)
            _tutorialEventProvider.OnTutorialEvent(TutorialDone);
        ChangeState();
        _inputService.EnableInput();
        // Cleared only after ChangeState, so a syllable cannot be selected while the state is
        // still Spinning.
        IsBetweenStates = false;
        _successfulActionsModel.IncrementSuccessfulAction();
        _scoreModel.IncreaseScore();
    }

    private void HandleFailedMatch(IconModel closest)
    {
        ShowFeedbackMarks(isPositive: false);
        _audioFeedbackService.PlayNegativeEffect(lifetime).Forget();
        _particleSystemService.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, closest.Position, Vector3.One);
        _wrongActionsModel.IncrementAllWrongActions();
        OnFailedMatch.OnNext();
        // The marks stay for as long as the negative sound lasts.
        After(_audioFeedbackService.GetLengthOfEffectInSeconds(Sfx.Generic.NegativeEffect), _wheelEffectsModel.DeactivateFeedbackEvent);
    }
}
