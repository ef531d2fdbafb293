using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E12.RarasToyRoutine;

/// <summary>
/// A slot on the shelf, showing one thing that the child can drag to Rara. Let go on Rara, it tells which thing arrived; anywhere else
/// it says so. Either way it goes back to its place.
/// </summary>
public sealed class RarasToyRoutineSnappable : DraggableComponent
{
    private Collider? _dropOffZoneCollider;

    public required SpriteRenderer Renderer { get; set; }

    public required Collider OwnCollider { get; set; }

    public RarasToyRoutineItem? Item { get; private set; }

    public EngineEvent<RarasToyRoutineItem> OnDropInCorrectSpot { get; } = new();

    public EngineEvent OnDropInInvalidSpot { get; } = new();

    public void Initialize(RarasToyRoutineItem item, Collider dropOffZoneCollider)
    {
        Item = item;
        SceneObject.SetActive(true);
        Renderer.Sprite = item.Sprite.WithWidth(Renderer.Sprite?.Size.X ?? 1.6f);
        _dropOffZoneCollider = dropOffZoneCollider;
    }

    public void DropOff()
    {
        var arrived = _dropOffZoneCollider is { } zone && OwnCollider.Bounds.Intersects(zone.Bounds);
        ResetPosition();
        if (arrived && Item is { } item)
            OnDropInCorrectSpot.Invoke(item);
        else
            OnDropInInvalidSpot.Invoke();
    }

    public void SetInteractable(bool interactable) => OwnCollider.Enabled = interactable;
}
