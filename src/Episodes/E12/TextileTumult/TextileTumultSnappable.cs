using Korvani.Common.Misc.Components.DragAndDrop;

namespace Korvani.Episodes.E12.TextileTumult;

/// <summary>
/// Drags a piece off the belt. Let go over its own basket it fills it; over another it is refused there. Either way, unless it went
/// in, it goes back to its place. A piece only tapped, not moved, says what it is.
/// </summary>
public sealed class TextileTumultSnappable : DraggableComponent
{
    private bool _tapCoolDownActive;

    public required TextileTumultItem Item { get; set; }

    public required Collider OwnCollider { get; set; }

    public required IReadOnlyList<TextileTumultBasket> Baskets { get; set; }

    public float DragMinDistance { get; set; } = 0.1f;

    public float TapCoolDown { get; set; } = 5;

    public EngineEvent<TextileTumultItem> OnDropOntoRightBasket { get; } = new();

    public EngineEvent InvalidDropped { get; } = new();

    public EngineEvent ItemTap { get; } = new();

    public bool IsHome => Item.SpotOnConveyorBelt is not { } spot || Vector3.Distance(Transform.Position, spot.Position) < DragMinDistance;

    public void ReactToDropPoint()
    {
        if (IsHome && !_tapCoolDownActive)
        {
            TapCoolDownAsync(Lifetime).Forget();
            ItemTap.Invoke();
            ResetItem();
            return;
        }

        foreach (var basket in Baskets.Where(basket => OwnCollider.Bounds.Intersects(basket.Collider.Bounds)))
        {
            if (basket.IsTouchingDemandedItem(Item))
            {
                TouchedCorrectBasket(basket);
                return;
            }

            basket.WrongItem();
        }

        InvalidDrop();
    }

    public void TouchedCorrectBasket(TextileTumultBasket basket)
    {
        if (Item is TextileTumultDemandItem demanded)
            demanded.Completed = true;
        basket.UnlockItem();
        OnDropOntoRightBasket.Invoke(Item);
        ResetItem();
        SceneObject.SetActive(false);
    }

    public void InvalidDrop()
    {
        InvalidDropped.Invoke();
        ResetItem();
    }

    public void ResetItem()
    {
        if (Item.SpotOnConveyorBelt is { } spot)
            Transform.Position = spot.Position;
    }

    private async Task TapCoolDownAsync(CancellationToken token)
    {
        _tapCoolDownActive = true;
        try
        {
            await Wait.Seconds(TapCoolDown, token);
        }
        finally
        {
            _tapCoolDownActive = false;
        }
    }
}
