using Korvani.Episodes.E13.General.Animals;

namespace Korvani.Episodes.E13.PawPrints;

/// <summary>Where a trail leads off the ground: a bush or a clump of grass of the biome, standing on its foot.</summary>
internal static class PawPrintsArt
{
    private static readonly Color ForestLeaves = Palette.Green.Shade(0.6f);
    private static readonly Color DryGrass = Color.Hex(0xB8973E);
    private static readonly Color DesertScrub = Color.Hex(0x9C9A5A);
    private static readonly Color TundraGrass = Color.Hex(0x8FA88A);

    public static Sprite Hideout(EAnimalBiome biome) => biome switch
    {
        EAnimalBiome.Grassland => Clump("Savanna hideout", DryGrass, 2.8f, snow: false),
        EAnimalBiome.Desert => Clump("Desert hideout", DesertScrub, 2.1f, snow: false),
        EAnimalBiome.Tundra => Clump("Tundra hideout", TundraGrass, 2.1f, snow: true),
        _ => ForestBush,
    };

    private static Sprite ForestBush { get; } = Sketch.Standing("Forest hideout", 300, 150, pen => pen
        .Shadow(0, -4, 130).At(0, 6, bush => bush.Bush(ForestLeaves)).At(-40, 10, 0.7f, 0, bush => bush.Bush(Palette.Green)));

    /// <summary>Tufts of grass of a height, tallest in the middle; in the tundra on a drift of snow.</summary>
    private static Sprite Clump(string name, Color color, float height, bool snow) => Sketch.Standing(name, 260, 150, pen =>
    {
        pen.Shadow(0, -4, 110);
        foreach (var (x, scale) in ((float, float)[])[(-90, 0.6f), (-60, 0.8f), (-20, 1), (15, 0.9f), (50, 1), (85, 0.7f)])
            pen.At(x, 0, scale * height, 0, tuft => tuft.Tuft(x % 20 == 0 ? color.Shade(0.4f) : color));
        if (snow)
            pen.Fill("M-128 3Q-60 -37 0 -33Q60 -37 128 3Z", Color.Hex(0xCFDCEC)).Fill("M-122 0Q-60 -34 0 -30Q60 -34 122 0Z", Palette.White);
    });
}
