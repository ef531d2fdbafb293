namespace Korvani.Episodes.E10.StickerGiveaway.Easy;

/// <summary>An empty place in the right notebook; a sticker given to it lands at the origin of the box's parent.</summary>
public sealed class StickerGiveawayStickerGhostBox : Behaviour
{
    public EngineEvent OnStickerSlotted { get; } = new();

    /// <summary>It holds a sticker, or is not used in this round.</summary>
    public bool HasSlottedContainer { get; set; }

    public void SlotSticker(StickerGiveawaySticker newSticker)
    {
        newSticker.Transform.SetParent(Transform.Parent, keepWorldPlacement: false);
        newSticker.Transform.LocalPosition = Vector3.Zero;
        HasSlottedContainer = true;
        OnStickerSlotted.Invoke();
        SceneObject.SetActive(false);
    }
}
