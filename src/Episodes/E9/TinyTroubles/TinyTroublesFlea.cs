namespace Korvani.Episodes.E9.TinyTroubles;

/// <summary>
/// A flea that tickles the character. Time under the lens adds up over visits; each time it reaches <see cref="TimeToJumpAway"/> the flea
/// loses a life and hops a few steps away, and a flea without lives leaves the character.
/// </summary>
public sealed class TinyTroublesFlea : Behaviour, ITriggerEnter, ITriggerExit
{
    public const string Tickle = nameof(Tickle);
    public const string Defeat = nameof(Defeat);

    private const float MaxSpawnRadius = 3;
    private const int Attempts = 100;

    private PolygonCollider? _jumpArea;
    private float _targetTime;
    private int _sweatStrength = -1;
    private Vector2 _target;

    /// <summary>Seconds under the lens that cost a life.</summary>
    public float TimeToJumpAway { get; set; } = 1.2f;

    public string LensTag { get; set; } = TinyTroublesLens.Tag;
    public float JumpDistance { get; set; } = 1;
    public float JumpTime { get; set; } = 0.7f;
    public int JumpCount { get; set; } = 1;
    public required Animator Animator { get; set; }
    public ParticleEmitter[] SweatEffects { get; set; } = [];
    public required CircleCollider CircleCollider { get; set; }

    public int Lives { get; set; } = 1;

    /// <summary>The lives it started with, taken from <see cref="Lives"/> when it wakes, so that the jump lines
    /// count from its template.</summary>
    public int StartLives { get; private set; } = 1;

    public bool BeingInTarget { get; private set; }
    public bool IsJumping { get; private set; }

    /// <summary>Set by the controller when it makes the flea.</summary>
    public TinyTroublesController Controller { get; set; } = null!;

    public TinyTroublesLens Lens { get; set; } = null!;

    public EngineEvent OnLostLife { get; } = new();

    /// <summary>Places the flea anew in its area.</summary>
    public void Respawn()
    {
        if (_jumpArea is { } area)
            SetUp(area);
    }

    public void SetUp(PolygonCollider level)
    {
        (_jumpArea, _target) = (level, Vector2.Zero);
        var centre = level.Transform.Position.XY();
        var found = false;
        for (var attempt = 0; attempt < Attempts && !found; attempt++)
        {
            _target = centre + Rng.InsideUnitCircle * MaxSpawnRadius;
            found = CheckCorrectPosition(_target);
        }

        Transform.Position = (found ? _target : centre).ToVector3();
    }

    /// <summary>Inside the level's area and clear of the lens at its full size.</summary>
    public bool CheckCorrectPosition(Vector2 target)
    {
        if (_jumpArea is not { } area || !area.Contains(target))
            return false;

        var lensReach = Lens.Collider.Radius * Lens.TargetTweenSize;
        var fleaReach = CircleCollider.Radius * CircleCollider.Transform.LocalScale.X;
        return Vector2.Distance(target, Lens.Transform.Position.XY()) >= fleaReach + lensReach;
    }

    public void InTarget(bool isInTarget)
    {
        BeingInTarget = isInTarget;
        Animator.SetBool(Tickle, isInTarget);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == LensTag)
            InTarget(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == LensTag)
            InTarget(false);
    }

    public async Task JumpAway(CancellationToken token)
    {
        Lives--;
        OnLostLife.Invoke();
        if (Lives <= 0)
        {
            Controller.LeaveHelper(this, Controller.GameToken).Forget();
            Animator.SetTrigger(Defeat);
            return;
        }

        Controller.JumpInformation(this);
        IncreaseSweating();
        await JumpAnimation(token);
    }

    public async Task JumpAnimation(CancellationToken token)
    {
        IsJumping = true;
        try
        {
            for (var jump = 0; jump < Math.Max(1, JumpCount); jump++)
            {
                var from = Transform.Position.XY();

                // Where no hop stays on the character and clear of the lens, the flea hops on the spot: a flea that hopped off the
                // character could end where the lens never reaches it.
                var target = from;
                for (var attempt = 0; attempt < Attempts; attempt++)
                {
                    var direction = Rng.InsideUnitCircle;
                    direction = direction.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(direction);
                    if (CheckCorrectPosition(from + direction * JumpDistance))
                    {
                        target = from + direction * JumpDistance;
                        break;
                    }
                }

                await Transform.TweenLocalJump(Transform.Parent is { } parent ? parent.InverseTransformPoint(target.ToVector3())
                    : target.ToVector3(), 0.5f, 1, JumpTime).WaitAsync(token, TweenCancel.KillAndThrow);
            }
        }
        finally
        {
            IsJumping = false;
        }
    }

    /// <summary>The first effect stays; each later one takes the place of the one before, up to the last.</summary>
    public void IncreaseSweating()
    {
        // Once the last effect is reached it stays: stopping the one before it is only ever done to make room for the next.
        if (_sweatStrength >= SweatEffects.Length - 1)
            return;
        if (_sweatStrength >= 1)
            SweatEffects[_sweatStrength].Stop();

        _sweatStrength++;
        SweatEffects[_sweatStrength].Play();
    }

    protected override void OnCreate() => StartLives = Lives;

    protected override void OnUpdate()
    {
        if (!BeingInTarget || IsJumping)
            return;

        _targetTime += Time.DeltaTime;
        if (_targetTime < TimeToJumpAway)
            return;

        _targetTime = 0;
        JumpAway(Lifetime).Forget();
    }
}
