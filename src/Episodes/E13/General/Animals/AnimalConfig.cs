using Korvani.Episodes.MiniGames.Animals;

namespace Korvani.Episodes.E13.General.Animals;

/// <summary>
/// One animal of the episode, as every game and the travel guide know it: its name, picture, class, biome, call, footprint and what is
/// said about it. <see cref="NameText"/> is the animal's fixed key, also in the savegame, and is unique among the animals.
/// </summary>
[SharedByCopies]
public sealed record AnimalConfig(string NameText, Noun Noun, EAnimalBiome Biome, EAnimalClass AnimalClass, AudioClip AnimalSound)
{
    /// <summary>The spoken name, with its article where a line needs one.</summary>
    public Line NameVoAudio => Noun.Singular;

    /// <summary>
    /// The animal's picture in views, the whole animal as it stands; also the picture on a locked travel-guide photo. It is one picture,
    /// not layers, and needs no outline picture of its own: where an animal is highlighted, its renderer draws a rim around this one
    /// (<see cref="SpriteRenderer.OutlineAlpha"/>), as the animals at the tracks glow while they may be tapped.
    /// </summary>
    public Sprite UiFirstSprite => AnimalFigures.Whole(Noun);

    /// <summary>The volume of the call in views, from 0 to 1.</summary>
    public float AnimalSoundVolume { get; init; } = 1;

    /// <summary>The animal's footprint, drawn in white to be tinted; none for an animal that leaves no track, such as a fish.</summary>
    public Sprite? UiFootprintSprite { get; init; }

    /// <summary>
    /// How wide its footprint lies on the ground, in units: the bigger its feet, the bigger its prints, an elephant's by far the biggest
    /// and a lizard's the smallest, though not to scale, so that a small one still shows its toes.
    /// </summary>
    public float FootprintWidth { get; init; } = 0.8f;

    /// <summary>How many footprints a second the animal leaves when it walks a track.</summary>
    public float FootPrintFrequency { get; init; } = 2.5f;

    /// <summary>
    /// Whether its prints lie one behind another along its way, as a fox sets each paw in front of the last and a snake leaves one
    /// unbroken line; most animals set their feet to the left and the right of it.
    /// </summary>
    public bool LeavesASingleLine { get; init; }

    /// <summary>
    /// Whether it has no feet on the ground and drags its body instead, as a snake does: its track is then one unbroken wavy line,
    /// not a row of prints.
    /// </summary>
    public bool DragsItsBody { get; init; }

    /// <summary>How opaque its footprints are on the ground.</summary>
    public float FootPrintTransparency { get; init; } = 0.85f;

    /// <summary>What is said about the footprint when the child has found whose it is.</summary>
    public required Line FootprintFact { get; init; }

    /// <summary>Facts told when the animal is shown, one at a time in a fair random order.</summary>
    public required IReadOnlyList<Line> PhotoFacts { get; init; }

    /// <summary>The one fact on the animal's travel-guide photo.</summary>
    public required Line AnimalFact { get; init; }
}

/// <summary>One biome of the episode, with the tint of the footprints laid on its ground.</summary>
public sealed record BiomeConfig(EAnimalBiome Biome, Color FootprintColor, Backdrop Backdrop, Line Name);
