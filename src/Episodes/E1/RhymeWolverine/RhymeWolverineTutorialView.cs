/*
 * Waits for the ShakeBranch step to be under way, then moves the pen once from the wanted item to
 * the Wolverine's mouth and reports the end of the tutorial. It relies on
 * RhymeWolverineTutorialModel making the first request at that same step, as there is no wanted
 * item before it.
 */
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.RhymeWolverine;

/// <summary>The tutorial's pen, which shows the way from the first wanted item to the Wolverine and so ends the tutorial.</summary>
public sealed class RhymeWolverineTutorialView : BaseBehaviour
{
    private const float Seconds = 3;

    [Inject] private RhymeWolverineTutorialModel _tutorialModel = null!;

    public required Transform Stylus { get; set; }

    /// <summary>Below the pen, pointing down.</summary>
    public required Transform Arrow { get; set; }

    public required Transform WolverineTransform { get; set; }

    protected override void OnStart()
    {
        Stylus.SceneObject.SetActive(false);
        _tutorialModel.TutorialStepState
            .Where(state => state == TutorialStepState.During
                && _tutorialModel.TutorialStep.Value == (int)RhymeWolverineTutorialStep.ShakeBranch)
            .SubscribeBlind(ShakePenAndMoveItToWolverine, Lifetime);
    }

    private async Task ShakePenAndMoveItToWolverine()
    {
        if (_tutorialModel.SolutionMatchingItemModel is { } item)
        {
            Stylus.Position = item.RealTimePosition;
            // One rotation is enough, since both ends of the pen's way are fixed here. The pen has
            // to be in place first, because the direction is measured from it.
            Arrow.Rotation = TransformationHelper.RotationTowardsTarget(Stylus.Position, WolverineTransform.Position, 90);
            Stylus.SceneObject.SetActive(true);
            // If the view goes away during the move, this throws, and the lines below do not touch
            // objects that are gone.
            await Stylus.TweenPosition(WolverineTransform.Position, Seconds).WaitAsync(Lifetime, TweenCancel.KillAndThrow);
            Stylus.SceneObject.SetActive(false);
        }

        // Also reached without an item, so that the tutorial does not wait for an event that never
        // comes.
        _tutorialModel.EndTutorial();
    }
}
