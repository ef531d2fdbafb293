using Korvani.Common.Services.Help;
using Korvani.Common.Utility;
using Korvani.Engine.Input;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>Which hint the help gives: while germs are still hidden two hints take turns, and with the jar full the
/// one for the figurine.</summary>
public sealed class BodyOverviewHelp : Behaviour
{
    private const int HintsWhileSearching = 2;

    public required BodyOverviewGame Game { get; set; }

    public required CycleThroughHelp Cycle { get; set; }

    /// <summary>Neither hint of the search is given once the jar is full: "Tap a part of the body." came as the figure sealed it.</summary>
    public void CycleHelpWhenContainerIsNotFull(ShouldTriggerHelpDto dto)
    {
        if (Game.TargetContainer is { IsFull: false })
            Cycle.ShouldTriggerHelpStep(dto, HintsWhileSearching);
        else
            dto.ShouldTrigger = false;
    }

    /// <summary>
    /// Only while the figure is awaited and nothing is on the screen: a figure or a finger on the card's hand is the answer coming, and
    /// the request was said as the jar sealed.
    /// </summary>
    public void TriggerHelpWhenContainerIsFull(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger = Game is { TargetContainer.IsFull: true, IsWaitingForFigurine: true } && !TouchInput.Touches.Any();
}
