namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>One place on the shopping-list bar: an empty frame until a packed good moves in.</summary>
public sealed class PackAShoppingBagUiItem
{
    public required SceneObject EmptySlot { get; init; }

    public required Image ItemImage { get; init; }

    public required Image ItemOutlineImage { get; init; }

    /// <summary>The slot with its frame, switched off when the list is shorter.</summary>
    public required SceneObject Slot { get; init; }
}

/// <summary>The bar at the top with a frame for each good of the list; a packed good fills the next frame from the left.</summary>
public sealed class PackAShoppingBagUiBar : Behaviour
{
    private const float TweenSeconds = 0.35f;

    public required IReadOnlyList<PackAShoppingBagUiItem> ItemSlots { get; set; }

    /// <summary>What slides down into view and up out of it.</summary>
    public required Transform Bar { get; set; }

    public float HiddenRise { get; set; } = 300;

    /// <summary>From one frame's middle to the next, on the canvas; the frames of a list stand centred.</summary>
    public float SlotSpacing { get; set; } = 170;

    /// <summary>How long the bar stays away when a new list comes.</summary>
    public float OffTime { get; set; } = 0.4f;

    private Vector3 _shownAt;

    protected override void OnStart()
    {
        _shownAt = Bar.LocalPosition;
        Bar.LocalPosition = _shownAt + new Vector3(0, HiddenRise, 0);
    }

    public void RefreshBag(int numberOfItems) => RefreshBagAsync(numberOfItems, Lifetime).Forget();

    /// <summary>The first empty frame takes the good; with none left, nothing changes.</summary>
    public void UnlockItem(PackAShoppingBagItem item)
    {
        if (ItemSlots.FirstOrDefault(slot => slot.Slot.ActiveSelf && slot.EmptySlot.ActiveSelf) is not { } slot)
            return;
        slot.EmptySlot.SetActive(false);
        slot.ItemImage.Sprite = item.ItemSprite.Sprite;
        slot.ItemOutlineImage.Sprite = item.OutlineSprite.Sprite;
        slot.ItemImage.SceneObject.SetActive(true);
        slot.ItemOutlineImage.SceneObject.SetActive(true);
        _ = slot.ItemImage.Transform.PunchScale(new Vector3(0.3f), 0.5f, vibrato: 4).KillWith(this);
    }

    private async Task RefreshBagAsync(int numberOfItems, CancellationToken token)
    {
        _ = Bar.TweenLocalPosition(_shownAt + new Vector3(0, HiddenRise, 0), TweenSeconds).KillWith(token);
        await Wait.Seconds(OffTime, token);
        foreach (var (index, slot) in ItemSlots.Index())
        {
            slot.Slot.SetActive(index < numberOfItems);
            slot.Slot.Transform.LocalPosition = new Vector3(Places.FromMiddle(index, numberOfItems) * SlotSpacing, 0, 0);
            slot.EmptySlot.SetActive(true);
            slot.ItemImage.SceneObject.SetActive(false);
            slot.ItemOutlineImage.SceneObject.SetActive(false);
        }

        _ = Bar.TweenLocalPosition(_shownAt, TweenSeconds).WithEase(Easing.OutBack).KillWith(token);
    }
}
