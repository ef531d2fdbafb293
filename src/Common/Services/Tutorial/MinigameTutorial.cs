using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.StylusAnimation;
using Korvani.Common.SharedData;
using Korvani.Common.SubLevels;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Tutorial;

/// <summary>Teaches a game step by step, and records in the savegame that it was completed or skipped.</summary>
public sealed partial class MinigameTutorial : BaseBehaviour
{
    private readonly DistinctAsyncReactiveProperty<bool> _tutorialCompleted = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private TutorialDataModel _tutorialDataModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private StylusAnimationService _stylus = null!;

    /// <summary>The current step is a repeat that the child's touch may end.</summary>
    private bool _isRepeatYielding;
    [Inject] private SkipTutorialComponent _skipTutorialComponent = null!;

    private bool _canBeSkipped = true;
    private bool _isEnding;
    private int _currentStepIndex = -1;
    private CancellationTokenSource? _tutorialStepCts;

    public required AudioPlayer TutorialAudioPlayer { get; set; }

    /// <summary>The clips of the game that a prompt which the child may play through stops for: what is said, not sound effects.</summary>
    public Func<AudioClip, bool> GivesWayTo { get; set; } = static _ => false;

    /// <summary>Whether the game says something, so that a step's prompt waits (<see cref="WaitsForPrompt"/>).</summary>
    public Func<bool> IsSpeaking { get; set; } = static () => false;

    /// <summary>What a step's prompt waits for before it begins while the game says something: a quiet, in which
    /// it cuts nothing off.</summary>
    public Func<CancellationToken, Task> WaitsForPrompt { get; set; } = static _ => Task.CompletedTask;

    /// <summary>For development: a released build never starts skipped.</summary>
    public bool StartSkipped
    {
        get => field && !CompileSymbols.IsReleaseProductionBuild;
        set;
    }

    public bool IsSkippable { get; set; } = true;

    public List<TutorialStepData> TutorialSteps { get; set; } = [];

    public List<TutorialSkipActionData> SkipActions { get; set; } = [];

    public IReadOnlyAsyncReactiveProperty<bool> TutorialCompleted => _tutorialCompleted;

    public bool IsTutorialActive => !_tutorialCompleted.Value;

    public bool IsTutorialSkipped { get; private set; }

    /// <summary>True while a step's media play, and false while it only waits for the child.</summary>
    public bool IsPlayingTutorialStep { get; private set; }

    /// <summary>The step under way, none before the first and once the tutorial has ended.</summary>
    public TutorialStepData? CurrentStep { get; private set; }

    /// <summary>Cancelled when the tutorial completes.</summary>
    public CancellationToken TutorialCancellationToken => TutorialCts.Token;

    private CancellationTokenSource TutorialCts => field ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime);

    private MiniGameConfig MiniGameConfig => field ??= _activeConfigsHolder.RequireGame();

    private bool WasCompletedBefore => _miniGameDataModel.GetTutorialCompleted(MiniGameConfig);

    public void CompleteTutorialStep(TutorialStepData? step)
    {
        if (step is null || !IsTutorialActive || _isEnding)
            return;

        if (step == CurrentStep)
        {
            CompleteCurrentStep();
        }
        else if (step.CanTriggerOutOfStep && TutorialSteps.IndexOf(step) > _currentStepIndex)
        {
            // Only a step still to come is taken ahead: one done before, done again, leaves the current step's prompt with the input
            // it gave.
            EnableInput();
            AdvancePast(step);
        }
    }

    public void CompleteCurrentStep()
    {
        EnableInput();
        NextStep();
    }

    public void GoToTutorialStep(TutorialStepData step)
    {
        var position = TutorialSteps.IndexOf(step);
        if (position < 0)
        {
            Log.Error("Tried to go to tutorialStep with unregistered tutorialStepData", this);
            return;
        }

        _currentStepIndex = position - 1;
        NextStep();
    }

    public void RepeatTutorialStep()
    {
        if (CurrentStep is null)
        {
            Log.Error("Cannot repeat tutorial, as no current step is running", this);
            return;
        }

        Log.Info($"Repeating tutorialStep {_currentStepIndex + 1} out of {TutorialSteps.Count}");
        TutorialAudioPlayer.StopAudio();
        PlayStepAsync(CurrentStep, RenewStepToken(), isRepeated: true).Forget();
    }

    /// <summary>
    /// Ends the tutorial and runs the skip actions of where it was. The input is given back before them: the game they start may
    /// take it away at once, as a round does while it asks, and that must hold.
    /// </summary>
    public void SkipTutorial()
    {
        IsTutorialSkipped = true;
        BreakOff();
        var skippedAt = _currentStepIndex;
        _currentStepIndex = TutorialSteps.Count;
        CompleteTutorial(() =>
        {
            foreach (var action in SkipActions.Where(action => action.AppliesAt(skippedAt, TutorialSteps)))
                action.Actions.Invoke();
        });
    }

    /// <summary>Ends the tutorial without the skip actions.</summary>
    public void Complete()
    {
        BreakOff();
        _currentStepIndex = TutorialSteps.Count;
        CompleteTutorial();
    }

    /// <summary>Adds a condition for offering the skip button; a condition can only take the offer away.</summary>
    public void AppendCanSkip(bool canBeSkipped)
    {
        if (!IsTutorialActive)
        {
            KorLogger.LogError(this, "Attempted to append skippable after tutorial has already finished");
            return;
        }

        _canBeSkipped &= canBeSkipped && IsSkippable && WasCompletedBefore;
        _skipTutorialComponent.SetActive(_canBeSkipped);
    }

    /// <summary>Gives the input back, unless the game holds it off (<see cref="InputService.Suspend"/>).</summary>
    public void EnableInput() => _inputService.Resume();

    public void DetermineZeroTutorialStepDuration(HelpStepDurationDto dto) => dto.Duration = 0;

    public void DetermineInfinityTutorialStepDuration(HelpStepDurationDto dto) => dto.Duration = HelpStepDurationDto.Endless;

    protected override void OnStart()
    {
        _tutorialCompleted.AddTo(Lifetime);
        ValidateSettings();
        AppendCanSkip(true);
        if (StartSkipped || IsOnLaterSubLevel())
        {
            // The steps that it starts on run their actions, as the skip expects of where it was, but their prompts are not begun:
            // stopped in the same frame, or cut off by the round's first line, none would be heard.
            _passingUpTo = int.MaxValue;
            try
            {
                InitializeTutorial();
            }
            finally
            {
                _passingUpTo = -1;
            }

            SkipTutorial();
            return;
        }

        _skipTutorialComponent.OnSkipTutorial.SubscribeBlind(SkipTutorial, Lifetime);
        var playsEveryTime = MiniGameConfig.TutorialType == MiniGameTutorialType.OnEveryLaunch;
        if (playsEveryTime && _canBeSkipped && !_tutorialDataModel.HasWatchedTutorialSkipAudio)
            ExplainSkippingAsync().Forget();
        else
            InitializeTutorial();
    }

    private bool IsOnLaterSubLevel() =>
        _parameterService.MinigameParameters.TryGetParameter<SubLevelParameter>(out var subLevel) && subLevel.SubLevelIndex > 0;

    private async Task ExplainSkippingAsync()
    {
        _inputService.InputEnabled = false;
        await _skipTutorialComponent.PlaySkipTutorial(Lifetime);
        EnableInput();
        _tutorialDataModel.HasWatchedTutorialSkipAudio = true;
        InitializeTutorial();
    }

    private void InitializeTutorial()
    {
        if (MiniGameConfig.TutorialType.PlaysWhen(WasCompletedBefore))
            NextStep();
        else
            CompleteTutorial();
    }

    private void BreakOff()
    {
        TutorialAudioPlayer.StopMixerGroup();
        RenewStepToken();
        IsPlayingTutorialStep = false;
        foreach (var step in TutorialSteps.Skip(_currentStepIndex).Where(step => step.HasTimeline))
            step.TimelineDirector?.StopDirectorAndTriggerSignals(checkPlayState: false);
    }

    /// <summary>
    /// Gives the input back first, and then the game its turn: the skip's actions, and whoever waits for the completion. What they do
    /// with the input stands; steps that they would complete meanwhile are passed already.
    /// </summary>
    private void CompleteTutorial(Action? handOver = null)
    {
        Log.Info("Tutorial Complete");
        IsPlayingTutorialStep = false;
        _isEnding = true;
        _inputService.SupportedInputTypes = InputType.All;
        EnableInput();
        if (_inputService.InputEnabled)
            _inputService.ActivityMeasurementEnabled = true;
        handOver?.Invoke();
        // No step is current once it has ended, however it ended: a skip left the step it was at, which asked for nothing any more.
        CurrentStep = null;
        _tutorialCompleted.Value = true;
        TutorialCts.Cancel();
        _skipTutorialComponent.SetActive(false);
        _miniGameDataModel.SetTutorialCompleted(MiniGameConfig, true);
    }
}
