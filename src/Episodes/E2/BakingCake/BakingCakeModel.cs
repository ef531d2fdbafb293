using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Gameplay.TouchDuration;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E2.BakingCake;

/// <summary>
/// The rules: the recipe is counted into the bowl, and then each stage lasts until the finger has rested long enough on the work.
/// </summary>
public sealed partial class BakingCakeModel(CancellationToken lifetime) : IInitializable
{
    /// <summary>How far above its home the card waits.</summary>
    private const float CardParking = 5;

    private readonly DistinctAsyncReactiveProperty<BakingCakeState> _state = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isTouchDown = new();
    private readonly DistinctAsyncReactiveProperty<Vector3> _mousePositionWithinTheCollider = new();
    private readonly EventStream<bool> _onHelperReact = new();
    private readonly EventStream<AudioClip[]> _onPlayAudioQueue = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private BakingCakeTutorialModel _tutorialModel = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SimpleDraggablesContainer _draggables = null!;
    [Inject] private TouchDurationService _touchDurationService = null!;

    private BakingCakeConfig _config = null!;
    private ShapesAndNumbersConfig _numbers = null!;

    /// <summary>Where ingredients are poured.</summary>
    public Vector3 BowlTarget { get; set; }

    /// <summary>The name of the work area's object.</summary>
    public string InputCollider { private get; set; } = "";

    public bool TutorialCompleted { get; set; }

    public float TouchDuration => _touchDurationService.Duration;

    public IReadOnlyAsyncReactiveProperty<float> TotalTouchDuration => _touchDurationService.TotalTouchDuration;

    public IReadOnlyAsyncReactiveProperty<BakingCakeState> State => _state;

    public IReadOnlyAsyncReactiveProperty<bool> IsTouchDown => _isTouchDown;

    public IReadOnlyAsyncReactiveProperty<Vector3> MousePositionWithinTheCollider => _mousePositionWithinTheCollider;

    public Observable<bool> OnHelperReact => _onHelperReact;

    public Observable<AudioClip[]> OnPlayAudioQueue => _onPlayAudioQueue;

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<BakingCakeConfig>();
        _numbers = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();
        _touchDurationService.OnCompleted.SubscribeBlind(TouchDownCompleted, lifetime);
        _informationBox.IsReady.IfTrue().SubscribeBlind(() => _informationBox.TeleportOutOfScreen(CardParking), lifetime);

        _inputService.MouseWorldPosition.Where(_ => _isTouchDown.Value && _draggables.NumberOfItemsBeingDragged.Value == 0)
            .Subscribe(position => _mousePositionWithinTheCollider.Value = position, lifetime);
        _inputService.ObjectsUnder.ObserveAdd().Where(change => change.Value.Name == InputCollider)
            .Subscribe(_ => _isTouchDown.Value = true, lifetime);
        _inputService.ObjectsUnder.ObserveRemove().Where(change => change.Value.Name == InputCollider)
            .Subscribe(_ => _isTouchDown.Value = false, lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => _isTouchDown.Value = false, lifetime);
    }

    /// <summary>Starts a stage of decoration, for which the child has to touch anew.</summary>
    public void UpdateTouchDuration(float duration)
    {
        _touchDurationService.UpdateDurationAndReset(duration);
        _inputService.ForceMouseUp();
    }

    private void MixingIngredientsFinished()
    {
        _state.Value = BakingCakeState.Stirring;
        _inputService.ForceMouseUp();
        _touchDurationService.Enable();
        PlayPositiveFeedback().Forget();
    }

    private void TouchDownCompleted()
    {
        _onHelperReact.OnNext(true);
        if (_state.Value is BakingCakeState.MixingIngredients or BakingCakeState.Finished)
            return;

        _state.Value++;
        if (_state.Value == BakingCakeState.Baking)
            UpdateTouchDuration(TouchDuration);

        PlayPositiveFeedback().Forget();
    }

    private async Task PlayPositiveFeedback()
    {
        var praised = _state.Value;
        if (praised == BakingCakeState.Stirring)
            _informationBox.MoveOutOfScreen(CardParking);

        await _feedback.PlayPositiveEffectAndFeedback(lifetime);

        // A quick child is a stage further by now, and that stage has its own say.
        if (praised != _state.Value)
            return;

        await IntroduceStage();
        if (praised == BakingCakeState.Finished)
            _scoreModel.IncreaseScore();
    }

    private Task IntroduceStage()
    {
        if (TutorialCompleted)
            return _state.Value == BakingCakeState.MixingIngredients
                ? AnnounceIngredients(firstTime: false)
                : Say(_config.StageAudios[_state.Value]);

        _tutorialModel.ShowPenTutorialBasedOnState();
        return Task.CompletedTask;
    }

    /// <summary>A child that listens is not idle.</summary>
    private async Task Say(AudioClip[] clips)
    {
        _onPlayAudioQueue.OnNext(clips);
        _inputService.ActivityMeasurementEnabled = false;
        await Wait.Seconds(clips.GetTotalLength(), lifetime);
        _inputService.ActivityMeasurementEnabled = true;
    }
}
