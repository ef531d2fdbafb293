/*
 * Drives one figure's two animators, its dust and its shadow, and supplies the points from which
 * the hint's outline is built. OnCreate finds the animators and makes the token source that
 * OnDestroy cancels, which also ends a running SetThinkingPower. Until the animators are found,
 * calls to them do nothing. Despawn only resets and hides the figure: it cancels no wait.
 */
using Korvani.Common.Utility.CloudPoint;

namespace Korvani.Episodes.E4.CaptureTheThinkers;

/// <summary>One figure of the crowd, of a kind that its template gives. Its second animator shows its thinking power.</summary>
public sealed class Thinker : Behaviour
{
    private const string Walking = "Walking";
    private const string Thinking = "Thinking";

    private Animator? _thinkerAnimator;
    private Animator? _thinkingPowerAnimator;
    private CancellationTokenSource? _cancellationTokenSource;

    /// <summary>The kind: every copy of a template carries its number.</summary>
    public int Id { get; set; }

    /// <summary>From the thinker to the middle of the ring that a hint draws round it.</summary>
    public Vector2 Offset { get; set; }

    public int NumberOfPoints { get; set; } = 8;

    public float CircleRadius { get; set; } = 2;

    /// <summary>Seconds.</summary>
    public float ThinkingPowerDuration { get; set; } = 1;

    public ParticleEmitter? WalkingDustEffect { get; set; }

    public bool EnableWalkingDustEffect { get; set; } = true;

    public SceneObject? ShadowSceneObject { get; set; }

    /// <summary>
    /// Setting this alone changes nothing on screen until the next OnEnable applies it; SetShadow
    /// stores the value and applies it at once.
    /// </summary>
    public bool EnableShadow { get; set; }

    public void SetPositiveReaction() => _thinkerAnimator?.SetTrigger("PositiveReaction");

    public void SetNegativeReaction() => _thinkerAnimator?.SetTrigger("NegativeReaction");

    public void StartWalking() => SetWalking(true);

    public void StopWalking() => SetWalking(false);

    public void SetWalking(bool walking)
    {
        // Set before the dust check, so that a thinker without dust still walks.
        _thinkerAnimator?.SetBool(Walking, walking);
        if (!EnableWalkingDustEffect || WalkingDustEffect == null)
            return;

        if (walking)
            WalkingDustEffect.Play();
        else
            WalkingDustEffect.Stop();
    }

    /// <summary>Shows its thinking power for a while; cut short, the power stays shown until the thinker is despawned.</summary>
    public async Task SetThinkingPower(CancellationToken token)
    {
        _thinkingPowerAnimator?.SetBool(Thinking, true);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, _cancellationTokenSource?.Token ?? Lifetime);
        await Wait.Seconds(ThinkingPowerDuration, either.Token);
        _thinkingPowerAnimator?.SetBool(Thinking, false);
    }

    public void SetShadow(bool on)
    {
        EnableShadow = on;
        ShadowSceneObject?.SetActive(on);
    }

    /// <summary>
    /// The ring is centred on the position plus Offset: a thinker at (3, 1) with offset (0, 1) gets
    /// its points round (3, 2), 2 away by default.
    /// </summary>
    public List<Vector3> GetPointsAround() =>
        PointGenerator.PointsAroundObject(Transform.Position + new Vector3(Offset.X, Offset.Y, 0), CircleRadius, NumberOfPoints);

    public void Despawn()
    {
        foreach (var animator in new[] { _thinkerAnimator, _thinkingPowerAnimator })
        {
            // Both animators are reset before the object is switched off, because the zero-length
            // advance, which applies the reset pose without letting time pass, is done only on an
            // active one.
            animator?.Rebind();
            if (animator is { IsActiveAndEnabled: true })
                animator.Advance(0);
        }

        SceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        _cancellationTokenSource = new CancellationTokenSource();
        var animators = SceneObject.GetAllInChildren<Animator>(includeInactive: true);
        // Order decides the roles: the first animator found is the body, the second the thinking
        // power. With fewer than two, both fields stay null, even if one was found.
        if (animators.Count < 2)
        {
            KorLogger.LogError(this, $"A thinker needs two animators, its body and its thinking power, but has {animators.Count}");
            return;
        }

        (_thinkerAnimator, _thinkingPowerAnimator) = (animators[0], animators[1]);
    }

    protected override void OnEnable() => SetShadow(EnableShadow);

    protected override void OnDestroy()
    {
        _cancellationTokenSource?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _cancellationTokenSource);
    }

}
