/*
 * Plays a round from the question to its result. PlayUntilFork picks the side and the pair, shows
 * the pictures, asks aloud and opens the choice. When the ride reports the fork, EnterFork closes
 * the choice and starts Evaluate, which starts PlayFeedback, and that ends in EndRound with a new
 * round or the finish. The pair and CorrectIsLeft are read again after the fork, so they must not
 * change in between. Several steps run side by side without being awaited, so the configured
 * durations keep them in order.
 */
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.NumberSlide;

namespace Korvani.Episodes.E3.VehicleRace;

public sealed partial class VehicleRaceBehaviour
{
    /// <summary>
    /// Positions in the information box's feedback images, which the scene lists left first.
    /// </summary>
    private const int LeftPanel = 0;
    private const int RightPanel = 1;

    /// <summary>
    /// Below 1 until the first pair is drawn, which makes even a tutorial round draw one.
    /// </summary>
    private int _correctAmount = -1;
    private int _wrongAmount = -1;
    private int _correctObject;
    private int _wrongObject;
    /// <summary>
    /// Rounds in a row with the answer on the side of CorrectIsLeft, the current one included.
    /// </summary>
    private int _sameSideCount;
    /// <summary>
    /// Resting heights, read at the first move, before a tween has shifted the boxes.
    /// </summary>
    private float[]? _boxHomes;

    private async Task PlayUntilFork()
    {
        Phase = NumberSlideState.Counting;
        ChooseCorrectSide();
        // A tutorial round that is repeated after a wrong choice keeps its pair, so the child gets
        // the same question again.
        if (!Tutorial.IsTutorialActive || _correctAmount <= 0)
            ChoosePair();

        Show(CorrectIsLeft, _correctAmount, _correctObject);
        Show(!CorrectIsLeft, _wrongAmount, _wrongObject);
        MoveBoxes(up: true);
        var swoosh = SwooshRevAudioPlayer.RandomClip;
        SwooshRevAudioPlayer.PlayAudioClip(swoosh);
        await Pause(swoosh.Length);

        AudioClip?[] question = [_correctAmount == 1 ? OnWhichSideSingularAudio : OnWhichSidePluralAudio,
            .. Named(_correctAmount, _correctObject)];
        // Not awaited: the pause below lasts as long as the clips together, a missing clip
        // counting as 0.
        _voiceoverAudioService.PlayVoiceLines(question, token: Lifetime).Forget();
        await Pause(question.Sum(clip => clip?.Length ?? 0));
        Phase = NumberSlideState.Nothing;
        await Pause(_config.MoveToPositionDuration);
        Choose();
    }

    private void Choose()
    {
        Phase = NumberSlideState.Choosing;
        FigurineInput.SetAllowInput(true);
        // From here on a change of lane is final: SetLane rushes to the fork and disallows input.
        // Before that, it only steers.
        _decisionLock = true;
        if (Tutorial.TutorialCompleted.Value)
            _voiceoverAudioService.PlayVoiceLine(ChooseSideAudio, Lifetime).Forget();
        // The fork comes after this time even if the child does nothing.
        Ride.ScheduleFork(_config.ChooseDurations[_difficulty]);
    }

    private void EnterFork()
    {
        // Without a choice the rider is sent to the wrong side, so the round counts as wrong. This
        // has to come before the monsters and wentLeft, which read the lane.
        _decisionLock = false;
        if (_currentLane.IsMiddleLane())
            ChangeLane(CorrectIsLeft ? Position.Right : Position.Left);

        Phase = NumberSlideState.Nothing;
        FigurineInput.ResetHasInput();
        FigurineInput.SetAllowInput(false);
        LeftLaneChaosMonster.SetActive(!_currentLane.IsLeftLane());
        RightLaneChaosMonster.SetActive(!_currentLane.IsRightLane());
        var wentLeft = _currentLane.IsLeftLane();
        Ride.CharacterAnimator.SetTrigger(wentLeft ? LeftForkCharAnimString : RightForkCharAnimString);
        Evaluate(wentLeft).Forget();
    }

    private async Task Evaluate(bool wentLeft)
    {
        var isCorrect = wentLeft == CorrectIsLeft;
        Ride.PrepareFeedback(_config.FeedbackScrollDto(isCorrect));
        _informationBoxModel.PlayFeedback(new FeedbackDto(wentLeft ? LeftPanel : RightPanel, isCorrect, _chunkDuration));
        // Names what stood on the side taken, so after a wrong choice the child hears what was
        // there instead.
        var chosen = isCorrect ? (_correctAmount, _correctObject) : (_wrongAmount, _wrongObject);
        _voiceoverAudioService.PlayVoiceLines(Named(chosen.Item1, chosen.Item2), token: Lifetime).Forget();
        PlayFeedback(isCorrect).Forget();

        // Runs alongside PlayFeedback. NextRoundDelay must be longer than this pause, or input
        // would open and the boxes would leave after the next round has begun.
        await Pause(_chunkDuration);
        FigurineInput.SetAllowInput(true);
        SwooshAudioPlayer.PlayRandomAudio();
        MoveBoxes(up: false);
    }

    private async Task PlayFeedback(bool isCorrect)
    {
        _miniGameSfxService.PlayOneShot(isCorrect ? CorrectLaneSound : WrongLaneSound);
        Ride.CharacterAnimator.SetTrigger(isCorrect ? AnimatorHelper.PositiveReaction : AnimatorHelper.NegativeReaction);
        if (isCorrect)
        {
            CorrectLaneCutscene.Play();
            ShowDecoration();
            if (Tutorial.IsTutorialActive)
                Tutorial.CompleteTutorialStep(OnLaneChosenStep);
            else
                _successfulActionsModel.IncrementSuccessfulAction();

            Phase = NumberSlideState.PositiveFeedback;
            _miniGameWrongActionsModel.ResetCurrentWrongActions();
            _audioFeedbackService.PlayHelperFeedback(FeedbackType.Positive);
        }
        else
        {
            _miniGameWrongActionsModel.IncrementAllWrongActions();
            _audioFeedbackService.PlayHelperFeedback(FeedbackType.Negative);
        }

        // Reached after a wrong choice too; Phase then stays at Nothing.
        RollCurve();
        await Pause(_config.NextRoundDelay);
        EndRound(isCorrect);
    }

    private void EndRound(bool isCorrect)
    {
        // A wrong choice leads to another round with the score unchanged, even in the last round.
        // The last right choice adds no point here, because the end of the outro does.
        if (isCorrect && _scoreModel.IsLastRound)
        {
            Ride.Scroller.MovingSpeed = FastForwardSpeed;
            _miniGameSfxService.AdjustLoop(Sfx.Generic.Stream, FastForwardSpeed, _baseSpeed);
            ((FinishableForkChunkScroller)Ride.Scroller).SetFinalChunk(StopAtTheFinish);
            OutroCutscene.Play();
            return;
        }

        if (isCorrect)
            IncreaseScore();
        StartNewRound();
    }

    private void StopAtTheFinish()
    {
        Ride.Scroller.MovingSpeed = 0;
        _miniGameSfxService.StopLoop(Sfx.Generic.Stream);
    }

    private void ShowDecoration()
    {
        // Hidden first, so that at most one decoration shows, and none if there is nothing to draw
        // from.
        _lastDecoration?.SetActive(false);
        if (Ride.PositiveFeedbackObjects.Length == 0)
            return;

        _lastDecoration = Ride.PositiveFeedbackObjects.GetRandom();
        _lastDecoration.SetActive(true);
    }

    private void RollCurve()
    {
        if (Rng.Value >= _config.CurveAppearanceRate)
            return;

        // The delay is drawn once and passed on, because the duration is the drawn end minus this
        // delay. With the default config, difficulty 1 has 10 + 0 + 3.2 = 13.2 s: the bend starts
        // within 1.32 s and ends between 6.6 and 9.24 s.
        var delay = _config.CurveBendStartDelay(_difficulty);
        Ride.Curve(new CurveBendDto(_config.CurveBendStrength, delay, _config.CurveBendDuration(_difficulty, delay)));
    }

    /// <summary>In the tutorial the right side is the one the child did not try first.</summary>
    private void ChooseCorrectSide()
    {
        if (Tutorial.IsTutorialActive && HasFirstInput)
        {
            (CorrectIsLeft, _sameSideCount) = (!_firstInputWasLeft, 1);
            return;
        }

        var isLeft = Rng.Range(0, 2) == LeftPanel;
        // With a limit of 2, a third draw of the same side is flipped.
        if (isLeft == CorrectIsLeft && _sameSideCount >= _config.MaxSameSide)
            isLeft = !isLeft;

        // Compares with the previous side, so it must run before CorrectIsLeft is overwritten.
        _sameSideCount = isLeft == CorrectIsLeft ? _sameSideCount + 1 : 1;
        CorrectIsLeft = isLeft;
    }

    /// <summary>The amount, and the word in the singular or the plural.</summary>
    private AudioClip?[] Named(int amount, int thing) =>
        [_numbers.GetNumberAudio(amount), amount == 1 ? CountingObjects[thing].SingularAudio : CountingObjects[thing].PluralAudio];

    /// <summary>More pictures are drawn smaller; the largest arrangement gets the least size.</summary>
    private void Show(bool onLeft, int amount, int thing)
    {
        var setups = onLeft ? SetupsLeft : SetupsRight;
        Array.ForEach(setups, setup => setup.SetActive(false));
        // With sizes 100 to 200 and five arrangements, one picture gets 180 and five get 100. The
        // amount must lie between 1 and the number of arrangements, or the index below fails.
        var size = MaxRectSize - (MaxRectSize - MinRectSize) / setups.Length * amount;
        var shown = setups[amount - 1];
        shown.SetActive(true);
        foreach (var picture in shown.GetAllInChildren<Image>())
        {
            picture.Sprite = CountingObjects[thing].WordSprite;
            picture.UiRect.SizeDelta = new Vector2(size);
        }
    }

    /// <summary>Up by the offset from where they wait below the picture, or back down there.</summary>
    private void MoveBoxes(bool up)
    {
        UiRect[] boxes = [RectTransformLeft, RectTransformRight];
        _boxHomes ??= [.. boxes.Select(box => box.Transform.Position.Y)];
        foreach (var (box, home) in boxes.Zip(_boxHomes))
        {
            // Ends a move that may still be running, which would pull against the new one. The
            // target is counted from the stored home, so repeated moves don't drift. The default
            // offset is negative, so up: true brings the boxes down into view.
            box.Transform.KillTweens();
            box.Transform.TweenPositionY(home + (up ? _config.CountingObjectBoxOffset.Y : 0), _config.MoveToPositionDuration);
        }
    }
}
