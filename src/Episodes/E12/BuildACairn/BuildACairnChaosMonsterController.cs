/*
 * Carries a chaos monster from the cut of the rope to a miss on the floor, or to a seat on the
 * cairn's top stone until a falling stone drives it off. Collisions choose the path, and
 * HasAttachedToCairn tells the game whether the cairn is blocked. Each path asks for the next rope
 * item: at once after a miss or an escape, after the camera's rise when the monster sits down.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>
/// A chaos monster on the rope: on the cairn it sits and blocks it, until a falling cushion hits it, bounces off and drives it away.
/// </summary>
public sealed class BuildACairnChaosMonsterController : BuildACairnItemController
{
    public const string EscapeTrigger = "Esc";

    private const float LaunchShare = 0.5f;
    private const float LeastLift = 0.5f;
    private const float RunAway = 14;
    private const float RunAwaySeconds = 1.5f;

    /// <summary>
    /// Set when the monster is driven off and not cleared again, so later contacts neither play the
    /// bounce nor launch another stone.
    /// </summary>
    private bool _hasCollidedWithFallingStone;

    public required Animator Anim { get; set; }

    public required AudioPlayer FallingAudio { get; set; }

    public required AudioPlayer CollisionAudio { get; set; }

    public override void Detach(bool shouldTargetCairn)
    {
        FallingAudio.PlayRandomAudio();
        base.Detach(shouldTargetCairn);
    }

    public override void OnCollisionEnter(Collision collision)
    {
        base.OnCollisionEnter(collision);
        if (HasCollidedWithFloor || _hasCollidedWithFallingStone)
            return;
        CollisionAudio.PlayRandomAudio();
        var other = OwnerOf(collision.Other);
        // Missed items carry this tag too, given by SettleOnFloor, so a monster that falls on a
        // lying stone has missed as well.
        if (other.Tag == FloorTag)
        {
            // A stone on the floor pushed against a monster that sits on the cairn is no landing: the monster stays until a falling
            // stone drives it off, or the cairn would stay blocked once the monster shrank away with the missed items.
            if (!HasAttachedToCairn)
                SpawnNewItemIfCollidedWithFloor();
            return;
        }

        if (other.Get<BuildACairnStoneController>() is not { } stone)
            return;
        if (stone.CanCollideWithCairnChaosMonster())
            HandleStoneCollisionIfAttachedToCairn(stone);
        else
            AttachChaosMonsterToCairnIfCollidedWithTopStone(other, stone);
    }

    /// <summary>
    /// Needs at least one stone in the list. The monster keeps its sideways place only within
    /// MaxLean of the base stone: with the base at 0, a landing at 2.6 is moved to 2.
    /// </summary>
    public void SetChaosMonsterPositionOnCairn(IReadOnlyList<BuildACairnStoneController> attachedToCairnStoneControllers, float offset)
    {
        var top = attachedToCairnStoneControllers[^1].Transform;
        Transform.SetParent(top.Parent);
        Transform.Position = new Vector3(Leaning(Transform.Position.X, attachedToCairnStoneControllers), top.Position.Y + offset,
            top.Position.Z);
    }

    private void SpawnNewItemIfCollidedWithFloor()
    {
        SettleOnFloor();
        GameController.SpawnRopeItem();
    }

    private void AttachChaosMonsterToCairnIfCollidedWithTopStone(SceneObject other, BuildACairnStoneController stone)
    {
        if (HasAttachedToCairn || MathF.Abs(other.Transform.Position.X - Transform.Position.X) > _maxXOffsetForAttachment
            || stone != GameController.TopCairnStone)
            return;
        SetChaosMonsterToAttachVariables();
        GameController.AttachChaosMonsterToCairn(this);
        Anim.SetTrigger(PuppetMoves.PositiveReaction);
    }

    private void SetChaosMonsterToAttachVariables()
    {
        HasAttachedToCairn = true;
        Rb.Kind = BodyKind.Kinematic;
        Rb.Locks = BodyLocks.All;
        Rb.Velocity = Vector2.Zero;
        Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>The cushion bounces off, and the monster runs away.</summary>
    private void HandleStoneCollisionIfAttachedToCairn(BuildACairnStoneController stone)
    {
        LaunchFallingStoneAway(stone);
        DespawnChaosMonsterAndSetBooleans(stone);
        MoveCameraAndSpawnNewItem();
    }

    /// <summary>
    /// The lift counts as at least LeastLift, so a stone that hits from the side still goes up:
    /// with Force 2, an offset of (0.4, 0.1) gives (0.4, 0.5).
    /// </summary>
    private void LaunchFallingStoneAway(BuildACairnStoneController stone)
    {
        var away = stone.Transform.Position - Transform.Position;
        stone.LaunchAway(new Vector2(away.X * Force * LaunchShare, MathF.Max(MathF.Abs(away.Y), LeastLift) * Force * LaunchShare));
    }

    private void DespawnChaosMonsterAndSetBooleans(BuildACairnStoneController stone)
    {
        Anim.SetTrigger(EscapeTrigger);
        // Must come before the next item is chosen: while this is true, the game picks only stones
        // and turns them into cushions.
        HasAttachedToCairn = false;
        Collider.Enabled = false;
        Rb.Simulated = false;
        _hasCollidedWithFallingStone = true;
        // The monster flees from the stone: one on its right sends it left, one at the same x
        // sends it right.
        var side = stone.Transform.Position.X > Transform.Position.X ? -RunAway : RunAway;
        Transform.TweenPosition(Transform.Position + new Vector3(side, 1, 0), RunAwaySeconds);
    }

    private void MoveCameraAndSpawnNewItem()
    {
        // Takes back the rise made when the monster sat down. Overlapping moves add up, so the
        // next item need not wait for this one.
        GameController.MoveCameraDown(Lifetime).Forget();
        GameController.CanAttachStoneToCairn = true;
        GameController.SpawnRopeItem();
    }
}
