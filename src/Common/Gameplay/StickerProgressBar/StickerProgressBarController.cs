using Korvani.Common.Services.Audio;
using Korvani.Engine.Audio;

namespace Korvani.Common.Gameplay.StickerProgressBar;

/// <summary>Shows a slot for each item of a round, which becomes a sticker when the child gets the item.</summary>
public sealed class StickerProgressBarController : BaseBehaviour
{
    [Inject] private MiniGameSfxService _miniGameSfxService = null!;

    public required StickerController[] Stickers { get; set; }
    public List<Sticker> StickersPool { get; set; } = [];
    public AudioClip? StickerCollectedAudio { get; set; }

    /// <summary>Whether the slots in use close up around the middle of the row when fewer are used than there are.</summary>
    public bool CentresUsedStickers { get; set; }

    /// <summary>Dresses one slot for each name, from the first design that has it, and hides the other slots.</summary>
    public void InitStickerProgressBar(IReadOnlyList<string> variationNames)
    {
        foreach (var (index, name) in variationNames.Index())
        {
            var design = StickersPool.Find(sticker => sticker.StickerVariations.Any(variation => variation.Name == name))
                ?? throw new ArgumentException($"No sticker with the name '{name}' found in the sticker pool!");
            Stickers[index].InitStickerController(
                design.Name, design.BaseSprite, design.StickerVariations.First(variation => variation.Name == name));
        }

        foreach (var unused in Stickers.Skip(variationNames.Count))
            unused.SceneObject.SetActive(false);
        if (CentresUsedStickers)
            CentreUsed(variationNames.Count);
    }

    public void SetCollected(string variationName)
    {
        var slot = Find(variationName) ?? throw new ArgumentException($"Sticker controller with name '{variationName}' was not found!");
        slot.IsCollected = true;
        if (StickerCollectedAudio != null)
            _miniGameSfxService.PlayOneShot(StickerCollectedAudio);
    }

    public Task PlaySymbolAudio(string variationName, CancellationToken token) =>
        Find(variationName)?.PlayVoicelines(token) ?? Task.CompletedTask;

    private void CentreUsed(int used)
    {
        if (Stickers.Length < 2 || used == 0)
            return;

        var (first, last) = (Stickers[0].Transform.LocalPosition, Stickers[^1].Transform.LocalPosition);
        var (middle, spacing) = ((first + last) / 2, (last - first) / (Stickers.Length - 1));
        for (var index = 0; index < used; index++)
            Stickers[index].Transform.LocalPosition = middle + spacing * (index - (used - 1) / 2f);
    }

    private StickerController? Find(string variationName) => Stickers.FirstOrDefault(slot => slot.StickerVariationName == variationName);
}
