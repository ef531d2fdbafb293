using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>
/// How a good is dragged and let go. It waits on its shelf as a trigger on a kinematic body; dropped beside the bag it falls, lands
/// with a splash on the floor and pops back onto its shelf, and a good the bag does not want is thrown out of it.
/// </summary>
public sealed class PackAShoppingBagSnappable : DraggableComponent, ICollisionEnter
{
    private Vector3 _originalPosition;
    private Quaternion _originalRotation;
    private string _originalSortingLayerName = SortingLayers.Default;

    public required Collider OwnCollider { get; set; }

    public required Body OwnRigidbody { get; set; }

    public required SortingGroup SortingGroupOfItem { get; set; }

    public string DraggingSortingLayerName { get; set; } = SortingLayers.Foreground;

    /// <summary>The puff shown where the good reappears on its shelf.</summary>
    public required SceneObject SpawnPoufEffect { get; set; }

    public required PackAShoppingBagItem Item { get; set; }

    public required ParticleEmitter SplashEffect { get; set; }

    public float SplashEffectResetDelay { get; set; } = 1.5f;

    /// <summary>A good let go closer than this to its place on the shelf was tapped, not dragged.</summary>
    public float DragMinDistance { get; set; } = 0.1f;

    public required Collider ShoppingBagCollider { get; set; }

    public required Collider ZizivCollider { get; set; }

    public required Collider GroundCollider { get; set; }

    public EngineEvent<PackAShoppingBagItem> OnDropOntoShoppingBag { get; } = new();

    public EngineEvent OnDropOntoZiziv { get; } = new();

    public EngineEvent InvalidDrop { get; } = new();

    public EngineEvent ItemTap { get; } = new();

    /// <summary>Where the good stands on its shelf.</summary>
    public Vector3 HomePosition => _originalPosition;

    /// <summary>Whether the good stands on its shelf, neither dragged nor falling.</summary>
    public bool IsHome => !IsDragging && OwnRigidbody.Kind == BodyKind.Kinematic && Transform.Position == _originalPosition;

    /// <summary>Takes the place where the good stands now as its home, once the shelves are mixed.</summary>
    public void RecordHome()
    {
        AutoSetInitialPositionOnDrag = false;
        (_originalPosition, _originalRotation, _originalSortingLayerName) =
            (Transform.Position, Transform.Rotation, SortingGroupOfItem.SortingLayer);
        SetInitialPosition();
    }

    public void StartDragging()
    {
        SpawnPoufEffect.SetActive(false);
        SortingGroupOfItem.SortingLayer = DraggingSortingLayerName;
        Hold();
    }

    public void ReactToDropPoint()
    {
        if (Vector3.Distance(Transform.Position, _originalPosition) < DragMinDistance)
        {
            ItemTap.Invoke();
            ResetItem();
        }
        else if (OwnCollider.Overlaps(ShoppingBagCollider))
        {
            OnDropOntoShoppingBag.Invoke(Item);
        }
        else if (OwnCollider.Overlaps(ZizivCollider))
        {
            ResetItem();
            OnDropOntoZiziv.Invoke();
        }
        else if (!OwnCollider.Overlaps(GroundCollider))
        {
            InvalidDrop.Invoke();
            Fall();
        }
        else
        {
            LandOnFloorAsync(Lifetime).Forget();
        }
    }

    /// <summary>Up and to the left, out of the bag.</summary>
    public void BounceOffShoppingBag(float bounceForce)
    {
        Fall();
        OwnRigidbody.AddImpulse(new Vector2(-bounceForce, bounceForce));
    }

    public void ResetItem()
    {
        SortingGroupOfItem.SortingLayer = _originalSortingLayerName;
        // The puff shows the good coming back; a good that was only tapped never left.
        if (Transform.Position != _originalPosition)
            SpawnPoufEffect.SetActive(true);
        (Transform.Position, Transform.Rotation) = (_originalPosition, _originalRotation);
        Hold();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other == GroundCollider && !IsDragging)
            LandOnFloorAsync(Lifetime).Forget();
    }

    private void Fall()
    {
        OwnRigidbody.Kind = BodyKind.Dynamic;
        OwnCollider.IsTrigger = false;
    }

    private void Hold()
    {
        OwnRigidbody.Kind = BodyKind.Kinematic;
        (OwnRigidbody.Velocity, OwnRigidbody.AngularVelocity) = (Vector2.Zero, 0);
        OwnCollider.IsTrigger = true;
    }

    private async Task LandOnFloorAsync(CancellationToken token)
    {
        SplashEffect.Transform.Position = Transform.Position;
        SplashEffect.Play();
        await Wait.Seconds(SplashEffectResetDelay, token);
        ResetItem();
        await Wait.Seconds(SplashEffect.Duration / 2, token);
        SplashEffect.Stop();
    }
}
