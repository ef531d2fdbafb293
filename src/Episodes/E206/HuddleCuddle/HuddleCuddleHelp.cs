using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E206.HuddleCuddle;

/// <summary>Shows with the stylus an item that an empty place still needs going into it.</summary>
public sealed class HuddleCuddleHelp : Behaviour
{
    public required HuddleCuddleDragController Drag { get; set; }
    public required HuddleCuddleDraggableItem[] Items { get; set; }
    public required StylusDragHelp Pen { get; set; }

    /// <summary>The next item and the place it belongs, while a place is still empty.</summary>
    public (HuddleCuddleDraggableItem Item, HuddleCuddleGhostBox Box)? Next
    {
        get
        {
            foreach (var box in Drag.AllGhostBoxes.OfType<HuddleCuddleGhostBox>()
                .Where(box => !Drag.Occupied.Any(pair => pair.GhostBox == box)))
            {
                if (Items.FirstOrDefault(item => box.IsGhostBoxAbleToOccupyDragItem(item)
                    && !Drag.Occupied.Any(pair => pair.Item == item)) is { } item)
                    return (item, box);
            }

            return null;
        }
    }

    public void Show()
    {
        if (Next is not { } next)
            return;
        Pen.PerformDragAnimation(next.Item.Transform, next.Box.SnappingPoint ?? next.Box.Transform);
    }
}
