/*
 * Moves a fish towards Puffy frame by frame until a trigger contact settles the run. InitSwimming
 * starts a run, OnContact picks the outcome and raises its event, and FadeAsync ends the swim and
 * parks the fish for the next launch. The collider's enabled flag marks a run as still undecided,
 * while the token from _swimmingCts keeps the movement loop going.
 */
namespace Korvani.Episodes.E9.PuffyBreath;

/// <summary>
/// A mean fish: it swims straight at Puffy and, if it reaches him, makes him angrier. The child's finger touches it away; either way
/// it fades, parks at the hub and may be launched again.
/// </summary>
public sealed class PuffyBreathMeanFishController : Behaviour
{
    public const string FadesAway = nameof(FadesAway);

    private Vector3 _targetPosition;
    /// <summary>
    /// Drawn once in OnCreate, so a fish does the same damage on every launch.
    /// </summary>
    private float _damageWhenHit;
    private Vector3 _originalLocalScale = Vector3.One;
    private CancellationTokenSource? _swimmingCts;

    /// <summary>
    /// Stays true through the fade. Launch again only once it is false, or the fade still running
    /// would end the new swim and move the fish to the hub.
    /// </summary>
    public bool IsSwimming { get; private set; }

    public required PuffyBreathGameController GameController { get; set; }
    public required Animator Animator { get; set; }

    /// <summary>The fish's fading; its length is how long the fish takes to fade.</summary>
    public MotionClip? FadeAwayAnimationClip { get; set; }

    /// <summary>Seconds the fish takes to fade when it has no clip of its fading.</summary>
    public float FadeAwayDuration { get; set; } = 0.6f;

    /// <summary>Seconds the fish takes to pop in from nothing.</summary>
    public float SpawnDuration { get; set; } = 0.4f;

    public required Collider Collider { get; set; }
    public required string PuffyHitBoxTag { get; set; }
    public required string HelperTag { get; set; }
    public (float Min, float Max) FishDamageRange { get; set; } = (1, 1);
    public EngineEvent OnUserTouchesFish { get; } = new();
    public EngineEvent OnFishCollidesWithPuffy { get; } = new();

    /// <summary>World units a second.</summary>
    public float FishSpeed { get; set; } = 1;

    public float DamageWhenHit => _damageWhenHit;

    public void InitSwimming(Vector3 pos, bool playSpawnAnimation)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _swimmingCts, Lifetime);
        Collider.Enabled = true;
        Transform.Position = pos;
        SpawnMeanFish(playSpawnAnimation);
        StartSwimmingTowardsAsync(token).Forget();
    }

    protected override void OnCreate()
    {
        _targetPosition = GameController.PuffyCenterPosition;
        _damageWhenHit = Rng.Range(FishDamageRange.Min, FishDamageRange.Max);
        _originalLocalScale = Transform.LocalScale;
        Collider.OnTriggerEntered.AddListener(OnContact, Lifetime);
    }

    /// <summary>
    /// Read again here because the controller sets its centre only in its own OnStart, which may
    /// come after this fish's OnCreate.
    /// </summary>
    protected override void OnStart() => _targetPosition = GameController.PuffyCenterPosition;

    protected override void OnDestroy() => _swimmingCts?.Cancel();

    private void SpawnMeanFish(bool popIn)
    {
        // Needs the start position already set. With Puffy at x = 0, a fish at -5 keeps its scale,
        // and one at 5 has X negated to face him.
        var facing = Transform.Position.X < _targetPosition.X ? _originalLocalScale
            : _originalLocalScale with { X = -_originalLocalScale.X };
        if (popIn)
        {
            Transform.LocalScale = Vector3.Zero;
            SceneObject.SetActive(true);
            Transform.TweenScale(facing, SpawnDuration).WithEase(Easing.OutBack);
        }
        else
        {
            Transform.LocalScale = facing;
            SceneObject.SetActive(true);
        }
    }

    private async Task StartSwimmingTowardsAsync(CancellationToken token)
    {
        IsSwimming = true;
        while (!token.IsCancellationRequested)
        {
            // Never overshoots the target. The loop also runs on during the fade, so the fish
            // keeps gliding: 0.6 units at the default speed and duration.
            Transform.Position = Vectors.MoveTowards(Transform.Position, _targetPosition, FishSpeed * Time.DeltaTime);
            await Wait.NextFrame(token);
        }
    }

    private void OnContact(Collider other)
    {
        if (!Collider.Enabled)
            return;

        EngineEvent happened;
        if (other.SceneObject.Tag == PuffyHitBoxTag)
        {
            // Added unclamped: anger 0.5 plus damage 1 gives 1.5, which the controller's next
            // update cuts to 0.99.
            GameController.MeanFishHitsPuffy(_damageWhenHit);
            happened = OnFishCollidesWithPuffy;
        }
        else if (other.SceneObject.Tag == HelperTag)
        {
            happened = OnUserTouchesFish;
        }
        else
        {
            return;
        }

        // Disabled before the listeners run, so one launch yields only one outcome.
        Collider.Enabled = false;
        happened.Invoke();
        FadeAsync(Lifetime).Forget();
    }

    private async Task FadeAsync(CancellationToken token)
    {
        Animator.SetBool(FadesAway, true);
        // Keep this in step with FishFade.Seconds; clearing the flag makes the body opaque again
        // at once.
        await Wait.Seconds(FadeAwayAnimationClip?.Length ?? FadeAwayDuration, token);
        Animator.SetBool(FadesAway, false);
        IsSwimming = false;
        Transform.LocalScale = _originalLocalScale;
        // The swim has to end before the move, or its loop would pull the parked fish back towards
        // Puffy.
        AsyncTaskHelper.RefreshTokenSource(ref _swimmingCts, Lifetime);
        Transform.Position = GameController.GetFishHubPosition();
    }
}
