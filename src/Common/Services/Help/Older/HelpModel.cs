/*
 * Keeps the state of the older help and tells listeners what to say and show through streams and
 * reactive properties. Initialize must run first: it makes the pen film and ties the button to the
 * tutorial, the idle clock and the score. RequestHelp only announces a request; the game answers
 * with PlayStep, PlayAllSteps, PlayHelpOutOfSteps or PlayStylusHelp. Spoken hints pass through
 * PlayAsync, which switches help off for the length of the clip and then hands a numbered step to
 * EndStep, which may start the next one.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Help.Older;

/// <summary>The help of the first episodes. It decides when help may be asked for and plays hints; the game chooses which.</summary>
public sealed partial class HelpModel(CancellationToken lifetime) : IInitializable
{
    private const float InactivityThreshold = 10;

    private readonly EventStream<int> _onPlayStep = new EventStream<int>().AddTo(lifetime);
    private readonly EventStream _onStop = new EventStream().AddTo(lifetime);
    private readonly EventStream _onHelpRequested = new EventStream().AddTo(lifetime);
    private readonly EventStream<AudioClip> _onPlayVoiceline = new EventStream<AudioClip>().AddTo(lifetime);
    private readonly EventStream _onStopAudio = new EventStream().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<bool> _playAnimation = new();
    private readonly DistinctAsyncReactiveProperty<bool> _onButtonPulsate = new();
    private readonly DistinctAsyncReactiveProperty<bool> _showButton = new(true);
    private readonly DistinctAsyncReactiveProperty<bool> _showStylusButton = new(true);

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private TutorialModel _tutorialModel = null!;
    [Inject] private HelpInteractionsModel _helpInteractionsModel = null!;
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private StopwatchService _stopwatchService = null!;
    [Inject(Optional = true)] private ScoreModel? _scoreModel = null;

    private HelpConfig? _helpConfig;
    private StylusFilm _film = null!;
    private CancellationTokenSource? _switchButtonCts;
    private CancellationTokenSource? _timerCts;
    private bool _isPlaying;
    private bool _automaticallyPlayNextStep;

    /// <summary>Set by a game to block all help while a sequence of its own runs.</summary>
    public bool PersistantBlock { get; set; }

    public bool IsEnabled { get; set; }

    public int NumHelpSteps => _helpConfig?.NumberOfStep ?? 0;

    public Observable<Unit> OnHelpRequested => _onHelpRequested;

    public Observable<int> OnPlayStep => _onPlayStep;

    public Observable<Unit> OnStop => _onStop;

    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;

    public Observable<Unit> OnStopAudio => _onStopAudio;

    /// <summary>Whether the herald speaks.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> PlayAnimation => _playAnimation;

    public IReadOnlyAsyncReactiveProperty<bool> IsStylusHelpPlaying => _film.IsPlaying;

    public IReadOnlyAsyncReactiveProperty<bool> OnButtonPulsate => _onButtonPulsate;

    public IReadOnlyAsyncReactiveProperty<bool> ShowButton => _showButton;

    public IReadOnlyAsyncReactiveProperty<bool> ShowStylusButton => _showStylusButton;

    /// <summary>
    /// The block is kept apart from IsEnabled because timers and tutorial steps switch IsEnabled
    /// back on, which must not lift it.
    /// </summary>
    private bool MayPlay => IsEnabled && !PersistantBlock;

    public void Initialize()
    {
        _film = new StylusFilm(_inputService, _stopwatchService, lifetime);
        // Without a config nothing is subscribed and IsEnabled is not switched on, so RequestHelp
        // has no effect until something else sets it.
        if (!_activeConfigsHolder.TryGetExtraMinigameConfig(out _helpConfig))
            return;

        if (_helpConfig.HelpEnabledAfterTutorialCompletion)
            _tutorialModel.TutorialCompleted.Subscribe(SetButtonEnable, lifetime);
        else
            _tutorialModel.TutorialStepStateRx.Subscribe(FollowTutorial, lifetime);

        _inputService.InactivityDuration.Subscribe(idle => _onButtonPulsate.Value = idle > InactivityThreshold && IsEnabled, lifetime);
        _scoreModel?.HasWonEvent.Subscribe(_ => SetButtonEnable(false), lifetime);
        SetButtonEnable(true);
    }

    public void RequestHelp()
    {
        if (!MayPlay || _scoreModel is { HasWon: true } || !_inputService.InputEnabled)
            return;

        _inputService.ActivityMeasurementEnabled = false;
        // A game that answers here with PlayStep has already made IsEnabled false when this
        // returns, because PlayAsync runs at once up to its wait. The last line then leaves the
        // idle clock off until the hint ends.
        _onHelpRequested.OnNext();
        _helpInteractionsModel.IncrementHelpInteractions();
        SendHelpInteractedEvent();

        // A game that answers with the pen alone, or not at all, must not lose its idle clock for good.
        _inputService.ActivityMeasurementEnabled = IsEnabled;
    }

    /// <summary>
    /// The clip is looked up before Play checks whether help may play, so a step number out of
    /// range throws even while help is blocked.
    /// </summary>
    public void PlayStep(int stepNumber, bool playAnimation = true) => Play(GetAudioClip(stepNumber), playAnimation, stepNumber);

    public void PlayHelpOutOfSteps(AudioClip clip, bool playAnimation = true) => Play(clip, playAnimation, stepNumber: null);

    public void PlayAllSteps()
    {
        if (!MayPlay)
            return;

        // Must come before the flag is set, because Stop clears it.
        Stop();
        _automaticallyPlayNextStep = true;
        PlayStep(0);
    }

    /// <summary>Silences the hint; the button comes back when the hint would have ended.</summary>
    public void Stop()
    {
        if (!_isPlaying)
            return;

        // The wait in PlayAsync is not cancelled, so the chain flag has to be cleared: EndStep
        // would otherwise start the next hint when the silenced clip would have ended.
        _isPlaying = _playAnimation.Value = _automaticallyPlayNextStep = false;
        SetButtonEnable(true);
        _onStop.OnNext();
        _onStopAudio.OnNext();
    }

    public void EndStep(int stepNumber)
    {
        // Of 3 steps, ending step 1 keeps the chain going (1 < 2) and ending step 2 stops it.
        _automaticallyPlayNextStep &= stepNumber < NumHelpSteps - 1;
        if (_automaticallyPlayNextStep)
            PlayStep(stepNumber + 1);
    }

    public AudioClip GetAudioClip(int step) => (_helpConfig?.HelpSteps ?? [])[step].AudioClip;

    public float GetLengthOfHelpStepAudio(int step) => GetAudioClip(step).Length;

    /// <summary>
    /// Ties the idle clock to the button, so that the length of a hint does not count as idleness.
    /// </summary>
    public void SetButtonEnable(bool enable) => _inputService.ActivityMeasurementEnabled = IsEnabled = enable;

    /// <summary>Switches now, and back after the duration.</summary>
    public void SetButtonEnable(bool enable, float duration)
    {
        SetButtonEnable(enable);
        // SetButtonEnable(false, 4) gives help back after 4 seconds. A second timed call replaces
        // the pending switch; a call without a duration leaves it pending.
        AsyncTaskHelper.WaitAndDoAction(duration, () => SetButtonEnable(!enable),
            AsyncTaskHelper.RefreshTokenSource(ref _switchButtonCts, lifetime)).Forget();
    }

    public void SetButtonShown(bool isShown) => _showButton.Value = isShown;

    public void SetStylusButtonShown(bool isShown) => _showStylusButton.Value = isShown;

    public void PlayStylusHelp(double duration)
    {
        var waitsForTutorial = _helpConfig is { HelpEnabledAfterTutorialCompletion: true } && _tutorialModel.IsTutorialActive;
        if (_isPlaying || !_inputService.InputEnabled || waitsForTutorial || _film.IsPlaying.Value)
            return;

        // Sent directly, since Stop returns early when no hint is playing, as is the case here.
        _onStopAudio.OnNext();
        _film.Play(duration);
    }

    public void StopStylusHelp() => _film.Stop();

    public void SendHelpInteractedEvent()
    {
        if (_activeConfigsHolder.CurrentGameConfig is { } game)
            _analyticsService.SendEvent(new HelpInteractedEvent { MiniGameName = game.MiniGameName });
    }

    private void Play(AudioClip clip, bool playAnimation, int? stepNumber)
    {
        // Checked before the token is refreshed, so a refused hint does not cancel the wait of the
        // one playing.
        if (MayPlay)
            PlayAsync(clip, playAnimation, stepNumber, AsyncTaskHelper.RefreshTokenSource(ref _timerCts, lifetime)).Forget();
    }

    private async Task PlayAsync(AudioClip clip, bool playAnimation, int? stepNumber, CancellationToken token)
    {
        SetButtonEnable(false);
        _isPlaying = true;
        _playAnimation.Value = playAnimation;
        if (stepNumber is not null)
            _onPlayStep.OnNext(stepNumber.Value);

        _onPlayVoiceline.OnNext(clip);
        // When a newer hint cancels this wait, the lines below do not run, so they cannot undo its
        // state.
        await Wait.Seconds(clip.Length, token, FramePhase.PostLateUpdate);
        // Must precede EndStep: the next step of a chain is refused while IsEnabled is false.
        SetButtonEnable(true);
        // Cleared before EndStep, whose next hint sets them anew at once.
        _isPlaying = _playAnimation.Value = false;
        if (stepNumber is not null)
            EndStep(stepNumber.Value);
    }

    private void FollowTutorial(TutorialStepState state)
    {
        var step = _tutorialModel.TutorialStep.Value;
        if (step < 0 || step >= _tutorialModel.TutorialSteps.Count)
            return;

        // A running step holds help back for its own length, and the timed switch brings it back
        // even if no further state arrives.
        if (state == TutorialStepState.During)
            SetButtonEnable(false, _tutorialModel.GetLengthOfTutorial(step));
        else
            SetButtonEnable(true);
    }
}
