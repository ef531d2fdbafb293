/*
 * Hands one number and its picture to each card of the row, and turns what the cards report into
 * events for the round's controller. Each card's slotting leads to a success event and, once two
 * are in, a finished event.
 */
using Korvani.Episodes.MiniGames.Counting;

namespace Korvani.Episodes.E10.StickerGiveaway.Medium;

/// <summary>The row of four number cards; two placed cards finish the round.</summary>
public sealed class StickerGiveawayMediumNumberContainerDisplay : Behaviour
{
    public required IReadOnlyList<StickerGiveawayMediumNumberContainer> NumberContainers { get; set; }

    /// <summary>The picture of a card for each number.</summary>
    public required Func<NumberItem, Sprite> CardFace { get; set; }

    public EngineEvent OnRoundFinished { get; } = new();

    public EngineEvent OnStickerSlotSuccess { get; } = new();

    public EngineEvent OnStickerSlotFailure { get; } = new();

    public void Setup(IReadOnlyList<int> values)
    {
        foreach (var (index, card) in NumberContainers.Index())
            card.Setup(values[index], CardFace(NumberItems.Of(values[index])));
    }

    public void CheckForRoundFinished()
    {
        // Success goes out before the finished check, also for the second card. The controller's
        // success handler counts the slotted cards too and gives no praise at two, so the praise
        // for that card comes from the finished round alone.
        OnStickerSlotSuccess.Invoke();
        if (NumberContainers.Count(card => card.IsSlotted) >= 2)
            OnRoundFinished.Invoke();
    }

    public void OnContainerReset() => OnStickerSlotFailure.Invoke();

    protected override void OnStart()
    {
        foreach (var card in NumberContainers)
        {
            card.OnSlotted.AddListener(CheckForRoundFinished, Lifetime);
            card.OnReset.AddListener(OnContainerReset, Lifetime);
        }
    }
}
