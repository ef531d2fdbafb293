using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.StickerGiveaway.Pro;

/// <summary>The two boxes of N minus N: the things there are, and the same things given away.</summary>
public sealed class StickerGiveawayEquationPro : Behaviour
{
    public required StickerGiveawayStickerGhostBoxPro MinuendBox { get; set; }

    public required StickerGiveawayStickerGhostBoxPro SubtrahendVox { get; set; }

    public void Setup(int newValue, bool minuendSlotted, BasketItem basketItem)
    {
        MinuendBox.Setup(newValue, minuendSlotted, basketItem.Sprite);
        SubtrahendVox.Setup(newValue, !minuendSlotted, StickerGiveawayArt.GivenAway(basketItem));
    }
}
