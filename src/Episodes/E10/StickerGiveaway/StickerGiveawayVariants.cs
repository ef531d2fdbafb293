/*
 * Maps the difficulty to one of three controllers and activates that controller's scene object
 * when the game begins.
 */
using Korvani.Common.Difficulty;
using Korvani.Episodes.E10.StickerGiveaway.Easy;
using Korvani.Episodes.E10.StickerGiveaway.Medium;
using Korvani.Episodes.E10.StickerGiveaway.Pro;

namespace Korvani.Episodes.E10.StickerGiveaway;

/// <summary>The scene holds all three variants; the difficulty wakes one, and the others never start.</summary>
public sealed class StickerGiveawayVariants : Behaviour
{
    public required DifficultyComponent DifficultyComponent { get; set; }

    public required StickerGiveawayGamecontrollerEasy Easy { get; set; }

    public required StickerGiveawayGamecontrollerMedium Medium { get; set; }

    public required StickerGiveawayGamecontrollerPro Pro { get; set; }

    /// <summary>
    /// Worked out afresh at each read. The arguments must stay in the order Easy, Medium, Pro, or a
    /// difficulty would wake the wrong variant.
    /// </summary>
    public StickerGiveawayGamecontroller Current => DifficultyComponent.Difficulty.Choose<StickerGiveawayGamecontroller>(Easy, Medium, Pro);

    public void Begin() => Current.SceneObject.SetActive(true);
}
