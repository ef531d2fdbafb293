namespace Korvani.Savegames.Records;

/// <summary>What the park remembers of one bed of the field. Its member names and order are the stored form.</summary>
public sealed record FieldSaveData
{
    /// <summary>A plant stands in the bed; without one, the other plant members carry nothing.</summary>
    public bool HasPlant { get; init; }

    /// <summary>The bed, 0 to 15, and the entry's slot in the record.</summary>
    public int Index { get; init; } = -1;

    /// <summary>The value of the seed that was planted.</summary>
    public string SeedValue { get; init; } = "";

    public int LastWateredTimeStep { get; init; }

    public bool IsReadyForHarvest { get; init; }

    public float GrowthStage { get; init; }

    public bool IsDead { get; init; }

    /// <summary>Harvested, and waiting to be carried to the basket.</summary>
    public bool IsHarvested { get; init; }

    /// <summary>The last day on which the plant grew or withered, so that a day is only ever handled once.</summary>
    public int LastHandledTimeStep { get; init; } = -1;

    public static FieldSaveData Empty(int index) => new() { Index = index };
}
