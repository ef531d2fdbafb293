/*
 * Handles an item from its creation to its removal: it registers itself in PlacedRewards, follows
 * edit mode, and decides at the end of each drag where it may stay. OnDragEnd tries the outcomes
 * in a fixed order: deletion, a suitable surface, stacking, the nearest free point, and at last
 * removal or a return to the old position. A stacked item listens to the one below it and is
 * removed along with it. Subclasses supply the id, the sprites and the collider.
 */
using Korvani.Common.Configs.Crystals;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Input;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.General.ExplorerRoom;

/// <summary>A thing in the room. Dropped, it stays on a surface that suits it, is stacked, snaps to a free place, or is deleted.</summary>
public class ExplorerRoomDecorationItem : BaseBehaviour
{
    /// <summary>
    /// How far below its lower edge an item looks for something to stand on.
    /// </summary>
    private const float RaycastDistance = 0.5f;
    private const float StackClearance = 0.5f;

    /// <summary>
    /// Filled by UpdatePossiblePoints and read by FindClosesPossiblePoint, so the two must run in
    /// that order.
    /// </summary>
    private readonly List<Vector3> _possiblePoints = [];

    [Inject] private InputService _inputService = null!;
    /// <summary>
    /// The item below, whose events this one listens to. TryStack sets it, and LeaveStack must
    /// clear it before it is set anew.
    /// </summary>
    private ExplorerRoomDecorationItem? _stackedOn;
    /// <summary>
    /// True from StartDrag to the end of that first drag.
    /// </summary>
    private bool _isNew;

    public TransformListContainer? PlacedRewards { get; set; }
    public required BoolVariable IsInEditModeVar { get; set; }
    public required SpriteRenderer Image { get; set; }
    public SpriteRenderer? OutlineImage { get; set; }
    public SpriteRenderer? SelectedOutlineImage { get; set; }
    public required DraggableComponent DraggableComponent { get; set; }
    public required Collider Collider { get; set; }
    public required ExplorerRoomPlacement Placement { get; set; }
    public string DefaultId { get; set; } = "";
    /// <summary>
    /// Must be above zero, since the loops in GridOver advance by it.
    /// </summary>
    public float GridSpacing { get; set; } = 0.5f;

    /// <summary>The width and height of the box around the item in which a free place is looked for.</summary>
    public Vector2 DetectionRadius { get; set; }

    public Placement? DeletePlacement { get; set; }
    public KorEvent DeleteEvent { get; } = new();

    public virtual bool RequiresCustomId => true;

    public virtual string ItemId => DefaultId;

    /// <summary>
    /// Sprites come first, because the collider is shaped after the current sprite.
    /// </summary>
    public void DefaultInit()
    {
        UpdateSprites();
        UpdateCollider();
    }

    /// <summary>Hangs a new item on the finger that is down already.</summary>
    public void StartDrag()
    {
        _isNew = true;
        DraggableComponent.SetInitialPosition();
        DraggableComponent.DraggableEventProvider.ForceStartDrag();
    }

    public void OnDragEnd()
    {
        (var wasNew, _isNew) = (_isNew, false);
        // The old tie is cut before the new place is judged; otherwise the item would still vanish
        // with the one it was lifted from.
        LeaveStack();
        var overlapping = PhysicsQuery.Overlapping(Collider);
        if (overlapping.Count == 0)
            return;

        var places = overlapping.SelectMany(other => other.GetAll<ExplorerRoomPlacement>()).ToList();
        // Checked first, so that the delete area wins over a suitable surface under the same item.
        if (DeletePlacement != null && places.Exists(place => place.PlacementType == DeletePlacement))
        {
            Remove();
            return;
        }

        // Stacking is tried only if no overlapped surface suits.
        if (places.Exists(Suits) || TryStack())
            return;

        UpdatePossiblePoints();
        if (_possiblePoints.Count > 0)
            Transform.Position = FindClosesPossiblePoint();
        else if (wasNew)
            Remove(); // It came from the panel, and would otherwise be left hanging behind it.
        else
            DraggableComponent.ResetPosition();
    }

    /// <summary>
    /// Raising DeleteEvent makes the items stacked on this one remove themselves, and so on up the
    /// pile. Leaving its own stack first keeps the item below from calling Remove again.
    /// </summary>
    public void Remove()
    {
        LeaveStack();
        DeleteEvent.Invoke();
        PlacedRewards?.Remove(Transform);
        SceneObject.Destroy();
    }

    /// <summary>
    /// Outside edit mode the item can be neither dragged nor hit, unless a subclass turns the
    /// collider on again.
    /// </summary>
    public virtual void OnEditModeChanged(bool isEditMode)
    {
        DraggableComponent.IsDraggable = Collider.Enabled = isEditMode;
        OutlineImage?.Enabled = isEditMode;
    }

    public virtual void UpdateSprites()
    {
    }

    public virtual void UpdateCollider()
    {
        if (Image.Sprite is not { } sprite)
            return;

        // An image on a child object has a scale of its own that the collider does not share, so
        // it is multiplied in: a sprite 2 wide at scale 0.5 needs a box 1 wide.
        var scale = Image.Transform == Transform ? Vector2.One : Image.Transform.LocalScale.XY();
        if (Collider is PolygonCollider polygon)
            polygon.Paths = [.. sprite.Outline.Select(path => path.Select(point => point * scale).ToArray())];
        else if (Collider is BoxCollider box)
            (box.Offset, box.Size) = (Vector2.Zero, sprite.Size * scale);
    }

    /// <summary>
    /// Casts a ray down from the middle of the lower edge and takes the first listed hit that is
    /// not the item itself and whose type is in CanBeStackedOn. Without one, hit is the default
    /// value and its Collider is null.
    /// </summary>
    public bool CheckIfObjectIsBelow(Collider collider, out RayHit hit)
    {
        var foot = new Vector2(collider.Bounds.Center.X, collider.Bounds.Min.Y);
        hit = PhysicsQuery.RaycastAll(foot, -Vector2.UnitY, RaycastDistance).Find(below =>
            below.Collider.SceneObject != SceneObject
            && below.Collider.Get<ExplorerRoomPlacement>()?.PlacementType is { } surface
            && Placement.PlacementType?.CanBeStackedOn.Contains(surface) == true);
        return hit.Collider is not null;
    }

    public void UpdatePossiblePoints()
    {
        _possiblePoints.Clear();
        // Only points where no other decoration item would overlap are kept, so a full surface
        // adds none.
        foreach (var surface in PhysicsQuery.InBox(Transform.Position.XY(), DetectionRadius))
        {
            if (surface.SceneObject != SceneObject && Suits(surface.Get<ExplorerRoomPlacement>()))
                _possiblePoints.AddRange(GridOver(surface.Bounds).Where(point => !IsOverlapping(point)));
        }
    }

    /// <summary>
    /// Needs at least one point, as MinBy throws on an empty list of structs; OnDragEnd checks the
    /// count before calling.
    /// </summary>
    public Vector3 FindClosesPossiblePoint() => _possiblePoints.MinBy(point => Vector2.Distance(point.XY(), Transform.Position.XY()));

    /// <summary>Whether another item would be in the way at that place.</summary>
    public bool IsOverlapping(Vector3 place) => PhysicsQuery.InBox(place.XY(), Collider.Bounds.Size.XY())
        .Exists(other => other.SceneObject != SceneObject && other.Get<ExplorerRoomDecorationItem>() != null);

    protected override void OnStart()
    {
        PlacedRewards?.Add(Transform);
        DraggableComponent.OnDragEnd.AddListener(OnDragEnd, Lifetime);
        // The event reports changes only, so the current value is applied by hand right after.
        IsInEditModeVar.OnValueChangedWithValue += OnEditModeChanged;
        OnEditModeChanged(IsInEditModeVar.RuntimeValue);

        // The finger that pulled it out of the list may have lifted before the item could hear of it.
        if (DraggableComponent.IsDragging && !_inputService.IsMouseDown.Value)
            DraggableComponent.DraggableEventProvider.ForceEndDrag();
    }

    /// <summary>
    /// The variable holds on to the handler and would otherwise go on calling a destroyed item.
    /// </summary>
    protected override void OnDestroy() => IsInEditModeVar.OnValueChangedWithValue -= OnEditModeChanged;

    private bool Suits(ExplorerRoomPlacement? surface) => ExplorerRoomPlacementHelper.CanBePlaced(Placement.PlacementType, surface);

    /// <summary>
    /// The upper edges are left out: an area from 0 to 1 on both axes with a spacing of 0.5 gives
    /// four points, at 0 and 0.5 on each axis.
    /// </summary>
    private IEnumerable<Vector3> GridOver(Bounds area)
    {
        for (var x = area.Min.X; x < area.Max.X; x += GridSpacing)
        {
            for (var y = area.Min.Y; y < area.Max.Y; y += GridSpacing)
                yield return new Vector3(x, y, 0);
        }
    }

    /// <summary>Lifts the item onto what lies just below it. True when that is another item, with which it will then go.</summary>
    private bool TryStack()
    {
        if (!CheckIfObjectIsBelow(Collider, out var hit))
            return false;

        if (hit.Collider is BoxCollider or PolygonCollider)
        {
            // A box is level, so its upper edge serves; a polygon may be uneven, so the point that
            // the ray met is used. With a top of 2 and a scale of 1, the item's new height is 2 +
            // 0.5 + 0.5 = 3.
            var top = hit.Collider is BoxCollider ? hit.Collider.Bounds.Max.Y : hit.Point.Y;
            Transform.Position = new Vector3(Transform.Position.X, top + Transform.LocalScale.Y / 2 + StackClearance, 0);
        }

        _stackedOn = hit.Collider.Get<ExplorerRoomDecorationItem>();
        // From here on, the end of a drag of the item below removes this one, and so does its
        // deletion.
        _stackedOn?.DraggableComponent.OnDragEnd.AddListener(Remove);
        _stackedOn?.DeleteEvent.AddListener(Remove);
        return _stackedOn != null;
    }

    /// <summary>
    /// Must take off the same two listeners that TryStack adds. It does nothing when the item is
    /// not stacked.
    /// </summary>
    private void LeaveStack()
    {
        _stackedOn?.DraggableComponent.OnDragEnd.RemoveListener(Remove);
        _stackedOn?.DeleteEvent.RemoveListener(Remove);
        _stackedOn = null;
    }
}
