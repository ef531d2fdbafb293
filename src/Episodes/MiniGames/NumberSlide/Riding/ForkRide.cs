using Korvani.Common.Gameplay.ChunkScrolling;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Engine.Splines;

namespace Korvani.Episodes.MiniGames.NumberSlide.Riding;

/// <summary>
/// A ride in three lanes along the x axis, left being +z, on an endless way that forks when a game asks for it. The fork's branches
/// meet again at its far end, where the way goes on in the middle. It belongs on the rider's object, whose volume meets the helpers
/// beside the way.
/// </summary>
public sealed class ForkRide : BaseBehaviour, IVolumeEnter
{
    public const string PlayerTag = "Player";
    public const string HelperTag = "Helper";
    public const string WaveL = nameof(WaveL);
    public const string WaveR = nameof(WaveR);

    [Inject] private MiniGameSfxService _sfx = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private CancellationTokenSource? _timer;
    private CancellationToken _untilRush;
    private FeedbackScrollDto? _feedback;
    private float _baseSpeed;
    private bool _isOnLeftLane;

    public required ForkChunkScroller Scroller { get; set; }

    /// <summary>Sees the ride in perspective, and bends it.</summary>
    public required Camera RideCamera { get; set; }

    public Transform? BackgroundCamera { get; set; }

    public required Animator CharacterAnimator { get; set; }

    /// <summary>Left, middle and right.</summary>
    public required Transform[] LanePoints { get; set; }

    /// <summary>Holds the rider and the lanes, and is carried along a branch of the fork.</summary>
    public required Transform CenteredObjectParent { get; set; }

    public required Spline LeftForkSpline { get; set; }

    public required Spline RightForkSpline { get; set; }

    public required ParticleEmitter SpeedLines { get; set; }

    /// <summary>One of them is shown after a right choice; its name decides its sound.</summary>
    public SceneObject[] PositiveFeedbackObjects { get; set; } = [];

    public float CharacterMoveSpeed { get; set; } = 7;

    public float FastForwardToForkSpeed { get; set; } = 6;

    /// <summary>How far the view rolls towards the branch that the rider takes, in degrees, and back.</summary>
    public float ForkZRotation { get; set; } = 5;

    /// <summary>The last moment to change the lane, and the time to call <see cref="PrepareFeedback"/>.</summary>
    public EngineEvent OnForkReached { get; } = new();

    public void ChangeLane(Position lane)
    {
        _isOnLeftLane = lane.IsLeftLane();
        Transform.KillTweens();
        Transform.DoMoveRelativeZWithSpeed(LanePoints[(int)lane].Position.Z - Transform.Position.Z, CharacterMoveSpeed);
    }

    public void ScheduleFork(float expectedSeconds)
    {
        Scroller.SetForkChunk(expectedSeconds);
        RideFork().Forget();
    }

    public void RushToFork()
    {
        _untilRush = AsyncTaskHelper.RefreshTokenSource(ref _timer, Lifetime);
        SetSpeed(FastForwardToForkSpeed);
        BendSideways(0, Scroller.SetForkChunkAsap());
    }

    public void PrepareFeedback(FeedbackScrollDto feedback)
    {
        _feedback = feedback;
        Scroller.ActivateFeedbackObjects(feedback.IsPositive, Maths.CeilToInt(feedback.ChunkCount));
    }

    public void Curve(CurveBendDto curve)
    {
        var half = curve.BendDuration / 2;
        Wait.Then(curve.StartDelay, () => BendSideways(curve.BendSize, half), _untilRush);
        Wait.Then(curve.StartDelay + half, () => BendSideways(0, half), _untilRush);
    }

    public void React(bool isCorrect)
    {
        CharacterAnimator.SetTrigger(isCorrect ? AnimatorHelper.PositiveReaction : AnimatorHelper.NegativeReaction);
        if (!isCorrect || PositiveFeedbackObjects.Length == 0)
            return;

        Array.ForEach(PositiveFeedbackObjects, shown => shown.SetActive(false));
        var decoration = PositiveFeedbackObjects.GetRandom();
        decoration.SetActive(true);
        _sfx.PlayOneShot(Sfx.Ep2.Minigame.NumberSlide.GetPositiveSfx(decoration.Name));
    }

    public void OnVolumeEnter(Volume other)
    {
        if (other.HasTag(HelperTag) && CharacterAnimator.GetState().Name == PuppetMoves.Idle)
            CharacterAnimator.SetTrigger(other.Transform.Position.Z > 0 ? WaveL : WaveR);
    }

    protected override void OnStart()
    {
        _untilRush = AsyncTaskHelper.RefreshTokenSource(ref _timer, Lifetime);
        _baseSpeed = Scroller.MovingSpeed;
        _sfx.StartLoop(Sfx.Generic.Stream);
        _scoreModel.HasWonEvent.SubscribeBlind(() => _sfx.StopLoop(Sfx.Generic.Stream), Lifetime);
    }

    private async Task RideFork()
    {
        // By its place, not by a timer: the speed may change on the way.
        var fork = Scroller.ForkChunk;
        await Wait.Until(() => fork.ActiveInHierarchy && fork.Transform.Position.X <= Scroller.Transform.Position.X, Lifetime);
        SetSpeed(_baseSpeed);
        OnForkReached.Invoke();

        var (side, branch, duration) = (_isOnLeftLane ? 1 : -1, _isOnLeftLane ? LeftForkSpline : RightForkSpline, Scroller.ChunkDuration);
        Roll(RideCamera.Transform, side * ForkZRotation, duration);
        if (BackgroundCamera is { } background)
            Roll(background, side * ForkZRotation, duration);

        await Tweens.Between(this, 0, 1, duration, Carry).WithEase(Easing.Linear).WaitAsync(Lifetime, TweenCancel.KillAndThrow);
        if (_feedback is { } feedback)
            await ScrollFeedback(feedback);

        void Carry(float progress) =>
            CenteredObjectParent.Position = CenteredObjectParent.Position.WithZ(branch.PointAt(progress).Z);
    }

    private async Task ScrollFeedback(FeedbackScrollDto feedback)
    {
        var (bend, rate, untilRush) = (RideCamera.Bend.Y, SpeedLines.Rate, _untilRush);
        SetSpeed(feedback.MovingSpeed);
        BendVertically(feedback.BendSize, feedback.BendDuration);
        SpeedLines.Rate = feedback.SpeedLineRateMultiplier;
        await Wait.Seconds(feedback.ChunkCount * Scroller.ChunkDuration, Lifetime);

        if (!untilRush.IsCancellationRequested)
            SetSpeed(_baseSpeed);

        BendVertically(bend, feedback.BendDuration);
        SpeedLines.Rate = rate;
    }

    private void SetSpeed(float speed)
    {
        Scroller.MovingSpeed = speed;
        _sfx.AdjustLoop(Sfx.Generic.Stream, speed, _baseSpeed);
    }

    private void Roll(Transform camera, float degrees, float duration)
    {
        var level = camera.LocalRotation;
        Tweens.Between(this, 0, degrees, duration / 2, roll => camera.LocalRotation = level * Rotations.AroundZ(roll))
            .WithLoops(2, LoopMode.Yoyo);
    }

    private void BendSideways(float size, float duration)
    {
        Tweens.Kill(RideCamera);
        Tweens.Between(RideCamera, RideCamera.Bend.X, size, duration, bend => RideCamera.Bend = RideCamera.Bend with { X = bend });
    }

    private void BendVertically(float size, float duration) =>
        Tweens.Between(this, RideCamera.Bend.Y, size, duration, bend => RideCamera.Bend = RideCamera.Bend with { Y = bend });
}
