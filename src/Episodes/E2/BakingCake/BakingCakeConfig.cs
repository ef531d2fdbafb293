namespace Korvani.Episodes.E2.BakingCake;

/// <summary>Times are seconds. Ingredients go by their German word.</summary>
public sealed class BakingCakeConfig : DataAsset
{
    public static readonly IReadOnlyList<string> FruitsAnimationTriggers = ["FruitsB", "FruitsC", "FruitsA"];
    public static readonly IReadOnlyList<string> SprinklesAnimationTriggers = ["SprinklesA", "SprinklesB", "SprinklesC"];

    public float MoveToBowlDuration { get; init; } = 0.5f;

    /// <summary>A recipe has one ingredient of each type.</summary>
    public required IngredientType[] IngredientTypes { get; init; }

    public required Ingredient[] Ingredients { get; init; }

    /// <summary>How far a tool follows the finger to either side.</summary>
    public float MovementRange { get; init; } = 3;

    public float WaitAfterCakeDuration { get; init; } = 2;

    /// <summary>One for each frosting.</summary>
    public required Color[] TubeColors { get; init; }

    public float InactivityDuration { get; init; } = 10;

    public float HelpAnimationDuration { get; init; } = 4;

    public int WrongIngredientsThreshold { get; init; } = 3;

    public int MissedIngredientsThreshold { get; init; } = 5;

    /// <summary>With <see cref="GameplayAudio1B"/>, the opening of the first announcement.</summary>
    public required AudioClip GameplayAudio1A { get; init; }

    public required AudioClip GameplayAudio1B { get; init; }

    /// <summary>The opening of the later announcements.</summary>
    public required AudioClip GameplayAudio1C { get; init; }

    /// <summary>What is said as each stage after the mixing begins.</summary>
    public required Dictionary<BakingCakeState, AudioClip[]> StageAudios { get; init; }

    public required AudioClip MissedAudio { get; init; }

    public string CakeBaseCategory { get; init; } = "Base";

    public (string Word, int Amount)[] GetRandomIngredientsAndAmounts() =>
    [
        .. IngredientTypes.GetRandomSubSet(IngredientTypes.Length)
            .Select(type => (type.IngredientValues.GetRandom(), Rng.Range(type.MinIngredientAmount, type.MaxIngredientAmount + 1))),
    ];

    public Sprite? GetIngredientSprite(string word) => Array.Find(Ingredients, ingredient => ingredient.Value == word)?.Sprite;

    public sealed record IngredientType(string[] IngredientValues, int MinIngredientAmount, int MaxIngredientAmount);

    public sealed record Ingredient(string Value, Sprite Sprite);
}
