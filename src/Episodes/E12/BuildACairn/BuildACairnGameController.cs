using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>
/// The cairn: an item hangs on the swinging rope, a touch or swipe across the rope cuts it, and a stone that lands on the top stone
/// sticks and becomes the new top; the view rises with the cairn. Sixteen stones win, or after two minutes any stone that sticks
/// once three stand. A chaos monster now and then sits on the cairn until a falling stone knocks it off.
/// </summary>
public sealed class BuildACairnGameController : BaseBehaviour
{
    public const int StoneThresholdForNormalWin = 16;
    public const int StoneThresholdForTimeWin = 3;
    public const int NumberOfStonesForHighlightCircle = 4;

    private const float CameraMoveSeconds = 1;

    /// <summary>How long a cut item may lie still before it counts as landed, where no rule of the game took it.</summary>
    private const float SettlingSeconds = 1.5f;

    /// <summary>How many missed items may lie on the floor; then the one that fell first shrinks away, so that they
    /// never bury the cairn.</summary>
    public const int MostLyingOnFloor = 6;

    private const float ShrinkSeconds = 0.5f;

    private const float StillSpeed = 0.05f;
    private const float LongestFall = 8;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private readonly Queue<BuildACairnItemController> _lyingOnFloor = new();
    private int _numberOfStonesSpawned;
    private bool _isFirstRopeCut;
    private bool _hasFirstChaosMonsterSpawned;
    private bool _isSpawning;
    private bool _isWaitingForNextItem;
    private bool _hasWon;
    private Vector3? _cameraTarget;
    private SceneObject? _attachedToRopeStone;
    private BuildACairnStoneController? _attachedToRopeStoneController;
    private SceneObject? _attachedToRopeChaosMonster;
    private BuildACairnChaosMonsterController? _attachedToRopeChaosMonsterController;
    private BuildACairnChaosMonsterController? _monsterOnCairn;

    public required SceneObject StoneTemplate { get; set; }

    public required SceneObject ChaosMonsterTemplate { get; set; }

    /// <summary>The rope's end, where a new item hangs.</summary>
    public required Transform ItemParentOnRope { get; set; }

    /// <summary>A touch on any of them cuts the rope.</summary>
    public required IReadOnlyList<SceneObject> RopeNodes { get; set; }

    public required SplineMeshCutBehaviour RopeBehaviour { get; set; }

    public required ParticleEmitter RopeCutParticle { get; set; }

    /// <summary>Raised at the game's first stone cut: it ends the tutorial's step.</summary>
    public EngineEvent EndTutorialTutStep { get; } = new();

    /// <summary>Its y is a stone's height on the cairn; the whole of it is the camera's move for each stone.</summary>
    public required Vector3 AttachStoneOffset { get; set; }

    public required Transform NormalCamera { get; set; }

    public required TimelineDirector Outro { get; set; }

    public int NumOfStonesSpawnedForChaosMonster { get; set; } = 3;

    public required InactivityActionTimer InactivityActionTimer { get; set; }

    public required ParticleEmitter HighlightCircle { get; set; }

    public EngineEvent StoneFellPastCairn { get; } = new();

    public EngineEvent StoneLandedOnTopOfCairn { get; } = new();

    public EngineEvent FirstChaosMonsterSpawned { get; } = new();

    public EngineEvent PlayerWonBasedOnTime { get; } = new();

    public bool ShouldSpawnStone { get; private set; } = true;

    public bool CanAttachStoneToCairn { get; set; } = true;

    public bool HaveTwoMinutesPassed { get; private set; }

    /// <summary>The cairn, its bottom stone first; the scene gives its base stone.</summary>
    public List<BuildACairnStoneController> AttachedToCairnStoneControllers { get; set; } = [];

    public int NumberOfStonesAttachedToCairn => AttachedToCairnStoneControllers.Count;

    public BuildACairnStoneController? TopCairnStone => AttachedToCairnStoneControllers.Count > 0 ? AttachedToCairnStoneControllers[^1]
        : null;

    /// <summary>The item on the rope, which a cut lets fall; none while the next one is on its way.</summary>
    public BuildACairnItemController? HangingItem =>
        ShouldSpawnStone ? Hanging(_attachedToRopeStoneController) : Hanging(_attachedToRopeChaosMonsterController);

    public bool HasWon => _hasWon;

    /// <summary>A chaos monster sits on the cairn and blocks it.</summary>
    public bool IsMonsterOnCairn => _monsterOnCairn is { HasAttachedToCairn: true };

    public void SetTwoMinutesPassedToTrue() => HaveTwoMinutesPassed = true;

    public void SpawnRopeItem()
    {
        if (!_isWaitingForNextItem || _hasWon)
            return;
        _isWaitingForNextItem = false;
        ShouldSpawnStone = ShouldSpawnStoneOnRope();
        if (ShouldSpawnStone)
            SpawnStone();
        else
            SpawnChaosMonsterAsync(Lifetime).Forget();
    }

    public void SpawnStone()
    {
        if (_isSpawning || HangingItem is not null || _hasWon)
            return;
        SpawnStoneAsync(Lifetime).Forget();
    }

    public void AttachStoneToCairn(BuildACairnStoneController stoneToAttach)
    {
        StoneLandedOnTopOfCairn.Invoke();
        stoneToAttach.SetVariablesAfterAttaching();
        stoneToAttach.SetPositionAfterAttaching(AttachedToCairnStoneControllers, AttachStoneOffset.Y);
        AttachedToCairnStoneControllers.Add(stoneToAttach);
        if (!HasPlayerWon())
            StartNextRound(Lifetime).Forget();
    }

    public void AttachChaosMonsterToCairn(BuildACairnChaosMonsterController chaosMonster)
    {
        CanAttachStoneToCairn = false;
        _monsterOnCairn = chaosMonster;
        chaosMonster.SetChaosMonsterPositionOnCairn(AttachedToCairnStoneControllers, AttachStoneOffset.Y);
        StartNextRound(Lifetime).Forget();
    }

    /// <summary>The items that missed and lie on the floor, the one that fell first first.</summary>
    public IReadOnlyCollection<BuildACairnItemController> LyingOnFloor => _lyingOnFloor;

    /// <summary>An item that missed has come to rest on the floor. Missed stones that all stayed piled up round the cairn until no
    /// stone could reach it.</summary>
    public void LaidOnFloor(BuildACairnItemController item)
    {
        if (_lyingOnFloor.Contains(item))
            return;
        _lyingOnFloor.Enqueue(item);
        while (_lyingOnFloor.Count > MostLyingOnFloor)
            ShrinkAway(_lyingOnFloor.Dequeue());
    }

    public Task MoveCameraDown(CancellationToken cancellationToken) => MoveCamera(-AttachStoneOffset, cancellationToken);

    protected override void OnStart()
    {
        _inputService.ObjectsUnder.ObserveAdd().Subscribe(added => CheckIfPlayerTouchedRope(added.Value.SceneObject), Lifetime);
        StoneFellPastCairn.AddListener(ActivateHighlightCircle);
        StoneLandedOnTopOfCairn.AddListener(DeactivateHighlightCircle);
        _inputService.UseContinuousInput = true;
        var hanging = Layers.Named(BuildACairnItemController.HangingLayer);
        PhysicsWorld.Current.IgnoreLayers(hanging, Layers.Default);
        PhysicsWorld.Current.IgnoreLayers(hanging, hanging);
        if (AttachedToCairnStoneControllers.Count == 0)
            throw new InvalidOperationException("The cairn needs a base stone for the first stone to land on.");
    }

    protected override void OnDestroy() => _inputService.UseContinuousInput = false;

    private static T? Hanging<T>(T? item) where T : BuildACairnItemController => item is { HasDetachedFromRope: false } ? item : null;

    /// <summary>
    /// A chaos monster may come after enough stones, at an even chance, while none sits on the cairn and within the first two minutes.
    /// </summary>
    private bool ShouldSpawnStoneOnRope() =>
        _numberOfStonesSpawned < NumOfStonesSpawnedForChaosMonster
        || !RandomExtensions.GetRandomBool(0.5f)
        || IsMonsterOnCairn
        || HaveTwoMinutesPassed;

    private async Task SpawnStoneAsync(CancellationToken token)
    {
        _isSpawning = true;
        await RopeBehaviour.Restore(token);
        _isSpawning = false;
        if (!token.IsCancellationRequested)
            SpawnStoneOnRope();
    }

    private void SpawnStoneOnRope()
    {
        ShouldSpawnStone = true;
        _attachedToRopeStone = StoneTemplate.Copy(ItemParentOnRope, active: false);
        _attachedToRopeStone.Transform.LocalPosition = Vector3.Zero;
        _attachedToRopeStoneController = _attachedToRopeStone.Require<BuildACairnStoneController>();
        _attachedToRopeStone.Layer = Layers.Named(BuildACairnItemController.HangingLayer);
        _attachedToRopeStoneController.TriggerCollider.Enabled = false;
        _attachedToRopeStone.SetActive(true);
        _attachedToRopeStoneController.TAStoneController.SetupStone();
        // What drives a chaos monster off the cairn is soft: a child does not learn to drop a stone on someone.
        if (IsMonsterOnCairn)
            _attachedToRopeStoneController.BecomeCushion();
        _numberOfStonesSpawned++;
    }

    private void TriggerFirstChaosMonsterEvent()
    {
        if (_hasFirstChaosMonsterSpawned)
            return;
        _hasFirstChaosMonsterSpawned = true;
        FirstChaosMonsterSpawned.Invoke();
    }

    private async Task SpawnChaosMonsterAsync(CancellationToken token)
    {
        TriggerFirstChaosMonsterEvent();

        _isSpawning = true;
        await RopeBehaviour.Restore(token);
        _isSpawning = false;
        if (token.IsCancellationRequested)
            return;
        _attachedToRopeChaosMonster = ChaosMonsterTemplate.Copy(ItemParentOnRope, active: false);
        _attachedToRopeChaosMonster.Transform.LocalPosition = Vector3.Zero;
        _attachedToRopeChaosMonsterController = _attachedToRopeChaosMonster.Require<BuildACairnChaosMonsterController>();
        _attachedToRopeChaosMonster.Layer = Layers.Named(BuildACairnItemController.HangingLayer);
        _attachedToRopeChaosMonster.SetActive(true);
        _numberOfStonesSpawned = 0;
    }

    private void CheckIfPlayerTouchedRope(SceneObject touched)
    {
        if (!RopeNodes.Contains(touched) && !_inputService.GetObjectsUnderMouse().Any(RopeNodes.Contains))
            return;
        if (ShouldSpawnStone)
            DetachStone();
        else
            DetachChaosMonster();
    }

    private void DetachStone()
    {
        if (Hanging(_attachedToRopeStoneController) is not { } stone)
            return;
        if (!_isFirstRopeCut)
        {
            _isFirstRopeCut = true;
            EndTutorialTutStep.Invoke();
        }

        stone.Detach(HaveTwoMinutesPassed);
        Cut(stone);
    }

    private void DetachChaosMonster()
    {
        if (Hanging(_attachedToRopeChaosMonsterController) is not { } monster)
            return;
        monster.Detach(false);
        Cut(monster);
    }

    private void Cut(BuildACairnItemController item)
    {
        RopeCutParticle.Play();
        RopeBehaviour.CutSplinemesh();
        _isWaitingForNextItem = true;
        WatchLanding(item, Lifetime).Forget();
    }

    /// <summary>
    /// An item that comes to rest where no rule of the game takes it (wedged beside the top stone on a lower one, say) still lands:
    /// once it has lain still for a moment, or fallen for long, it counts as on the floor and the next item comes.
    /// </summary>
    private async Task WatchLanding(BuildACairnItemController item, CancellationToken token)
    {
        var (still, falling) = (0f, 0f);
        while (!token.IsCancellationRequested && _isWaitingForNextItem && still < SettlingSeconds && falling < LongestFall)
        {
            await Wait.NextFrame(token);
            falling += Time.DeltaTime;
            still = item.Rb.Velocity.Length() < StillSpeed && MathF.Abs(item.Rb.AngularVelocity) < StillSpeed * 20 ? still + Time.DeltaTime
                : 0;
        }

        if (token.IsCancellationRequested || !_isWaitingForNextItem || item.HasAttachedToCairn)
            return;
        item.SettleOnFloor();
        SpawnRopeItem();
    }

    private static void ShrinkAway(BuildACairnItemController item)
    {
        item.Rb.Kind = BodyKind.Kinematic;
        item.Rb.Velocity = Vector2.Zero;
        item.Collider.Enabled = false;
        _ = item.Transform.TweenScale(0, ShrinkSeconds).WithEase(Easing.InBack).OnComplete(() => item.SceneObject.Destroy()).KillWith(item);
    }

    private bool HasPlayerWon()
    {
        var count = NumberOfStonesAttachedToCairn;
        if (HaveTwoMinutesPassed && count >= StoneThresholdForTimeWin)
        {
            PlayerWonBasedOnTime.Invoke();
            Win(Lifetime, afterTheThanks: true).Forget();
            return true;
        }

        if (count != StoneThresholdForNormalWin)
            return false;
        Win(Lifetime).Forget();
        return true;
    }

    private async Task StartNextRound(CancellationToken token)
    {
        await MoveCameraUp(token);
        if (!token.IsCancellationRequested)
            SpawnRopeItem();
    }

    private Task MoveCameraUp(CancellationToken token) => MoveCamera(AttachStoneOffset, token);

    /// <summary>
    /// A second's move by the offset, which ends on its point. Moves that overlap add up: each heads for the point that all of them
    /// together lead to, so the view never stops short of the cairn's top.
    /// </summary>
    private async Task MoveCamera(Vector3 by, CancellationToken token)
    {
        _cameraTarget ??= NormalCamera.Position;
        _cameraTarget += by;
        var start = NormalCamera.Position;
        for (var t = 0f; t < 1; t += Time.DeltaTime / CameraMoveSeconds)
        {
            NormalCamera.Position = Vector3.Lerp(start, _cameraTarget.Value, Math.Clamp(t, 0, 1));
            await Wait.NextFrame(token);
            if (token.IsCancellationRequested)
                return;
        }

        NormalCamera.Position = _cameraTarget.Value;
    }

    private void ActivateHighlightCircle()
    {
        if (NumberOfStonesAttachedToCairn > NumberOfStonesForHighlightCircle || TopCairnStone is not { } top)
            return;
        HighlightCircle.Transform.Position = top.Transform.Position;
        HighlightCircle.SceneObject.SetActive(true);
        HighlightCircle.Play();
    }

    private void DeactivateHighlightCircle()
    {
        HighlightCircle.Stop();
        HighlightCircle.SceneObject.SetActive(false);
    }

    /// <param name="afterTheThanks">A win by time is thanked for first, and the outro waits for the thanks to be said.</param>
    private async Task Win(CancellationToken token, bool afterTheThanks = false)
    {
        _hasWon = true;
        InactivityActionTimer.StopInputServiceInactivityTimer();
        if (afterTheThanks)
            await Wait.While(static () => AudioSource.IsAnyPlaying(static clip => clip is Line), token);
        if (token.IsCancellationRequested)
            return;

        Outro.Play();
        await Wait.Seconds(Outro.Duration, token);
        if (!token.IsCancellationRequested)
            _scoreModel.SetScoreToMax();
    }
}
