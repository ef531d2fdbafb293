using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E202.Playpals;

/// <summary>Shows the next move with the pen: a tap on the sign that answers the scene, or a festival thing onto its place.</summary>
public sealed class PlaypalsHelp : Behaviour
{
    public required PlaypalsInteractionController Interactions { get; set; }

    public required Transform FriendlySign { get; set; }

    public required Transform UnfriendlySign { get; set; }

    public required List<ScoreDraggableComponent> Items { get; set; }

    public required List<DraggableGoalBox> Slots { get; set; }

    public required StylusClickHelp Tap { get; set; }

    public required StylusDragHelp Drag { get; set; }

    public bool IsJudging { get; set; }

    public bool IsDressing { get; set; }

    public void ShowSign()
    {
        if (Interactions.CurrentInteractionPair is { } pair)
            Tap.PerformCustomClickAnimation(pair.IsPositive ? FriendlySign : UnfriendlySign);
    }

    /// <summary>A festival thing still in its tray, and a free place that takes it.</summary>
    public (ScoreDraggableComponent Item, DraggableGoalBox Slot)? NextDressing()
    {
        foreach (var item in Items.Where(static item => item.SceneObject.ActiveInHierarchy && item.IsDraggable))
        {
            if (Slots.FirstOrDefault(slot => slot.SceneObject.ActiveInHierarchy && slot.IsGoalActive
                && slot.ScoringColliders.Contains(item.ScoreCollider)) is { } slot)
                return (item, slot);
        }

        return null;
    }

    public void ShowItem()
    {
        if (NextDressing() is not var (item, slot))
            return;

        Drag.PerformDragAnimation(item.Transform, slot.Transform);
    }
}
