using Korvani.Common.Services.Help;
using Korvani.Common.Utility;

namespace Korvani.Episodes.E7.BodyOverview;

/// <summary>Which hint the help gives: while germs are still hidden two hints take turns, and with the jar full the
/// one for the figurine.</summary>
public sealed class BodyOverviewHelp : Behaviour
{
    private const int HintsWhileSearching = 2;

    public required BodyOverviewGame Game { get; set; }

    public required CycleThroughHelp Cycle { get; set; }

    public void CycleHelpWhenContainerIsNotFull(ShouldTriggerHelpDto dto)
    {
        if (Game.TargetContainer is { IsFull: false })
            Cycle.ShouldTriggerHelpStep(dto, HintsWhileSearching);
    }

    public void TriggerHelpWhenContainerIsFull(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = Game.TargetContainer is { IsFull: true };
}
