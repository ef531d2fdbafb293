namespace Korvani.Episodes.E10.StickerGiveaway.Medium;

/// <summary>The sticker sheet: the whole stickers first, then the places where stickers were ripped off, on its grid.</summary>
public sealed class StickerGiveawayMediumDisplay : Behaviour
{
    public required Sprite Sticker { get; set; }

    public required Sprite RippedSticker { get; set; }

    /// <summary>At least nine places, filled in order.</summary>
    public required IReadOnlyList<SpriteRenderer> GridSlots { get; set; }

    public void Setup(int amount, int diff)
    {
        Clear();
        for (var index = 0; index < amount; index++)
            GridSlots[index].Sprite = index < amount - diff ? Sticker : RippedSticker;
    }

    public void Clear()
    {
        foreach (var slot in GridSlots)
            slot.Sprite = null;
    }
}
