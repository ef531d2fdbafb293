/*
 * Runs the rounds of the game, from opening a hole to sliding on to the next. StartNewRound shows
 * the vehicle for the current score and hands over to StartRound, which opens a hole and
 * subscribes to its goal box. A landed block passes through OnBlockLanded and PlayFeedback to the
 * positive or the negative branch. A full box leads to CompleteRound, whose completion event
 * starts the slide that ends in StartNewRound again. Input goes off when a block lands and stays
 * off until a branch or the next round switches it on.
 */
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Episodes.E3.RoadOfNumbers;

public sealed partial class RoadOfNumbersGameController
{
    /// <summary>
    /// Follows the score, so the closing sentence of a round has to be played before the score goes
    /// up, or it would name the next vehicle.
    /// </summary>
    private AudioClip CurrentVehicle => VehiclesAudioClips[_scoreModel.Score.Value];

    private async Task StartNewRound(CancellationToken token)
    {
        RoundSuccess.SceneObject.SetActive(false);
        foreach (var (index, vehicle) in Vehicles.Index())
            vehicle.SceneObject.SetActive(index == _scoreModel.Score.Value);

        // The flag still describes the round just played: one wrong block in it is enough to
        // withhold the successful action.
        if (!_madeMistake)
            _successfulActionModel.IncrementSuccessfulAction();
        _madeMistake = false;
        // The slide also follows the last hole, so this can run with the game already won; input
        // is given back and no hole is opened.
        if (_scoreModel.HasWon)
        {
            _inputService.EnableInput();
            return;
        }

        await Wait.EndOfFrame(token);
        StartRound();
    }

    private void StartRound()
    {
        // Also ends the slide after the last hole when the final point is still waiting for its
        // delay.
        if (_currentHoleIndex >= Holes.Length)
            return;

        // While the tutorial is running it asks for the blocks itself, so the spoken request is
        // left out to keep the two from overlapping.
        if (!Tutorial.IsTutorialActive || Tutorial.IsTutorialSkipped)
            AskForBlocks(Lifetime).Forget();

        // The goal box subscriptions are tied to this token, which limits them to one round.
        var round = AsyncTaskHelper.RefreshTokenSource(ref _roundLifecycle, Lifetime);
        Holes[_currentHoleIndex++].SetActive(true);
        InitializeGoalBoxes(round);
        ChaosMonsterAnimator.SetTrigger(AnimatorHelper.Respawn);
        _draggableSpawnBoxModel.OnAppearEvent();
        _onRoundStarted.OnNext();
    }

    private void InitializeGoalBoxes(CancellationToken round)
    {
        if (_goalBoxModelContainer.GetFirstUncompletedGoalBoxModel() is { } open)
            _goalBoxModel = open;
        else
            Log.Error("Could not find uncompleted goalBox on Initialization!", this);

        // Without an uncompleted box the field keeps its value, so only a null stops the setup
        // here.
        if (_goalBoxModel is not { } hole)
            return;

        // The upper bound depends on the difficulty: with the scene's values, difficulty 0 passes
        // 1 and 4.
        hole.ReInitializeGoalBox(1, MaxAmount);
        hole.OnSetVisible(true);
        hole.OnAddedToBox.Subscribe(OnBlockLanded, round);
        hole.OnCompleted.SubscribeBlind(() => _completedGoalBox = true, round);
    }

    private void OnBlockLanded(DraggableModel block)
    {
        // Keeps a second block from being dragged while this one slides in and gets its feedback.
        _inputService.DisableInput(shouldForceMouseUp: true);
        BlockSlidingSfxPlayer.PlayRandomAudio();
        _onBoxAddedToGoal.OnNext(block.IsSuccess);
        // Waits out the block's own slide, so that its number is spoken once it lies in the hole.
        AsyncTaskHelper.WaitAndDoAction(block.MoveDuration, () => PlayFeedback(block).Forget(), Lifetime).Forget();
    }

    private async Task PlayFeedback(DraggableModel block)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _feedbackCts, Lifetime);
        await PlayNumberAudio(block.Value, token);
        block.PlayFeedback(particleScale: 1);
        await Wait.Seconds(DraggableModel.FeedbackDuration + InteractionsDelay, token);
        OnFeedbackCompleted(block.IsSuccess, token);
    }

    private void OnFeedbackCompleted(bool isSuccess, CancellationToken feedback) =>
        (isSuccess ? OnPositiveFeedbackCompleted(feedback) : OnNegativeFeedbackCompleted(feedback)).Forget();

    /// <summary>
    /// Any accepted block clears the count towards a hint, so only wrong blocks in a row lead to
    /// one. If the hole is not full yet, the child may go on at once; otherwise input stays off
    /// through the closing sentence and the slide.
    /// </summary>
    private async Task OnPositiveFeedbackCompleted(CancellationToken feedback)
    {
        _miniGameWrongActionsModel.ResetCurrentWrongActions();
        _wrongActions = 0;
        if (!_completedGoalBox || _goalBoxModel is not { } hole)
        {
            _inputService.EnableInput();
            return;
        }

        hole.ShowGoalCountEvent();
        await Wait.Seconds(InteractionsDelay, feedback);
        await PlayRoundEndAudio(Lifetime);
        RoundSuccess.SceneObject.SetActive(true);
        _completedGoalBox = false;
        CompleteRound(hole);
    }

    private async Task OnNegativeFeedbackCompleted(CancellationToken feedback)
    {
        _miniGameWrongActionsModel.IncrementAllWrongActions();
        _madeMistake = true;
        _wrongActions++;
        _inputService.EnableInput();
        // With the default of 3, the first two wrong blocks end here; the third resets the count
        // and brings the spoken hint.
        if (_wrongActions < WrongActionsUntilHelp)
            return;

        _wrongActions = 0;
        await Wait.Seconds(InteractionsDelay, feedback);
        PlayWrongAudio();
    }

    /// <summary>
    /// Listeners hear of the completed round before the score changes. The slide they start is
    /// delayed, so StartNewRound reads the raised score. On the last hole the point waits for the
    /// closing timeline instead.
    /// </summary>
    private void CompleteRound(DraggableGoalBoxModel hole)
    {
        hole.OnSetVisible(false);
        hole.ClearGoalBox();
        _onRoundCompleted.OnNext();
        OnHoleFilled.Invoke();
        if (_scoreModel.IsLastRound)
        {
            GameEnd.SceneObject.SetActive(true);
            ChaosMonsterAnimator.SetTrigger(AnimatorHelper.Esc);
            _voiceoverAudioService.PlayVoiceLine(GameEndAudioClip, Lifetime).Forget();
            IncreaseScoreAfterDelay(GameEnd.Duration, Lifetime).Forget();
            return;
        }

        _scoreModel.IncreaseScore();
        _goalBoxModelContainer.Reset();
    }

    private async Task IncreaseScoreAfterDelay(double seconds, CancellationToken token)
    {
        await Wait.Seconds(seconds, token);
        _scoreModel.IncreaseScore();
    }

    private void MoveToNextHole()
    {
        ChaosMonsterAnimator.SetTrigger(AnimatorHelper.Esc);
        AsyncTaskHelper.WaitAndDoAction(ViewMoveDelay, MoveView, Lifetime).Forget();
    }

    private void MoveView() =>
        Subviews.DORelativeMoveX(-SubViewDistance, ViewMoveDuration).WithEase(Easing.InOutSine)
            .OnComplete(() => StartNewRound(Lifetime).Forget());

    private void PlayWrongAudio() => _voiceoverAudioService.PlayVoiceLine(WrongAudioClip, Lifetime).Forget();

    /// <summary>The blocks are the child's once the vehicle's hole has been asked about: a block put in at once
    /// was counted over it.</summary>
    private async Task AskForBlocks(CancellationToken token)
    {
        _inputService.InputEnabled = false;
        await PlayStartRoundAudio(token);
        _inputService.EnableInput();
    }

    private Task PlayStartRoundAudio(CancellationToken token)
    {
        // The vehicle's place differs: picks 0 and 2 start with it, as in "the", "bus", "is
        // waiting", while pick 1 ends with it.
        AudioClip[] sentence = Rng.Range(0, 3) switch
        {
            0 => [ArticleAudioClip, CurrentVehicle, RoundStartAudioClip1],
            1 => [RoundStartAudioClip2, ArticleAudioClip, CurrentVehicle],
            _ => [ArticleAudioClip, CurrentVehicle, RoundStartAudioClip3],
        };
        return _voiceoverAudioService.PlayVoiceLines(sentence, token: token);
    }

    private Task PlayNumberAudio(int value, CancellationToken token) =>
        _voiceoverAudioService.PlayVoiceLine(ShapesAndNumbersConfig.NumberAudioClips[value], token);

    private Task PlayRoundEndAudio(CancellationToken token) =>
        _voiceoverAudioService.PlayVoiceLines([RoundEndAudioClip1, ArticleAudioClip, CurrentVehicle, RoundEndAudioClip2], token: token);
}
