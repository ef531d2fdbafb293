using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Engine.Splines;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.E10.BoatRideRedux;

/// <summary>
/// Takes the boat into a branch of the fork. A choice speeds the river up until the fork comes, then the boat follows the chosen branch
/// while the cameras tilt, and the box says whether it was right. With no choice in time the boat drifts into the wrong branch by itself.
/// </summary>
public sealed class BoatRideReduxForkMovement : BaseBehaviour
{
    private CancellationTokenSource? _forkMovementCts;
    private CancellationTokenSource? _autoForkCts;
    private Spline? _forkSpline;
    private float _offsetCoefficient;
    private bool _isLeftLane;
    private bool _isChosen;
    private float _startTime;
    private float _curDuration;
    private bool _setForkPreviously;

    /// <summary>Seconds before the expected fork at which the boat drifts by itself.</summary>
    public float AutoMoveOffset { get; set; } = 0.33f;

    public float ObstacleDelayAfterFork { get; set; } = 0.15f;

    public float NegativeVODelay { get; set; } = 0.5f;

    public float ScrollSpeedBase { get; set; } = 3;

    public float ScrollSpeedFast { get; set; } = 6;

    public float ScrollSpeedSlow { get; set; } = 1;

    public float SlowdownDuration { get; set; } = 2;

    /// <summary>Sideways distance between the middles of the lanes before and after a fork.</summary>
    public float ForkZOffset { get; set; } = 3;

    /// <summary>Degrees that the cameras tilt during a fork.</summary>
    public float ForkZRotation { get; set; } = 3;

    public required BoatRideReduxGameController GameController { get; set; }

    public required BoatRideReduxRobin Robin { get; set; }

    public required ForkChunkScroller ChunkScroller { get; set; }

    public required BoatRideReduxUIBox UIBox { get; set; }

    public required BoatRideReduxAudio AudioManager { get; set; }

    public required Transform MainCamera { get; set; }

    public Transform? BgCamera { get; set; }

    public required Spline RightForkSpline { get; set; }

    public required Spline LeftForkSpline { get; set; }

    /// <summary>Carries the boat and all that stays centred on the lane.</summary>
    public required Transform CenteredObjectParent { get; set; }

    /// <summary>The child chose a branch whose number is not the count: a wrong choice. A drift into it by itself is none.</summary>
    public EngineEvent OnWrongBranchChosen { get; } = new();

    /// <summary>The last branch was the right one.</summary>
    public bool WasSuccess { get; private set; }

    /// <summary>The boat is on a branch of the fork now.</summary>
    public bool IsFollowingFork { get; private set; }

    public Vector3 ForkOffset => new(0, 0, _isLeftLane ? ForkZOffset : -ForkZOffset);

    public Vector3 ForkRotation => new(0, 0, _isLeftLane ? ForkZRotation : -ForkZRotation);

    public void ForkSet() => _setForkPreviously = true;

    /// <summary>The automatic choice is always the wrong branch.</summary>
    public void AutoMove(CancellationToken token)
    {
        (_isLeftLane, _isChosen) = (!GameController.LeftSideCorrect, false);
        Robin.MoveToSide(_isLeftLane, isAutoMove: true);
        if (token.IsCancellationRequested)
            return;

        var wait = AsyncTaskHelper.RefreshTokenSource(ref _autoForkCts, Lifetime);
        AsyncTaskHelper.WaitAndDoAction(AutoMoveOffset, StartFollowForkCurve, wait).Forget();
    }

    public void FastForward(bool isLeftLane)
    {
        GameController.CancelAutoFork();
        (_isLeftLane, _isChosen) = (isLeftLane, true);
        FastForwardAsync(Lifetime).Forget();
    }

    public async Task FastForwardAsync(CancellationToken token)
    {
        ChunkScroller.MovingSpeed = ScrollSpeedFast;
        if (!_setForkPreviously)
        {
            ChunkScroller.SetForkChunk(GameController.ExpectedAutoForkTime);
            _setForkPreviously = true;
        }

        await Wait.Seconds(ChunkScroller.SetForkChunkAsap(), token);
        StartFollowForkCurve();
    }

    public void StartFollowForkCurve()
    {
        WasSuccess = _isLeftLane == GameController.LeftSideCorrect;
        ChunkScroller.MovingSpeed = ScrollSpeedBase;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _forkMovementCts, Lifetime);
        (_startTime, _curDuration) = (Time.Elapsed, 0);
        IsFollowingFork = true;
        Robin.PlayForkReaction(_isLeftLane);
        _forkSpline = _isLeftLane ? LeftForkSpline : RightForkSpline;
        ChunkScroller.MoveChunks(ForkOffset);
        MoveCamera(token);
        if (WasSuccess)
        {
            UIBox.PlayPositiveVFX(GameController.LeftSideCorrect);
            AudioManager.PlayNumberAudioAsync(GameController.CurrentNumber, token).Forget();
        }
        else
        {
            UIBox.PlayNegativeVFX(_isLeftLane);
            AudioManager.PlayNegativeReactionDelayed(NegativeVODelay, token).Forget();
            if (_isChosen)
                OnWrongBranchChosen.Invoke();
        }

        UpdateWhileFollowingCurve(token).Forget();
    }

    public async Task UpdateWhileFollowingCurve(CancellationToken token)
    {
        while (_curDuration <= ChunkScroller.ChunkDuration)
        {
            FollowCurve();
            await Wait.NextFrame(token);
        }

        ForkComplete();
        if (WasSuccess)
            return;

        await Wait.Seconds(ObstacleDelayAfterFork, token);
        GameController.PlayNegativeReaction();
    }

    public void FollowCurve()
    {
        _curDuration = Time.Elapsed - _startTime;
        var along = Math.Min(_curDuration / ChunkScroller.ChunkDuration, 1);
        var point = _forkSpline!.PointAt(along);
        CenteredObjectParent.Position = CenteredObjectParent.Position with { Z = point.Z + _offsetCoefficient * ForkZOffset };
    }

    public void ForkComplete()
    {
        _offsetCoefficient += _isLeftLane ? 1 : -1;
        FollowCurve();
        IsFollowingFork = false;
        ChunkScroller.MovingSpeed = ScrollSpeedBase;
        Robin.MoveToCenter();
        _setForkPreviously = false;
        if (WasSuccess)
            GameController.StickerSpawner.CollectRemaining();
    }

    /// <summary>The camera follows the lane sideways over one chunk, and tilts towards the branch and back.</summary>
    public void MoveCamera(CancellationToken token)
    {
        var duration = ChunkScroller.ChunkDuration;
        MainCamera.TweenLocalPositionBy(ForkOffset, duration).ToAsyncTaskWithImmediateKillOnCancel(token).Forget();
        RotateCamera(MainCamera, duration / 2, token).Forget();
        if (BgCamera is not null)
            RotateCamera(BgCamera, duration / 2, token).Forget();
    }

    public async Task RotateCamera(Transform camera, float half, CancellationToken token)
    {
        var level = camera.LocalRotation;
        var tilt = ForkRotation.Z;
        await Tweens.Between(camera, 0, tilt, half, roll => camera.LocalRotation = RideSet.Rolled(level, roll))
            .ToAsyncTaskWithImmediateKillOnCancel(token);
        await RotateBack(camera, level, tilt, half, token);
    }

    public Task RotateBack(Transform camera, Quaternion level, float tilt, float half, CancellationToken token) =>
        Tweens.Between(camera, tilt, 0, half, roll => camera.LocalRotation = RideSet.Rolled(level, roll))
            .ToAsyncTaskWithImmediateKillOnCancel(token);

    /// <summary>After a collision: slow for a while, then the steady speed and the round that the failure left pending.</summary>
    public async Task Slowdown(CancellationToken token)
    {
        ChunkScroller.MovingSpeed = ScrollSpeedSlow;
        await Wait.Seconds(SlowdownDuration, token);
        ChunkScroller.MovingSpeed = ScrollSpeedBase;
        GameController.StartPendingRound();
    }

    protected override void OnStart()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _forkMovementCts, Lifetime);
        AsyncTaskHelper.RefreshTokenSource(ref _autoForkCts, Lifetime);
        ChunkScroller.MovingSpeed = ScrollSpeedBase;
    }
}
