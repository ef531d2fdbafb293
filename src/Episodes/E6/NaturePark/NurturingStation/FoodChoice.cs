using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>What the station can feed. The values are the order of the food row.</summary>
public enum FoodChoice
{
    Worms,
    Berries,
    Twigs,
    Leaves,
    Seeds,
    Nuts,
    Fish,
    Carrots,
}

/// <summary>The station's animals with the pictures and foods of each: what each eats in the wild, as far as a child can feed it.</summary>
public static class StationAnimals
{
    /// <summary>The kinds that come to the station: every one of <see cref="NurturingAnimalType"/>.</summary>
    public static IReadOnlyList<NurturingAnimalType> Visiting { get; } = Enum.GetValues<NurturingAnimalType>();

    /// <summary>
    /// The stock picture of a kind, the whole animal or its head; none for the hare, the mole and the pine marten, which the stock lacks
    /// and the station draws.
    /// </summary>
    public static string? PictureOf(NurturingAnimalType type) => type switch
    {
        NurturingAnimalType.Badger => "badger",
        NurturingAnimalType.Beaver => "beaver",
        NurturingAnimalType.Fox => "fox",
        NurturingAnimalType.Hamster => "hamster",
        NurturingAnimalType.Racoon => "raccoon",
        _ => null,
    };

    /// <summary>
    /// Badgers dig for earthworms and love berries; beavers gnaw twigs and bark and eat leaves; foxes take berries and worms; hamsters
    /// hoard seeds, nuts and carrots; hares nibble leaves and carrots; moles hunt earthworms underground; pine martens eat berries and
    /// nuts; racoons fish and eat nuts and berries.
    /// </summary>
    public static IReadOnlyList<FoodChoice> FoodsOf(NurturingAnimalType type) => type switch
    {
        NurturingAnimalType.Badger => [FoodChoice.Worms, FoodChoice.Berries],
        NurturingAnimalType.Beaver => [FoodChoice.Twigs, FoodChoice.Leaves],
        NurturingAnimalType.Fox => [FoodChoice.Berries, FoodChoice.Worms],
        NurturingAnimalType.Hamster => [FoodChoice.Seeds, FoodChoice.Nuts, FoodChoice.Carrots],
        NurturingAnimalType.Hare => [FoodChoice.Leaves, FoodChoice.Carrots],
        NurturingAnimalType.Mole => [FoodChoice.Worms],
        NurturingAnimalType.PineMarten => [FoodChoice.Berries, FoodChoice.Nuts],
        NurturingAnimalType.Racoon => [FoodChoice.Fish, FoodChoice.Nuts, FoodChoice.Berries],
        _ => [],
    };

    public static string PictureOf(FoodChoice food) => food switch
    {
        FoodChoice.Worms => "worm",
        FoodChoice.Berries => "blueberries",
        FoodChoice.Twigs => "wood",
        FoodChoice.Leaves => "herb",
        FoodChoice.Seeds => "sheaf-of-rice",
        FoodChoice.Nuts => "peanuts",
        FoodChoice.Fish => "fish",
        _ => "carrot",
    };
}
