using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.StickerGiveaway.Pro;

/// <summary>A card of things or of given-away things that the child carries into the open box of the take-away.</summary>
public sealed class StickerGiveawayDraggable : StickerGiveawayPiece<StickerGiveawayStickerGhostBoxPro>
{
    private const float SpawnSeconds = 0.35f;

    public required BasketView ContainerView { get; set; }

    public Transform? ResetParent { get; private set; }

    public void Setup(Sprite objectSprite, int newValue)
    {
        Value = newValue;
        ContainerView.Setup(objectSprite, newValue);
        Transform.TweenScale(1, SpawnSeconds).From(new Vector3(0.3f)).WithEase(Easing.OutBack);
    }

    public void Reset()
    {
        Value = 0;
        IsSlotted = false;
        DraggableComponent.IsDraggable = true;
        Transform.SetParent(ResetParent, keepWorldPlacement: false);
        Transform.LocalPosition = ResetPosition;
    }

    /// <summary>Only the open side takes it, and only with the same amount.</summary>
    protected override bool Takes(StickerGiveawayStickerGhostBoxPro box) => box.Value == Value && !box.IsSlotted;

    protected override void SettleIn(StickerGiveawayStickerGhostBoxPro box)
    {
        Transform.SetParent(box.Transform, keepWorldPlacement: true);
        Transform.Position = box.SlotPosition.Position;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetParent = Transform.Parent;
    }
}
