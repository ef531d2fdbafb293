using Korvani.Common.Gameplay.Paths;

namespace Korvani.Episodes.E12.HideAndHustle;

/// <summary>
/// A visitor who plays hide and seek: it runs over the floor to the hiding places it is sent to, hides behind one, comes out again,
/// giggles and stands still for a moment when tapped during the dash, and steps back when it bumps into another.
/// </summary>
public sealed class HideAndHustleVisitor : Behaviour, ITriggerEnter
{
    private const float ArrivalCheckDelay = 0.25f;

    private const float SameDepth = 0.6f;

    private readonly List<HideAndHustleTargetPoint> _touching = [];
    private CancellationTokenSource? _animationCts;
    private CancellationToken _animationToken;
    private bool _movingToTarget;
    private bool _freezeActive;
    private bool _bumpingCooldownActive;

    public required Sprite IconSprite { get; set; }

    /// <summary>Where the follow pen of the help rides along.</summary>
    public required Transform FollowTarget { get; set; }

    public required FloorAgent Agent { get; set; }

    public required Animator Animator { get; set; }

    public string RunningAnimatorParameter { get; set; } = PuppetMoves.Walking;

    public string HidingAnimatorParameter { get; set; } = PuppetMoves.Disappear;

    public string RevealAnimatorParameter { get; set; } = PuppetMoves.Appear;

    public string HappyAnimatorParameter { get; set; } = PuppetMoves.PositiveReaction;

    public string SillyAnimatorParameter { get; set; } = PuppetMoves.Jump;

    public string BumpingAnimatorParameter { get; set; } = PuppetMoves.Startle;

    /// <summary>Drawn in front of what stands further back on the floor.</summary>
    public SortingGroup? Depth { get; set; }

    /// <summary>The figure whose mirroring turns the visitor to where it runs.</summary>
    public required Transform Figure { get; set; }

    public float RunningSpeed { get; set; } = 7.5f;

    public float RevealStepSize { get; set; } = 2;

    public float RevealAnimationDuration { get; set; } = 1;

    public float GiggleParalysisTime { get; set; } = 4;

    public Vector2 BumpingCooldownSecondsRange { get; set; } = new(1, 2);

    public float BumpingStepSize { get; set; } = 2;

    public float BumpingSpeed { get; set; } = 5;

    public float MaxDistanceFromNavMesh { get; set; } = 100;

    public required HideAndHustleCameraZoom CameraZoom { get; set; }

    /// <summary>The points of the hiding places, which the visitor's feet touch when it arrives.</summary>
    public IReadOnlyList<HideAndHustleTargetPoint> TargetPoints { get; set; } = [];

    public required HideAndHustleGameController Game { get; set; }

    public required ParticleEmitter MagicFX { get; set; }

    public required ParticleEmitter ChaosFX { get; set; }

    public EngineEvent<HideAndHustleVisitor> OnReachedTarget { get; } = new();

    public EngineEvent<HideAndHustleVisitor> OnFreezeEnd { get; } = new();

    public EngineEvent<HideAndHustleVisitor> OnGiggle { get; } = new();

    [NotCopied]
    public Transform? CurrentTarget { get; private set; }

    [NotCopied]
    public bool Hidden { get; set; }

    public bool IsGiggling => _freezeActive;

    protected override void OnStart() => RefreshCancellationToken();

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _animationCts);

    protected override void OnUpdate()
    {
        if (_movingToTarget && CurrentTarget is { } target)
            SetLookDirection(target.Position);
        FeelTargetPoints();
        Depth?.SortingOrder = OrderAt(Transform.Position.Y);
    }

    /// <summary>The drawing order of what stands on the floor at that depth: the nearer, the later.</summary>
    public static int OrderAt(float y) => (int)MathF.Round(100 - y * 10);

    /// <summary>Sets off to the target; a visitor already standing on it arrives there again without moving.</summary>
    public void GoTowards(Transform target)
    {
        // The target is taken first, so that a visitor sent to the spot it stands on arrives there and hides.
        CurrentTarget = target;
        if (IsAlreadyTouching(target) is { } point)
        {
            Agent.Stop();
            TouchedTargetPoint(point);
            return;
        }

        Agent.Enabled = true;
        RefreshCancellationToken();
        if (!Agent.IsOnFloor)
            AdjustPositionOntoNavMesh();
        Agent.Resume();
        Agent.SetDestination(target.Position);
        Agent.Speed = RunningSpeed;
        _movingToTarget = true;
        Animator.ResetTrigger(HidingAnimatorParameter);
        Animator.SetBool(RunningAnimatorParameter, true);
    }

    public void MoveAgentToPosition(Vector3 position)
    {
        Agent.Enabled = false;
        Transform.Position = position with { Z = Transform.Position.Z };
        Agent.Enabled = true;
    }

    public void SetAvoidancePriority(int priority) => Agent.AvoidancePriority = priority;

    /// <summary>Told by the visitor's feet when they come onto a hiding place's point.</summary>
    public void TouchedTargetPoint(HideAndHustleTargetPoint point) => ArriveAsync(point, Lifetime).Forget();

    public void Hide()
    {
        Animator.SetBool(RunningAnimatorParameter, false);
        Animator.SetTrigger(HidingAnimatorParameter);
        Hidden = true;
    }

    /// <summary>Comes out a step to one side, with the camera on it; then, if asked, cheers when it was the one
    /// wanted, or acts silly.</summary>
    public async Task Reveal(bool correctVisitor, bool playSillyAnimation)
    {
        if (!Hidden)
            return;
        Agent.Enabled = true;
        Hidden = false;
        var offset = GetRandomizedOffsetPosition(RevealStepSize, Vector3.UnitX);
        CameraZoom.Zoom(Transform.Position + offset);
        Agent.Resume();
        Agent.SetDestination(Agent.NearestPointOnFloor(MaxDistanceFromNavMesh) is { } floor ? floor + offset : Transform.Position + offset);
        _movingToTarget = false;
        SetLookDirection(Transform.Position + offset);
        Animator.SetTrigger(RevealAnimatorParameter);
        if (!playSillyAnimation)
            return;
        await Wait.Seconds(RevealAnimationDuration, Lifetime);
        Animator.SetTrigger(correctVisitor ? HappyAnimatorParameter : SillyAnimatorParameter);
    }

    public void SillyAnimation()
    {
        Animator.SetTrigger(SillyAnimatorParameter);
        OnGiggle.Invoke(this);
        if (_freezeActive)
            return;
        RefreshCancellationToken();
        FreezeAsync(_animationToken).Forget();
    }

    /// <summary>Steps back from another visitor it ran into; only while they all dash about, and not again
    /// until it has recovered.</summary>
    public void Bump(Collider other)
    {
        if (_bumpingCooldownActive || Game.CurrentGameState != HideAndHustleGameState.Hustle)
            return;
        Agent.Stop();
        RefreshCancellationToken();
        BumpCooldownAsync(_animationToken).Forget();
        Animator.SetTrigger(BumpingAnimatorParameter);
        var position = Transform.Position;
        var back = position - BumpingStepSize * (other.Transform.Position - position) with { Z = 0 };
        SetLookDirection(back);
        Agent.ResetPath();
        Agent.SetDestination(Agent.PathFinder.NearestReachablePoint(back, MaxDistanceFromNavMesh) ?? position);
        Agent.Speed = BumpingSpeed;
        Agent.Resume();
    }

    public void PlayEffect(bool positive) => (positive ? MagicFX : ChaosFX).Play();

    /// <summary>Visitors bump only into those that run at about the same depth.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<HideAndHustleVisitor>() is { } visitor && visitor != this
            && MathF.Abs(visitor.Transform.Position.Y - Transform.Position.Y) < SameDepth)
            Bump(other);
    }

    private static Vector3 GetRandomizedOffsetPosition(float stepSize, Vector3 axes) => axes * (Rng.Value < 0.5f ? -1 : 1) * stepSize;

    private HideAndHustleTargetPoint? IsAlreadyTouching(Transform target) => _touching.FirstOrDefault(point => point.Transform == target);

    private void FeelTargetPoints()
    {
        foreach (var point in TargetPoints)
        {
            var isOn = Vector2.Distance(point.Transform.Position.XY(), Transform.Position.XY()) <= point.Radius;
            if (isOn && !_touching.Contains(point))
            {
                _touching.Add(point);
                TouchedTargetPoint(point);
            }
            else if (!isOn)
            {
                _touching.Remove(point);
            }
        }
    }

    private void AdjustPositionOntoNavMesh()
    {
        if (Agent.NearestPointOnFloor(MaxDistanceFromNavMesh) is { } point)
            MoveAgentToPosition(point);
        else
            KorLogger.LogError(this, "Could not find position on NavMesh near the spawn point.");
    }

    private void RefreshCancellationToken()
    {
        _animationToken = AsyncTaskHelper.RefreshTokenSource(ref _animationCts, Lifetime);
        (_freezeActive, _bumpingCooldownActive) = (false, false);
        Agent.Speed = RunningSpeed;
    }

    private void SetLookDirection(Vector3 point)
    {
        var faceRight = point.X >= Transform.Position.X;
        var scale = Figure.LocalScale;
        if (scale.X > 0 != faceRight)
            Figure.LocalScale = scale with { X = -scale.X };
    }

    private async Task ArriveAsync(HideAndHustleTargetPoint point, CancellationToken token)
    {
        await Wait.Seconds(ArrivalCheckDelay, token);
        if (CurrentTarget is { } target && point.Transform == target)
        {
            Animator.SetBool(RunningAnimatorParameter, false);
            Agent.Stop();
            _movingToTarget = false;
            OnReachedTarget.Invoke(this);
        }
        else
        {
            OnFreezeEnd.Invoke(this);
        }
    }

    private async Task FreezeAsync(CancellationToken token)
    {
        _freezeActive = true;
        Animator.SetBool(RunningAnimatorParameter, false);
        Agent.Stop();
        await Wait.Seconds(GiggleParalysisTime, token);
        OnFreezeEnd.Invoke(this);
        _freezeActive = false;
    }

    private async Task BumpCooldownAsync(CancellationToken token)
    {
        _bumpingCooldownActive = true;
        await Wait.Seconds(Rng.Range(BumpingCooldownSecondsRange.X, BumpingCooldownSecondsRange.Y), token);
        Agent.Stop();
        Agent.ResetPath();
        Agent.Speed = RunningSpeed;
        Agent.Resume();
        OnFreezeEnd.Invoke(this);
        _bumpingCooldownActive = false;
    }
}
