using Korvani.Common.Services.Help;

namespace Korvani.Episodes.E13.RiverRide;

/// <summary>When the ride's help comes: how to steer until the child has steered, and how to get going when a rock or a
/// log stops the boat.</summary>
public sealed class RiverRideHelpController : Behaviour
{
    public required RiverRideGame Game { get; set; }

    public void ShowSteeringHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !Game.PlayerHasSteered && !Game.IsBlocked
        && !Game.IsArriving;

    public void StuckingHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = Game.BlockedByObstacle && !Game.BlockedByBlocker;

    public void BlockerHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = Game.BlockedByBlocker;
}
