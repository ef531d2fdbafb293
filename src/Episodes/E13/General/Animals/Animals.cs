using Korvani.Episodes.MiniGames.Animals;
using static Korvani.Episodes.E13.General.Animals.EAnimalBiome;
using static Korvani.Episodes.E13.General.Animals.EAnimalClass;

namespace Korvani.Episodes.E13.General.Animals;

/// <summary>
/// The episode's animals, four in each biome, and the biomes themselves. Every animal here is true to life: its class, where it lives,
/// its call (or, for one without a voice, the sound it makes) and the footprint of its own feet.
/// </summary>
public static class Animals
{
    public static readonly AnimalConfig Fox = new(nameof(Fox), Nouns.Fox, Forest, Mammal, AnimalCalls.Fox)
    {
        UiFootprintSprite = Footprints.Fox, FootprintWidth = 0.6f, FootPrintFrequency = 2.6f, LeavesASingleLine = true,
        FootprintFact = AnimalLines.FoxFootprint, AnimalFact = AnimalLines.FoxFact, PhotoFacts = [AnimalLines.FoxPhoto],
    };

    public static readonly AnimalConfig Deer = new(nameof(Deer), Nouns.Deer, Forest, Mammal, AnimalCalls.Deer)
    {
        UiFootprintSprite = Footprints.Deer, FootprintWidth = 0.65f, FootPrintFrequency = 2.2f,
        FootprintFact = AnimalLines.DeerFootprint, AnimalFact = AnimalLines.DeerFact, PhotoFacts = [AnimalLines.DeerPhoto],
    };

    public static readonly AnimalConfig Owl = new(nameof(Owl), Nouns.Owl, Forest, Bird, AnimalCalls.Owl)
    {
        UiFootprintSprite = Footprints.Owl, FootprintWidth = 0.62f, FootPrintFrequency = 2.8f,
        FootprintFact = AnimalLines.OwlFootprint, AnimalFact = AnimalLines.OwlFact, PhotoFacts = [AnimalLines.OwlPhoto],
    };

    public static readonly AnimalConfig Frog = new(nameof(Frog), Nouns.Frog, Forest, Amphibian, AnimalCalls.Frog)
    {
        UiFootprintSprite = Footprints.Frog, FootprintWidth = 0.55f, FootPrintFrequency = 1.8f,
        FootprintFact = AnimalLines.FrogFootprint, AnimalFact = AnimalLines.FrogFact, PhotoFacts = [AnimalLines.FrogPhoto],
    };

    public static readonly AnimalConfig Lion = new(nameof(Lion), Nouns.Lion, Grassland, Mammal, AnimalCalls.Lion)
    {
        UiFootprintSprite = Footprints.Lion, FootprintWidth = 0.9f, FootPrintFrequency = 2.2f,
        FootprintFact = AnimalLines.LionFootprint, AnimalFact = AnimalLines.LionFact, PhotoFacts = [AnimalLines.LionPhoto],
    };

    public static readonly AnimalConfig Elephant = new(nameof(Elephant), Nouns.Elephant, Grassland, Mammal, AnimalCalls.Elephant)
    {
        UiFootprintSprite = Footprints.Elephant, FootprintWidth = 1.35f, FootPrintFrequency = 1.6f, AnimalSoundVolume = 0.85f,
        FootprintFact = AnimalLines.ElephantFootprint, AnimalFact = AnimalLines.ElephantFact, PhotoFacts = [AnimalLines.ElephantPhoto],
    };

    public static readonly AnimalConfig Zebra = new(nameof(Zebra), Nouns.Zebra, Grassland, Mammal, AnimalCalls.Zebra)
    {
        UiFootprintSprite = Footprints.Zebra, FootPrintFrequency = 2.4f,
        FootprintFact = AnimalLines.ZebraFootprint, AnimalFact = AnimalLines.ZebraFact, PhotoFacts = [AnimalLines.ZebraPhoto],
    };

    public static readonly AnimalConfig Flamingo = new(nameof(Flamingo), Nouns.Flamingo, Grassland, Bird, AnimalCalls.Flamingo)
    {
        UiFootprintSprite = Footprints.Flamingo, FootPrintFrequency = 2,
        FootprintFact = AnimalLines.FlamingoFootprint, AnimalFact = AnimalLines.FlamingoFact, PhotoFacts = [AnimalLines.FlamingoPhoto],
    };

    public static readonly AnimalConfig Camel = new(nameof(Camel), Nouns.Camel, Desert, Mammal, AnimalCalls.Camel)
    {
        UiFootprintSprite = Footprints.Camel, FootprintWidth = 1, FootPrintFrequency = 1.8f,
        FootprintFact = AnimalLines.CamelFootprint, AnimalFact = AnimalLines.CamelFact, PhotoFacts = [AnimalLines.CamelPhoto],
    };

    public static readonly AnimalConfig Lizard = new(nameof(Lizard), Nouns.Lizard, Desert, Reptile, AnimalCalls.Lizard)
    {
        UiFootprintSprite = Footprints.Lizard, FootprintWidth = 0.5f, FootPrintFrequency = 3.2f,
        FootprintFact = AnimalLines.LizardFootprint, AnimalFact = AnimalLines.LizardFact, PhotoFacts = [AnimalLines.LizardPhoto],
    };

    public static readonly AnimalConfig Snake = new(nameof(Snake), Nouns.Snake, Desert, Reptile, AnimalCalls.Snake)
    {
        UiFootprintSprite = Footprints.Snake, FootPrintFrequency = 4, FootPrintTransparency = 0.7f, LeavesASingleLine = true,
        DragsItsBody = true,
        FootprintFact = AnimalLines.SnakeFootprint, AnimalFact = AnimalLines.SnakeFact, PhotoFacts = [AnimalLines.SnakePhoto],
    };

    public static readonly AnimalConfig Beetle = new(nameof(Beetle), Nouns.Beetle, Desert, Insect, AnimalCalls.Beetle)
    {
        UiFootprintSprite = Footprints.Beetle, FootprintWidth = 0.55f, FootPrintFrequency = 2.4f, LeavesASingleLine = true,
        FootprintFact = AnimalLines.BeetleFootprint, AnimalFact = AnimalLines.BeetleFact, PhotoFacts = [AnimalLines.BeetlePhoto],
    };

    public static readonly AnimalConfig PolarBear = new(nameof(PolarBear), Nouns.PolarBear, Tundra, Mammal, AnimalCalls.PolarBear)
    {
        UiFootprintSprite = Footprints.PolarBear, FootprintWidth = 1.15f, FootPrintFrequency = 1.8f,
        FootprintFact = AnimalLines.PolarBearFootprint, AnimalFact = AnimalLines.PolarBearFact, PhotoFacts = [AnimalLines.PolarBearPhoto],
    };

    public static readonly AnimalConfig Wolf = new(nameof(Wolf), Nouns.Wolf, Tundra, Mammal, AnimalCalls.Wolf)
    {
        UiFootprintSprite = Footprints.Wolf, FootprintWidth = 0.85f, FootPrintFrequency = 2.5f,
        FootprintFact = AnimalLines.WolfFootprint, AnimalFact = AnimalLines.WolfFact, PhotoFacts = [AnimalLines.WolfPhoto],
    };

    public static readonly AnimalConfig Goose = new(nameof(Goose), Nouns.Goose, Tundra, Bird, AnimalCalls.Goose)
    {
        UiFootprintSprite = Footprints.Goose, FootprintWidth = 0.75f, FootPrintFrequency = 2.4f,
        FootprintFact = AnimalLines.GooseFootprint, AnimalFact = AnimalLines.GooseFact, PhotoFacts = [AnimalLines.GoosePhoto],
    };

    /// <summary>A fish of the tundra's lakes: it leaves no footprints, so the travel guide shows its under-water picture instead.</summary>
    public static readonly AnimalConfig Fish = new(nameof(Fish), Nouns.Fish, Tundra, EAnimalClass.Fish, AnimalCalls.FishBubbles)
    {
        FootprintFact = AnimalLines.FishFootprint, AnimalFact = AnimalLines.FishFact, PhotoFacts = [AnimalLines.FishPhoto],
    };

    public static readonly IReadOnlyList<AnimalConfig> All =
        [Fox, Deer, Owl, Frog, Lion, Elephant, Zebra, Flamingo, Camel, Lizard, Snake, Beetle, PolarBear, Wolf, Goose, Fish];

    public static readonly IReadOnlyList<BiomeConfig> Biomes =
    [
        new(Forest, Color.Hex(0x5B3A22), Backdrops.Forest, BiomeLines.Forest),
        new(Grassland, Color.Hex(0x7A5626), Backdrops.Savanna, BiomeLines.Grassland),
        new(Desert, Color.Hex(0x9A6A34), Backdrops.Desert, BiomeLines.Desert),
        new(Tundra, Color.Hex(0x6F8FB8), Backdrops.PolarSnow, BiomeLines.Tundra),
    ];

    public static IEnumerable<AnimalConfig> In(EAnimalBiome biome) => All.Where(animal => animal.Biome == biome);

    public static BiomeConfig Of(EAnimalBiome biome) => Biomes.Single(config => config.Biome == biome);

    /// <summary>The animal stored under a key, or none when the key names no animal (as an old or damaged record might).</summary>
    public static AnimalConfig? Named(string nameText) => All.FirstOrDefault(animal => animal.NameText == nameText);

    /// <summary>A random animal of a biome, drawn from those that live there; none for a biome without animals.</summary>
    public static AnimalConfig? GetRandomAnimalInBiome(EAnimalBiome biome, RandomSource random) =>
        In(biome).ToList() is { Count: > 0 } living ? random.Pick(living) : null;
}

internal static class BiomeLines
{
    public static readonly Line Forest = new(de: "der Wald", en: "the forest");

    public static readonly Line Grassland = new(de: "die Savanne", en: "the savannah");

    public static readonly Line Desert = new(de: "die Wüste", en: "the desert");

    public static readonly Line Tundra = new(de: "die Tundra", en: "the tundra");
}
