/*
 * Asks listeners for permission, then tweens the views' common parent between a start and a finish
 * event.
 */
using Korvani.Engine.Tweening;

namespace Korvani.Common.Misc.SceneObjects;

/// <summary>Slides a row of views on by one, unless a listener objects.</summary>
public sealed class SubViewsController : Behaviour
{
    public required SceneObject SubViewsParent { get; set; }
    public Vector3 MoveDistance { get; set; }
    public float MoveDuration { get; set; }
    public EngineEvent OnStartMovement { get; } = new();
    public EngineEvent OnFinishMovement { get; } = new();
    public EngineEvent<ShouldTriggerEvent> ShouldMoveSubviews { get; } = new();

    public void MoveSubViews()
    {
        var question = new ShouldTriggerEvent();
        // Listeners answer by changing this one shared object, so it is read only after they have
        // run.
        ShouldMoveSubviews.Invoke(question);
        if (!question.ShouldTrigger)
            return;
        OnStartMovement.Invoke();
        var views = SubViewsParent.Transform;
        // Steps add up: with -10 on X, the row goes from 0 to -10, then to -20.
        views.TweenLocalPosition(views.LocalPosition + MoveDistance, MoveDuration).OnComplete(OnFinishMovement.Invoke);
    }
}
