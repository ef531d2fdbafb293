namespace Korvani.Episodes.MiniGames.CardMatching;

/// <summary>The cards below this object.</summary>
public sealed class CardMatchingCardSet : Behaviour
{
    public CardMatchingGameCard[] ChildCollection => [.. GetAllInChildren<CardMatchingGameCard>()];
}
