namespace Korvani.Savegames.Records;

/// <summary>The travel guide's state, kept as JSON in the custom save text of its mini-game record.</summary>
public sealed class TravelGuideSaveFile(TravelGuideAnimal[] animals)
{
    public bool ChaosMonsterSectionVisited { get; set; }
    public bool AllAnimalsUnlocked { get; set; }

    /// <summary>
    /// The keys of the animals with entries that the child has not seen yet, one for each unlocked entry. A key is the animal's name,
    /// which stays the same from one start to the next; a record that holds something else loses it at the next load.
    /// </summary>
    public List<string> NewlyUnlockedAnimals { get; set; } = [];

    public TravelGuideAnimal[] Animals { get; set; } = animals ?? [];
}
