/*
 * Passes the wanted values on to the view that shows ghost boxes, and empties the existing goal
 * boxes on request.
 */
using Korvani.Common.Gameplay.Draggable.GoalBox;

namespace Korvani.Common.Gameplay.Draggable.GhostBox;

/// <summary>Lets a game ask for a set of goal boxes that each want one value.</summary>
public sealed class GhostBoxContainerModel(CancellationToken lifetime) : IInjectable
{
    private readonly EventStream<int[]> _onShowGhostBox = new EventStream<int[]>().AddTo(lifetime);
    [Inject] private GoalBoxModelContainer _goalBoxModelContainer = null!;

    public Observable<int[]> OnShowGhostBox => _onShowGhostBox;

    public void ShowGhostBox(params int[] values) => _onShowGhostBox.OnNext(values);

    public void ResetExistingGoalBoxModels()
    {
        // The boxes are not removed one by one, as Reset follows for the whole container;
        // ReInitializeGoalBox registers a box again.
        foreach (var box in _goalBoxModelContainer.GetAllGoalBoxModels().ToList())
            box.ClearGoalBox(removeFromContainer: false);
        _goalBoxModelContainer.Reset();
    }
}
