/*
 * Shows a border on a map node once the game of the node beside it is recorded as skipped, asking
 * the saved data again after each data update of that node.
 */
using Korvani.Common.SharedData;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Guidance;

/// <summary>Marks the node of a game that was skipped.</summary>
public sealed class MinigameComponentSkippedIndicator : BaseBehaviour
{
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;

    public required SceneObject SkippedBorder { get; set; }
    public MiniGameComponent MiniGameComponent { get => field ??= Require<MiniGameComponent>(); set; }

    protected override void OnInstatiationComplete() => MiniGameComponent.AfterMinigameDataUpdate += Mark;

    private void Mark()
    {
        // A negative answer leaves the border as it is, so it has to start out inactive.
        if (_miniGameDataModel.GetMinigameSkipped(MiniGameComponent.MiniGameConfig))
            SkippedBorder.SetActive(true);
    }
}
