namespace Korvani.Episodes.MiniGames.PenguinHuddle;

/// <summary>What a movement element may do with a character that it carries.</summary>
public interface IPenguinHuddleMovable
{
    void OnMoveStart();

    void OnMoveEnd();

    /// <summary>Switches the character's own walking on or off.</summary>
    void ToggleMovement(bool input);
}

/// <summary>
/// A penguin that walks on its own: it turns back at walls and obstacles ahead, at drops deeper than it dares, and when it is stuck.
/// </summary>
public class PenguinHuddlePenguinController : Behaviour, IPenguinHuddleMovable, ITriggerStay
{
    public const string PlayerTag = "Player";
    public const string FloorTag = "Floor";
    public const string ObstacleTag = "Obstacle";

    private const float StuckDistanceSquared = 1e-10f;
    private const float Tiny = 1e-5f;
    private Vector2 _movementDirection;
    private Vector3 _lastPosition;
    private float _nextCheck;

    public float Speed { get; set; } = 1.6f;

    public required Body Rb { get; set; }

    public LayerMask LayerToIgnore { get; set; }

    public SceneObject? FrontPoint { get; set; }

    public float MaxHeightToDrop { get; set; } = 1;

    public EngineEvent OnMoveStartEvent { get; } = new();

    public EngineEvent OnMoveEndEvent { get; } = new();

    public float CheckInterval { get; set; } = 0.05f;

    public bool IsBlack { get; set; }

    public bool ShouldMove { get; private set; } = true;

    public bool IsFacingRight { get; private set; } = true;

    public Vector2 MovementDirection => _movementDirection;

    /// <summary>From the penguin to the last obstacle it touched.</summary>
    public Vector2 DirectionToObstacle { get; private set; }

    public void OnMoveStart() => OnMoveStartEvent.Invoke();

    public void OnMoveEnd() => OnMoveEndEvent.Invoke();

    public void ToggleMovement(bool input)
    {
        ShouldMove = input;
        Rb.Simulated = input;
    }

    /// <summary>Turns round: the look is mirrored and the penguin walks the other way, always level from then on.</summary>
    public void Flip()
    {
        Transform.LocalScale *= new Vector3(-1, 1, 1);
        _movementDirection = IsFacingRight ? new Vector2(-1, 0) : new Vector2(1, 0);
        IsFacingRight = !IsFacingRight;
    }

    /// <summary>Turns round if it faces away from a way along x; a way of naught leaves it as it is.</summary>
    public void Face(float way)
    {
        if (way != 0 && way > 0 != IsFacingRight)
            Flip();
    }

    /// <summary>Whether a ground that far below the front is too deep a drop, for a hit on an object with that tag.</summary>
    public static bool IsTooDeep(string tag, float distance, float maxHeightToDrop) =>
        (tag == FloorTag || tag == ObstacleTag) && distance > maxHeightToDrop;

    /// <summary>Whether an obstacle at that offset from a penguin walking that way lies ahead of it; one well below is ignored.</summary>
    public static bool IsAhead(Vector2 toObstacle, Vector2 walking)
    {
        if (toObstacle.Y < -0.5f)
            return false;
        var along = toObstacle.Length() <= Tiny ? Vector2.Zero : Vector2.Normalize(toObstacle);
        return Vector2.Dot(walking, along) > 0;
    }

    public void OnTriggerStay(Collider other)
    {
        if (!ShouldMove || other.SceneObject.Tag != ObstacleTag)
            return;
        var toObstacle = ((other.Transform.Parent ?? other.Transform).Position - Transform.Position).XY();
        DirectionToObstacle = toObstacle;
        if (IsAhead(toObstacle, _movementDirection))
            Flip();
    }

    protected override void OnStart()
    {
        var right = Transform.TransformDirection(Vector3.UnitX);
        _movementDirection = new Vector2(right.X, right.Y);
        _lastPosition = Transform.Position;
        _nextCheck = Time.Elapsed + CheckInterval;
    }

    protected override void OnFixedUpdate()
    {
        if (Time.Elapsed >= _nextCheck)
        {
            _nextCheck = Time.Elapsed + CheckInterval;
            CheckStuck();
        }

        if (!ShouldMove)
            return;
        ProbeGround();
        var next = Rb.Position + _movementDirection * Speed * Time.FixedDeltaTime;
        Rb.MoveTo(next);
    }

    private void ProbeGround()
    {
        if (FrontPoint is null)
        {
            Log.Error("FrontPoint is not assigned!", SceneObject);
            return;
        }

        var layers = LayerToIgnore.Value == 0 ? (LayerMask?)null : ~LayerToIgnore;
        if (PhysicsQuery.Raycast(FrontPoint.Transform.Position.XY(), new Vector2(0, -1), layers: layers) is { } hit
            && IsTooDeep(hit.Collider.SceneObject.Tag, hit.Distance, MaxHeightToDrop))
            Flip();
    }

    private void CheckStuck()
    {
        if (!ShouldMove)
            return;
        if (Vector3.DistanceSquared(Transform.Position, _lastPosition) < StuckDistanceSquared)
        {
            Flip();
            return;
        }

        _lastPosition = Transform.Position;
    }
}
