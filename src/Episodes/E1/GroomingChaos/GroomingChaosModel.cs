/*
 * Runs the bath game as a state machine over GroomingStep. A finger on the area of the current
 * step begins an action; lifting it, leaving the area or Tick ends the action and adds up its
 * time. Once enough has gathered, OnCurrentActionDone starts a chain of waits: the praise, then
 * OnPrepareNextState, then GoToNextState, which raises the step and enables the input again. Those
 * waits share _timerCts, and the views follow along through the event streams.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.GroomingChaos;

/// <summary>
/// Brushing, showering and drying: each is done once a finger has been on its area for long enough, in any number of touches.
/// </summary>
public sealed class GroomingChaosModel(CancellationToken lifetime) : IInitializable
{
    public const string MouthTouchArea = nameof(MouthTouchArea);
    public const string ShowerTouchArea = nameof(ShowerTouchArea);
    public const string TowelTouchArea = nameof(TowelTouchArea);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private TutorialEventProvider _tutorialEventProvider = null!;
    [Inject] private AudioEffectsService _audioEffectsService = null!;

    private readonly DistinctAsyncReactiveProperty<GroomingStep> _groomingState = new();
    private readonly DistinctAsyncReactiveProperty<bool> _onMouseUp = new();
    private GroomingChaosModelConfig _config = null!;
    private CancellationTokenSource? _timerCts;
    /// <summary>
    /// Runs level with the step once that step is done, which blocks further touches: after
    /// brushing it is 1 and so is the step, and 1 &lt; 1 is false. On Showering, 1 &lt; 2 opens the
    /// game again.
    /// </summary>
    private int _numberOfDoneActions;

    public IReadOnlyAsyncReactiveProperty<GroomingStep> GroomingState => _groomingState;
    public IReadOnlyAsyncReactiveProperty<bool> OnMouseUp => _onMouseUp;
    public IReadOnlyAsyncReactiveProperty<Vector3> MousePosition => _inputService.MouseWorldPosition;

    /// <summary>The length of the coming instruction.</summary>
    public EventStream<float> OnPrepareNextState { get; } = new EventStream<float>().AddTo(lifetime);

    /// <summary>For how many seconds the help button stays off.</summary>
    public EventStream<float> OnWaitForHelp { get; } = new EventStream<float>().AddTo(lifetime);

    public EventStream OnCurrentActionDone { get; } = new EventStream().AddTo(lifetime);
    public EventStream OnAutomaticallyEndAction { get; } = new EventStream().AddTo(lifetime);
    public EventStream OnActionHasBegun { get; } = new EventStream().AddTo(lifetime);
    public EventStream OnActionHasEnded { get; } = new EventStream().AddTo(lifetime);
    public EventStream OnNextActionHasBegun { get; } = new EventStream().AddTo(lifetime);
    public EventStream<GroomingStep> OnPlayContinuousTrack { get; } = new EventStream<GroomingStep>().AddTo(lifetime);
    public EventStream OnStopContinuousTrack { get; } = new EventStream().AddTo(lifetime);
    public EventStream<GroomingStep> OnPlayAfterAudio { get; } = new EventStream<GroomingStep>().AddTo(lifetime);
    public EventStream OnPlayEscapeAudio { get; } = new EventStream().AddTo(lifetime);
    public EventStream OnShowStylusTutorial { get; } = new EventStream().AddTo(lifetime);

    public bool TutorialDone { get; set; }
    public bool ActionHasBegun { get; private set; }
    public float ActionBeginTime { get; private set; }

    /// <summary>The holding time of this step's earlier touches.</summary>
    public float TotalActionTime { get; private set; }

    /// <summary>
    /// Needs an entry for the step in the config; HappyEnd has none, and the lookup would throw.
    /// </summary>
    public float MinActionDuration => _config.GetMinDuration(Step);

    /// <summary>False in the intro, at the end, and between a step that is done and the next.</summary>
    public bool AwaitsAction => Step != GroomingStep.HappyEnd && _numberOfDoneActions < (int)Step;

    /// <summary>The name of the object that the finger must be on.</summary>
    public string? TouchArea => Step switch
    {
        GroomingStep.BrushingTeeth => MouthTouchArea,
        GroomingStep.Showering => ShowerTouchArea,
        GroomingStep.Drying => TowelTouchArea,
        _ => null,
    };

    private GroomingStep Step => _groomingState.Value;
    /// <summary>
    /// With 2 seconds from earlier touches and a touch that began at 10, the result at 11.5 is 3.5.
    /// </summary>
    private float ContinuousActionDuration => TotalActionTime + (ActionHasBegun ? Time.Elapsed - ActionBeginTime : 0);

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<GroomingChaosModelConfig>();
        OnCurrentActionDone.Subscribe(_ => HandleOnCurrentActionDone().Forget(), lifetime);
        OnPrepareNextState.SubscribeBlind(HandleOnPrepareNextState, lifetime);

        var under = _inputService.ObjectsUnder;
        under.ObserveAdd().Where(added => IsCorrectTouchArea(added.Value)).SubscribeBlind(HandleOnMouseDownEvent, lifetime);
        under.ObserveRemove().Where(removed => IsCorrectTouchArea(removed.Value)).SubscribeBlind(HandleOnMouseUpEvent, lifetime);
        // A finger can also be lifted without leaving the area first, so both events end the
        // action; whichever comes second finds ActionHasBegun false and does nothing.
        _inputService.OnMouseUpEvent.SubscribeBlind(HandleOnMouseUpEvent, lifetime);
    }

    /// <summary>How much of a step is done, from 0 to 1.</summary>
    public float ProgressOf(GroomingStep step) =>
        _numberOfDoneActions >= (int)step ? 1 : step == Step ? Maths.Clamp01(ContinuousActionDuration / MinActionDuration) : 0;

    public void PrepareForNextAction(float duration)
    {
        OnPrepareNextState.OnNext(duration);
        if (Step == GroomingStep.Intro)
            OnWaitForHelp.OnNext(TutorialDone ? 0 : _config.GetTutorialClip(GroomingStep.BrushingTeeth).Length);
    }

    public float GetLengthOfFirstTutorial() => _config.GetTutorialClip(GroomingStep.Intro).Length;

    public void ShowStylusTutorial() => OnShowStylusTutorial.OnNext();

    public void Tick()
    {
        // Ends a step without waiting for the finger to lift. With a minimum of 5 seconds and 3
        // already gathered, this touch is ended shortly after its second second.
        if (!ActionHasBegun || !_inputService.IsMouseDown.Value || ContinuousActionDuration <= MinActionDuration)
            return;

        OnAutomaticallyEndAction.OnNext();
        HandleOnMouseUpEvent();
    }

    private bool IsCorrectTouchArea(InputObjectData touched) => touched.Name == TouchArea;

    private void HandleOnMouseDownEvent()
    {
        // A second begin during a touch would reset ActionBeginTime and lose the time held so far.
        if (!AwaitsAction || ActionHasBegun)
            return;

        ActionHasBegun = true;
        ActionBeginTime = Time.Elapsed;
        OnActionHasBegun.OnNext();
        // The property starts as false and passes on changes alone, so the first touch would go
        // unnoticed without the forced notice.
        _onMouseUp.SetValueAndForceNotify(false);
        OnPlayContinuousTrack.OnNext(Step);
    }

    private void HandleOnMouseUpEvent()
    {
        if (!ActionHasBegun)
            return;

        // Has to be read before the flag drops, since the running touch counts only while
        // ActionHasBegun is true.
        TotalActionTime = ContinuousActionDuration;
        ActionHasBegun = false;
        OnActionHasEnded.OnNext();
        _onMouseUp.Value = true;
        OnStopContinuousTrack.OnNext();
        // A touch that was too short keeps its time in TotalActionTime, and the next one adds to
        // it.
        if (TotalActionTime < MinActionDuration)
            return;

        TotalActionTime = 0;
        // Raised before the event, so that listeners already see AwaitsAction as false.
        _numberOfDoneActions++;
        OnCurrentActionDone.OnNext();
    }

    private async Task HandleOnCurrentActionDone()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _timerCts, lifetime);
        // The forced release does not end the action twice, as ActionHasBegun is false by now.
        _inputService.DisableInput(shouldForceMouseUp: true);
        _audioEffectsService.PlayPositiveEffect();
        await Wait.Seconds(_audioEffectsService.GetLengthOfEffectInSeconds(Sfx.Generic.PositiveEffect), token, FramePhase.PostLateUpdate);

        // Step is still the finished one: after brushing, these are the lengths of its praise and
        // of the instruction for the shower.
        var (pause, instruction) = (_config.GetAfterClip(Step).Length, _config.GetTutorialClip(Step).Length);
        OnPlayAfterAudio.OnNext(Step);
        OnWaitForHelp.OnNext(pause + (TutorialDone ? 0 : instruction));
        await Wait.Seconds(pause, token, FramePhase.PostLateUpdate);
        // Has to stay last, because the handler of this stream renews _timerCts, on whose token
        // the waits above run.
        OnPrepareNextState.OnNext(instruction);
    }

    private void HandleOnPrepareNextState()
    {
        var escapes = Step == GroomingStep.Drying;
        // During the tutorial the child waits for the instruction to end. Later there is no wait,
        // except after drying, where the farewell is heard out.
        var wait = !TutorialDone ? _config.GetTutorialClip(Step).Length : escapes ? _config.EscapeAudio.Length : 0;
        AsyncTaskHelper.WaitAndDoAction(wait, GoToNextState, AsyncTaskHelper.RefreshTokenSource(ref _timerCts, lifetime)).Forget();

        if (escapes)
            OnPlayEscapeAudio.OnNext();
        if (!TutorialDone && _config.GetTutorialEventName(Step) is { Length: > 0 } tutorialEvent)
            _tutorialEventProvider.OnTutorialEvent(tutorialEvent);
    }

    private void GoToNextState()
    {
        if (Step == GroomingStep.HappyEnd)
            return;

        _inputService.EnableInput();
        _groomingState.Value++;
        Log.Info($"Grooming State {Step}");
        // A finger already resting on the new area raises no add event, so its action is begun by
        // hand. This needs the raised step, as TouchArea depends on it.
        if (_inputService.ObjectsUnder.Any(IsCorrectTouchArea))
            HandleOnMouseDownEvent();

        if (Step == GroomingStep.HappyEnd)
            _scoreModel.IncreaseScore();
        else
            OnNextActionHasBegun.OnNext();
    }
}
