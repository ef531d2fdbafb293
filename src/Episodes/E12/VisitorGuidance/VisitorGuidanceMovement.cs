/*
 * Moves a visitor frame by frame, either along the path's current target or straight to a fixed
 * point. Each movement is an async loop with a token from Renew, which ends the loop before it, so
 * only one at a time changes the position. The path is built by StartMovement, but the loop merely
 * follows its Next; moving on to the following waypoint is done through the path's GoToNext. The
 * animator and IsWalkingVariable carry the walking state and are mostly set together by
 * SetWalking.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>A visitor's feet: to its starting point, along the path target by target, off to the end, and the
/// falls and bumps between.</summary>
public sealed class VisitorGuidanceMovement : Behaviour
{
    /// <summary>
    /// Compared with a squared distance, so it stands for 0.00001 units.
    /// </summary>
    private const float Arrived = 1e-10f;

    private CancellationTokenSource? _movementTokenSource;
    private Vector3 _originalPosition;
    private bool _originalPositionSet;

    /// <summary>
    /// Units per second: the 14.8 units from StartX to ItemX take 7.4 seconds at 2.
    /// </summary>
    public float WalkingSpeed { get; set; } = 2;

    public required Animator Animator { get; set; }

    public string WalkingAnimatorParameter { get; set; } = PuppetMoves.Walking;

    public string BumpingAnimatorParameter { get; set; } = PuppetMoves.NegativeReaction;

    public string RespawnAnimatorParameter { get; set; } = PuppetMoves.Wave;

    public string FallingAnimatorParameter { get; set; } = PuppetMoves.NegativeReaction;

    public string HappyAnimatorParameter { get; set; } = PuppetMoves.PositiveReaction;

    public required BoolVariable IsWalkingVariable { get; set; }

    /// <summary>
    /// Read when the visitor is enabled, so it must hold the point before then.
    /// </summary>
    public required Vector3Variable StartingPoint { get; set; }

    /// <summary>Where the path reads the visitor's position from.</summary>
    public required Transform PathColliderTransform { get; set; }

    public required SceneObject VisitorShadow { get; set; }

    public required Transform EndPoint { get; set; }

    public float WalkOffSpeed { get; set; } = 4;

    public EngineEvent OnReset { get; } = new();

    public EngineEvent OnStuck { get; } = new();

    /// <summary>
    /// Frames spent standing on the target are counted over one movement; with 30, the 31st raises
    /// OnStuck, and so does each later one until the movement ends.
    /// </summary>
    public int AutoRestartAfterFrames { get; set; } = 30;

    public bool IsWalking => IsWalkingVariable.RuntimeValue;

    /// <summary>
    /// Looked up on each use, as the instance changes with the scene and is null when no path
    /// lives.
    /// </summary>
    private VisitorGuidancePath? Path => VisitorGuidancePath.Instance;

    public void StartMovement()
    {
        // Comes first because the loop takes its first step at once and needs a target that fits
        // the visitor's present position.
        Path?.CreatePath();
        var token = Renew();
        SetWalking(true);
        MoveAlongPathAsync(token).Forget();
    }

    /// <summary>Off to the end point, with a movement of its own, so that nothing still running drags the visitor back.</summary>
    public void MoveToEndPoint()
    {
        // Must precede the move: a visitor already at the point arrives in the very first step,
        // and its SetWalking(false) would otherwise be overwritten.
        SetWalking(true);
        MoveToPointAsync(EndPoint.Position, Renew()).Forget();
    }

    /// <summary>
    /// Renewing without starting a new loop leaves the visitor standing where it is.
    /// </summary>
    public void OnCollision()
    {
        Renew();
        SetWalking(false);
    }

    /// <summary>
    /// Changes only the look and the walking flag; a running loop is ended by OnCollision or by the
    /// next movement.
    /// </summary>
    public void FallAnimation()
    {
        Animator.SetBool(WalkingAnimatorParameter, false);
        Animator.SetTrigger(FallingAnimatorParameter);
        VisitorShadow.SetActive(false);
        IsWalkingVariable.RuntimeValue = false;
    }

    /// <summary>
    /// Undoes the hidden shadow of a fall, and calls the listeners last, so that they find the
    /// visitor no longer walking.
    /// </summary>
    public void Respawn()
    {
        Animator.SetTrigger(RespawnAnimatorParameter);
        IsWalkingVariable.RuntimeValue = false;
        VisitorShadow.SetActive(true);
        OnReset.Invoke();
    }

    public void Bump() => Animator.SetTrigger(BumpingAnimatorParameter);

    public void PositiveReaction() => Animator.SetTrigger(HappyAnimatorParameter);

    public void ToggleShadow(bool activate) => VisitorShadow.SetActive(activate);

    public void MoveToStartingPoint()
    {
        SetWalking(true);
        MoveToPointAsync(StartingPoint.RuntimeValue, Renew()).Forget();
    }

    public async Task MoveAlongPathAsync(CancellationToken token)
    {
        var stuck = 0;
        while (!token.IsCancellationRequested)
        {
            if (Path is { HasNext: true } path)
            {
                // Next is read anew each frame, so a path rebuilt during the walk takes effect at
                // once. The visitor's own Z is kept because waypoints lie at Z 0.
                var target = path.Next with { Z = Transform.Position.Z };
                Transform.Position = Vectors.MoveTowards(Transform.Position, target, WalkingSpeed * Time.DeltaTime);
                if (Vector3.DistanceSquared(Transform.Position, target) < Arrived && ++stuck > AutoRestartAfterFrames)
                    OnStuck.Invoke();
            }

            await Wait.NextFrame(token);
        }
    }

    /// <summary>Holds the visitor at the target until the next movement.</summary>
    public async Task MoveToPointAsync(Vector3 target, CancellationToken token)
    {
        target = target with { Z = Transform.Position.Z };
        var arrived = false;
        while (!token.IsCancellationRequested)
        {
            Transform.Position = Vectors.MoveTowards(Transform.Position, target, WalkOffSpeed * Time.DeltaTime);
            // Exact equality relies on MoveTowards landing on the target itself; the flag makes
            // the stop happen once, though the loop goes on holding the position.
            if (!arrived && Transform.Position == target)
            {
                arrived = true;
                SetWalking(false);
            }

            await Wait.NextFrame(token);
        }
    }

    /// <summary>
    /// Remembers where the visitor was placed, so that OnEnable can put it back there before it
    /// walks in.
    /// </summary>
    protected override void OnCreate()
    {
        (_originalPosition, _originalPositionSet) = (Transform.Position, true);
        Renew();
    }

    protected override void OnEnable()
    {
        if (_originalPositionSet)
            Transform.Position = _originalPosition;
        Renew();
        if (Path is { } path)
            path.CurrentVisitor = PathColliderTransform;
        // Comes after the position is restored, so the visitor walks in from its original place to
        // the starting point, at WalkOffSpeed.
        MoveToStartingPoint();
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _movementTokenSource);

    private CancellationToken Renew() => AsyncTaskHelper.RefreshTokenSource(ref _movementTokenSource, Lifetime);

    private void SetWalking(bool walking)
    {
        Animator.SetBool(WalkingAnimatorParameter, walking);
        IsWalkingVariable.RuntimeValue = walking;
    }
}
