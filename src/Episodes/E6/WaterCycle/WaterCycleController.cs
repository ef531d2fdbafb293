/*
 * Drives the water cycle as a state machine with the steps Sun, Water, Cloud and End. OnStart sets
 * up the three weather controllers and sends pointer input to whichever one is active.
 * IncreaseWaterCycleStep picks the next step, and ChangeWaterCycleStep runs its start sequence
 * with input off, then turns input on and announces the step. In the water step, caught and missed
 * drops are counted together, and the last one moves the game on. Win plays the outro and then
 * sets the score to its maximum.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>
/// Leads the water cycle through its steps: the child holds the sun over the lake until the water warms, catches the rising drops with a
/// little cloud, and holds the grown cloud until it has rained or snowed; then the outro plays and the game is won. There is no wrong move.
/// </summary>
public sealed class WaterCycleController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly Subject<WaterCycleStep> _newStepSubject = new();
    private bool _isFirstTimeSnowAudioPlayed;
    /// <summary>
    /// Counts caught and missed drops alike, because the water step ends when none are left,
    /// however many were caught.
    /// </summary>
    private int _totalDropletVanishedCount;

    public required MinigameTutorial Tutorial { get; set; }

    public required WaterCycleSunCloudWeatherController SunController { get; set; }

    public required WaterCycleSunCloudWeatherController CloudController { get; set; }

    public required WaterCycleWaterWeatherController WaterController { get; set; }

    public required TimelineDirector ToWaterViewPlayable { get; set; }

    public required TimelineDirector CloudFormingPlayable { get; set; }

    public required TimelineDirector ToSunCloudViewPlayable { get; set; }

    public required TimelineDirector OutroPlayable { get; set; }

    public required WaterCycleAudioHandler WaterCycleAudioHandler { get; set; }

    public required WaterCycleDropletHandler WaterCycleDropletHandler { get; set; }

    public required float TimeBetweenDropletSpawns { get; set; }

    /// <summary>Handed to every drop; wired to <see cref="MissDroplet"/>.</summary>
    public EngineEvent MissDropletEvent { get; } = new();

    /// <summary>Handed to every drop; wired to <see cref="CollectDroplet"/>.</summary>
    public EngineEvent CollectDropletEvent { get; } = new();

    /// <summary>
    /// Changes partway through a start sequence: for Water and Cloud only after the success line of
    /// the step before, so until then it still names the old step.
    /// </summary>
    public WaterCycleStep CurrentWaterCycleStep { get; private set; } = WaterCycleStep.Sun;

    /// <summary>
    /// Null until OnStart assigns the sun controller, so it must not be read earlier.
    /// </summary>
    public WaterCycleWeatherController ActiveWeatherController { get; private set; } = null!;

    /// <summary>Each step, once its start sequence has finished.</summary>
    public Observable<WaterCycleStep> NewStepObservable => _newStepSubject;

    public void StartWaterCycleStep() => ChangeWaterCycleStep(WaterCycleStep.Sun, Lifetime).Forget();

    /// <summary>
    /// Call it once when a step is done. CurrentWaterCycleStep changes late in the water and cloud
    /// sequences, so a second call before that would pick the same next step and start its sequence
    /// again.
    /// </summary>
    public void IncreaseWaterCycleStep()
    {
        var next = CurrentWaterCycleStep switch
        {
            WaterCycleStep.Sun => WaterCycleStep.Water,
            WaterCycleStep.Water => WaterCycleStep.Cloud,
            WaterCycleStep.Cloud => WaterCycleStep.End,
            _ => WaterCycleStep.Sun,
        };
        // The call runs as far as its first unfinished await before it returns, so input is
        // already off when the step-change sound starts.
        ChangeWaterCycleStep(next, Lifetime).Forget();
        WaterCycleAudioHandler.PlayStepChangeAudioPlayer();
    }

    /// <summary>
    /// MaxDropletCount is also the total that EndDropletStepWhenAllAreGone waits for; the number
    /// spawned and the number expected have to stay equal, or the step would not end with the last
    /// drop.
    /// </summary>
    public void BeginDropletSpawn() => WaterCycleDropletHandler.BeginSpawn(
        WaterController.MaxDropletCount, TimeBetweenDropletSpawns, CollectDropletEvent, MissDropletEvent);

    public void CollectDroplet()
    {
        WaterController.IncreaseProgress();
        WaterCycleDropletHandler.CollectDroplet();
        _totalDropletVanishedCount++;
        // Compares for equality after the progress has been raised, so the line is said at one
        // exact count: with a threshold of 4, at the eighth caught drop.
        if (WaterController.CollectedDropletCount == 2 * WaterController.CollectedDropletInRoundThreshold)
            WaterCycleAudioHandler.PlayWaterGameplaySecondCollectThresholdAudioPlayer();
        EndDropletStepWhenAllAreGone();
    }

    /// <summary>
    /// A miss adds no progress and costs nothing, but still counts towards the end of the step.
    /// </summary>
    public void MissDroplet()
    {
        WaterCycleDropletHandler.MissDroplet();
        _totalDropletVanishedCount++;
        EndDropletStepWhenAllAreGone();
    }

    public void PlayCloudFirstTimeSnowAudioPlayer()
    {
        if (_isFirstTimeSnowAudioPlayed)
            return;

        _isFirstTimeSnowAudioPlayed = true;
        WaterCycleAudioHandler.PlayCloudGameplayFirstSnowAudioPlayer();
    }

    protected override void OnStart()
    {
        _newStepSubject.AddTo(Lifetime);
        // Set before the subscriptions below, whose handlers use it. They read the property anew
        // on each event, so changing it redirects input without subscribing again.
        ActiveWeatherController = SunController;
        CurrentWaterCycleStep = WaterCycleStep.Sun;
        SunController.SetupController(true);
        CloudController.SetupController(false);
        WaterController.SetupController(false);
        _inputService.OnMouseDownEvent.Where(_ => !_inputService.IsOverUIElement())
            .Subscribe(position => ActiveWeatherController.HandleMouseDownEvent(position), Lifetime);
        // Not filtered by UI, unlike press and move: a hold that began in the scene must also end
        // when the pointer is released over a button.
        _inputService.OnMouseUpEvent.Subscribe(position => ActiveWeatherController.HandleMouseUpEvent(position), Lifetime);
        _inputService.MouseWorldPosition.Where(_ => _inputService.IsMouseDown.Value && !_inputService.IsOverUIElement())
            .Subscribe(position => ActiveWeatherController.HandleMousePositionEvent(position), Lifetime);
    }

    private void EndDropletStepWhenAllAreGone()
    {
        // With 12 drops, 9 caught and 3 missed end the step. The step check keeps the count from
        // moving the game on at any other time.
        if (CurrentWaterCycleStep == WaterCycleStep.Water && _totalDropletVanishedCount == WaterController.MaxDropletCount)
            IncreaseWaterCycleStep();
    }

    /// <summary>
    /// Input stays off for the whole start sequence. End returns early, so after the win this
    /// method neither turns input back on nor announces a step.
    /// </summary>
    private async Task ChangeWaterCycleStep(WaterCycleStep next, CancellationToken token)
    {
        _inputService.DisableInput(true);
        switch (next)
        {
            case WaterCycleStep.Sun:
                await HandleSunStepStart(token);
                break;
            case WaterCycleStep.Water:
                await HandleWaterStepStart(token);
                break;
            case WaterCycleStep.Cloud:
                await HandleCloudStepStart(token);
                break;
            case WaterCycleStep.End:
                await Win(token);
                return;
        }

        _inputService.EnableInput();
        // The start sequence has updated CurrentWaterCycleStep by now, so observers receive the
        // step that has just become playable.
        _newStepSubject.OnNext(CurrentWaterCycleStep);
    }

    private async Task HandleSunStepStart(CancellationToken token)
    {
        // Without a skipped tutorial there is nothing to wait for here, and the step is announced
        // at once.
        if (Tutorial.IsTutorialSkipped)
            await WaterCycleAudioHandler.PlaySunGameplaySkippedTutorialAudioPlayer(token);
    }

    private async Task HandleWaterStepStart(CancellationToken token)
    {
        // The lake may be warm while the sun's task is still being said, and the view moves on faster than the vapour is told of:
        // each line waits for the one before.
        await VoiceTurns.Quiet(token);
        await WaterCycleAudioHandler.PlaySunGameplaySuccessAudioPlayer(token);
        (ActiveWeatherController, CurrentWaterCycleStep) = (WaterController, WaterCycleStep.Water);
        // Not awaited, so it is heard during the camera's move; the Quiet call after the timeline
        // waits for whatever is left of it.
        WaterCycleAudioHandler.PlaySunToWaterViewAudioPlayer();
        await PlayTimelineDirector(ToWaterViewPlayable, token, enableInputOnCompletion: true);
        // The timeline has just turned input on again, so it is switched off once more until the
        // intro line has been said.
        _inputService.DisableInput(true);
        await VoiceTurns.Quiet(token);
        await WaterCycleAudioHandler.PlayWaterGameplayIntroAudioPlayer(token);
        _inputService.EnableInput();
        SunController.Hide();
        WaterController.SetupController(true);
        WaterController.Show();
        // With the tutorial running, the drops are not started here but wait for a separate call
        // to BeginDropletSpawn.
        if (Tutorial.IsTutorialSkipped)
            BeginDropletSpawn();
    }

    private async Task HandleCloudStepStart(CancellationToken token)
    {
        // Spawning stops before the success line, so no new drops appear while it is being said.
        WaterCycleDropletHandler.CancelSpawn();
        await WaterCycleAudioHandler.PlayWaterGameplaySuccessAudioPlayer(token);
        (ActiveWeatherController, CurrentWaterCycleStep) = (CloudController, WaterCycleStep.Cloud);
        CloudController.SetupController(true);
        CloudController.Show();
        // The two timelines run one after the other with input left off between them;
        // ChangeWaterCycleStep turns it on when this method is done.
        await PlayTimelineDirector(CloudFormingPlayable, token, enableInputOnCompletion: false);
        await PlayTimelineDirector(ToSunCloudViewPlayable, token, enableInputOnCompletion: false);
        if (Tutorial.IsTutorialSkipped)
            await WaterCycleAudioHandler.PlayCloudGameplayIntroAudioPlayer(token);
    }

    private async Task Win(CancellationToken token)
    {
        CurrentWaterCycleStep = WaterCycleStep.End;
        WaterCycleAudioHandler.PlayCloudGameplaySuccessAudioPlayer();
        CloudController.Hide();
        SunController.Show();
        await PlayTimelineDirector(OutroPlayable, token, enableInputOnCompletion: false);
        // Comes last, so that the score reaches its maximum only after the outro has finished.
        _scoreModel.SetScoreToMax();
    }

    private async Task PlayTimelineDirector(TimelineDirector timeline, CancellationToken token, bool enableInputOnCompletion)
    {
        _inputService.DisableInput(true);
        await timeline.PlayAsync(token);
        if (enableInputOnCompletion)
            _inputService.EnableInput();
    }
}
