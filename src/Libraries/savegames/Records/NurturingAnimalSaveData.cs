namespace Korvani.Savegames.Records;

/// <summary>What an animal needs now. The values are the stored form.</summary>
public enum AnimalState
{
    Satisfied = 0,
    Hungry = 1,
    Injured = 2,
    Dirty = 3,
    None = 4,
}

/// <summary>The wild animals that come to the station. The values are the stored form.</summary>
public enum NurturingAnimalType
{
    Badger = 0,
    Beaver = 1,
    Fox = 2,
    Hamster = 3,
    Hare = 4,
    Mole = 5,
    PineMarten = 6,
    Racoon = 7,
}

/// <summary>What the park remembers of one place of the nurturing station. Its member names and order are the stored form.</summary>
public sealed record NurturingAnimalSaveData
{
    /// <summary>The place, 0 to 3, and the entry's slot in the record.</summary>
    public int Index { get; init; }

    /// <summary>An animal is there; without one, the other members carry nothing.</summary>
    public bool HasAnimal { get; init; }

    public int NumberOfNeedsMetSoFar { get; init; }

    public int SpawnTimeStep { get; init; }

    public AnimalState CurrentState { get; init; }

    public NurturingAnimalType AnimalType { get; init; }

    public int SpawnTransformIndex { get; init; } = -1;

    public static NurturingAnimalSaveData Empty(int index) => new() { Index = index };
}
