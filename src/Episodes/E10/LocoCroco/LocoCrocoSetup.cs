using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.LocoCroco;

/// <summary>One round: the sentence to make true and the three baskets, entry i of the numbers going with entry i of the items.</summary>
public sealed class LocoCrocoSetup
{
    public required ComparisonStatement Statement { get; init; }

    public required int[] ChoiceNumbers { get; init; }

    public required BasketItem[] ChoiceItems { get; init; }
}
