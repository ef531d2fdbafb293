using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.SnackRush;

/// <summary>One round as the designer writes it: how much the monster orders and how much lies on the cloth already.</summary>
public sealed record SnackRushRoundSetupInstruction(int Order, int GivenNumber)
{
    /// <summary>"7 = 3 + ?": a label for the reader of the levels.</summary>
    public string Name => $"{Order} = {GivenNumber} + ?";
}

/// <summary>The rounds of one difficulty: taken in order, or drawn <see cref="NumRounds"/> times at random.</summary>
public sealed class SnackRushDifficultySetupInstruction
{
    public bool Randomize { get; init; }

    public int NumRounds { get; init; }

    /// <summary>The bubble shows the order as a numeral beside one snack rather than as that many snacks.</summary>
    public bool ShowOrderAsWrittenNumber { get; init; }

    public int NumOptions { get; init; } = 3;

    public required IReadOnlyList<SnackRushRoundSetupInstruction> Setups { get; init; }
}

public sealed class SnackRushSetupDifficultyCollection : DifficultyCollection<SnackRushDifficultySetupInstruction>;

public sealed class SnackRushDraggablesDifficultyCollection : DifficultyCollection<SnackRushValueDraggable[]>;

/// <summary>One round as it is played: the order, the cloth, the shuffled portions, the snack and the monster who orders.</summary>
public sealed record SnackRushSetup(int Order, int GivenNumber, bool ShowOrderAsWrittenNumber, int[] Choices, BasketItem ItemType,
    SnackRushChaosMonster ChaosMonster);
