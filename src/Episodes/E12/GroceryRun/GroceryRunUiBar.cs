namespace Korvani.Episodes.E12.GroceryRun;

/// <summary>One place on the shopping bar: an empty frame until a collected good moves in.</summary>
public sealed class GroceryRunUiItem
{
    public required SceneObject EmptySlot { get; init; }

    public required Image ItemImage { get; init; }

    public required Image ItemOutlineImage { get; init; }
}

/// <summary>The shopping bar at the top: each collected good fills the next frame, and the last one completes the shopping.</summary>
public sealed class GroceryRunUiBar : Behaviour
{
    private bool _completed;

    public required IReadOnlyList<GroceryRunUiItem> ItemSlots { get; set; }

    /// <summary>What grows in when the bar is shown.</summary>
    public required Transform Bar { get; set; }

    public EngineEvent OnComplete { get; } = new();

    public int Filled => ItemSlots.Count(slot => !slot.EmptySlot.ActiveSelf);

    protected override void OnStart()
    {
        foreach (var slot in ItemSlots)
        {
            slot.EmptySlot.SetActive(true);
            slot.ItemImage.SceneObject.SetActive(false);
            slot.ItemOutlineImage.SceneObject.SetActive(false);
        }
    }

    public void Spawn()
    {
        Bar.LocalScale = Vector3.Zero;
        _ = Bar.TweenScale(Vector3.One, 0.4f).WithEase(Easing.OutBack).KillWith(this);
    }

    /// <summary>The first empty frame takes the good; filling the last one completes the bar, once.</summary>
    public void UnlockItem(GroceryRunItem item)
    {
        if (ItemSlots.FirstOrDefault(slot => slot.EmptySlot.ActiveSelf) is not { } slot)
            return;
        slot.EmptySlot.SetActive(false);
        slot.ItemImage.Sprite = item.ItemSprite.Sprite;
        slot.ItemOutlineImage.Sprite = item.OutlineSprite.Sprite;
        slot.ItemImage.SceneObject.SetActive(true);
        slot.ItemOutlineImage.SceneObject.SetActive(true);
        _ = slot.ItemImage.Transform.PunchScale(new Vector3(0.3f), 0.5f, vibrato: 4).KillWith(this);
        if (slot != ItemSlots[^1] || _completed)
            return;
        _completed = true;
        OnComplete.Invoke();
    }
}
