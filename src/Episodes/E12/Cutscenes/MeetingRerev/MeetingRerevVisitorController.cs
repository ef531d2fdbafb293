namespace Korvani.Episodes.E12.Cutscenes.MeetingRerev;

/// <summary>A visitor of the park that wanders about its patch of lawn until the child taps it; then it walks off along its path.</summary>
public sealed class MeetingRerevVisitorController : Behaviour
{
    private const float Pause = 0.25f;
    private const float Arrived = 1e-5f;

    private CancellationTokenSource? _movementCts;
    private CancellationToken _movementCt;
    private float _timeToMoveToNextPoint;

    /// <summary>The way off the screen, in order.</summary>
    public required IReadOnlyList<Transform> PathPoints { get; set; }

    /// <summary>Units a second.</summary>
    public float MoveSpeed { get; set; } = 3.5f;

    public required Animator Animator { get; set; }

    /// <summary>Its bounds are the patch that the visitor wanders in.</summary>
    public required BoxCollider WalkingBounds { get; set; }

    [NotCopied]
    public bool HasBeenClicked { get; private set; }

    public void StartRandomMovement()
    {
        if (HasBeenClicked)
            return;
        _movementCt = AsyncTaskHelper.RefreshTokenSource(ref _movementCts, Lifetime);
        Move(_movementCt).Forget();
    }

    public void CancelRandomMovement()
    {
        Animator.SetBool(PuppetMoves.Walking, false);
        _movementCt = AsyncTaskHelper.RefreshTokenSource(ref _movementCts, Lifetime);
    }

    public void MoveOffScreen()
    {
        if (HasBeenClicked)
            return;
        CancelRandomMovement();
        HasBeenClicked = true;
        MoveOffScreenAsync(Lifetime).Forget();
    }

    public void Flip(bool flipToPositive)
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = flipToPositive ? MathF.Abs(scale.X) : -MathF.Abs(scale.X) };
    }

    public static Vector2 GetRandomPointInBounds(Bounds bounds) => new(
        Rng.Source.Range(bounds.Center.X - bounds.Extents.X, bounds.Center.X + bounds.Extents.X),
        Rng.Source.Range(bounds.Center.Y - bounds.Extents.Y, bounds.Center.Y + bounds.Extents.Y));

    /// <summary>
    /// Each leg takes the time that its whole length needs at the visitor's speed, and ends on its point, so that a visitor walking
    /// straight up or down arrives as well.
    /// </summary>
    public async Task MoveOffScreenAsync(CancellationToken token)
    {
        Animator.SetBool(PuppetMoves.Walking, true);
        foreach (var point in PathPoints)
        {
            var start = Transform.Position;
            var end = point.Position with { Z = start.Z };
            Flip(end.X > start.X);
            _timeToMoveToNextPoint = Vector3.Distance(start, end) / MoveSpeed;
            for (var t = 0f; t < 1 && _timeToMoveToNextPoint > 0; t += Time.DeltaTime / _timeToMoveToNextPoint)
            {
                Transform.Position = Vector3.Lerp(start, end, t);
                await Wait.NextFrame(token);
            }

            Transform.Position = end;
        }

        Animator.SetBool(PuppetMoves.Walking, false);
        SceneObject.SetActive(false);
    }

    protected override void OnEnable() => StartRandomMovement();

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _movementCts);

    private async Task Move(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            var point = GetRandomPointInBounds(WalkingBounds.Bounds);
            Flip(point.X > Transform.Position.X);
            while (!token.IsCancellationRequested && Vector2.Distance(Transform.Position.XY(), point) >= Arrived)
            {
                Animator.SetBool(PuppetMoves.Walking, true);
                Transform.Position = Vectors.MoveTowards(Transform.Position.XY(), point, MoveSpeed * Time.DeltaTime).ToVector3(0);
                await Wait.NextFrame(token);
            }

            Animator.SetBool(PuppetMoves.Walking, false);
            await Wait.Seconds(Pause, token);
        }
    }
}
