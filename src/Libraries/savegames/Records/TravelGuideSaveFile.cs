namespace Korvani.Savegames.Records;

/// <summary>The travel guide's state, kept as JSON in the custom save text of its mini-game record.</summary>
public sealed class TravelGuideSaveFile(TravelGuideAnimal[] animals)
{
    public bool ChaosMonsterSectionVisited { get; set; }
    public bool AllAnimalsUnlocked { get; set; }
    public List<int> NewlyUnlockedAnimals { get; set; } = [];
    public TravelGuideAnimal[] Animals { get; set; } = animals ?? [];
}
