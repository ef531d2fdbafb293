/*
 * Looks up the sprites and colours of an episode's crystal shards by slot asset. GetSlot and
 * GetColor both go through Find, which walks a palette in list order and returns the first link
 * whose slot matches. A failed lookup is reported to the log and does not throw: a sprite then
 * comes back as null and a colour as MissingColor.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Configs.Crystals;

/// <summary>An episode's extra config: how its crystal shards look.</summary>
public sealed class CrystalConfig : DataAsset
{
    private static readonly Color MissingColor = new(1, 0, 1, 1);

    public IReadOnlyList<SpriteSlotLink> SpritePalette { get; set; } = [];
    public IReadOnlyList<CrystalColorSlotColorLink> ColorPalette { get; set; } = [];
    public CharacterForCrystalSetup? MainCharacter { get; set; }

    public Sprite? GetSlot(SpriteSlot? slot) => Find(SpritePalette, link => link.SpriteSlot, slot, "SpriteSlot", "Sprite")?.Sprite;

    public Color GetColor(CrystalColorSlot? slot) =>
        Find(ColorPalette, link => link.CrystalColor, slot, "CrystalColor", "Color")?.Color ?? MissingColor;

    /// <summary>
    /// Shared by both palettes: slotOf picks the key out of a link, and the two kind names serve
    /// the log messages alone.
    /// </summary>
    private static TLink? Find<TLink>(
        IReadOnlyList<TLink> palette, Func<TLink, DataAsset?> slotOf, DataAsset? slot, string slotKind, string valueKind)
        where TLink : class
    {
        foreach (var link in palette)
        {
            if (slotOf(link).CheckEquality(slot))
                return link;
            // Reached only for links before the match, so an empty slot further down the list goes
            // unreported.
            if (slotOf(link) == null)
                KorLogger.PrintError($"{slotKind} for 'Empty' is not set.");
        }

        KorLogger.PrintError($"{valueKind} for {slot?.Name} not found");
        return null;
    }
}
