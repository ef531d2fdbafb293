/*
 * Tracks a garden-party item through spawning, dragging, landing and delivery, on top of the
 * physics drag of its base class. Trigger events keep a list of the drop zones the item overlaps;
 * the first movement of a drag frees its present spot, and the release picks a landing place from
 * that list. The link between item and spot is held on both sides, here in the spot field and in
 * the spot's own item, so the two must change together. A guest is a spot too, but compares the
 * item with its wish before keeping it.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.SimpleDraggable;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;

namespace Korvani.Episodes.MiniGames.GardenParty;

/// <summary>
/// A garden-party item. Let go, it decides for itself where it lands: in the nearest free spot under it, with a guest, who takes it or
/// throws it back, or, over nothing, it falls or flies on as it was thrown.
/// </summary>
public class GardenPartyDraggable : SimplePhysicsDraggableView
{
    /// <summary>
    /// Spots stay listed in the order they were entered, even while occupied, because whether one
    /// is free is only asked at release.
    /// </summary>
    private readonly List<GardenPartyReleaseSpot> _hoveredReleaseSpots = [];
    private readonly EventStream _onTapped = new();
    private readonly EventStream<bool> _onGivenToGuest = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isBeingDragged = new(false);
    [Inject] private ParticleSystemService _particleSystemService = null!;
    /// <summary>
    /// Null while the item is carried, falling or lying on the floor; otherwise the spot or guest
    /// that holds it.
    /// </summary>
    private GardenPartyReleaseSpot? _spot;
    private bool _isInteractiveFromBeginning;
    private bool _canBeThrown = true;
    private bool _isInteractive = true;

    /// <summary>The item's words: its colour and its name, or its name alone.</summary>
    public required AudioPlayer VoicelinePlayer { get; set; }

    /// <summary>"a" or "an", as the item's words need.</summary>
    public required AudioClip IndirectArticleAudio { get; set; }

    /// <summary>For games that sound a drag; the garden party does not.</summary>
    public AudioPlayer? DragAudioPlayer { get; set; }

    public required SpriteRenderer SpriteRenderer { get; set; }
    public LayersHelper.SortingLayerNames DragSortingLayer { get; set; } = LayersHelper.SortingLayerNames.Foreground;
    public int DragSortingOrder { get; set; } = 50;
    public float FeedbackParticleScale { get; set; } = 1;
    public float HighlightCircleParticleScale { get; set; } = 1;
    public SceneObject? HighlightCircle { get; set; }

    /// <summary>
    /// A shadow under the item, shown while it lies at rest in a spot or on the floor and drawn just under it; none hangs under it in
    /// the air, nor in a guest's hands.
    /// </summary>
    public SpriteRenderer? Shadow { get; set; }

    /// <summary>The speed of a refused item; x turns away from the guest.</summary>
    public Vector3 RejectionVector { get; set; } = new(4, 6, 0);

    public required AudioPlayer MagicSfxPlayer { get; set; }
    public required AudioPlayer ChaosSfxPlayer { get; set; }

    /// <summary>The item's own spawn spot, for games that keep one for it.</summary>
    public GardenPartySpawnSpot? FixedSpawnPoint { get; set; }

    public Observable<Unit> OnTapped => _onTapped;

    /// <summary>True for the item that the guest wanted.</summary>
    public Observable<bool> OnGivenToGuest => _onGivenToGuest;

    public IReadOnlyAsyncReactiveProperty<bool> IsBeingDragged => _isBeingDragged;
    public Sprite? Sprite => SpriteRenderer.Sprite;
    public Vector3 Position => Transform.Position;
    public bool IsInteractive => _isInteractive;
    public GardenPartyReleaseSpot? Spot => _spot;

    /// <summary>
    /// The spot's own setting is remembered apart from the forced one. With an interactive spot and
    /// forceNotInteractive true, the item starts locked, and SetInteractiveToBeginningSettings
    /// later unlocks it.
    /// </summary>
    public void Spawn(GardenPartySpawnSpot spot, bool forceNotInteractive)
    {
        SceneObject.SetActive(true);
        _isInteractiveFromBeginning = spot.IsInteractiveFromBeginning;
        SetIsInteractive(_isInteractiveFromBeginning && !forceNotInteractive);
        SetIntoSpot(spot);
    }

    /// <summary>Forgets its spot and falls from where it is.</summary>
    public void MoveOutOfSpawnSpot()
    {
        // Clears only the item's side of the link; TryMoveItemOutOfSpot, which calls this, clears
        // the spot's side afterwards.
        _spot = null;
        SetIsInteractive(true);
        ApplyPhysics(Vector3.Zero);
    }

    public void SetInteractiveToBeginningSettings() => SetIsInteractive(_isInteractiveFromBeginning);

    public void SetCanBeThrown(bool canBeThrown) => _canBeThrown = canBeThrown;

    public void EnableHighlightCircle(bool isOn) => HighlightCircle?.SetActive(isOn);

    /// <summary>
    /// Keeps a copy of the flag, which IsInteractive reports and TappedOnTarget checks before
    /// raising a tap.
    /// </summary>
    public override void SetIsInteractive(bool isInteractive)
    {
        _isInteractive = isInteractive;
        base.SetIsInteractive(isInteractive);
    }

    public override void SetPosition(Vector3 position)
    {
        // Nothing else calls StartDrag, so an item that is touched but not moved keeps its spot
        // and its sorting.
        if (!Model.HasMoved)
            StartDrag();
        base.SetPosition(position);
    }

    public override void MissedRelease()
    {
        // Occupied spots drop out, and Distinct covers a spot entered twice. Of spots 1.2 and 0.8
        // away the second wins; at equal distance, the one entered first. The item's former spot
        // was freed when the drag began, so it can be chosen again.
        var chosen = _hoveredReleaseSpots.Where(spot => !spot.HasItem).Distinct()
            .OrderBy(spot => Vector3.Distance(spot.Collider.Transform.Position, Position))
            .ThenBy(_hoveredReleaseSpots.IndexOf)
            .FirstOrDefault();
        if (chosen is GardenPartyGuest guest)
            Deliver(guest);
        else if (chosen is not null)
            SetIntoSpot(chosen);
        else
            base.MissedRelease();
        // Cleared last, so that Spot already shows where the item landed when the flag changes.
        _isBeingDragged.Value = false;
    }

    public override void ThrowDraggable()
    {
        if (_canBeThrown)
            base.ThrowDraggable();
        else
            ApplyPhysics(Vector3.Zero);
    }

    protected override void SetUpView()
    {
        base.SetUpView();
        // Dividing by the parent's world scale keeps the circle's world size independent of the
        // item's: with a scale of 1 under a parent of 0.5, the local scale becomes 2.
        if (HighlightCircle is { } circle)
            circle.Transform.LocalScale = new Vector3(HighlightCircleParticleScale) / (circle.Transform.Parent?.LossyScale ?? Vector3.One);
    }

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        Collider2D.OnTriggerEntered.AddListener(Hover, Lifetime);
        Collider2D.OnTriggerExited.AddListener(Leave, Lifetime);
    }

    /// <summary>
    /// Landing is settled in MissedRelease from the overlapped spots, so this path places nothing.
    /// </summary>
    protected override void ReleasedOverTarget() => Log.Error("This should not occur anymore", this);

    protected override void TappedOnTarget()
    {
        if (_isInteractive)
            _onTapped.OnNext();
    }

    protected override void UnselectedWithoutMovement()
    {
        // An item still in a spot has not left its place, so the base handling runs only for one
        // that lies in none.
        if (_spot is null)
            base.UnselectedWithoutMovement();
    }

    protected override void OnLateUpdate()
    {
        if (Shadow is null)
            return;

        // Checked each frame because StartDrag and SetIntoSpot change the item's sorting without
        // touching the shadow. An item at order 10 gets its shadow at 9.
        var isShown = IsAtRest && _spot is not GardenPartyGuest;
        if (Shadow.SceneObject.ActiveSelf != isShown)
            Shadow.SceneObject.SetActive(isShown);
        if (isShown && (Shadow.SortingLayer != SpriteRenderer.SortingLayer || Shadow.SortingOrder != SpriteRenderer.SortingOrder - 1))
            (Shadow.SortingLayer, Shadow.SortingOrder) = (SpriteRenderer.SortingLayer, SpriteRenderer.SortingOrder - 1);
    }

    protected override void OnDestroy()
    {
        _onTapped.Dispose();
        _onGivenToGuest.Dispose();
        _isBeingDragged.Dispose();
    }

    private void StartDrag()
    {
        SpriteRenderer.SortingLayer = DragSortingLayer.ToString();
        SpriteRenderer.SortingOrder = DragSortingOrder;
        // Must run before the field is cleared: it frees the spot for other items and detaches the
        // item from the spot's transform, keeping its world placement.
        _spot?.RemoveItemFromSpot(this);
        _spot = null;
        _isBeingDragged.Value = true;
    }

    private void SetIntoSpot(GardenPartyReleaseSpot spot)
    {
        _spot = spot;
        spot.AddItemToSpot(this);
        // Half the collider's height raises the item so that it stands on the point: a collider
        // 1.4 high is lifted by 0.7. Other spots take the item's position as it is.
        var lift = spot.SpotIsBottomPoint ? Collider2D.Bounds.Extents.Y : 0;
        Transform.Position = spot.SpotTransform.Position + new Vector3(0, lift, 0);
        SpriteRenderer.SortingLayer = spot.SortingLayerName;
        SpriteRenderer.SortingOrder = spot.SpotSortingLayerOrder;
    }

    private void Deliver(GardenPartyGuest guest)
    {
        if (guest.DesiredItem == this)
        {
            // Locked first, so that the child cannot take the item back. Placing it then marks the
            // guest as occupied, which rules the guest out for later releases, and moves Position
            // to the guest's hands, where the burst plays.
            SetIsInteractive(false);
            SetIntoSpot(guest);
            _particleSystemService.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, Position,
                new Vector3(FeedbackParticleScale));
            MagicSfxPlayer.PlayRandomAudio();
            // Raised before ReceiveDesiredItem, which clears the guest's wish.
            _onGivenToGuest.OnNext(true);
            guest.ReceiveDesiredItem();
            return;
        }

        // A refused item is never put into the guest's spot, so the guest stays free for the next
        // try.
        Reject(guest);
        guest.ReceiveWrongItem();
        _particleSystemService.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, Position, new Vector3(FeedbackParticleScale));
        ChaosSfxPlayer.PlayRandomAudio();
        _onGivenToGuest.OnNext(false);
    }

    private void Reject(GardenPartyGuest guest)
    {
        if (IsInFloor)
            ReleaseOnFloor();
        // Only the size of RejectionVector's x counts. With the default (4, 6, 0), an item at x 3
        // beside a guest at x 5 flies off at (-4, 6, 0); one exactly at the centre goes right.
        var away = Position.X >= guest.CenterPosition.X ? 1 : -1;
        ApplyPhysics(RejectionVector with { X = away * MathF.Abs(RejectionVector.X) });
    }

    private void Hover(Collider other)
    {
        // Only the spot's own drop zone counts, not another collider on the same object. Leave
        // applies the same test, so that entries and exits match.
        if (other.SceneObject.Get<GardenPartyReleaseSpot>() is { } spot && spot.Collider == other)
            _hoveredReleaseSpots.Add(spot);
    }

    private void Leave(Collider other)
    {
        if (other.SceneObject.Get<GardenPartyReleaseSpot>() is { } spot && spot.Collider == other)
            _hoveredReleaseSpots.Remove(spot);
    }
}
