using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>
/// How a plant lives from day to day, on its entry in the park's record. A plant grows on the day after it was watered and dries up
/// when it has gone without water for too long. Each day is handled once: the day is told again at every visit of the park, and a
/// plant must not grow twice for it, nor grow on the day it was sown.
/// </summary>
public static class PlantRules
{
    /// <summary>A plant that has gone this many days since its last water dries up.</summary>
    public const int DeathThreshold = 3;

    /// <summary>Sown today, it counts as watered yesterday, so it dries up two days later unless it gets water; today is handled.</summary>
    public static FieldSaveData Sown(int bed, Seed seed, int today) => new()
    {
        HasPlant = true,
        Index = bed,
        SeedValue = seed.Value,
        LastWateredTimeStep = today - 1,
        LastHandledTimeStep = today,
    };

    public static bool IsLiving(FieldSaveData plant) => plant is { HasPlant: true, IsDead: false, IsHarvested: false };

    /// <summary>False when the plant has had its water today already, or cannot take any.</summary>
    public static bool CanWater(FieldSaveData plant, int today) => IsLiving(plant) && plant.LastWateredTimeStep != today;

    public static FieldSaveData Watered(FieldSaveData plant, int today) => CanWater(plant, today)
        ? plant with { LastWateredTimeStep = today } : plant;

    /// <summary>What a new day does to the plant; a day that it has handled already, or an earlier one, changes nothing.</summary>
    public static FieldSaveData OnDay(FieldSaveData plant, Seed seed, int day)
    {
        if (!IsLiving(plant) || day <= plant.LastHandledTimeStep)
            return plant;

        var handled = plant with { LastHandledTimeStep = day };
        if (day == plant.LastWateredTimeStep + 1)
            return Grown(handled, seed);

        return day >= plant.LastWateredTimeStep + DeathThreshold ? handled with { IsDead = true } : handled;
    }

    /// <summary>One growth step at once, without a day: for the developers' tools.</summary>
    public static FieldSaveData GrownAtOnce(FieldSaveData plant, Seed seed) => IsLiving(plant) ? Grown(plant, seed) : plant;

    public static FieldSaveData Harvested(FieldSaveData plant) =>
        IsLiving(plant) && plant.IsReadyForHarvest ? plant with { IsHarvested = true } : plant;

    private static FieldSaveData Grown(FieldSaveData plant, Seed seed)
    {
        if (plant.GrowthStage >= Plant.Ripe)
            return plant;

        var growth = Math.Min(plant.GrowthStage + seed.GrowthStep, Plant.Ripe);
        return plant with { GrowthStage = growth, IsReadyForHarvest = plant.IsReadyForHarvest || growth >= Plant.Ripe };
    }
}
