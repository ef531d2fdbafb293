using Korvani.Common.Gameplay.Movement;

namespace Korvani.Episodes.E9.ThoughtBalloons;

/// <summary>
/// Tells the controller when a path's balloon comes into view, and when it has flown out of it again, so that its place goes to the
/// next balloon: a balloon that is not taken drifts away, as a thought does.
/// </summary>
public sealed class ThoughtBalloonsVisibility : Behaviour
{
    private bool _wasSeen;

    public required ThoughtBalloonsController Controller { get; set; }
    public required MoveObjectAlongSpline Path { get; set; }

    protected override void OnUpdate()
    {
        var balloon = Path.TransformToMove;
        if (!balloon.SceneObject.ActiveInHierarchy || Camera.Main is not { } camera)
        {
            _wasSeen = false;
            return;
        }

        var seen = camera.WorldToViewportPoint(balloon.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
        if (seen)
        {
            _wasSeen = true;
            Controller.AddSplineToVisibleSplinesIfPossible(Path);
        }
        else if (_wasSeen)
        {
            _wasSeen = false;
            Controller.RemoveSplineFromRunningList(Path);
        }
    }
}
