namespace Korvani.Episodes.E12.WhereIsVuvu;

/// <summary>One place on the bottom bar, empty until a found thing moves in.</summary>
public sealed class WhereIsVuvuBottomUIBarItem
{
    public required SceneObject EmptySlot { get; init; }

    public required Image ItemImage { get; init; }

    public WhereIsVuvuItem? Item { get; set; }
}

/// <summary>The bar at the bottom that collects what has been found, from left to right.</summary>
public sealed class WhereIsVuvuBottomUIBarController : Behaviour
{
    public const float SpawnSeconds = 0.4f;

    public required IReadOnlyList<WhereIsVuvuBottomUIBarItem> ItemSlots { get; set; }

    /// <summary>What slides up into view and down out of it: a card under the places.</summary>
    public required UiRect Bar { get; set; }

    /// <summary>How far apart the places stand, and how much card lies around them, in canvas units.</summary>
    public float SlotSpacing { get; set; } = 146;

    public Vector2 CardMargin { get; set; } = new(40, 30);

    public float HiddenDrop { get; set; } = 260;

    private Vector3 _shownAt;

    protected override void OnStart()
    {
        _shownAt = Bar.Transform.LocalPosition;
        Bar.Transform.LocalPosition = _shownAt - new Vector3(0, HiddenDrop, 0);
    }

    /// <summary>
    /// Keeps a place for each thing that this game asks for, side by side in the middle of a card that fits them: a bar made for the
    /// longest game showed empty places that an easier one never fills.
    /// </summary>
    public void KeepPlaces(int count)
    {
        var kept = Math.Clamp(count, 0, ItemSlots.Count);
        var places = Places.Row(kept, default, SlotSpacing);
        foreach (var (index, slot) in ItemSlots.Index())
        {
            var place = slot.EmptySlot.Transform.Parent!.SceneObject;
            place.SetActive(index < kept);
            if (index < kept)
                place.Get<UiRect>()!.AnchoredPosition = places[index];
        }

        var height = Bar.SizeDelta.Y;
        Bar.SizeDelta = new Vector2(kept * SlotSpacing + CardMargin.X, height);
        if (Bar.Get<Image>() is { } card)
            card.Sprite = PropArt.Card(Bar.SizeDelta.X / Buttons.CanvasUnitsPerUnit, height / Buttons.CanvasUnitsPerUnit);
        ItemSlots = [.. ItemSlots.Take(kept)];
    }

    /// <summary>Fills the first empty slot; when all are full, nothing changes.</summary>
    public void UnlockItem(WhereIsVuvuItemController itemController, WhereIsVuvuItem item)
    {
        if (ItemSlots.FirstOrDefault(slot => slot.EmptySlot.ActiveSelf) is not { } slot)
            return;
        slot.EmptySlot.SetActive(false);
        slot.ItemImage.Sprite = itemController.Item?.Sprite;
        slot.ItemImage.SceneObject.SetActive(true);
        _ = slot.ItemImage.Transform.PunchScale(new Vector3(0.3f), 0.5f, vibrato: 4).KillWith(this);
        slot.Item = item;
    }

    public void Spawn() => Bar.Transform.TweenLocalPosition(_shownAt, SpawnSeconds).WithEase(Easing.OutBack).KillWith(this);

    public void Despawn() => Bar.Transform.TweenLocalPosition(_shownAt - new Vector3(0, HiddenDrop, 0), SpawnSeconds).KillWith(this);
}
