using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>
/// A stone: it sticks when it lands on the cairn's top stone, turns sad when it falls past it, and once part of the cairn it tells
/// of every stone that falls past it while it is the top. While a chaos monster sits on the cairn, what comes on the rope is a soft
/// cushion instead, which drives the monster off and never becomes part of the cairn.
/// </summary>
public sealed class BuildACairnStoneController : BuildACairnItemController, ITriggerEnter
{
    private float _initialZPos;

    public required TweenPlayer SlidingAnimation { get; set; }

    public required AudioPlayer CollideWithGrassSfx { get; set; }

    public required AudioPlayer CollideWithRockSfx { get; set; }

    /// <summary>A band beside and below the stone: a stone that enters it while this one is the top has missed.</summary>
    public required BoxCollider TriggerCollider { get; set; }

    public required StoneController TAStoneController { get; set; }

    /// <summary>Launched away by a chaos monster: it can no longer stick, miss or bring the next item.</summary>
    public bool HasCollidedWithChaosMonster { get; private set; }

    /// <summary>A soft cushion, dropped on a chaos monster: it never sticks to the cairn.</summary>
    public bool IsCushion { get; private set; }

    public void BecomeCushion()
    {
        IsCushion = true;
        TAStoneController.BecomeCushion(BuildACairnArt.Cushion);
    }

    public bool CanCollideWithCairnChaosMonster() => HasDetachedFromRope && !HasAttachedToCairn && !HasCollidedWithFloor;

    public override void Detach(bool shouldTargetCairn)
    {
        base.Detach(shouldTargetCairn);
        if (shouldTargetCairn && GameController.TopCairnStone is { } top)
        {
            var toTop = top.Transform.Position - Transform.Position;
            Rb.AddImpulse(new Vector2(toTop.X, toTop.Y) * Force / 5);
        }

        TAStoneController.SwitchToShockedFace();
    }

    public void LaunchAway(Vector2 impulse)
    {
        HasCollidedWithChaosMonster = true;
        Rb.AddImpulse(impulse);
        TAStoneController.SwitchToSadFace();
    }

    public override void OnCollisionEnter(Collision collision)
    {
        base.OnCollisionEnter(collision);
        if (HasAttachedToCairn || !HasDetachedFromRope || HasCollidedWithFloor)
            return;
        var other = OwnerOf(collision.Other);
        if (other.Tag == FloorTag)
        {
            SpawnAnotherStoneIfMissedCairn();
            return;
        }

        if (!GameController.CanAttachStoneToCairn
            || MathF.Abs(other.Transform.Position.X - Transform.Position.X) > _maxXOffsetForAttachment)
            return;
        AttachToCairnIfCollidedWithTopmostStone(other);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger)
            return;
        var owner = OwnerOf(other);
        if (owner == SceneObject || owner.Get<BuildACairnStoneController>() is not { } falling
            || owner.Get<BuildACairnChaosMonsterController>() is not null)
            return;
        if (falling.HasAttachedToCairn || falling.HasCollidedWithFloor || GameController.TopCairnStone != this)
            return;
        falling.TAStoneController.SwitchToSadFace();
        if (!falling.HasCollidedWithChaosMonster)
            GameController.StoneFellPastCairn.Invoke();
    }

    public void SetVariablesAfterAttaching()
    {
        HasAttachedToCairn = true;
        Rb.Kind = BodyKind.Kinematic;
        Rb.Locks = BodyLocks.All;
        Rb.Velocity = Vector2.Zero;
        Rb.AngularVelocity = 0;
        Transform.Rotation = Quaternion.Identity;
        TAStoneController.SwitchToHappyFace();
        TriggerCollider.Enabled = true;
    }

    /// <summary>One stone's height above the top stone, where the stone came down, but no further aside than
    /// <see cref="BuildACairnItemController.MaxLean"/>.</summary>
    public void SetPositionAfterAttaching(IReadOnlyList<BuildACairnStoneController> attachedToCairnStoneControllers, float attachOffset)
    {
        var top = attachedToCairnStoneControllers[^1].Transform;
        Transform.SetParent(top.Parent);
        Transform.Position = new Vector3(Leaning(Transform.Position.X, attachedToCairnStoneControllers), top.Position.Y + attachOffset,
            top.Position.Z);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _initialZPos = Transform.LocalPosition.Z;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!HasDetachedFromRope)
            Transform.LocalPosition = Transform.LocalPosition with { Z = _initialZPos };
    }

    private void AttachToCairnIfCollidedWithTopmostStone(SceneObject other)
    {
        if (HasCollidedWithChaosMonster || IsCushion || other.Get<BuildACairnStoneController>() is not { } stone
            || stone != GameController.TopCairnStone)
            return;
        CollideWithRockSfx.PlayRandomAudio();
        GameController.AttachStoneToCairn(this);
        SlidingAnimation.PlayForward();
    }

    /// <summary>A stone that a monster launched lands too, but the monster's fall already brought the next item.</summary>
    private void SpawnAnotherStoneIfMissedCairn()
    {
        CollideWithGrassSfx.PlayRandomAudio();
        SettleOnFloor();
        if (!HasCollidedWithChaosMonster)
            GameController.SpawnRopeItem();
    }
}
