/*
 * Shuffles draggables along one axis when ShufflePositions is called, or at start if asked to. It
 * works on the Draggables list, which is set from outside or gathered from the children.
 * PackShuffled lays the items edge to edge in a random order, while ExchangePlaces deals out the
 * positions they already have; OnShuffleCompleted follows either.
 */
using Korvani.Engine.UI;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.DragAndDrop.Rows;

/// <summary>Puts a row of draggables into a random order.</summary>
public sealed class ShuffleSizeVariableDraggablesComponent : Behaviour
{
    public List<DraggableComponent> Draggables { get; set; } = [];
    public bool IsHorizontal { get; set; }
    public bool CollectDraggablesFromChildrenOnStartup { get; set; }
    public bool ShuffleOnStart { get; set; }

    /// <summary>Whether the items are packed edge to edge; otherwise they only exchange their places.</summary>
    public bool UseCollidersWithinShuffle { get; set; } = true;

    public KorEvent OnShuffleCompleted { get; } = new();

    private Axis RowAxis => IsHorizontal ? Axis.Horizontal : Axis.Vertical;

    public void CollectDraggableComponentInChildren() => Draggables = GetAllInChildren<DraggableComponent>();

    public void ShufflePositions()
    {
        // An empty row raises no event, and PackShuffled could not take the minimum of nothing.
        if (Draggables.Count == 0)
            return;
        if (UseCollidersWithinShuffle)
            PackShuffled();
        else
            ExchangePlaces();
        OnShuffleCompleted.Invoke();
    }

    protected override void OnStart()
    {
        if (CollectDraggablesFromChildrenOnStartup)
            CollectDraggableComponentInChildren();
        if (ShuffleOnStart)
            ShufflePositions();
    }

    private void PackShuffled()
    {
        var items = Draggables.ConvertAll(item => new DraggableDetails(item, RowAxis));
        // Packing starts where the row starts now and closes its gaps: items drawn with sizes 3, 1
        // and 2 from 0 get the lower edges 0, 3 and 4.
        var edge = items.Min(item => item.TargetMinEdge);
        items.Shuffle();
        foreach (var item in items)
        {
            item.Target.MoveToPosition(item.WithMinEdgeAt(edge));
            edge += item.Size;
        }
    }

    private void ExchangePlaces()
    {
        // All places are read before any item moves; otherwise a moved item would hand on its new
        // place.
        var places = Draggables.ConvertAll(item => item.TransformToMove.Position);
        places.Shuffle();
        foreach (var (item, place) in Draggables.Zip(places))
        {
            var position = item.TransformToMove.Position;
            // Only the coordinate along the row is exchanged; the others stay the item's own.
            item.MoveToPosition(IsHorizontal ? position.WithX(place.X) : position.WithY(place.Y));
        }
    }
}
