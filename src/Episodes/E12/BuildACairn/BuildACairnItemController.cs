namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>
/// What stones and chaos monsters share: they hang on the rope, fly on in the swing's direction when it is cut, and are pushed away
/// from the cairn when they lie on the floor against it.
/// </summary>
public abstract class BuildACairnItemController : BaseBehaviour, ICollisionEnter, ICollisionExit
{
    public const string FloorTag = "Respawn";
    public const string HangingLayer = "PathCollidable";

    /// <summary>The largest sideways distance from the stone below for a landing to count.</summary>
    protected const float _maxXOffsetForAttachment = 3.25f;

    /// <summary>
    /// How far what sits on the cairn may lie to either side of its base stone, under the rope: well within the swing's reach, so that a
    /// stone can always be dropped on the top. Each stone may stick a good way beside the one below it, and a cairn that drifted on stone
    /// by stone went beyond the swing, where no stone could reach its top any more.
    /// </summary>
    public const float MaxLean = 2;

    private const float CairnContactMemory = 0.5f;
    private const float MoveAwayForceStep = 0.25f;
    private const float CentreHalfWidth = 3;

    private float _moveAwayForce = 2;
    private bool _hasCollidedWithCairn;
    private Vector3 _currentDirection;
    private Vector3 _lastPosition;

    public required Body Rb { get; set; }

    public required Collider Collider { get; set; }

    public BuildACairnGameController GameController { get; set; } = null!;

    /// <summary>The strength of the push when the rope is cut.</summary>
    public float Force { get; set; } = 2;

    public bool HasDetachedFromRope { get; private set; }

    public bool HasAttachedToCairn { get; protected set; }

    public bool HasCollidedWithFloor { get; protected set; }

    public Vector3 CurrentDirection => _currentDirection;

    public virtual void Detach(bool shouldTargetCairn)
    {
        SceneObject.Layer = Layers.Default;
        HasDetachedFromRope = true;
        Transform.SetParent(null);
        Rb.Kind = BodyKind.Dynamic;
        Rb.GravityScale = 1;
        Rb.Velocity = Vector2.Zero;
        if (Rb.Position.X is > -CentreHalfWidth and < CentreHalfWidth)
            Force /= 2;
        if (!shouldTargetCairn)
            Rb.AddImpulse(new Vector2(_currentDirection.X, _currentDirection.Y) * Force);
    }

    /// <summary>Lands the item by its settling: it came to rest where no rule of the game took it.</summary>
    public void SettleOnFloor()
    {
        SceneObject.Tag = FloorTag;
        HasCollidedWithFloor = true;
        GameController.LaidOnFloor(this);
    }

    public virtual void OnCollisionEnter(Collision collision)
    {
        if (IsCairnStone(collision.Other))
            _hasCollidedWithCairn = true;
    }

    public void OnCollisionExit(Collision collision)
    {
        if (!IsCairnStone(collision.Other) || !_hasCollidedWithCairn)
            return;
        _moveAwayForce += MoveAwayForceStep;
        MoveStoneAwayFromCairn(Lifetime).Forget();
    }

    protected override void OnStart() => _lastPosition = Transform.Position;

    protected override void OnUpdate()
    {
        MoveStoneWithForce();
        if (HasAttachedToCairn || HasCollidedWithFloor)
            return;
        var moved = Transform.Position - _lastPosition;
        _currentDirection = moved.Length() > 0.00001f ? Vector3.Normalize(moved) : Vector3.Zero;
        _lastPosition = Transform.Position;
    }

    /// <summary>An item on the floor against the cairn is pushed away from its top, harder at every parting.</summary>
    private void MoveStoneWithForce()
    {
        if (!_hasCollidedWithCairn || !HasCollidedWithFloor || GameController.TopCairnStone is not { } top)
            return;
        var away = Transform.Position - top.Transform.Position;
        Rb.AddForce(new Vector2(away.X, away.Y) * _moveAwayForce);
    }

    /// <summary>A place on the cairn to the side, kept within <see cref="MaxLean"/> of the base stone.</summary>
    protected static float Leaning(float x, IReadOnlyList<BuildACairnStoneController> cairn)
    {
        var middle = cairn[0].Transform.Position.X;
        return Math.Clamp(x, middle - MaxLean, middle + MaxLean);
    }

    protected static SceneObject OwnerOf(Collider collider) => collider.Body?.SceneObject ?? collider.SceneObject;

    private bool IsCairnStone(Collider other) =>
        OwnerOf(other).Get<BuildACairnStoneController>() is { } stone && GameController.AttachedToCairnStoneControllers.Contains(stone);

    private async Task MoveStoneAwayFromCairn(CancellationToken token)
    {
        await Wait.Seconds(CairnContactMemory, token);
        _hasCollidedWithCairn = false;
    }
}
