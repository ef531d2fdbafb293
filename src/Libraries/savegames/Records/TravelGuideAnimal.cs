/*
 * Holds one animal's findings and marks the constructor with the biome as the one for JSON,
 * because Newtonsoft.Json cannot choose by itself between two public constructors with parameters.
 */
using Newtonsoft.Json;

namespace Korvani.Savegames.Records;

/// <summary>What the child has found out about one animal of the travel guide.</summary>
[method: JsonConstructor]
public sealed class TravelGuideAnimal(
    string animalName, int biome, bool photoUnlocked, bool animalClassUnlocked, bool soundUnlocked, bool footprintUnlocked)
{
    /// <summary>
    /// Leaves out the biome and passes 0 for it, the value that a biome missing from the JSON gets
    /// as well.
    /// </summary>
    public TravelGuideAnimal(string animalName, bool photoUnlocked, bool animalClassUnlocked, bool soundUnlocked, bool footprintUnlocked)
        : this(animalName, biome: 0, photoUnlocked, animalClassUnlocked, soundUnlocked, footprintUnlocked)
    {
    }

    public string AnimalName { get; set; } = animalName;
    public int Biome { get; set; } = biome;
    public bool PhotoUnlocked { get; set; } = photoUnlocked;
    public bool AnimalClassUnlocked { get; set; } = animalClassUnlocked;
    public bool SoundUnlocked { get; set; } = soundUnlocked;
    public bool FootprintUnlocked { get; set; } = footprintUnlocked;
}
