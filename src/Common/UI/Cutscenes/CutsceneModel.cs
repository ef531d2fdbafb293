/*
 * Drives a cutscene as a step counter. Initialize subscribes to interactions, timelines and the
 * viewing data, then enters the first step; from there NextStep moves on, called by the step's
 * timer, a stopped timeline, a successful interaction or a caller. Each step gets its own timer
 * token and active interaction. When the counter reaches the step count, the model waits out any
 * scene transition and leaves for the override state's scene, the rewards or the config's next
 * scene, in that order.
 */
using Korvani.Common.Gameplay.Interactions;
using Korvani.Common.Services.Help.Generic;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;

namespace Korvani.Common.UI.Cutscenes;

/// <summary>Counts a cutscene's steps, advances on timers, timelines and interactions, and leaves when they are used up.</summary>
public sealed class CutsceneModel : IInjectable, IInitializable
{
    public const int StartingCutsceneStep = -1;

    private readonly DistinctAsyncReactiveProperty<int> _cutsceneStep;
    private readonly DistinctAsyncReactiveProperty<bool> _isFirstTimeViewedSet;
    private readonly CutsceneConfig _cutsceneConfig;
    private readonly CutsceneRewardModel? _cutsceneRewardModel;
    private readonly CancellationToken _objectToken;

    [Inject] private SceneLoader _sceneLoader = null!;
    [Inject] private OverrideStateController _overrideStateController = null!;
    [Inject] private TimelineDirectorStoppedService _timelineDirectorStoppedService = null!;
    [Inject] private CutsceneDataModel _cutsceneDataModel = null!;
    [Inject] private GenericInteractionContainer _interactionContainer = null!;
    [Inject] private GenericHelpPlayerContainer _helpPlayerContainer = null!;

    private GenericInteractionModel? _activeInteraction;
    private CancellationTokenSource? _timerCts;

    public CutsceneModel(CutsceneConfig config, CutsceneRewardModel? rewardModel, CancellationToken lifetime)
    {
        _cutsceneConfig = config;
        _cutsceneRewardModel = rewardModel;
        _objectToken = lifetime;
        _cutsceneStep = new DistinctAsyncReactiveProperty<int>(StartingCutsceneStep).AddTo(lifetime);
        _isFirstTimeViewedSet = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    }

    public IReadOnlyAsyncReactiveProperty<int> CutsceneStep => _cutsceneStep;

    /// <summary>Valid once <see cref="IsFirstTimeViewedSet"/> is true.</summary>
    public bool FirstTimeViewed { get; private set; }

    public IReadOnlyAsyncReactiveProperty<bool> IsFirstTimeViewedSet => _isFirstTimeViewedSet;

    private int Step => _cutsceneStep.Value;

    public void Initialize()
    {
        foreach (var interaction in _interactionContainer.Models())
            ListenTo(interaction);

        _interactionContainer.ModelAdded.Subscribe(OnInteractionAdded, _objectToken);
        _cutsceneDataModel.IsReady.IfTrue().Take(1).SubscribeBlind(RecordViewing, _objectToken);
        _timelineDirectorStoppedService.TimelineDirectorStoppedEvent.SubscribeBlind(OnTimelineStopped, _objectToken);
        // Comes last, so that the listeners are in place if the first step ends at once.
        NextStep();
    }

    public void NextStep()
    {
        // Must run before the counter moves, because HelpOfStep looks up the current step.
        foreach (var help in HelpOfStep(_ => true))
            help.StopHelp();

        // Left-out steps are passed over before the counter is set: from step 0, with 1 and 2 left
        // out, it goes straight to 3, and listeners do not see the steps between.
        var step = Step + 1;
        while (!_cutsceneConfig.IsStepAtMax(step) && IsLeftOut(step))
            step++;
        // Listeners may call NextStep during this assignment; that inner call then sets up the
        // later step, and this one must not touch it.
        _cutsceneStep.Value = step;

        // What the step showed may have ended it already.
        if (Step != step)
            return;

        var timer = RenewTimer();
        UpdateActiveInteraction();
        // The end is tested first because the config logs an error for a step out of range. A time
        // of 0 starts no timer, so the step waits for another trigger.
        if (_cutsceneConfig.IsStepAtMax(step))
            LeaveWhenLoaded().Forget();
        else if (_cutsceneConfig.GetTimeToChangeToNextStepAutomatically(step) is > 0 and var seconds)
            AsyncTaskHelper.WaitAndDoAction(seconds, NextStep, timer).Forget();
    }

    /// <summary>
    /// Leaves without rewards and without waiting for a running transition; an override state still
    /// takes precedence over the skip scene.
    /// </summary>
    public void SkipScene()
    {
        RenewTimer();
        if (!TryLeaveForOverrideState())
            _sceneLoader.LoadAndForget(_cutsceneConfig.SceneToSkipTo);
    }

    /// <summary>
    /// Reads the step that the counter stands on, not the one after it. Before the first step and
    /// past the last, the config logs an error and gives 0.
    /// </summary>
    public float GetDelayBeforeNextStep() => _cutsceneConfig.GetDelayBeforeStep(Step);

    private CancellationToken RenewTimer() => AsyncTaskHelper.RefreshTokenSource(ref _timerCts, _objectToken);

    /// <summary>
    /// Free play follows the first-viewing rule even on a replay. Until RecordViewing has run,
    /// FirstTimeViewed is false and the replay rule applies.
    /// </summary>
    private bool IsLeftOut(int step) => FirstTimeViewed || _overrideStateController.HasOverrideState<FreeplayOverrideState>()
        ? _cutsceneConfig.ShouldSkipOnFirstPlay(step)
        : _cutsceneConfig.ShouldSkipStepOnReplay(step);

    private void RecordViewing()
    {
        var name = _cutsceneConfig.SceneReference.SceneName;
        FirstTimeViewed = !_cutsceneDataModel.GetCutsceneViewed(name);
        _cutsceneDataModel.SetCutsceneViewed(name);
        // Set last, so that FirstTimeViewed is valid when listeners hear of it.
        _isFirstTimeViewedSet.Value = true;
    }

    private void OnTimelineStopped()
    {
        if (!_cutsceneConfig.IsStepAtMax(Step) && _cutsceneConfig.GetNextStepOnTimelineComplete(Step))
            NextStep();
    }

    private void OnInteractionAdded(GenericInteractionModel interaction)
    {
        // The new interaction may belong to the step that is already showing.
        UpdateActiveInteraction();
        ListenTo(interaction);
    }

    private void ListenTo(GenericInteractionModel interaction)
    {
        interaction.OnActionCompleted.Subscribe(OnInteractionCompleted, _objectToken);
        interaction.OnInactivityTimeout.SubscribeBlind(() => PlayHelp(help => help.IsInactivityHelp), _objectToken);
    }

    private void OnInteractionCompleted(bool isSuccess)
    {
        if (isSuccess)
            NextStep();
        else
            PlayHelp(help => help.IsWrongActionHelp);
    }

    private void UpdateActiveInteraction()
    {
        // Switched off first, because the lookup overwrites the field; a step without an
        // interaction leaves none active.
        _activeInteraction?.SetActive(false);
        _interactionContainer.TryGetModel(Step, out _activeInteraction);
        _activeInteraction?.SetActive(true);
    }

    private List<GenericHelpPlayerModel> HelpOfStep(Func<GenericHelpPlayerModel, bool> filter) =>
        _helpPlayerContainer.HasKey(Step) ? [.. _helpPlayerContainer.GetModels(Step, filter)] : [];

    private void PlayHelp(Func<GenericHelpPlayerModel, bool> filter)
    {
        // While help for this step is playing, a further request is dropped.
        if (HelpOfStep(help => help.IsHelpPlaying).Count == 0)
            HelpOfStep(filter).ForEach(help => help.PlayHelp());
    }

    /// <summary>
    /// A story that is left out altogether ends while its scene is still loading, and until then no other load is accepted.
    /// </summary>
    private async Task LeaveWhenLoaded()
    {
        if (_sceneLoader.IsInSceneTransition)
            await Wait.While(() => _sceneLoader.IsInSceneTransition, _objectToken);

        // Both attempts act as well as answer: true means that they have taken over, and the next
        // scene must not be loaded here.
        if (!TryLeaveForOverrideState() && !TryShowRewards())
            _sceneLoader.LoadAndForget(_cutsceneConfig.GetSceneAfter(FirstTimeViewed, _cutsceneDataModel));
    }

    private bool TryLeaveForOverrideState()
    {
        if (!_overrideStateController.TryGetOverrideState<BaseOverrideState>(out var state))
            return false;

        state.LoadScene(_sceneLoader);
        return true;
    }

    /// <summary>
    /// If HasReward is set without an area, the cutscene's own reward is still considered; if the
    /// area's rewards return false, it is not.
    /// </summary>
    private bool TryShowRewards() => _cutsceneRewardModel is { } rewards && _cutsceneConfig switch
    {
        { HasReward: true, AreaToReward: { } area } => rewards.ShowRewardsForArea(area),
        { HasItsOwnReward: true } => rewards.ShowRewardsForCutscene(_cutsceneConfig),
        _ => false,
    };
}
