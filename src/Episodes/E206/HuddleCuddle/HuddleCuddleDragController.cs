using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>
/// Which ghost boxes an item may go into while it is dragged, which box holds which item, and where an item lying in a box at the
/// start belongs.
/// </summary>
public sealed class HuddleCuddleDragController : Behaviour
{
    private readonly List<(HuddleCuddleGhostBox GhostBox, HuddleCuddleDraggableItem Item)> _occupiedGhostBoxes = [];
    private HuddleCuddleDraggableItem? _draggedItem;
    private HuddleCuddleGhostBox? _dragTargetGhostBox;

    public SceneObject? SceneContainerRoot { get; set; }

    public HuddleCuddleGhostBox?[] AllGhostBoxes { get; set; } = [];

    public HuddleCuddleDraggableItem?[] InitialPlacedDraggableItems { get; set; } = [];

    public IReadOnlyList<(HuddleCuddleGhostBox GhostBox, HuddleCuddleDraggableItem Item)> Occupied => _occupiedGhostBoxes;

    /// <summary>Fills the boxes and the items from what lies, switched on, under the scene's root, in the order of the hierarchy.</summary>
    public void CollectGhostBoxesAndInitialDraggableItems()
    {
        if (SceneContainerRoot is not { } root)
            return;
        AllGhostBoxes = [.. root.GetAllInChildren<HuddleCuddleGhostBox>()];
        InitialPlacedDraggableItems = [.. root.GetAllInChildren<HuddleCuddleDraggableItem>()];
    }

    public void SetDraggedItem(SceneObjectVariable? draggedItem) => SetDraggedItem(draggedItem?.RuntimeValue);

    public void SetDraggedItem(SceneObject? item) => _draggedItem = item?.Get<HuddleCuddleDraggableItem>();

    public void SetTargetGhostBox(SceneObjectVariable? target) => SetTargetGhostBox(target?.RuntimeValue);

    public void SetTargetGhostBox(SceneObject? target) => _dragTargetGhostBox = target?.Get<HuddleCuddleGhostBox>();

    public void HideAllGhostBoxes()
    {
        foreach (var box in Boxes)
        {
            box.SceneObject.SetActive(false);
            box.ClearScoreGoalTargets();
        }
    }

    /// <summary>Shows every box that holds no item, as a place still to fill; none of them is a goal until a drag begins.</summary>
    public void ShowOnlyUnoccupiedGhostBoxes()
    {
        HideAllGhostBoxes();
        foreach (var box in Boxes.Where(box => !_occupiedGhostBoxes.Exists(pair => pair.GhostBox == box)))
            box.SceneObject.SetActive(true);
    }

    /// <summary>At the start of a drag: shows the boxes that take the item and hold no other one.</summary>
    public void ConfigureGhostBoxesForTarget(SceneObjectVariable? target)
    {
        HideAllGhostBoxes();
        if (target?.RuntimeValue?.Get<HuddleCuddleDraggableItem>() is not { } item)
            return;
        foreach (var box in Boxes.Where(box => box.IsGhostBoxAbleToOccupyDragItem(item)
            && !_occupiedGhostBoxes.Exists(pair => pair.GhostBox == box && pair.Item != item)))
        {
            box.SceneObject.SetActive(true);
            box.ActivateGhostBoxForItem(item);
        }
    }

    /// <summary>A successful drop: the item leaves any box it was in, and lies in the target box.</summary>
    public void ApplyDraggedItemToGhostBox()
    {
        if (_draggedItem is not { } item || _dragTargetGhostBox is not { } box)
            return;
        RemoveFirst(item);
        if (!_occupiedGhostBoxes.Contains((box, item)))
            _occupiedGhostBoxes.Add((box, item));
        box.SnapToGhostBoxPoint(item, item.ItemType);
        box.SceneObject.SetActive(false);
    }

    public void DraggableItemRemoved()
    {
        if (_draggedItem is { } item)
            RemoveFirst(item);
    }

    public void CheckForInitialDraggableItemsAlreadyWithinGhostBoxes()
    {
        if (InitialPlacedDraggableItems.Length == 0)
            return;
        _occupiedGhostBoxes.Clear();
        foreach (var item in InitialPlacedDraggableItems.OfType<HuddleCuddleDraggableItem>())
        {
            var at = item.CenterPositionTransform.Position.XY();
            if (Boxes.FirstOrDefault(box => box.Collider?.Contains(at) == true) is not { } box)
                continue;
            if (!_occupiedGhostBoxes.Contains((box, item)))
                _occupiedGhostBoxes.Add((box, item));
            box.SnapToGhostBoxPoint(item, item.ItemType);
        }
    }

    private IEnumerable<HuddleCuddleGhostBox> Boxes => AllGhostBoxes.OfType<HuddleCuddleGhostBox>();

    private void RemoveFirst(HuddleCuddleDraggableItem item)
    {
        var index = _occupiedGhostBoxes.FindIndex(pair => pair.Item == item);
        if (index >= 0)
            _occupiedGhostBoxes.RemoveAt(index);
    }
}
