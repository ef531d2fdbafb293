/*
 * Gives each goal box of the set its wanted value and the matching outline from the config, which
 * is fetched when instantiation completes, so Show must not be called earlier.
 */
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.Common.Gameplay.Draggable.GhostBox;

/// <summary>One set of goal boxes, each showing the outline of the value that it wants.</summary>
public sealed class GhostBoxView : BaseBehaviour
{
    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    private GhostBoxConfig _config = null!;

    public required DraggableGoalBoxView[] DraggableGoalBoxViews { get; set; }

    public void Show(int[] values)
    {
        SceneObject.SetActive(true);
        // Zip stops at the shorter side: three boxes with two values would leave the third as it
        // was.
        foreach (var (box, value) in DraggableGoalBoxViews.Zip(values))
        {
            box.ReInitializeGoalBox(value, value);
            box.ParentSpriteRenderer?.Sprite = _config.GetSpriteOfValue(value);
        }
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnInstatiationComplete() => _config = _activeConfigsHolder.GetExtraMinigameConfig<GhostBoxConfig>();
}
