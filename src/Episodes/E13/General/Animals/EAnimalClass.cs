namespace Korvani.Episodes.E13.General.Animals;

/// <summary>
/// The class an animal belongs to; each animal has exactly one. The values are powers of two, so that sets of classes fit in one field.
/// </summary>
public enum EAnimalClass
{
    Mammal = 1,
    Bird = 2,
    Reptile = 4,
    Amphibian = 8,
    Fish = 16,

    /// <summary>An animal outside the taught classes: the travel guide shows no class picture for it and plays no class sound.</summary>
    Extras = 32,

    /// <summary>The desert's beetle: an insect is a class of its own, told and pictured as the five others are, not an extra.</summary>
    Insect = 64,
}

/// <summary>Where an animal lives; it selects the animal's section of the travel guide.</summary>
public enum EAnimalBiome
{
    None = 0,
    Grassland = 1,
    Tundra = 2,
    Desert = 4,
    Forest = 8,
}
