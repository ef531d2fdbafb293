/*
 * Opens one ghost box for each sticker to be given and raises OnAllBoxesSlotted once the last is
 * filled, checking again after every sticker that lands.
 */
namespace Korvani.Episodes.E10.StickerGiveaway.Easy;

/// <summary>The notebook that receives: as many empty places as stickers are given; when all are filled the counting begins.</summary>
public sealed class NotebookRightController : Behaviour
{
    public required IReadOnlyList<StickerGiveawayStickerGhostBox> GhostBoxes { get; set; }

    public EngineEvent OnAllBoxesSlotted { get; } = new();

    public void Setup(int value)
    {
        ClearGhostBoxes();
        foreach (var (index, box) in GhostBoxes.Index())
        {
            box.SceneObject.SetActive(index < value);
            // Unused boxes count as filled: with value 3, boxes 0 to 2 alone hold back the
            // completion check.
            box.HasSlottedContainer = index >= value;
        }
    }

    public void ClearGhostBoxes()
    {
        foreach (var box in GhostBoxes)
        {
            box.HasSlottedContainer = false;
            box.SceneObject.SetActive(false);
        }
    }

    public void CheckIfAllBoxesSlotted()
    {
        // SlotSticker triggers this before the sticker sets IsSlotted, so a listener counting
        // given stickers at once would be one short.
        if (GhostBoxes.All(box => box.HasSlottedContainer))
            OnAllBoxesSlotted.Invoke();
    }

    protected override void OnStart()
    {
        foreach (var box in GhostBoxes)
            box.OnStickerSlotted.AddListener(CheckIfAllBoxesSlotted, Lifetime);
    }
}
