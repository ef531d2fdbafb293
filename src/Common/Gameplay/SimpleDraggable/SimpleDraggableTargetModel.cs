/*
 * Watches the pointer for one drop target and passes the hover state to the container, which uses
 * it at the release to tell a hit from a miss. SetHovered changes the container's flag, its
 * CurrentTarget and IsHovered together. The collider is passed as a lambda because it is set only
 * after the constructor has subscribed.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>Tells the container while the pressed pointer, not the carried object, is over a drop target.</summary>
public sealed class SimpleDraggableTargetModel
{
    private readonly SimpleDraggablesContainer _simpleDraggablesContainer;
    private readonly EventStream _onTappedOnModel = new();
    private readonly AsyncReactiveProperty<bool> _isHovered = new();

    public SimpleDraggableTargetModel(SimpleDraggablesContainer container, InputService inputService, CancellationToken lifetime)
    {
        _simpleDraggablesContainer = container;
        inputService.Entered(() => Collider2D?.SceneObject).SubscribeBlind(() => SetHovered(true), lifetime);
        // Counts only while this is still the current target: if the pointer has already entered
        // target B, a later leave of A must not clear B in the container.
        inputService.Left(() => Collider2D?.SceneObject)
            .Where(_ => container.CurrentTarget == this)
            .SubscribeBlind(() => SetHovered(false), lifetime);
        // Has to follow the release, since the container reads the flag while handling it.
        inputService.AfterEachRelease(() => SetHovered(false), lifetime);
        inputService.OnTapEvent.Where(hits => hits.Holds(Collider2D?.SceneObject)).SubscribeBlind(_onTappedOnModel.OnNext, lifetime);
    }

    public Collider? Collider2D { get; set; }
    public string Value { get; set; } = "";
    public Observable<Unit> OnTappedOnModel => _onTappedOnModel;
    public IReadOnlyAsyncReactiveProperty<bool> IsHovered => _isHovered;

    private void SetHovered(bool isHovered)
    {
        _simpleDraggablesContainer.SetTouchOverTarget(isHovered);
        _simpleDraggablesContainer.CurrentTarget = isHovered ? this : null;
        _isHovered.Value = isHovered;
    }
}
