/*
 * Moves one balloon in a chain of legs: each leg picks a point on the opposite edge and a speed,
 * and its end starts the next. SetMovementArea and the speed range must be set before StartMoving,
 * since the first leg already reads them. Every move or stop renews one shared token, which ends
 * the move before it, so a grab, a pop and a respawn can interrupt a leg at any point.
 */
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.MiniGames.MiniGamesShared.Data;

namespace Korvani.Episodes.MiniGames.Balloons;

/// <summary>A balloon that floats from edge to edge of its area, each time at a new height and speed, until a finger takes it.</summary>
public class BalloonDraggable : SimpleDraggableView, ITriggerEnter
{
    public const string Kill = nameof(Kill);

    private CancellationTokenSource? _moveCts;
    private Vector3 _currentTarget;
    private float _currentMoveSpeed;
    private bool _currentIsLeft;
    private float _left, _right, _top, _bot;

    public float MinSpeed { get; set; }
    public float MaxSpeed { get; set; }
    public required Animator Animator { get; set; }
    public required SpriteRenderer BalloonSpriteRenderer { get; set; }

    /// <summary>None for a balloon without a colour, which bursts without a splash.</summary>
    public ColorData? BalloonColorData { get; set; }

    /// <summary>The creature's parts that this balloon colours.</summary>
    public SceneObject[] GreyParts { get; set; } = [];
    public SceneObject[] ColoredParts { get; set; } = [];

    /// <summary>Where the balloon comes back after it has been popped; else where it was heading.</summary>
    public Transform? RespawnTargetPosition { get; set; }

    public EngineEvent OnSelected { get; } = new();
    public EngineEvent OnUnselected { get; } = new();
    public string? ObstacleTag { get; set; }
    public EngineEvent ObstacleCollisionActions { get; } = new();

    /// <summary>
    /// Cleared by Pop and Vanish, set again by RespawnOnly; while false, BalloonsGame ignores the
    /// balloon's release over the creature.
    /// </summary>
    public bool IsActive { get; private set; } = true;

    public Sprite? BalloonSprite => BalloonSpriteRenderer.Sprite;

    public void SetMovementArea(Vector2 botLeftCorner, Vector2 topRightCorner) =>
        (_left, _bot, _right, _top) = (botLeftCorner.X, botLeftCorner.Y, topRightCorner.X, topRightCorner.Y);

    public void StartMoving() => DetermineTargetAndMove(Rng.Range(0, 2) == 1);

    public void ColorParts()
    {
        Array.ForEach(GreyParts, part => part.SetActive(false));
        Array.ForEach(ColoredParts, part => part.SetActive(true));
    }

    /// <summary>
    /// Leaves the stored target and speed alone, so floating can later resume towards the same
    /// point.
    /// </summary>
    public void Move(Vector3 position, float duration)
    {
        var token = RenewMoveToken();
        TargetTransform.TweenPosition(position, duration).WaitAsync(token).Forget();
    }

    public void Vanish()
    {
        SceneObject.SetActive(false);
        IsActive = false;
    }

    /// <summary>
    /// Inactive in the scene, the balloon still drops out of BalloonGroup.GetActiveBalloons, though
    /// IsActive stays as it was.
    /// </summary>
    public void VanishButKeepActiveState() => SceneObject.SetActive(false);

    public void Pop()
    {
        PopAndKeepActive();
        IsActive = false;
    }

    public void PopAndKeepActive()
    {
        // A grab sets the speed to 0, at which the burst would stand still.
        Animator.Speed = 1;
        StopMoving();
        Animator.SetTrigger(Kill);
        Model.UnselectModel();
    }

    public void Respawn()
    {
        RespawnOnly();
        Move();
    }

    public void RespawnOnly()
    {
        StopMoving();
        // Without a respawn point the balloon lands on the edge it was heading for.
        TargetTransform.Position = RespawnTargetPosition?.Position ?? _currentTarget;
        IsActive = true;
        BalloonSpriteRenderer.Transform.LocalScale = Vector3.One;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsActive && ObstacleTag is { } tag && other.SceneObject.Tag == tag)
            ObstacleCollisionActions.Invoke();
    }

    protected override void Selected()
    {
        Animator.Speed = 0;
        StopMoving();
        OnSelected.Invoke();
    }

    protected override void UnselectedWithoutMovement() => FloatOn();

    public override void MissedRelease() => FloatOn();

    private void FloatOn()
    {
        Animator.Speed = 1;
        Move();
        OnUnselected.Invoke();
    }

    /// <summary>
    /// With edges at -8 and 8, true targets x = 8 and stores false, so the next leg targets -8.
    /// </summary>
    private void DetermineTargetAndMove(bool isLeft)
    {
        _currentTarget = new Vector3(isLeft ? _right : _left, Rng.Range(_bot, _top), TargetTransform.Position.Z);
        _currentMoveSpeed = Rng.Range(MinSpeed, MaxSpeed);
        _currentIsLeft = !isLeft;
        Move();
    }

    private void Move()
    {
        // Renewed before the speed check, so the running leg ends even if no new one starts; until
        // StartMoving has run, the speed is 0 and the balloon stays put.
        var token = RenewMoveToken();
        if (_currentMoveSpeed <= 0)
            return;
        MoveLegAsync(token).Forget();
    }

    private async Task MoveLegAsync(CancellationToken token)
    {
        // Cancelling must throw here: otherwise a stopped leg would run on to the next line and
        // set the balloon floating again.
        await TargetTransform.DoMoveWithSpeed(_currentTarget, _currentMoveSpeed).WithEase(Easing.Linear)
            .WaitAsync(token, TweenCancel.KillAndThrow);
        DetermineTargetAndMove(_currentIsLeft);
    }

    private void StopMoving() => RenewMoveToken();

    private CancellationToken RenewMoveToken() => AsyncTaskHelper.RefreshTokenSource(ref _moveCts, Lifetime);
}
