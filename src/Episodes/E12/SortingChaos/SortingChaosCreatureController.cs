using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>
/// A creature that the child picks up and carries to a room. Only the top-most one under the finger is taken; it hangs from a hook
/// that follows the finger, wriggles, and is judged where it is let go. A wrong room kicks it back out into the common room.
/// </summary>
public abstract class SortingChaosCreatureController : BaseBehaviour
{
    public const float AnimationWaitDuration = 1.5f;
    public const float DropDuration = 0.75f;

    /// <summary>The hook hangs this far above the creature's feet, so that the finger holds it by its middle.</summary>
    public const float HookHeight = 1;

    [Inject] private InputService _inputService = null!;
    private bool _canPickupCreature = true;
    private Vector3 _standingScale = Vector3.One;

    public required Puppet Puppet { get; set; }

    public required SpriteRenderer Shadow { get; set; }

    /// <summary>Follows the finger while the creature is carried.</summary>
    public required DraggableEventProvider Hook { get; set; }

    public required SortingChaosGameController GameController { get; set; }

    public required SortingChaosArea CorrectRoomArea { get; set; }

    public required SortingChaosArea CorrectRoomMovementArea { get; set; }

    public required SortingChaosArea CorrectRoomSecondaryMovementArea { get; set; }

    public required SortingChaosCreatureMovementController CreatureMovementController { get; set; }

    public required ParticleEmitter KickOutParticle { get; set; }

    public required ParticleEmitter PositiveVfx { get; set; }

    public required AudioPlayer WiggleAudio { get; set; }

    public AudioPlayer? BumpingAudioPlayer { get; set; }

    public float BumpingMovementDelay { get; set; } = 1;

    public float BumpingCooldown { get; set; } = 3;

    [NotCopied]
    public bool CanBump { get; set; } = true;

    [NotCopied]
    public bool HasBeenPickedUp { get; private set; }

    [NotCopied]
    public bool CanPickupCreature => _canPickupCreature;

    /// <summary>Carried, or in the drop's short fall.</summary>
    [NotCopied]
    public bool IsCarried => HasBeenPickedUp;

    public void SetCreatureNotInteractable() => (_canPickupCreature, CanBump) = (false, false);

    public void SetCreatureInteractable() => (_canPickupCreature, CanBump) = (true, true);

    public void PlayPositiveReaction() => Puppet.Cheer();

    public void StartDraggingClickedCreature()
    {
        if (_canPickupCreature && _inputService.GetTopMostSceneObject() == SceneObject)
            StartDraggingCreature();
    }

    public void StartDraggingCreature()
    {
        SetDragStartVariables();
        CreatureMovementController.CancelMovement();
        WiggleAudio.PlayRandomAudio();
        SetupAndStartPickupSequence();
        Hook.ForceStartDrag();
    }

    /// <summary>The hook goes above the creature, which swells a little as it is lifted.</summary>
    public void SetupAndStartPickupSequence()
    {
        Hook.Transform.Position = Transform.Position + new Vector3(0, HookHeight, 0);
        _ = Puppet.Transform.TweenScale(_standingScale * 1.12f, 0.15f);
    }

    public void DropCreature()
    {
        if (!_canPickupCreature && HasBeenPickedUp)
            DropCreatureAsync(Lifetime).Forget();
    }

    public async Task KickCreatureOutOfTheRoom()
    {
        SetupAndPlayKickOutSequence();
        await Wait.Seconds(AnimationWaitDuration, Lifetime);
        ContinueWalkingAfterKickOut();
    }

    /// <summary>A puff, a startle, and a jump back into the common room.</summary>
    public void SetupAndPlayKickOutSequence()
    {
        SetCreatureNotInteractable();
        KickOutParticle.Transform.Position = Transform.Position + new Vector3(0, HookHeight, 0);
        KickOutParticle.Play();
        Puppet.Play(PuppetMoves.Startle);
        var landing = CreatureMovementController.GetRandomPointInAreas([GameController.CommonRoomMovementArea]);
        CreatureMovementController.Flip(landing.X > Transform.Position.X);
        _ = Transform.TweenJump(landing.WithZ(Transform.Position.Z), 1.6f, 1, AnimationWaitDuration * 0.8f);
    }

    public void PlayPositiveVfx(SortingChaosCreatureController creature)
    {
        if (creature == this)
            PositiveVfx.Play();
    }

    /// <summary>A bump stops the walk for a moment; the walk goes on only if the creature is still free then,
    /// not carried or sorted.</summary>
    public async Task PlayBumpingAnimationAsync(CancellationToken token)
    {
        if (!CanBump || HasBeenPickedUp)
            return;
        BumpingAudioPlayer?.PlayRandomAudio();
        ToggleBumping(Lifetime).Forget();
        CreatureMovementController.CancelMovement();
        Puppet.Play(PuppetMoves.Startle);
        await Wait.Seconds(BumpingMovementDelay, token);
        if (_canPickupCreature && !HasBeenPickedUp)
            CreatureMovementController.StartMovement();
    }

    // The puppet is built at the creature's size, and swells from it and shrinks back to it.
    protected override void OnCreate() => _standingScale = Puppet.Transform.LocalScale;

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.SubscribeBlind(StartDraggingClickedCreature, Lifetime);
        Hook.OnDragEnd.AddListener(DropCreature, Lifetime);
        GameController.CorrectCreatureDropped.AddListener(PlayPositiveVfx, Lifetime);
    }

    protected override void OnUpdate()
    {
        if (HasBeenPickedUp && !_canPickupCreature && Hook.IsDragging)
            Transform.Position = (Hook.Transform.Position - new Vector3(0, HookHeight, 0)).WithZ(Transform.Position.Z);
    }

    private void SetDragStartVariables()
    {
        HasBeenPickedUp = true;
        SetCreatureNotInteractable();
        Shadow.Enabled = false;
        Puppet.Animator.SetBool(PuppetMoves.Tickling, true);
    }

    private async Task DropCreatureAsync(CancellationToken token)
    {
        Puppet.Animator.SetBool(PuppetMoves.Tickling, false);
        _ = Puppet.Transform.TweenScale(_standingScale, DropDuration);
        await Wait.Seconds(DropDuration, token);
        Shadow.Enabled = true;
        (_canPickupCreature, HasBeenPickedUp, CanBump) = (true, false, true);
        GameController.CheckIfCreatureDroppedInCorrectRoom(this);
    }

    /// <summary>After its cooldown a creature may bump again only while it is free: one sorted or carried meanwhile
    /// stays out of it.</summary>
    private async Task ToggleBumping(CancellationToken token)
    {
        CanBump = false;
        await Wait.Seconds(BumpingCooldown, token);
        CanBump = _canPickupCreature;
    }

    private void ContinueWalkingAfterKickOut()
    {
        CreatureMovementController.StartMovement();
        Puppet.SetWalking(true);
        SetCreatureInteractable();
    }
}
