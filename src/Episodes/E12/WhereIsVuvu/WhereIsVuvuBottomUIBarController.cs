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

    /// <summary>What slides up into view and down out of it.</summary>
    public required Transform Bar { get; set; }

    public float HiddenDrop { get; set; } = 260;

    private Vector3 _shownAt;

    protected override void OnStart()
    {
        _shownAt = Bar.LocalPosition;
        Bar.LocalPosition = _shownAt - new Vector3(0, HiddenDrop, 0);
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

    public void Spawn() => Bar.TweenLocalPosition(_shownAt, SpawnSeconds).WithEase(Easing.OutBack).KillWith(this);

    public void Despawn() => Bar.TweenLocalPosition(_shownAt - new Vector3(0, HiddenDrop, 0), SpawnSeconds).KillWith(this);
}
