using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>The start when the tutorial is skipped, and the help: the pen swipes across the rope.</summary>
public sealed class BuildACairnTutorialAndHelpController : BaseBehaviour
{
    private const float SwipeHalfWidth = 1.6f;

    [Inject] private InputService _inputService = null!;

    public BuildACairnGameController GameController { get; set; } = null!;

    /// <summary>The rope, which comes with the game.</summary>
    public required SceneObject Rope { get; set; }

    /// <summary>How long the view takes to settle before the first stone comes.</summary>
    public float BlendTime { get; set; } = 0.5f;

    public required StylusDragHelp DragHelp { get; set; }

    public EngineEvent StartGameWhenTutorialWasSkipped { get; } = new();

    public void StartGameIfTutorialSkipped() => StartGameIfTutorialSkippedAsync(Lifetime).Forget();

    public void ShouldTriggerCuttingRopeHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = GameController.ShouldSpawnStone;

    public void ShouldTriggerChaosMonsterHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !GameController.ShouldSpawnStone;

    public void ForceMouseUp() => _inputService.ForceMouseUp();

    /// <summary>The pen swipes across the middle of the rope.</summary>
    public void ShowCut()
    {
        var nodes = GameController.RopeNodes.Where(node => node.ActiveInHierarchy).ToList();
        if (nodes.Count == 0)
            return;
        var middle = nodes[nodes.Count / 2].Transform.Position;
        DragHelp.PerformCustomDragAnimation(middle - new Vector3(SwipeHalfWidth, 0, 0), middle + new Vector3(SwipeHalfWidth, 0, 0));
    }

    private async Task StartGameIfTutorialSkippedAsync(CancellationToken token)
    {
        await Wait.Seconds(BlendTime, token);
        if (token.IsCancellationRequested)
            return;
        Rope.SetActive(true);
        StartGameWhenTutorialWasSkipped.Invoke();
        GameController.SpawnStone();
    }
}
