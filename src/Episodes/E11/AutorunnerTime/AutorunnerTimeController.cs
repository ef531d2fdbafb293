using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Toolkit.Cameras;

namespace Korvani.Episodes.E11.AutorunnerTime;

/// <summary>
/// The bus route: the bus drives right on its own between two lanes, and the child swipes it up or down past what lies on the road.
/// Each of four rounds is a part of the day. Five obstacles passed bring the next bus stop, and the sky turns to noon, evening and
/// night; a passenger gets in at each stop, and the fourth round ends at the city, where everyone gets out and the game is won.
/// </summary>
public sealed partial class AutorunnerTimeController : BaseBehaviour
{
    public enum AutorunnerTimeGameState
    {
        IsTutorial,
        PlayerSwipedForTutorial,
        RoundIntro,
        IsDriving,
        Won,
        ArrivedAtBusStop,
        PickedUpPassenger,
    }

    public const string WheelsMoving = nameof(WheelsMoving);
    public const string LaneUp = nameof(LaneUp);
    public const string LaneDown = nameof(LaneDown);
    public const string NegativeReaction = nameof(NegativeReaction);
    public const string GetIn = "getin";
    public const string GetOut = "getout";
    public const string Singing = nameof(Singing);
    public const string Effect = nameof(Effect);
    public const int MaxRounds = 4;
    public const int NumberOfObstaclesToPass = 5;

    private const float AccelerationTime = 3;
    private const float BusMaxSpeedMorningFactor = 0.6f;
    private const float SingingThreshold = 15;
    private const float BusStopWaitingTime = 2.5f;
    private const float CrashStop = 2.5f;
    private const float PassengersBoardAfter = 6;
    private const int CrashesBeforeHelp = 3;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<SceneObject> _obstacles = [];
    private readonly HashSet<SceneObject> _crashed = [];
    private SceneObject _obstacleParent = null!;
    private CancellationTokenSource? _obstacleTrackingCts;
    private bool _spawnerIsActive;
    private bool _shouldSpawnObstacles;
    private float _obstacleCooldown;
    private int _numberOfCrashes;
    private bool _shouldTrackTimeWithoutCollision;
    private bool _stopSinging;
    private float _busAccelerationTime;
    private float _acceleration;
    private bool _started;

    public required IReadOnlyList<Animator> PassengerAnimators { get; set; }

    /// <summary>One figure a passenger, shown when that passenger grumbles.</summary>
    public IReadOnlyList<SceneObject> WaitingPassengersInCanvas { get; set; } = [];

    /// <summary>Restarted when a grumbling passenger is shown.</summary>
    public TweenPlayer? WaitingPassengerTweenAnimation { get; set; }

    /// <summary>The seats in the bus's windows: shown a little after the start.</summary>
    public required IReadOnlyList<SceneObject> PassengersInBusSceneObjects { get; set; }

    /// <summary>The passengers on foot, lined up behind the bus at the city.</summary>
    public required IReadOnlyList<SceneObject> WalkingPassengers { get; set; }

    /// <summary>Where obstacles appear ahead of the bus: the top lane first, then the bottom lane.</summary>
    public required IReadOnlyList<Transform> SpawnPositions { get; set; }

    public required IReadOnlyList<SceneObject> ObstaclePrefabs { get; set; }

    public required ElasticCameraFollow ElasticCameraFollow { get; set; }

    /// <summary>What the bus runs into obstacles with.</summary>
    public required Collider BusCollider { get; set; }

    /// <summary>Where the child takes hold of the bus to swipe it.</summary>
    public required Collider BusGrip { get; set; }

    public required Transform BusTransform { get; set; }

    public required Animator BusAnimator { get; set; }

    /// <summary>What flies up when the bus hits rubbish, paint or a box: each plays "Effect".</summary>
    public Animator? TrashAnimator { get; set; }

    public Animator? PaintAnimator { get; set; }

    public Animator? BoxAnimator { get; set; }

    public required AutorunnerTimeProceduralRoadSpawner ProceduralRoadSpawner { get; set; }

    public float MaxObstacleCooldown { get; set; } = 5;

    public float MinObstacleDistanceToBusStop { get; set; } = 12;

    public required AudioPlayer WhoopsieAudioPlayer { get; set; }

    public required AudioPlayer ThankBusDriverAudioPlayer { get; set; }

    public required AudioPlayer HelloAudioPlayer { get; set; }

    public ContinuousAudioPlayer? BusIdleAudioPlayer { get; set; }

    public ContinuousAudioPlayer? BusDrivingAudioPlayer { get; set; }

    public required AudioPlayer BusHonkingIdleAudioPlayer { get; set; }

    public required AudioPlayer BusStoppingAudioPlayer { get; set; }

    public required AudioPlayer BusCloseDoorAudioPlayer { get; set; }

    public required AudioPlayer BusOpenDoorAudioPlayer { get; set; }

    public IReadOnlyList<AudioPlayer> AngryHelperAudioPlayers { get; set; } = [];

    /// <summary>One announcement a round: the part of the day and what comes next.</summary>
    public required IReadOnlyList<AudioPlayer> RoundAudioPlayers { get; set; }

    public EngineEvent OnNightBackground { get; } = new();

    public TimelineDirector? StartSingingDirector { get; set; }

    public TimelineDirector? StopSingingDirector { get; set; }

    public required TimelineDirector WalkingToCityDirector { get; set; }

    /// <summary>Played whenever the bus has arrived at a stop.</summary>
    public TimelineDirector? MotorBikeHelperDirector { get; set; }

    public MinigameTutorial? MinigameTutorial { get; set; }

    /// <summary>Obstacles come only on the lane the bus is not on, and nobody sings.</summary>
    public bool IsDebuggingSession { get; set; }

    public float InitialSpeed { get; set; }

    /// <summary>Cruising speed in units a second.</summary>
    public float MaxSpeed { get; set; } = 10;

    public float BusPullInDuration { get; set; } = 2;

    public AutorunnerTimeGameState GameState { get; private set; }

    public int RoundNumber { get; private set; }

    public bool IsOnTopLane { get; private set; } = true;

    public bool BusIsDriving { get; private set; }

    public float BusCurrentSpeed { get; private set; }

    public int PassengerIndex { get; private set; }

    public int NumberOfCrashes => _numberOfCrashes;

    /// <summary>The most obstacles that lay behind the bus at once, counted over the whole game; one the bus hit never counts.</summary>
    public int MaxPassedObstacles { get; private set; }

    public bool IsSinging { get; private set; }

    public float TimeWithoutCollision { get; private set; }

    public bool IsObstacleTracking { get; private set; }

    /// <summary>What lies on the road now, and has not been hit.</summary>
    public IEnumerable<SceneObject> ObstaclesAhead => _obstacles.Where(obstacle =>
        !obstacle.IsDestroyed && obstacle.ActiveInHierarchy && !_crashed.Contains(obstacle)
            && obstacle.Transform.Position.X > BusTransform.Position.X);

    public EngineEvent OnLaneChanged { get; } = new();

    public EngineEvent OnObstaclePassed { get; } = new();

    /// <summary>Raised at every third crash without an obstacle passed in between: the child may need to be
    /// shown the swipe again.</summary>
    public EngineEvent OnStuck { get; } = new();

    public int CrashesInARow { get; private set; }

    public void StartGame()
    {
        if (_started)
            return;
        _started = true;
        _inputService.EnableInput();
        RoundLoop(Lifetime).Forget();
        if (!_spawnerIsActive)
            ObstacleLoop(Lifetime).Forget();
        StartBus();
        SingingTimer(Lifetime).Forget();
        BusIdleAudioPlayer?.ResumeOrStartContinuous();
        BoardLater(Lifetime).Forget();
    }

    public void ChangeLaneUp() => ChangeLane(Vector3.UnitY);

    public void ChangeLaneDown() => ChangeLane(-Vector3.UnitY);

    public void ChangeCurrentLane() => ChangeLane(IsOnTopLane ? -Vector3.UnitY : Vector3.UnitY);

    public void StartSpawnObstacles()
    {
        _shouldSpawnObstacles = true;
        if (!_spawnerIsActive)
            ObstacleLoop(Lifetime).Forget();
    }

    /// <summary>Stops counting passed obstacles, as after the tutorial; a round that waits for them counts on.</summary>
    public void StopObstacleTracking() => _obstacleTrackingCts?.Cancel();

    public void StartObstacleTracking()
    {
        if (IsObstacleTracking)
            return;
        PassingCount(AsyncTaskHelper.RefreshTokenSource(ref _obstacleTrackingCts, Lifetime)).Forget();
    }

    public void MuteSinging()
    {
        _stopSinging = true;
        if (IsSinging)
            StopSinging();
    }

    public void ToggleDebuggingSession()
    {
        IsDebuggingSession = !IsDebuggingSession;
        if (IsDebuggingSession)
            MuteSinging();
    }

    public void StartBus()
    {
        if (!BusIsDriving)
        {
            _busAccelerationTime = 0;
            BusCurrentSpeed = 0;
        }

        BusIsDriving = true;
        BusDrivingAudioPlayer?.ResumeOrStartContinuous();
        BusAnimator.SetBool(WheelsMoving, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BusCurrentSpeed = InitialSpeed;
        _acceleration = (MaxSpeed - InitialSpeed) / AccelerationTime;
        _obstacleParent = SceneObject.Child("ObstacleParent");
        StartObstacleTracking();
        if (IsDebuggingSession)
            MuteSinging();
    }

    protected override void OnUpdate()
    {
        if (!BusIsDriving)
            return;

        _busAccelerationTime += Time.DeltaTime;
        var target = RoundNumber == 0 ? MaxSpeed * BusMaxSpeedMorningFactor : MaxSpeed;
        if (_busAccelerationTime <= AccelerationTime && BusCurrentSpeed < target)
            BusCurrentSpeed = Math.Min(target, BusCurrentSpeed + _acceleration * Time.DeltaTime);
        else
            BusCurrentSpeed = target;
        BusTransform.Position += BusTransform.Right * BusCurrentSpeed * Time.DeltaTime;
    }

    protected override void OnDestroy()
    {
        _inputService.ActivityMeasurementEnabled = true;
        base.OnDestroy();
    }

    private void StopBus()
    {
        if (BusIsDriving)
        {
            _busAccelerationTime = 0;
            BusCurrentSpeed = 0;
        }

        BusIsDriving = false;
        BusDrivingAudioPlayer?.PauseContinuousTrack();
    }

    private void ChangeLane(Vector3 swipe)
    {
        if (GameState == AutorunnerTimeGameState.IsTutorial)
        {
            MinigameTutorial?.CompleteCurrentStep();
            GameState = AutorunnerTimeGameState.PlayerSwipedForTutorial;
        }

        if (swipe.Y > 0 && !IsOnTopLane)
        {
            BusAnimator.SetTrigger(LaneUp);
            IsOnTopLane = true;
            OnLaneChanged.Invoke();
        }
        else if (swipe.Y < 0 && IsOnTopLane)
        {
            BusAnimator.SetTrigger(LaneDown);
            IsOnTopLane = false;
            OnLaneChanged.Invoke();
        }
    }

    private async Task BoardLater(CancellationToken token)
    {
        await Wait.Seconds(PassengersBoardAfter, token);
        foreach (var seat in PassengersInBusSceneObjects)
            seat.SetActive(true);
        foreach (var passenger in PassengerAnimators)
            passenger.SetBool(AutorunnerTimeRoadSegment.Waving, true);
    }
}
