/*
 * Holds the state of one draggable and turns pointer input into its events. Init must come first,
 * since it sets the collider that the subscriptions compare against. A pick-up goes from TryPickUp
 * to the container, which calls SelectModel back if nothing else is carried; the pointer then
 * feeds Position until mouse-up. The container decides between hit and miss and publishes the
 * models concerned, and a model relays the verdict if it is among them.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>Picks itself up when the pressed pointer meets it, follows the pointer, and reports how it was let go.</summary>
public class SimpleDraggableModel(SimpleDraggablesContainer container, InputService inputService, CancellationToken lifetime)
{
    private readonly DistinctAsyncReactiveProperty<Vector3> _position = new();
    private readonly EventStream _onMissedRelease = new();
    private readonly EventStream _onReleasedOverTarget = new();
    private readonly EventStream _onTappedOnModel = new();
    private readonly EventStream _onSelected = new();
    private readonly EventStream _onUnselectedWithoutMovement = new();
    private readonly EventStream<bool> _onInteractableChange = new();

    public Collider Collider2D { get; private set; } = null!;
    public SceneObject SceneObject { get; private set; } = null!;
    public bool HasMoved { get; set; }
    public bool IsSelected { get; set; }
    public IReadOnlyAsyncReactiveProperty<Vector3> Position => _position;
    public Observable<Unit> OnMissedRelease => _onMissedRelease;
    public Observable<Unit> OnReleasedOverTarget => _onReleasedOverTarget;
    public Observable<Unit> OnTappedOnModel => _onTappedOnModel;
    public Observable<Unit> OnSelected => _onSelected;
    public Observable<Unit> OnUnselectedWithoutMovement => _onUnselectedWithoutMovement;

    /// <summary>Every assignment of <see cref="IsInteractive"/>, also of the same value.</summary>
    public Observable<bool> OnInteractableChange => _onInteractableChange;

    /// <summary>
    /// The initial true is stored without a notification, since an initializer does not run the
    /// setter.
    /// </summary>
    public bool IsInteractive
    {
        get;
        set
        {
            field = value;
            _onInteractableChange.OnNext(value);
        }
    } = true;

    protected InputService InputService => inputService;
    protected CancellationToken Disposer => lifetime;

    public void Init(Collider collider2D, SceneObject sceneObject)
    {
        Collider2D = collider2D;
        SceneObject = sceneObject;
        SetupSubscriptions();
    }

    /// <summary>
    /// Called by the container once it has accepted the model. A direct call would leave the model
    /// out of the container's list and count, so its release would get no verdict.
    /// </summary>
    public void SelectModel()
    {
        IsSelected = true;
        _onSelected.OnNext();
    }

    /// <summary>Drops the object where it is, as neither a hit nor a miss.</summary>
    public void UnselectModel()
    {
        // While this is false the container's release check fails, so the forced mouse-up yields
        // no verdict, yet LetGo still clears IsSelected. Both assignments go out on
        // OnInteractableChange, so listeners see false and then true.
        IsInteractive = false;
        inputService.ForceMouseUp();
        IsInteractive = true;
    }

    protected virtual void SubscribeSelection() =>
        inputService.ObjectsSwipedOver.ObserveAdd()
            .Where(change => change.Value.SceneObject == Collider2D.SceneObject)
            .SubscribeBlind(TryPickUp, lifetime);

    protected void TryPickUp()
    {
        if (IsSelected || !IsInteractive)
            return;
        // Reset before the container is asked, so that listeners to OnSelected and the first
        // Follow find an unmoved drag.
        HasMoved = false;
        container.SelectDraggableModel(this);
    }

    private void SetupSubscriptions()
    {
        SubscribeSelection();
        inputService.OnMouseUpEvent.Where(_ => IsSelected).SubscribeBlind(LetGo, lifetime);
        // A carried object that is not interactive stays selected but stops following the pointer.
        inputService.MouseWorldPosition.Where(_ => IsSelected && IsInteractive).Subscribe(Follow, lifetime);
        container.OnReleasedOverTarget.Where(models => models.Contains(this)).SubscribeBlind(_onReleasedOverTarget.OnNext, lifetime);
        container.OnMissedReleased.Where(models => models.Contains(this)).SubscribeBlind(_onMissedRelease.OnNext, lifetime);
        inputService.OnTapEvent.Where(hits => hits.Holds(Collider2D.SceneObject)).SubscribeBlind(_onTappedOnModel.OnNext, lifetime);
    }

    // Views recognise the first step of a drag by HasMoved being still false.
    private void Follow(Vector3 position)
    {
        // The property is distinct, so the forced notification is what lets a new drag that begins
        // at the last position still reach the views.
        _position.SetValueAndForceNotify(position);
        HasMoved = true;
    }

    private void LetGo()
    {
        IsSelected = false;
        // A press and release with no followed position is reported here, because the container
        // gives no verdict on a model that has not moved.
        if (!HasMoved)
            _onUnselectedWithoutMovement.OnNext();
    }

    public class SimpleDraggableModelFactory(SimpleDraggablesContainer container) : IInjectable
    {
        [Inject] private InputService _inputService = null!;

        protected InputService InputService => _inputService;
        protected SimpleDraggablesContainer SimpleDraggablesContainer => container;

        public virtual SimpleDraggableModel Create(CancellationToken lifetime) => new(container, _inputService, lifetime);
    }
}
