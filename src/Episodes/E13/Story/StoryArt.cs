using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.Story;

/// <summary>Asa's travel guide, and its loose pages, each with one animal of a biome.</summary>
internal static class StoryArt
{
    /// <summary>The animals whose pages come back after the games of <paramref name="place"/>.</summary>
    public static IReadOnlyList<AnimalConfig> PagesIn(string place) => [.. Animals.In(place switch
    {
        "Forest" => EAnimalBiome.Forest,
        "Savanna" => EAnimalBiome.Grassland,
        "Desert" => EAnimalBiome.Desert,
        "Tundra" => EAnimalBiome.Tundra,
        _ => throw new ArgumentOutOfRangeException(nameof(place), place, "No animals live there."),
    })];

    public static readonly Vector2 BookAt = new(-0.6f, -1.6f);

    /// <summary>The open book, lying on its back; one unit is a hundred of its points.</summary>
    public static Sprite Book { get; } = Sketch.Centered(nameof(Book), 330, 200, pen => pen
        .Shadow(0, 96, 160)
        .Solid("M-160 -70Q-80 -96 0 -74Q80 -96 160 -70L160 86Q80 66 0 90Q-80 66 -160 86Z", Palette.Green)
        .Fill("M-148 -72Q-76 -92 -4 -70L-4 78Q-76 58 -148 76Z", Palette.Cream)
        .Fill("M148 -72Q76 -92 4 -70L4 78Q76 58 148 76Z", Palette.Cream.Shade(0.3f))
        .Line("M-124 -40Q-76 -52 -28 -38M-124 -10Q-76 -22 -28 -8M28 -38Q76 -52 124 -40M28 -8Q76 -22 124 -10", Palette.Ink.WithAlpha(0.2f),
            6)
        .At(-76, 36, 0.4f, 0, print => print.Tinted(Palette.Brown, paw => paw.Picture(Footprints.Fox, 0, 0, 140)))
        .Stock("paw-prints", 76, 34, 60));

    /// <summary>A loose page with an animal on it.</summary>
    public static Sprite Page(AnimalConfig animal) => Sketch.Centered($"Page{animal.NameText}", 130, 160, pen => pen
        .Raised(Paths.Box(-60, -74, 120, 148, 10), Palette.Cream, 6)
        .Picture(animal.UiFirstSprite, 0, -6, 92)
        .Line("M-36 56H36", Palette.Ink.WithAlpha(0.25f), 6));
}
