using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.StickerGiveaway.Pro;

/// <summary>A side of the take-away: the given side shows its things, the open side waits for the amount that matches.</summary>
public sealed class StickerGiveawayStickerGhostBoxPro : Behaviour
{
    public required BasketView StickerGiveawayContainerView { get; set; }

    /// <summary>Where a draggable let go here is placed.</summary>
    public required Transform SlotPosition { get; set; }

    public int Value { get; private set; }

    /// <summary>The given side, showing its things.</summary>
    public bool IsSlotted { get; set; }

    public void Setup(int newValue, bool isSlotted, Sprite objectSprite)
    {
        Value = newValue;
        IsSlotted = isSlotted;
        StickerGiveawayContainerView.Setup(objectSprite, isSlotted ? newValue : 0);
        StickerGiveawayContainerView.SceneObject.SetActive(isSlotted);
    }
}
