using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Episodes.E202.Playpals;

/// <summary>
/// The dressing-up: the child drags things onto the friends' slots. Each thing shows one of its looks, drawn afresh every round: its
/// first child is its base, the others are the looks.
/// </summary>
public sealed class DressUpStage : Behaviour
{
    public required List<ScoreDraggableComponent> DraggableItems { get; set; }

    public required List<DraggableGoalBox> ItemSlots { get; set; }

    /// <summary>How many things hang in their slots.</summary>
    public required IntVariable Score { get; set; }

    public KorEvent OnAllItemsSlotted { get; } = new();

    /// <summary>The things are live while the festival is announced, so a quick child may have hung them all
    /// before the round listens.</summary>
    public bool AreAllItemsSlotted => Score.RuntimeValue >= DraggableItems.Count;

    protected override void OnStart()
    {
        foreach (var item in DraggableItems)
            item.SetInitialPosition();
        RandomizeItems();
        Score.OnValueChanged += CheckIfAllItemsSlotted;
    }

    protected override void OnDestroy() => Score.OnValueChanged -= CheckIfAllItemsSlotted;

    public void SetupNextRound()
    {
        ResetItems();
        RandomizeItems();
    }

    public void CheckIfAllItemsSlotted()
    {
        if (AreAllItemsSlotted)
            OnAllItemsSlotted.Invoke();
    }

    private void RandomizeItems()
    {
        foreach (var item in DraggableItems)
        {
            var looks = item.Transform.Children.Skip(1).ToList();
            if (looks.Count == 0)
                continue;

            var chosen = Rng.Range(0, looks.Count);
            foreach (var (index, look) in looks.Index())
                look.SceneObject.SetActive(index == chosen);
        }
    }

    private void ResetItems()
    {
        foreach (var item in DraggableItems)
        {
            item.ResetPosition();
            item.IsDraggable = true;
        }

        foreach (var slot in ItemSlots)
            slot.ActivateGoal();
        Score.RuntimeValue = 0;
    }
}
