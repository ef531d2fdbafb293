/*
 * Listens to the state changes of a group of goal boxes and, at each one, recounts the group and
 * raises both events. OnStart subscribes without counting, so nothing is reported until a box
 * changes or a caller asks.
 */
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Misc.Components.DragAndDrop;

/// <summary>Reports how many goal boxes of a group are still open, whenever one announces a change.</summary>
public sealed class AllGoalBoxesInInactiveState : Behaviour
{
    /// <summary>Those among the children unless set.</summary>
    public DraggableGoalBox[] GoalBoxes { get; set; } = [];

    public GenericKorEvent<bool> OnAllGoalBoxesInactive { get; } = new();
    public GenericKorEvent<int> ActiveGoalBoxesCount { get; } = new();

    public void GetChildrenGoalBoxes()
    {
        // Must run before the array is replaced, or boxes that drop out would go on calling.
        RegisterListener(false);
        GoalBoxes = [.. GetAllInChildren<DraggableGoalBox>()];
        RegisterListener(true);
        CheckGoalBoxes();
    }

    public void CheckGoalBoxes()
    {
        // Null entries are skipped, and an empty group counts as all inactive.
        var active = GoalBoxes.Count(box => box != null && box.IsGoalActive);
        OnAllGoalBoxesInactive.Invoke(active == 0);
        ActiveGoalBoxesCount.Invoke(active);
    }

    public void RegisterListener(bool register)
    {
        foreach (var box in GoalBoxes)
        {
            // Removing first keeps a repeated registration from adding the handler twice.
            box.OnGoalStateChange.RemoveListener(HandleStateChange);
            if (register)
                box.OnGoalStateChange.AddListener(HandleStateChange);
        }
    }

    protected override void OnStart()
    {
        if (GoalBoxes.Length == 0)
            GoalBoxes = [.. GetAllInChildren<DraggableGoalBox>()];
        RegisterListener(true);
    }

    protected override void OnDestroy() => RegisterListener(false);

    private void HandleStateChange(bool isActive) => CheckGoalBoxes();
}
