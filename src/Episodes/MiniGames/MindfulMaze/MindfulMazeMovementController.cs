using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.MindfulMaze;

/// <summary>
/// Walks a character towards the held finger, a fixed step each frame, through the walls of a maze: its body is moved by physics,
/// so walls hold it up. It turns to face where it walks, no more often than its cooldown allows, and can be pushed back along the
/// way it came until it bumps into something.
/// </summary>
public class MindfulMazeMovementController : BaseBehaviour, ICollisionEnter
{
    private const float MinimumLength = 1e-5f;
    private const float BackwardsArrival = 0.5f;

    [Inject] private InputService _inputService = null!;

    private CancellationTokenSource? _backwardsMovementCts;
    private Vector3 _originalTransformScale;
    private bool _isInstantiated;
    private float _flipTimer;

    public required Body RigidBodyToMove { get; set; }

    /// <summary>The part that is mirrored to face the way it walks; the art faces left.</summary>
    public required Transform TransformToMove { get; set; }

    /// <summary>Turned to point at the finger, when there is one.</summary>
    public Transform? Particles { get; set; }

    public float MovementSpeed { get; set; } = 3;

    public Animator? WalkingAnimator { get; set; }

    public string WalkingConditionString { get; set; } = "Walking";

    /// <summary>The shortest time between two turns.</summary>
    public float FlipCharacterCooldown { get; set; } = 0.5f;

    public bool IsMovingBackwards { get; private set; }

    /// <summary>The way of the last walking step, of length one, or zero.</summary>
    public Vector3 MovementDirection { get; private set; }

    protected InputService Input => _inputService;

    /// <summary>One step towards the target; a finger over a button stops the walk.</summary>
    public virtual void StartMovingTowards(Vector3 target)
    {
        var overUi = _inputService.IsOverUIElement();
        SetWalkingCondition(!overUi);
        if (overUi)
            return;

        var position = RigidBodyToMove.Position.ToVector3(RigidBodyToMove.Transform.Position.Z);
        var offset = target - position;
        MovementDirection = offset.Length() > MinimumLength ? Vector3.Normalize(offset) : Vector3.Zero;
        FlipCharacter(target.X > position.X);
        RigidBodyToMove.MoveTo(RigidBodyToMove.Position + MovementSpeed * Time.FixedDeltaTime * MovementDirection.XY());
        RotateParticlesTowardsPlayer();
    }

    public void SetWalkingCondition(bool isWalking) => WalkingAnimator?.SetBool(WalkingConditionString, isWalking);

    /// <summary>Pushes the character back along the way it last walked, until it is that far back or bumps into something.</summary>
    public void MoveBackwards(float distanceToMove)
    {
        _backwardsMovementCts = RenewedSource(_backwardsMovementCts);
        WalkBackwards(RigidBodyToMove.Position - MovementDirection.XY() * distanceToMove, _backwardsMovementCts.Token).Forget();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!IsMovingBackwards)
            return;

        _backwardsMovementCts = RenewedSource(_backwardsMovementCts);
        _inputService.InputEnabled = true;
    }

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        _originalTransformScale = TransformToMove.LocalScale;
        _isInstantiated = true;
    }

    protected override void OnUpdate()
    {
        if (!_isInstantiated)
            return;

        UpdateInput();
        if (_flipTimer <= FlipCharacterCooldown)
            _flipTimer += Time.DeltaTime;
    }

    protected override void OnDestroy() => _backwardsMovementCts?.Cancel();

    /// <summary>Walks while the finger is down and not on a button; a push back has the walker to itself until it ends.</summary>
    protected virtual void UpdateInput()
    {
        if (IsMovingBackwards)
            return;

        if (_inputService.IsMouseDown.Value && !_inputService.IsOverUIElement())
            StartMovingTowards(FingerInTheWorld());
        else
            SetWalkingCondition(false);
    }

    /// <summary>Faces right or left, unless it turned a moment ago or already faces that way.</summary>
    protected virtual void FlipCharacter(bool isFacingRight)
    {
        if (_flipTimer <= FlipCharacterCooldown)
            return;

        var wanted = isFacingRight ? _originalTransformScale with { X = -_originalTransformScale.X } : _originalTransformScale;
        if (TransformToMove.LocalScale == wanted)
            return;

        TransformToMove.LocalScale = wanted;
        _flipTimer = 0;
    }

    /// <summary>Where the held finger is in the world now: a camera that follows the walker moves it under a finger held still.</summary>
    protected Vector3 FingerInTheWorld() => Camera.Main is { } camera
        ? camera.ScreenToWorldPoint(_inputService.MouseScreenPosition.Value.XY()) with { Z = 0 }
        : _inputService.MouseWorldPosition.Value;

    private static CancellationTokenSource RenewedSource(CancellationTokenSource? old)
    {
        old?.Cancel();
        old?.Dispose();
        return new CancellationTokenSource();
    }

    private void RotateParticlesTowardsPlayer()
    {
        if (Particles is null)
            return;

        var offset = FingerInTheWorld().XY() - RigidBodyToMove.Position;
        var direction = offset.Length() > MinimumLength ? Vector2.Normalize(offset) : Vector2.Zero;
        var radians = MathF.Atan2(direction.X, direction.Y);
        Particles.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -radians);
    }

    private async Task WalkBackwards(Vector2 target, CancellationToken token)
    {
        using var lifetime = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        try
        {
            while (!lifetime.IsCancellationRequested)
            {
                IsMovingBackwards = true;
                if (Vector2.Distance(RigidBodyToMove.Position, target) < BackwardsArrival)
                    break;

                StepTowards(target);
                await Wait.NextFrame(lifetime.Token, FramePhase.FixedUpdate);
            }
        }
        finally
        {
            IsMovingBackwards = false;
        }
    }

    /// <summary>A walking step for the push back, which keeps the way it last walked.</summary>
    private void StepTowards(Vector2 target)
    {
        var direction = MovementDirection;
        StartMovingTowards(target.ToVector3(RigidBodyToMove.Transform.Position.Z));
        MovementDirection = direction;
    }
}
