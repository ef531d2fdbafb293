namespace Korvani.Episodes.E13.TravelGuide;

/// <summary>The four entries of an animal's page in the travel guide, each unlocked by playing.</summary>
public enum UnlockType
{
    Photo = 0,
    AnimalClass = 1,
    Sound = 2,
    Footprint = 3,
}
