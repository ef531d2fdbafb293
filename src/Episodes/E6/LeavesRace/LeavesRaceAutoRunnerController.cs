using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Common.UI.Cutscenes;
using Korvani.Episodes.MiniGames.LeavesRace;

namespace Korvani.Episodes.E6.LeavesRace;

/// <summary>
/// The ride down the river: the child taps a side to steer the leaf into that lane. Stones and logs come; one that hits the leaf slows
/// the river for a while, one that is passed speeds it up. After some minutes the river is cleared, a line is said, and a little later
/// the landing stage comes, the outro plays and the game is won.
/// </summary>
public sealed class LeavesRaceAutoRunnerController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    private CancellationTokenSource? _speedUpCts;
    private float _obstacleDelay;
    private bool _slowingDown;
    private bool _hasStarted;
    private bool _isScheduled;
    private bool _hasEnded;
    private bool _hasSteered;

    public required LeavesRaceInputController InputController { get; set; }

    public required LeavesRaceTutorialAndHelp TutorialAndHelp { get; set; }

    public required LeavesRaceObstacleChunkScroller ChunkScroller { get; set; }

    /// <summary>How many obstacles a ride has, both ends included.</summary>
    public required (int Min, int Max) ObstacleCountRange { get; set; }

    /// <summary>Seconds before the first obstacle.</summary>
    public required (float Min, float Max) FirstObstacleDelayRange { get; set; }

    /// <summary>Seconds between two obstacles.</summary>
    public required (float Min, float Max) ObstacleDelayRange { get; set; }

    public float SlowDownDuration { get; set; } = 2;

    public float SpeedUpDuration { get; set; } = 1;

    public float LaneSwitchDuration { get; set; } = 1;

    public float MinutesUntilObstacleVO { get; set; } = 1;

    /// <summary>Minutes from the ride's start to the end; the obstacle line's length comes on top.</summary>
    public float MinutesUntilEndChunk { get; set; } = 2;

    public required Volume HelperPassedCollider { get; set; }

    public required Transform HelperTransform { get; set; }

    public required Transform LeftLanePosition { get; set; }

    public required Transform RightLanePosition { get; set; }

    public required Animator HelperAnimator { get; set; }

    public string StartTrigger { get; set; } = "Starting";

    public string SteerLeftTrigger { get; set; } = "SteeringL";

    public string SteerRightTrigger { get; set; } = "SteeringR";

    public string PositiveReactionTrigger { get; set; } = "PositiveReaction";

    public string NegativeReactionTrigger { get; set; } = "NegativeReaction";

    public SceneObject? RightStylusAnimaton { get; set; }

    public SceneObject? LeftStylusAnimation { get; set; }

    public required TimelineDirectorEvents TransitionPlayableEvents { get; set; }

    public required TimelineDirector OutroPlayable { get; set; }

    public AtmoAudio? IntroAtmosphere { get; set; }

    public AtmoAudio? RiverAtmosphere { get; set; }

    public AudioPlayer? PositiveSFX { get; set; }

    public AudioPlayer? NegativeSFX { get; set; }

    public AudioPlayer? ChangeLaneSFX { get; set; }

    public AudioPlayer? ObstacleVO { get; set; }

    /// <summary>
    /// A ride that starts while this holds has no obstacles and no end yet; they are scheduled once it is switched off. The race itself
    /// begins with the child's first steering tap, so that the river is won by the child's hands and not by waiting.
    /// </summary>
    public bool InTutorial
    {
        get;
        set
        {
            field = value;
            if (!value)
                ScheduleTheRide();
        }
    }

    public bool IsRiding => _hasStarted;

    public bool IsScheduled => _isScheduled;

    public bool IsSlowingDown => _slowingDown;

    /// <summary>Steering is over: the leaf glides to the landing stage, and no help for steering comes over the arrival.</summary>
    public bool HasEnded => _hasEnded;

    /// <summary>Waits <paramref name="delay"/> minutes, clears the river and says the line; the end follows. A negative
    /// delay is the default.</summary>
    public void PlayObstacleVOInMinutes(float delay) => PlayObstacleVOAndEnd(delay < 0 ? MinutesUntilObstacleVO : delay, Lifetime).Forget();

    public void SpawnObstacles()
    {
        _obstacleDelay = 0;
        var count = Rng.Range(ObstacleCountRange.Min, ObstacleCountRange.Max + 1);
        for (var index = 0; index < count; index++)
        {
            var (min, max) = index == 0 ? FirstObstacleDelayRange : ObstacleDelayRange;
            _obstacleDelay += Rng.Range(min, max);
            ChunkScroller.SpawnOrQueueObstacle(_obstacleDelay);
        }
    }

    public void SlowDown()
    {
        _slowingDown = true;
        HelperAnimator.SetTrigger(NegativeReactionTrigger);
        NegativeSFX?.PlayRandomAudio();
        AsyncTaskHelper.CancelAndDispose(ref _speedUpCts);
        ChunkScroller.Slowdown(SlowDownDuration);
        HelperPassedCollider.Enabled = false;
        AsyncTaskHelper.WaitAndDoAction(SlowDownDuration + 0.5f, () =>
        {
            HelperPassedCollider.Enabled = true;
            _slowingDown = false;
        }, Lifetime).Forget();
    }

    public void PassedObstacle()
    {
        if (_slowingDown)
            return;

        PositiveSFX?.PlayRandomAudio();
        var token = AsyncTaskHelper.RefreshTokenSource(ref _speedUpCts, Lifetime);
        ChunkScroller.SpeedUpAndReturnToNormal(SpeedUpDuration, token).Forget();
        HelperAnimator.SetTrigger(PositiveReactionTrigger);
    }

    protected override void OnStart()
    {
        TransitionPlayableEvents.TimelineDirectorStopped.Subscribe(_ => StartAutoRunner(), Lifetime);
        InputController.ClickedOnScreen.Subscribe(SteerBoat, Lifetime);
    }

    private void StartAutoRunner()
    {
        IntroAtmosphere?.StopAtmo();
        RiverAtmosphere?.SceneObject.SetActive(true);
        HelperAnimator.SetTrigger(StartTrigger);
        ChunkScroller.SetPaused(false);
        if (!_hasEnded)
            InputController.BoatSteeringEnabled = true;
        _hasStarted = true;
        ScheduleTheRide();
    }

    // However often the ride is started or the tutorial ends, it gets one set of obstacles and one end.
    private void ScheduleTheRide()
    {
        if (_isScheduled || !_hasStarted || !_hasSteered || InTutorial)
            return;

        _isScheduled = true;
        PlayObstacleVOInMinutes(-1);
        SpawnObstacles();
    }

    private void SteerBoat(Vector3 point)
    {
        if (point.Y > 1.1f)
            return;

        _hasSteered = true;
        ScheduleTheRide();

        var toLeft = point.Z >= 0;
        HelperAnimator.SetTrigger(toLeft ? SteerLeftTrigger : SteerRightTrigger);
        if (toLeft)
            TutorialAndHelp.SwitchedToLeftLane();
        else
            TutorialAndHelp.SwitchedToRightLane();
        (toLeft ? LeftStylusAnimation : RightStylusAnimaton)?.SetActive(false);
        ChangeLaneSFX?.PlayRandomAudio();
        HelperTransform.KillTweens();
        HelperTransform.TweenPosition((toLeft ? LeftLanePosition : RightLanePosition).Position, LaneSwitchDuration);
    }

    private async Task PlayObstacleVOAndEnd(float minutes, CancellationToken token)
    {
        await Wait.Seconds(minutes * 60, token);
        ChunkScroller.DespawnAllObstacles();
        ChunkScroller.ObstacleSpawningPaused = true;
        if (ObstacleVO is { } line)
        {
            // The help may be saying how to steer: the clear river is told after it, and the arrival too.
            await VoiceTurns.Quiet(token);
            await line.PlayRandomAudioAsync(token);
        }
        AsyncTaskHelper.WaitAndDoAction((MinutesUntilEndChunk - minutes) * 60, () => EndGame(token).Forget(), token).Forget();
        ChunkScroller.ObstacleSpawningPaused = false;
    }

    private async Task EndGame(CancellationToken token)
    {
        _hasEnded = true;
        InputController.BoatSteeringEnabled = false;
        await VoiceTurns.Quiet(token);
        OutroPlayable.SceneObject.SetActive(true);
        OutroPlayable.Play();
        ChunkScroller.ShowEndChunk(Maths.Wrap(ChunkScroller.CurrentChunkIndex + 2, ChunkScroller.ChunkCount));
        await Wait.Seconds(OutroPlayable.Duration, token);
        _scoreModel.IncreaseScore();
    }
}
