/*
 * Judges the pan after each coin laid on or taken off. Both handlers go through BeginChange, which
 * updates the sum and the count and hands out a fresh token, and then through
 * CheckWinConditionAsync, which tips the scale, says the total and decides. A matching sum scores
 * and loads the next round. A full pan with another sum counts as a wrong action and brings a hint
 * or an easier round, and in other cases the child plays on.
 */
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Scale;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E2.MarketScale;

public sealed partial class MarketScaleModel
{
    private const float ParticleScale = 0.5f;
    /// <summary>
    /// Keeps the scale value between 0.01 and 0.99, however far the sum is from the price.
    /// </summary>
    private const float ScaleStop = 0.01f;

    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private ScaleModel _scale = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    /// <summary>
    /// Belongs to the latest change, and is null until the first coin moves.
    /// </summary>
    private CancellationTokenSource? _weighing;
    private int _currentNumberOfCoins;

    /// <summary>The value of the coins in the slots.</summary>
    public int CurrentSum { get; private set; }

    private async Task OnDraggableModelAdded(DraggableModel coin)
    {
        _inputService.InputEnabled = false;
        var token = BeginChange(coin.Value, coins: 1);
        // Waits on the lifetime and not on the token, so a coin still shows its effects when
        // another change has followed it. The check after them then ends the outdated weighing.
        await Wait.Seconds(coin.MoveDuration, lifetime);
        if (CurrentSum == TotalSum)
            _sfx.PlayOneShot(Sfx.Ep2.Minigame.MarketScale.CoinInteraction);
        if (!coin.IsPreAssigned)
        {
            coin.PlayFeedbackParticleEffect(ParticleScale);
            coin.PlayFeedbackAnimation();
        }

        token.ThrowIfCancellationRequested();
        await CheckWinConditionAsync(token);
    }

    private async Task OnDraggableModelRemoved(DraggableModel coin)
    {
        var token = BeginChange(-coin.Value, coins: -1);
        await Wait.Seconds(_config.WaitAfterRemoving, token);
        await CheckWinConditionAsync(token);
    }

    /// <summary>Each change ends the weighing under way, so that only what lies on the pan in the end is judged, and only once.</summary>
    private CancellationToken BeginChange(int value, int coins)
    {
        CurrentSum += value;
        _currentNumberOfCoins += coins;
        // The slots stay shut until a weighing has run as far as its verdict, or a new round opens
        // them.
        AllowDraggingToGoalBox(false);
        return AsyncTaskHelper.RefreshTokenSource(ref _weighing, lifetime);
    }

    private async Task CheckWinConditionAsync(CancellationToken token)
    {
        UpdateScale();
        await Wait.Seconds(_sfx.PlayOneShot(Sfx.Ep2.Minigame.MarketScale.ScaleMoving), token);
        // The sum follows what is being said: the coins laid on as a round opens were counted over "Please pay for the apple".
        await VoiceTurns.Quiet(token);
        await Wait.Seconds(AnnounceTotalAmountOfCoins(CurrentSum), token);
        // Sent after any weighing in the tutorial, whether the sum is right or not.
        if (!TutorialCompleted && !_scoreModel.HasWon)
            _tutorialEvents.OnTutorialEvent(CorrectPlacement);
        // The sum alone decides a win, so slots may stay empty. With a price of 8 and five slots,
        // 5 + 2 + 1 wins, while 5 + 2 gets no verdict yet because three slots are free.
        if (CurrentSum == TotalSum)
        {
            await HandleWinConditionReached();
            return;
        }

        _inputService.EnableInput();
        AllowDraggingToGoalBox(true);
        if (_currentNumberOfCoins == _totalNumberOfCoins)
            await HandleWinConditionFailed(token);
    }

    /// <summary>
    /// The opening is drawn at random on each read, so it is read once and the same clips are both
    /// played and measured. The number is an index, so there must be a clip for each sum the slots
    /// can hold.
    /// </summary>
    private float AnnounceTotalAmountOfCoins(int number)
    {
        AudioClip[] total = [_config.TotalOfAudio, _shapesAndNumbersConfig.NumberAudioClips[number]];
        _onPlayAudioQueue.OnNext(total);
        return total.Sum(clip => clip.Length);
    }

    private async Task HandleWinConditionReached()
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        if (_scoreModel.HasWon)
            return;
        _onActionCompleted.OnNext(true);
        _scoreModel.IncreaseScore();
        _wrongActions.ResetCurrentWrongActions();
        _successfulActions.IncrementSuccessfulAction();
        _effects.PlayPositiveEffect();
        // Leaves the view time to put the flag away: 1 second of reaction and 0.5 for the flag by
        // default.
        await Wait.Seconds(_config.PositiveReactionDuration + _config.FlagOutDuration, lifetime);
        if (!_scoreModel.HasWon)
            LoadNextRound();
    }

    /// <summary>
    /// Taking a coin off during the negative sound cancels the token, and the mistake is then not
    /// counted. The counters change before the event goes out, because the tutorial model reads the
    /// wrong actions when it arrives.
    /// </summary>
    private async Task HandleWinConditionFailed(CancellationToken token)
    {
        _effects.PlayNegativeEffect();
        await Wait.Seconds(_effects.GetLengthOfEffectInSeconds(Sfx.Generic.NegativeEffect), token);
        _wrongActions.IncrementAllWrongActions();
        _successfulActions.ResetTotalSuccessfulActions();
        _onActionCompleted.OnNext(false);

        // The count starts anew when the difficulty steps down.
        if (_wrongActions.CurrentWrongActions.Value == 0)
            await LoadEasierLevel();
        else
            _onPlayAudioQueue.OnNext([_config.GenericHint, CurrentSum > TotalSum ? _config.TooMuchHint : _config.TooLittleHint]);
    }

    /// <summary>
    /// Input stays off during the spoken hint, and LoadNextRound turns it on again.
    /// </summary>
    private async Task LoadEasierLevel()
    {
        _spawnBox.OnDisappearEvent();
        _inputService.DisableInput(shouldForceMouseUp: true);
        _onPlayVoiceline.OnNext(_config.RestartHint);
        await Wait.Seconds(_config.RestartHint.Length, lifetime);
        _spawnBox.OnAppearEvent();
        LoadNextRound();
    }

    /// <summary>
    /// Half means level. With a price of 5, a sum of 2 gives 0.2, 5 gives 0.5, and 10 or more stops
    /// at 0.99. The price must not be zero here.
    /// </summary>
    private void UpdateScale() => _scale.SetScaleValue(Math.Clamp(CurrentSum / (2f * TotalSum), ScaleStop, 1 - ScaleStop));

    private void AllowDraggingToGoalBox(bool isAllowed)
    {
        foreach (var slot in _slots.GetAllGoalBoxModels())
            slot.IsAccepting = isAllowed;
    }
}
