using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.GatheringMaterials;

/// <summary>How the skater meets an obstacle: over it, rolling along its top, or grinding along its edge.</summary>
public enum GatheringMaterialsObstacleType
{
    Jumpable = 0,
    Skatable = 1,
    Grindable = 2,
}

/// <summary>An obstacle of the run, on its collider.</summary>
public sealed class GatheringMaterialsObstacle : Component
{
    public GatheringMaterialsObstacleType Type { get; set; }
}

/// <summary>
/// The skater of the run. It stays where it is on the screen and tells every frame how far it would have gone, so that the world
/// scrolls by instead. A touch makes it jump; at the top of a jump it lands on the ground, or rides or grinds along the obstacle under
/// it. Running into an obstacle slows it down for a while. At the end it rolls on and glides to a stop.
/// </summary>
public sealed class GatheringMaterialsCharacter : BaseBehaviour, ITriggerEnter
{
    public const string Jumping = nameof(Jumping);
    public const string Landing = nameof(Landing);
    public const string SkatingHigh = nameof(SkatingHigh);
    public const string Grinding = nameof(Grinding);
    public const string SkatingSlow = nameof(SkatingSlow);
    public const string Skating = nameof(Skating);

    private const float LandedNoticeSeconds = 0.5f;
    private const float ProbeLength = 2;

    [Inject] private InputService _inputService = null!;

    private readonly RestartTaskManager _taskManager = new();
    private float _timeDilation = 1;
    private float _height;
    private float _verticalSpeed;
    private bool _isAirborne;

    public required Animator Animator { get; set; }

    public ParticleEmitter? ParticleSystem { get; set; }

    /// <summary>What rises and falls with the jumps: the skater and its board.</summary>
    public required Transform Rider { get; set; }

    /// <summary>Units per second.</summary>
    public float NormalSpeed { get; set; } = 5;

    public float HitSpeed { get; set; } = 2.5f;

    public float HitDuration { get; set; } = 1.5f;

    public float StoppingDistance { get; set; } = 3;

    public float StoppingDuration { get; set; } = 1.5f;

    /// <summary>The speed at which a jump leaves the ground, and the pull that brings it back, in units and seconds.</summary>
    public float JumpSpeed { get; set; } = 9;

    public float Gravity { get; set; } = 18;

    /// <summary>The point under which obstacles are probed.</summary>
    public required Transform RaycastReference { get; set; }

    public LayerMask RaycastLayer { get; set; } = LayerMask.All;

    public EngineEvent OnHit { get; } = new();

    public EngineEvent OnJump { get; } = new();

    public EngineEvent OnReachedJumpPeak { get; } = new();

    public EngineEvent OnFullyStopped { get; } = new();

    public EngineEvent OnLanded { get; } = new();

    public EngineEvent<float> OnPretendMoved { get; } = new();

    public float Speed => IsHit ? HitSpeed : NormalSpeed;

    public bool IsObstacle { get; private set; }

    public bool IsHit { get; private set; }

    public bool IsSkating { get; private set; }

    public bool IsOnGround { get; private set; } = true;

    public bool IsInputEnabled { get; private set; }

    public bool IsStopping { get; private set; }

    /// <summary>How high the board is above the ground.</summary>
    public float Height => _height;

    public float TimeDilation
    {
        get => _timeDilation;
        set
        {
            _timeDilation = value;
            Animator.Speed = value;
            ParticleSystem?.SimulationSpeed = value;
        }
    }

    public void StartSkating()
    {
        IsSkating = true;
        Animator.SetBool(Skating, true);
        ParticleSystem?.Play();
    }

    public void EnableInput() => IsInputEnabled = true;

    public void StopSkating(float remainingDistance) => Stop(remainingDistance, Lifetime).Forget();

    /// <summary>The top of a jump: what lies under the skater decides how it comes down.</summary>
    public void ReachJumpPeak()
    {
        var under = CheckForObstacle();
        var trigger = under switch
        {
            GatheringMaterialsObstacleType.Skatable => SkatingHigh,
            GatheringMaterialsObstacleType.Grindable => Grinding,
            _ => Landing,
        };
        if (trigger == Landing)
        {
            AsyncTaskHelper.WaitAndDoAction(LandedNoticeSeconds, OnLanded.Invoke, Lifetime).Forget();
            IsOnGround = true;
        }
        else
        {
            if (trigger == SkatingHigh)
                OnLanded.Invoke();
            IsObstacle = true;
        }

        Animator.SetTrigger(trigger);
        OnReachedJumpPeak.Invoke();
    }

    public void OnBeginSkating() => IsOnGround = true;

    /// <summary>The kind of obstacle under the probe, if any.</summary>
    public GatheringMaterialsObstacleType? CheckForObstacle() => ObstacleUnder()?.Type;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<GatheringMaterialsObstacle>() is null || IsStopping)
            return;

        _taskManager.TryStartNew(Hit, out _, Lifetime);
        OnHit.Invoke();
    }

    protected override void OnInstatiationComplete() =>
        _inputService.OnMouseDownEvent.Where(_ => IsInputEnabled && !_inputService.IsOverUIElement()).SubscribeBlind(Jump, Lifetime);

    protected override void OnDestroy() => _taskManager.Dispose();

    protected override void OnUpdate()
    {
        var step = Time.DeltaTime * _timeDilation;
        if (IsSkating)
            OnPretendMoved.Invoke(Speed * step);
        if (IsObstacle)
            CheckForLanding();
        Fly(step);
    }

    private void Jump()
    {
        if (!IsOnGround || IsHit || IsStopping)
            return;

        IsOnGround = false;
        _isAirborne = true;
        _verticalSpeed = JumpSpeed;
        Animator.SetTrigger(Jumping);
        OnJump.Invoke();
    }

    /// <summary>Rises and falls; rides on the top of the obstacle below while it is riding one.</summary>
    private void Fly(float step)
    {
        if (IsObstacle && ObstacleUnder() is { } obstacle && _verticalSpeed <= 0)
        {
            var top = obstacle.Get<Collider>()!.Bounds.Max.Y - (Rider.Parent?.Position.Y ?? 0);
            _height = Maths.MoveTowards(_height, top, Gravity * step * 0.5f);
            _verticalSpeed = 0;
        }
        else if (_isAirborne || _height > 0)
        {
            var wasRising = _verticalSpeed > 0;
            _verticalSpeed -= Gravity * step;
            _height = Math.Max(0, _height + _verticalSpeed * step);
            if (wasRising && _verticalSpeed <= 0)
                ReachJumpPeak();
            if (_height <= 0 && _verticalSpeed <= 0)
                (_isAirborne, _verticalSpeed) = (false, 0);
        }

        Rider.LocalPosition = Rider.LocalPosition.WithY(_height);
    }

    private void CheckForLanding()
    {
        if (ObstacleUnder() is not null)
            return;

        IsObstacle = false;
        IsOnGround = true;
        _isAirborne = true;
        OnLanded.Invoke();
        Animator.SetTrigger(Landing);
    }

    private GatheringMaterialsObstacle? ObstacleUnder()
    {
        var probe = RaycastReference.Position.XY();
        return PhysicsQuery.RaycastAll(probe, Vector2.Zero, ProbeLength, RaycastLayer)
            .Select(hit => hit.Collider.Get<GatheringMaterialsObstacle>())
            .FirstOrDefault(obstacle => obstacle is not null);
    }

    private async Task Hit(CancellationToken token)
    {
        IsHit = true;
        Animator.SetTrigger(SkatingSlow);
        try
        {
            var left = HitDuration;
            while (left > 0)
            {
                await Wait.NextFrame(token);
                left -= Time.DeltaTime * _timeDilation;
            }
        }
        finally
        {
            IsHit = false;
        }
    }

    private async Task Stop(float remaining, CancellationToken token)
    {
        IsSkating = false;
        IsStopping = true;
        while (remaining > StoppingDistance)
        {
            var step = Speed * Time.DeltaTime * _timeDilation;
            OnPretendMoved.Invoke(step);
            remaining -= step;
            await Wait.NextFrame(token);
        }

        float elapsed = 0, covered = 0;
        while (elapsed < StoppingDuration)
        {
            await Wait.NextFrame(token);
            elapsed = Math.Min(StoppingDuration, elapsed + Time.DeltaTime * _timeDilation);
            var eased = 1 - MathF.Pow(1 - elapsed / StoppingDuration, 3);
            OnPretendMoved.Invoke(eased * remaining - covered);
            covered = eased * remaining;
        }

        Animator.SetBool(Skating, false);
        ParticleSystem?.Stop();
        OnFullyStopped.Invoke();
    }
}
