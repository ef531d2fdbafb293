/*
 * Copies each point added to the input path into the line while the step is active, and lets
 * HandleMouseUp decide the result. A subclass can override that to judge the stroke first, using
 * AddPoint and ClearLine to close or wipe the line.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>Shows the child's stroke as a line, and succeeds when the finger lifts.</summary>
public class DrawInteractionView : GenericInteractionView
{
    public required LineRenderer LineRenderer { get; set; }

    public float PathZOffset { get; set; }

    public float DisappearDelay { get; set; }

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        WhileActive(InputService.Path.ObserveAdd(), added => AddPoint(added.Value));
        WhileActive(InputService.OnMouseUpEvent, _ => HandleMouseUp());
    }

    protected virtual void HandleMouseUp()
    {
        // Success is reported at once, while the line stays visible until the delay has run out.
        AsyncTaskHelper.WaitAndDoAction(DisappearDelay, ClearLine, Lifetime).Forget();
        Model.CompleteAction(true);
    }

    /// <summary>
    /// Only the drawn copy is shifted in Z; the input path keeps its own points.
    /// </summary>
    protected void AddPoint(Vector3 point) => LineRenderer.SetPositions([.. LineRenderer.Positions, point + Vector3.UnitZ * PathZOffset]);

    protected void ClearLine() => LineRenderer.PositionCount = 0;
}
