namespace Korvani.Episodes.E10.StickerGiveaway.Medium;

/// <summary>A number card: let go over the box of its own number it stays there; anywhere else it goes home.</summary>
public sealed class StickerGiveawayMediumNumberContainer : StickerGiveawayPiece<StickerGiveawayStickerGhostBoxMedium>
{
    public required SpriteRenderer Image { get; set; }

    public void Setup(int newValue, Sprite sprite)
    {
        DraggableComponent.IsDraggable = true;
        IsSlotted = false;
        Transform.LocalPosition = ResetPosition;
        Value = newValue;
        Image.Sprite = sprite;
    }

    protected override bool Takes(StickerGiveawayStickerGhostBoxMedium box) => box.Value == Value;

    protected override void SettleIn(StickerGiveawayStickerGhostBoxMedium box) => Transform.Position = box.Transform.Position;
}
