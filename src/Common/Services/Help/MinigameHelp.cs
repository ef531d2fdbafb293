using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Common.Services.Help;

/// <summary>Answers a request for help: during the tutorial with its current step, afterwards with the first
/// help step that applies.</summary>
public sealed class MinigameHelp : BaseBehaviour
{
    [Inject] private HelpButton _helpButton = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private StylusHelpComponent _stylusHelpComponent = null!;
    [Inject] private HelpStatistics _helpStatistics = null!;
    [Inject(Optional = true)] private ScoreModel? _scoreModel = null;

    private const float IdleRetrySeconds = 0.25f;

    private HelpStepData? _latestStep;
    private CancellationTokenSource? _idleRequest;
    private bool _alternating;

    public MinigameTutorial? Tutorial { get; set; }

    public required AudioPlayer HelpAudioPlayer { get; set; }

    /// <summary>Whether the game is saying something: help that the child did not ask for waits until it has been said.</summary>
    public Func<bool> IsSpeaking { get; set; } = static () => false;

    public float InactivityDurationUntilHelpButtonPulsates { get; set; } = 10;

    /// <summary>In order of priority.</summary>
    public List<HelpStepData> HelpSteps { get; set; } = [];

    /// <summary>Invoked after a request has started a help step.</summary>
    public EngineEvent OnHelpWasRequested { get; } = new();

    /// <summary>False while a help step holds further help back.</summary>
    [NotCopied]
    public bool IsEnabled { get; set; } = true;

    [NotCopied]
    public int NumberOfHelpRequests { get; set; }

    public void RequestHelp() => Answer(isAsked: true);

    /// <summary>
    /// Helps a child who has done nothing for a while, once what the game is saying has been said: a hint begun over it would cut it
    /// off. When no help step applies at that moment (between two rounds, say), the first one to apply while the child still does
    /// nothing plays then, instead of only after another whole wait.
    /// </summary>
    public void RequestHelpWhenIdle()
    {
        var speaking = IsSpeaking();
        if (speaking || !Answer(isAsked: true))
            AnswerOnceAStepAppliesAsync(isAsked: speaking, AsyncTaskHelper.RefreshTokenSource(ref _idleRequest, Lifetime)).Forget();
    }

    /// <returns>False when no help step applied, so that nothing was done.</returns>
    private bool Answer(bool isAsked)
    {
        if (!IsEnabled || _scoreModel is { HasWon: true } || !_inputService.InputEnabled)
            return true;

        if (Tutorial is { SceneObject.ActiveInHierarchy: true, IsTutorialActive: true, CurrentStep: not { DoNotRepeatOnHelp: true } })
        {
            if (Tutorial.IsPlayingTutorialStep || Tutorial.CurrentStep is null)
                return true;

            Tutorial.RepeatTutorialStep();
        }
        else
        {
            if (isAsked)
                NumberOfHelpRequests++;
            if (FirstTriggeredStep() is not { } step)
            {
                if (isAsked)
                    _helpStatistics.UpdateStatistics();
                return false;
            }

            PlayHelp(step);
            OnHelpWasRequested.Invoke();
        }

        _helpStatistics.UpdateStatistics();
        return true;
    }

    /// <summary>
    /// Asks again a few times a second until the game is quiet and a step applies, or until the idle clock goes back: the child did
    /// something. A request not yet answered because the game was speaking counts as asked when it is.
    /// </summary>
    private async Task AnswerOnceAStepAppliesAsync(bool isAsked, CancellationToken token)
    {
        for (var idle = _inputService.InactivityDuration.Value; ;)
        {
            if (await Wait.Seconds(IdleRetrySeconds, token).SuppressCancellation())
                return;

            var now = _inputService.InactivityDuration.Value;
            if (now < idle)
                return;
            idle = now;
            if (IsSpeaking())
                continue;
            if (Answer(isAsked))
                return;
            isAsked = false;
        }
    }

    public void PlayHelp(HelpStepData step) => PlayHelpAsync(step).Forget();

    /// <summary>Silences the latest step; help stays held back for as long as the step would have lasted.</summary>
    public void StopHelpMedia()
    {
        if (_latestStep is { HasAudio: true })
            HelpAudioPlayer.StopAudioClip(_latestStep.AudioClip);
        else
            _latestStep?.TimelineDirector?.Stop();
    }

    public void StartEmptyHelpStep()
    {
        SetHelpEnabled(false);
        _helpButton.UpdateHeraldAnimation(true);
    }

    public void EndHelpStep()
    {
        SetHelpEnabled(true);
        _helpButton.UpdateHeraldAnimation(false);
    }

    public void SetHelpEnabled(bool isEnabled) => _inputService.ActivityMeasurementEnabled = IsEnabled = isEnabled;

    public void SetButtonsShown(bool isShown)
    {
        _helpButton.SetButtonShown(isShown);
        SetStylusButtonShown(isShown);
    }

    public void SetStylusButtonShown(bool isShown) => _stylusHelpComponent.SetButtonShown(isShown);

    public void PulsateHelpButton() => _helpButton.StartPulsatingHelpButton();

    public void StopHelpButtonPulsate() => _helpButton.StopPulsatingHelpButton();

    public void PulsateForDuration(float seconds) => _helpButton.PulsateForDuration(seconds);

    public void PlayClickOnHelpButton() => _helpButton.PlayClickOnHelpButton();

    public void ClickOnHelpButton(StylusClickHelp stylusClickHelp) =>
        stylusClickHelp.PerformCustomClickAnimation(_helpButton.HelpButtonRectTransform.Position.WithZ(0));

    public void ResetNumberOfHelpRequests() => NumberOfHelpRequests = 0;

    public void DetermineZeroHelpStepDuration(HelpStepDurationDto dto) => dto.Duration = 0;

    public void DetermineOneSecondHelpStepDuration(HelpStepDurationDto dto) => dto.Duration = 1;

    public void DetermineInfinityHelpStepDuration(HelpStepDurationDto dto) => dto.Duration = HelpStepDurationDto.Endless;

    public void AlwaysPlayHelpStep(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = true;

    /// <summary>Holds every other time that it is asked.</summary>
    public void AlternatingHelpStep(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = _alternating = !_alternating;

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _idleRequest);

    protected override void OnStart()
    {
        _helpButton.InactivityThreshold = InactivityDurationUntilHelpButtonPulsates;
        _helpButton.OnHelpRequest.SubscribeBlind(RequestHelp, Lifetime);
    }

    private HelpStepData? FirstTriggeredStep()
    {
        for (var i = 0; i < HelpSteps.Count; i++)
        {
            if (HelpSteps[i] == null)
                Log.Error($"Help step at index {i} is null. Skipping this step.", this);
            else if (HelpSteps[i].TriggerConditions.Ask(i, HelpSteps.Count))
                return HelpSteps[i];
        }

        return null;
    }

    private async Task PlayHelpAsync(HelpStepData step)
    {
        if (!IsEnabled || (step.HasAudio && HelpAudioPlayer.IsPlaying) || step.TimelineDirector is { IsPlaying: true })
            return;

        var duration = step.RequiresManualEnd ? 0 : step.Duration;
        _latestStep = step;
        if (duration > 0 || step.RequiresManualEnd)
            SetHelpEnabled(false);

        if ((step.HasAudio ? HelpAudioPlayer.PlayAudioClipAsync(step.AudioClip, Lifetime)
            : step.TimelineDirector?.PlayAsync(Lifetime)) is { } media)
        {
            _helpButton.UpdateHeraldAnimation(true);
            media.Forget();
        }

        step.HelpActions.Invoke();
        if (duration <= 0)
            return;

        await Wait.Seconds(duration, Lifetime);
        EndHelpStep();
    }
}
