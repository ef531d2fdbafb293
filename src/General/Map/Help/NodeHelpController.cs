/*
 * Holds the questions and lookups that map helps share: whether to explain scrolling or show a
 * game, and which node is nearest to the camera. The scroll and game checks alternate through one
 * flag, so asking them changes state and each should be asked once per decision.
 */
using Korvani.Common.Map;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.General.Map.Cameras;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Help;

/// <summary>What the help of a scrolling component map asks and shows. Its methods are wired to the help's steps.</summary>
public abstract class NodeHelpController<TNode> : BaseBehaviour where TNode : MiniGameComponent
{
    private bool _skipScrollOnNextHelp;

    public required MapCameraMovementController CameraMovementController { get; set; }
    public required StylusClickHelp MgClickHelp { get; set; }
    public required TNode[] MiniGames { get; set; }

    protected IEnumerable<TNode> Unlocked => MiniGames.Where(node => node.CurrentLockState.Value == LockState.Unlocked);

    protected bool CanLookAround => CameraMovementController is { IsEnabled: true, IsInTutorial: false };

    /// <summary>Takes turns with the help that shows a game.</summary>
    public void DetermineShouldPlayScrollHelp(ShouldTriggerHelpDto help)
    {
        // The camera's tutorial overrides the turn-taking. Otherwise, with a game unlocked and the
        // camera enabled, asking scroll, scroll, game, scroll gives true, false, true, true.
        help.ShouldTrigger = CameraMovementController.IsInTutorial || (CameraMovementController.IsEnabled && !_skipScrollOnNextHelp);
        // With nothing unlocked there is no game to show, so scrolling keeps its turn.
        _skipScrollOnNextHelp = Unlocked.Any();
    }

    public void DetermineShouldPlayGameSelectionHelp(ShouldTriggerHelpDto help)
    {
        help.ShouldTrigger = Unlocked.Any();
        _skipScrollOnNextHelp = false;
    }

    public void DetermineGameSelectionHelpDuration(HelpStepDurationDto step) => step.Duration = MgClickHelp.Duration;

    /// <summary>
    /// Null when there are no nodes; at equal distance the earlier one wins.
    /// </summary>
    protected TNode? Nearest(IEnumerable<TNode> nodes) =>
        nodes.MinBy(node => Vector3.Distance(node.Position, CameraMovementController.CurrentCameraPosition));
}
