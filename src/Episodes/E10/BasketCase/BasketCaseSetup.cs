using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.BasketCase;

/// <summary>One round: what the sentence holds already, and the loose pieces the child may drag.</summary>
public sealed record BasketCaseSetup(
    BasketValueDraggable? LeftObject, BasketCaseStatementDraggable? Statement, BasketValueDraggable? RightObject, BasketDraggable[] Choices)
{
    /// <summary>The three places, also when empty, and then the loose pieces.</summary>
    public IEnumerable<BasketDraggable?> AllDraggables => [LeftObject, Statement, RightObject, .. Choices];
}
