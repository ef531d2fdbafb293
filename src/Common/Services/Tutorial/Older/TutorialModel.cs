/*
 * Starts, replays, skips and completes the tutorial, and publishes its progress to the game.
 * Initialize reads the configs and launches StartAsync, which waits a frame, explains the skip
 * button if that is due, and lets InitializeTutorial either complete the tutorial or begin its
 * first step. The ways to end it, by the last step, a skip or OnTutorialCompleted, meet in
 * Complete, which also records the completion for later launches. Input is changed along the way,
 * so each ending first gives it back.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Configs;
using Korvani.Common.Services.Input;
using Korvani.Common.SharedData;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Tutorial.Older;

/// <summary>
/// NotStarted is set as the index is about to change, Before when the step begins, During once its
/// delay is over, and After when the clip's length has passed. A step without a clip goes from
/// During straight to the next NotStarted.
/// </summary>
public enum TutorialStepState
{
    NotStarted,
    Before,
    During,
    After,
}

/// <summary>The tutorial of the first episodes: spoken steps from a <see cref="TutorialConfig"/>, whose index the game follows.</summary>
public sealed partial class TutorialModel(TutorialTriggerStrategyFactory strategyFactory, CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// One below the first index, so that the first NextStep arrives at 0.
    /// </summary>
    public const int StartingTutorialStep = -1;

    private readonly DistinctAsyncReactiveProperty<bool> _tutorialCompleted = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<bool> _isInitialized = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<int> _tutorialStep = new DistinctAsyncReactiveProperty<int>(StartingTutorialStep)
        .AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<TutorialStepState> _tutorialStepStateRx =
        new DistinctAsyncReactiveProperty<TutorialStepState>().AddTo(lifetime);
    private readonly EventStream<bool> _hasTutorialAlreadyBeenDone = new EventStream<bool>().AddTo(lifetime);
    private readonly EventStream<float> _onPlayTutorialSkipAudio = new EventStream<float>().AddTo(lifetime);
    private readonly EventStream<int> _tutorialSkippedEvent = new EventStream<int>().AddTo(lifetime);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioCompletedModel _audioCompletedModel = null!;
    [Inject] private AudioService _audioService = null!;
    [Inject] private MixerGroupContainer _mixerGroupContainer = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private TutorialDataModel _tutorialDataModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    private MiniGameConfig _miniGameConfig = null!;
    /// <summary>
    /// Null when the game has no such config; TutorialSteps is then empty and the tutorial counts
    /// as completed before.
    /// </summary>
    private TutorialConfig? _tutorialConfig;

    /// <summary>
    /// Also true before the tutorial has begun, since only completion turns it off.
    /// </summary>
    public bool IsTutorialActive => !_tutorialCompleted.Value;

    public IReadOnlyAsyncReactiveProperty<int> TutorialStep => _tutorialStep;

    public IReadOnlyAsyncReactiveProperty<TutorialStepState> TutorialStepStateRx => _tutorialStepStateRx;

    public IReadOnlyAsyncReactiveProperty<bool> TutorialCompleted => _tutorialCompleted;

    public IReadOnlyAsyncReactiveProperty<bool> IsInitialized => _isInitialized;

    public IReadOnlyList<TutorialStepDataDeprecated> TutorialSteps => _tutorialConfig?.TutorialSteps ?? [];

    public float StepsCount => TutorialSteps.Count;

    /// <summary>Published once, when the tutorial starts (false) or is left out (true).</summary>
    public Observable<bool> HasTutorialAlreadyBeenDone => _hasTutorialAlreadyBeenDone;

    /// <summary>The step at which the child skipped.</summary>
    public Observable<int> TutorialSkippedEvent => _tutorialSkippedEvent;

    /// <summary>The length in seconds of the skip button's explanation, as it begins.</summary>
    public Observable<float> OnPlayTutorialSkipAudio => _onPlayTutorialSkipAudio;

    /// <summary>
    /// Complete writes the same record, so this tells of earlier launches only until the tutorial
    /// ends.
    /// </summary>
    private bool WasCompletedBefore => _miniGameDataModel.GetTutorialCompleted(_miniGameConfig);

    public void Initialize()
    {
        // Both configs must be read before StartAsync, which uses them before its first await.
        _miniGameConfig = _activeConfigsHolder.RequireGame();
        _activeConfigsHolder.TryGetExtraMinigameConfig(out _tutorialConfig);
        StartAsync().Forget();
    }

    /// <summary>
    /// The step must be a valid index; PlayStepAudio, by contrast, ignores one out of range.
    /// </summary>
    public AudioClip? GetAudioClip(int step) => TutorialSteps[step].AudioClip;

    public float GetLengthOfTutorial(int step) => GetAudioClip(step)?.Length ?? 0;

    /// <summary>
    /// Gives the input back before the game hears of the skip, by the step's index or the skip's event: what the game then does with
    /// the input, as taking it away while a round asks, stands.
    /// </summary>
    public void SkipTutorial()
    {
        _audioService.StopAll();
        GiveInputBack();
        _tutorialStep.Value = TutorialSteps.Count;
        // _currentStep still holds the step that was left, as only the published index was moved
        // to the end: a skip at step 2 of 5 publishes index 5 and then reports 2.
        _tutorialSkippedEvent.OnNext(_currentStep);
        Complete();
    }

    /// <summary>Says a step's line again, with that step's input rules.</summary>
    public async Task PlayStepAudio(int stepIndex, CancellationToken token)
    {
        if (TutorialSteps.ElementAtOrDefault(stepIndex) is not { HasAudio: true } step)
            return;

        Speak(step.AudioClip);
        SetInput(step.InputEnabled, step.SupportedInputTypes);
        if (!step.InputEnabledAfterAudio)
            return;

        // The step's input kinds are already set, so only the input itself has to return after the
        // clip. Neither the current step nor its state changes.
        await Wait.Seconds(step.AudioClip.Length, token);
        _inputService.Resume();
    }

    // Begins a frame late, so that the scene's views listen by then.
    private async Task StartAsync()
    {
        var explainsSkipping = !_tutorialDataModel.HasWatchedTutorialSkipAudio
                               && _miniGameConfig.TutorialType == MiniGameTutorialType.OnEveryLaunch
                               && _tutorialConfig is { IsSkippable: true } && WasCompletedBefore;
        // Turned off before the frame's wait, so that no touch comes in ahead of the explanation;
        // ExplainSkippingAsync turns it on again.
        if (explainsSkipping)
            _inputService.InputEnabled = false;

        await Wait.NextFrame(lifetime);
        if (explainsSkipping)
            await ExplainSkippingAsync();

        // A skip or OnTutorialCompleted may have ended the tutorial during the awaits, and its
        // steps must then not start. IsInitialized becomes true either way.
        if (IsTutorialActive)
            InitializeTutorial();

        _isInitialized.Value = true;
    }

    private async Task ExplainSkippingAsync()
    {
        var episode = _miniGameConfig.ParentEpisodeConfig;
        if (episode.GetExtraConfig<EpisodeCommonAudioConfig>().TutorialSkipAudio is { } clip)
        {
            Speak(clip);
            _onPlayTutorialSkipAudio.OnNext(clip.Length);
            await Wait.Seconds(clip.Length, lifetime, FramePhase.PostLateUpdate);
            // Set only after the whole wait, so an explanation that was cut off or had no clip is
            // due again.
            _tutorialDataModel.HasWatchedTutorialSkipAudio = true;
        }
        else
        {
            Log.Warning($"Could not find TutorialSkipAudioClip. Check if config is assigned in {episode}");
        }

        _inputService.InputEnabled = true;
    }

    private void InitializeTutorial()
    {
        if (!_miniGameConfig.TutorialType.PlaysWhen(WasCompletedBefore || _tutorialConfig is null))
        {
            OnTutorialCompleted();
            _hasTutorialAlreadyBeenDone.OnNext(true);
            return;
        }

        _hasTutorialAlreadyBeenDone.OnNext(false);
        // The strategies must exist before NextStep, which can run through several steps in this
        // same call when their triggers are Default.
        SetUpTriggers();
        _audioCompletedModel.AudioClipCompletedEvent.Subscribe(completed => OnAudioClipCompleted(completed.AudioClipName), lifetime);
        NextStep();
    }

    /// <summary>
    /// Ends the tutorial without moving the step index, stopping the audio or reporting a skip.
    /// </summary>
    public void OnTutorialCompleted()
    {
        GiveInputBack();
        Complete();
    }

    /// <summary>All input kinds, and the input on unless the game holds it off (<see cref="InputService.Suspend"/>).</summary>
    private void GiveInputBack()
    {
        _inputService.SupportedInputTypes = InputType.All;
        _inputService.Resume();
    }

    private void Complete()
    {
        // Turned on first, because IsTutorialActive then makes late triggers and NextStep do
        // nothing.
        _tutorialCompleted.Value = true;
        // Drops a delayed PlayStep or a line still waiting in SpeakAfter. The idle clock has its
        // own source and is left alone, so measurement still returns when the last clip's length
        // has passed.
        AsyncTaskHelper.RefreshTokenSource(ref _stepCts, lifetime);
        _miniGameDataModel.SetTutorialCompleted(_miniGameConfig, true);
    }

    private void Speak(AudioClip clip) => _audioService.PlayInPlace(clip, _mixerGroupContainer.Voicelines, 1);

    private void SetInput(bool isEnabled, InputType types)
    {
        // Turning on goes through Resume, which respects a hold by the game; turning off is
        // direct.
        if (isEnabled)
            _inputService.Resume();
        else
            _inputService.InputEnabled = false;
        _inputService.SupportedInputTypes = types;
    }
}
