/*
 * Takes the outcome of each action, publishes it as a bool and times the sounds around it.
 * OnSuccessfulAction is the full route: it sends the outcome to OnSuccess or OnUnsuccessful, which
 * play an effect, sometimes add a spoken line, and call back after a pause taken from _pacing.
 * Setting IsSuccessfulAction is the silent route, and the only one of the two that raises the
 * total. The waiting goes through After, which stops with the lifetime.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;

namespace Korvani.Common.MiniGames.MiniGamesShared;

/// <summary>Where a mini-game reports that an action was right or wrong. It publishes the result and paces the audible feedback.</summary>
public sealed class SuccessfulActionsModel : IInjectable, IInitializable
{
    private const string PositiveEffect = nameof(PositiveEffect);
    private const string NegativeEffect = nameof(NegativeEffect);

    private readonly EventStream<bool> _results = new();
    private readonly DistinctAsyncReactiveProperty<int> _totalSuccessfulActions = new();
    private readonly CancellationToken _lifetime;
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    private MiniGameConfig _game = null!;
    private MiniGamesActionConfig _pacing = null!;
    private bool _hasPlayedHalfWayLine;
    private int _negativeFeedbackCount;

    public SuccessfulActionsModel(CancellationToken lifetime)
    {
        _lifetime = lifetime;
        Disposable.Combine(_results, _totalSuccessfulActions).AddTo(lifetime);
    }

    public Observable<bool> OnSuccessfulActionEvent => _results;
    public IReadOnlyAsyncReactiveProperty<int> TotalSuccessfulActions => _totalSuccessfulActions;

    /// <summary>Publishes a result without a sound, and counts it if it is a success.</summary>
    public bool IsSuccessfulAction
    {
        set
        {
            // Published before the total goes up, so a subscriber that reads
            // TotalSuccessfulActions here does not yet find this success in it.
            _results.OnNext(value);
            if (value)
                IncrementSuccessfulAction();
        }
    }

    public void Initialize()
    {
        _game = _activeConfigsHolder.RequireGame();
        // An episode without a pacing config of its own gets the defaults of a new one.
        _pacing = _activeConfigsHolder.TryGetExtraEpisodeConfig<MiniGamesActionConfig>(out var pacing) ? pacing : new();
    }

    public void IncrementSuccessfulAction() => _totalSuccessfulActions.Value++;

    /// <summary>Subscribers are not told.</summary>
    public void ResetTotalSuccessfulActions() => _totalSuccessfulActions.SetValueWithoutNotify(0);

    /// <summary>Gives the feedback for one action, and calls back when the game may go on. It changes neither score nor total.</summary>
    public void OnSuccessfulAction(
        bool isSuccess, Action? onComplete = null, float delayBeforeFeedback = 0, float delayToTriggerEvent = 0, bool triggerEvent = true,
        float delayBeforeAnyAudio = 0)
    {
        Action<Action?, float> feedback = isSuccess ? OnSuccess : OnUnsuccessful;
        // Feedback comes before the result: with all delays at 0, OnSuccess reads the score before
        // a subscriber to the result can raise it.
        After(delayBeforeAnyAudio, () => feedback(onComplete, delayBeforeFeedback));
        if (triggerEvent)
            After(delayToTriggerEvent, () => _results.OnNext(isSuccess));
    }

    /// <summary>Praise is spoken twice in a play: half way, and at the win.</summary>
    private void OnSuccess(Action? onComplete, float delayBeforeFeedback)
    {
        _audioFeedbackService.PlayPositiveEffect(_lifetime).Forget();
        // The score does not include this action yet, hence the 1. With a MaxScore of 10, a score
        // of 4 gives 5 and is half way, 5 to 8 give the effect only, and 9 gives 10, the win.
        var nextScore = _scoreModel.Score.Value + 1;
        var isHalfWay = !_hasPlayedHalfWayLine && nextScore >= _scoreModel.MaxScore / 2;
        if (!isHalfWay && nextScore < _scoreModel.MaxScore)
        {
            After(_pacing.GetDelayToAction(_game), onComplete);
            return;
        }

        _hasPlayedHalfWayLine = true;
        var lineDelay = _audioFeedbackService.GetLengthOfEffectInSeconds(PositiveEffect) + delayBeforeFeedback;
        After(lineDelay, () => _audioFeedbackService.PlayPositiveFeedback());
        // Counts from the same moment as the line above, so the pause follows the start of the
        // spoken line, not its end.
        After(lineDelay + (isHalfWay ? _pacing.GetDelayAfterFeedback(_game) : _pacing.GetDelayToActionWhenWon(_game)), onComplete);
    }

    private void OnUnsuccessful(Action? onComplete, float delayBeforeFeedback)
    {
        _audioFeedbackService.PlayNegativeEffect(_lifetime).Forget();
        var effectLength = _audioFeedbackService.GetLengthOfEffectInSeconds(NegativeEffect);
        // With a maximum of 3, the first two mistakes give only the effect; the third adds the
        // spoken line and starts the count again. Successes in between do not reset it.
        if (++_negativeFeedbackCount < _pacing.GetMaxNegativeFeedbackCount(_game))
        {
            After(effectLength, onComplete);
            return;
        }

        _negativeFeedbackCount = 0;
        var lineDelay = effectLength + delayBeforeFeedback;
        After(lineDelay, () => _audioFeedbackService.PlayNegativeFeedback(_game, _lifetime).Forget());
        After(lineDelay + _pacing.GetDelayAfterFeedback(_game), onComplete);
    }

    private void After(float seconds, Action? step)
    {
        // Once the lifetime is cancelled no step runs, so a caller cannot rely on onComplete being
        // called.
        if (step is null || _lifetime.IsCancellationRequested)
            return;

        // Without a delay the step runs inside the call, which keeps steps in the order they were
        // given.
        if (seconds == 0)
            step();
        else
            AsyncTaskHelper.WaitAndDoAction(seconds, step, _lifetime).Forget();
    }
}
