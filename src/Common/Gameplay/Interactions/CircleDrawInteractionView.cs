namespace Korvani.Common.Gameplay.Interactions;

/// <summary>A drawing interaction whose stroke must end near its start.</summary>
public sealed class CircleDrawInteractionView : DrawInteractionView
{
    /// <summary>The widest gap between the stroke's ends, as a share of its length.</summary>
    public required float OpeningThreshold { get; set; }

    protected override void HandleMouseUp()
    {
        // A tap leaves a single point, whose gap of nothing must not pass for a circle.
        var path = InputService.Path;
        if (path.Count < 2)
        {
            ClearLine();
        }
        else if (Vector3.Distance(path[0], path[^1]) > InputService.GetPathLength() * OpeningThreshold)
        {
            ClearLine();
            Model.CompleteAction(false);
        }
        else
        {
            AddPoint(path[0]);
            base.HandleMouseUp();
        }
    }
}
