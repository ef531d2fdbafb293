/*
 * Narrows the pick-up of the base model: instead of reacting to objects swiped over, it tries the
 * pick-up on a mouse-down while the pointer is on its own collider's object. Its factory overrides
 * Create, so views that hold the base factory type get this variant.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>A simple draggable that only a press on it picks up.</summary>
public sealed class DraggableOnMouseDownModel(SimpleDraggablesContainer container, InputService inputService, CancellationToken lifetime)
    : SimpleDraggableModel(container, inputService, lifetime)
{
    protected override void SubscribeSelection() =>
        InputService.OnMouseDownEvent.Where(_ => InputService.IsMouseOnObject(Collider2D.SceneObject)).SubscribeBlind(TryPickUp, Disposer);

    public sealed class DraggableOnMouseDownModelFactory(SimpleDraggablesContainer container) : SimpleDraggableModelFactory(container)
    {
        public override SimpleDraggableModel Create(CancellationToken lifetime) =>
            new DraggableOnMouseDownModel(SimpleDraggablesContainer, InputService, lifetime);
    }
}
