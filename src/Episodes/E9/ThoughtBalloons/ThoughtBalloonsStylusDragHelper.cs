using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E9.ThoughtBalloons;

/// <summary>Keeps the help's pen starting at the coloured balloon nearest the middle of the screen; with none in
/// view, where it was.</summary>
public sealed class ThoughtBalloonsStylusDragHelper : Behaviour
{
    public required ThoughtBalloonsController ThoughtBalloonsController { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>Shows the pull from the nearest coloured balloon, or else from any balloon in the air; with none yet, nothing.</summary>
    public void Demonstrate()
    {
        StylusDragHelp.From ??= ThoughtBalloonsController.RunningSplines.Select(path => path.TransformToMove)
            .FirstOrDefault(balloon => balloon.SceneObject.ActiveInHierarchy);
        if (StylusDragHelp.From is not null)
            StylusDragHelp.PerformDragAnimation();
    }

    protected override void OnFixedUpdate()
    {
        if (ThoughtBalloonsController.GetNearestSplineTransformToCenter() is { } nearest)
            StylusDragHelp.From = nearest;
    }
}
