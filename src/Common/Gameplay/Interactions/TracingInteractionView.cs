/*
 * Links the step's switch to the tracing model: ShowShape shows or hides the tracing as the step
 * starts or stops, and a completed tracing counts as success if the step is active then.
 */
using Korvani.Common.Gameplay.Tracing;

namespace Korvani.Common.Gameplay.Interactions;

/// <summary>Asks the child to trace a shape. It never fails.</summary>
public sealed class TracingInteractionView : GenericInteractionView
{
    [Inject] private TracingModel _tracingModel = null!;

    public required string TracingName { get; set; }

    protected override void SetupSubscriptions()
    {
        base.SetupSubscriptions();
        Model.IsActive.Subscribe(ShowShape, Lifetime);
        WhileActive(_tracingModel.OnTracingCompleted, _ => Model.CompleteAction(true));
    }

    private void ShowShape(bool isActive)
    {
        _tracingModel.Visible.Value = isActive;
        // Switching off leaves the shape's name in place and only hides it.
        if (isActive)
            _tracingModel.TracingShape = TracingName;
    }
}
