/*
 * Covers the time between a true sentence and the next round. PlayTransition picks the timeline
 * for the statement, swaps the chosen baskets for the placeholders and waits for the timeline to
 * end. ResetDraggables undoes the swap and has to be called afterwards, or the chosen baskets stay
 * switched off.
 */
using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.LocoCroco;

/// <summary>
/// After a true sentence two look-alike baskets stand in for the chosen ones while the crocodile snaps at the bigger side (or nods at
/// two equal ones); the real baskets come back for the next round.
/// </summary>
public sealed class LocoCrocoRoundTransition : Behaviour
{
    /// <summary>
    /// Null until the first transition, and kept after a reset, so a second reset does no harm.
    /// </summary>
    private BasketValueDraggable? _actualLeft;
    private BasketValueDraggable? _actualRight;

    public required TimelineDirector TransitionDirectorSmaller { get; set; }

    public required TimelineDirector TransitionDirectorEqual { get; set; }

    public required TimelineDirector TransitionDirectorBigger { get; set; }

    public required BasketValueDraggable LeftPlaceholder { get; set; }

    public required BasketValueDraggable RightPlaceholder { get; set; }

    public async Task PlayTransition(BasketValueDraggable left, ComparisonStatement statement, BasketValueDraggable right,
        CancellationToken token)
    {
        // Chosen before anything is hidden, so an unknown statement throws with the real baskets
        // still in view.
        var director = statement switch
        {
            IsLessThan => TransitionDirectorSmaller,
            IsEqualTo => TransitionDirectorEqual,
            IsMoreThan => TransitionDirectorBigger,
            _ => throw new ArgumentOutOfRangeException(nameof(statement), "Unhandled case of statement"),
        };
        (_actualLeft, _actualRight) = (left, right);
        // The swap comes before playing because the timelines move the placeholders, not the
        // chosen baskets.
        StandIn(left, LeftPlaceholder);
        StandIn(right, RightPlaceholder);
        await director.PlayAsync(token);
    }

    public void ResetDraggables()
    {
        foreach (var (actual, placeholder) in (ReadOnlySpan<(BasketValueDraggable?, BasketValueDraggable)>)[(_actualLeft, LeftPlaceholder),
            (_actualRight, RightPlaceholder)])
        {
            // Without an earlier transition there is no basket to bring back, and the placeholder
            // is merely hidden.
            actual?.SceneObject.SetActive(true);
            placeholder.SceneObject.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        foreach (var placeholder in (BasketValueDraggable[])[LeftPlaceholder, RightPlaceholder])
        {
            (placeholder.IsDraggable, placeholder.IsClickable) = (false, false);
            placeholder.SceneObject.SetActive(false);
        }
    }

    private static void StandIn(BasketValueDraggable actual, BasketValueDraggable placeholder)
    {
        // The basket must have its item by now; the "!" only quiets the compiler.
        placeholder.Init(actual.Value, actual.ItemType!);
        actual.SceneObject.SetActive(false);
        placeholder.SceneObject.SetActive(true);
    }
}
