/*
 * Turns each event that the game reports into a flag, a hidden demonstration or a completed
 * tutorial step. The tree and the leaf complete their steps at once, while the river and the two
 * lanes go through CompleteLater and end theirs after EventTriggerDelay. The Determine methods
 * read the same flags and write their answer into the object they are handed, so the help follows
 * the child's progress without any state of its own.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E6.LeavesRace;

/// <summary>
/// Moves the tutorial on as the child shakes the tree, picks a leaf and steers, shows the pen's demonstrations for a while, and tells the
/// help which hint fits: the tree, the leaves or the river.
/// </summary>
public sealed class LeavesRaceTutorialAndHelp : Behaviour
{
    private bool _treeShakingComplete;
    private bool _leafPickingComplete;
    private bool _atRiver;
    /// <summary>
    /// Starts on the left, so until a lane change is reported the steering help demonstrates the
    /// right lane.
    /// </summary>
    private bool _boatIsOnLeftSide = true;

    public required MinigameTutorial LeavesRaceTutorial { get; set; }

    public required SceneObject StylusShakeAnimation { get; set; }

    public required SceneObject StylusPickLeafAnimation { get; set; }

    public required SceneObject StylusSwitchToRightLaneAnimation { get; set; }

    public required SceneObject StylusSwitchToLeftLaneAnimation { get; set; }

    public TutorialStepData? TreeShakingCompletedStep { get; set; }

    public TutorialStepData? LeafPickingCompletedStep { get; set; }

    public TutorialStepData? RiverTransitionCompletedStep { get; set; }

    public TutorialStepData? SwitchedToRightLaneStep { get; set; }

    public TutorialStepData? SwitchedToLeftLaneStep { get; set; }

    /// <summary>Seconds between something on the river and the end of its tutorial step.</summary>
    public float EventTriggerDelay { get; set; } = 1;

    public MinigameHelp? LeavesRaceHelp { get; set; }

    public bool IsAtRiver => _atRiver;

    public void SwitchedToLeftLane()
    {
        _boatIsOnLeftSide = true;
        StylusSwitchToLeftLaneAnimation.SetActive(false);
        CompleteLater(SwitchedToLeftLaneStep);
    }

    public void SwitchedToRightLane()
    {
        _boatIsOnLeftSide = false;
        StylusSwitchToRightLaneAnimation.SetActive(false);
        CompleteLater(SwitchedToRightLaneStep);
    }

    public void TreeShakingCompleted()
    {
        _treeShakingComplete = true;
        StylusShakeAnimation.SetActive(false);
        LeavesRaceTutorial.CompleteTutorialStep(TreeShakingCompletedStep);
    }

    public void LeafPickingCompleted()
    {
        _leafPickingComplete = true;
        StylusPickLeafAnimation.SetActive(false);
        LeavesRaceTutorial.CompleteTutorialStep(LeafPickingCompletedStep);
    }

    public void TransitionToRiverCompleted()
    {
        _atRiver = true;
        CompleteLater(RiverTransitionCompletedStep);
    }

    /// <summary>
    /// Sets the two flags and nothing else: no step is completed and no demonstration hidden. From
    /// then on the tree and leaf hints both answer false.
    /// </summary>
    public void CompleteFirstPart() => (_treeShakingComplete, _leafPickingComplete) = (true, true);

    public void ShowStylusShakeAnimationForSeconds(float seconds) => Show(StylusShakeAnimation, seconds);

    public void ShowStylusPickLeafAnimationForSeconds(float seconds) => Show(StylusPickLeafAnimation, seconds);

    public void ShowStylusRightLaneAnimationForSeconds(float seconds) => Show(StylusSwitchToRightLaneAnimation, seconds);

    public void ShowStylusLeftLaneAnimationForSeconds(float seconds) => Show(StylusSwitchToLeftLaneAnimation, seconds);

    /// <summary>
    /// Demonstrates the lane that the boat is not in: with the boat on the left, the pen shows the
    /// way to the right.
    /// </summary>
    public void ShowStylusBoatSteeringHelpForSeconds(float seconds) =>
        Show(_boatIsOnLeftSide ? StylusSwitchToRightLaneAnimation : StylusSwitchToLeftLaneAnimation, seconds);

    public void DetermineTreeShakingHelp(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = !_treeShakingComplete;

    /// <summary>
    /// Needs the tree done and the leaf not, so it can't be true together with the tree's hint. The
    /// river's hint looks at its own flag alone.
    /// </summary>
    public void DetermineLeafPickingHelp(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = _treeShakingComplete
        && !_leafPickingComplete;

    public void DetermineRiverHelp(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = _atRiver;

    /// <summary>
    /// Returns at once and completes the step when the delay is over, 1 second by default. The wait
    /// is tied to Lifetime, so it doesn't outlast this behaviour.
    /// </summary>
    private void CompleteLater(TutorialStepData? step) =>
        AsyncTaskHelper.WaitAndDoAction(EventTriggerDelay, () => LeavesRaceTutorial.CompleteTutorialStep(step), Lifetime).Forget();

    /// <summary>
    /// An event may hide the demonstration before its seconds are up; the timer then finds it
    /// already off.
    /// </summary>
    private void Show(SceneObject demonstration, float seconds)
    {
        demonstration.SetActive(true);
        AsyncTaskHelper.WaitAndDoAction(seconds, () => demonstration.SetActive(false), Lifetime).Forget();
    }
}
