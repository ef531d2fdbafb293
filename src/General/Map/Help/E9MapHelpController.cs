/*
 * Chooses one incomplete difficulty stop among the nodes, plays the tap animation on it and
 * scrolls the map there. When FindTarget comes back empty, neither happens.
 */
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Map;
using Korvani.Common.Services.Help.Stylus;
using Korvani.General.Map.Nodes;

namespace Korvani.General.Map.Help;

/// <summary>The help of a map that is played easy stops first: it shows the stop that pulses, or else the easiest open one.</summary>
public sealed class E9MapHelpController : Behaviour
{
    public required MinigameWithDifficultyComponent[] MiniGames { get; set; }
    public required StylusClickHelp MgClickHelp { get; set; }
    public required AutomaticScreenScroller ScreenScroller { get; set; }

    public void PlayClickHelpLatestUnlockedDifficulty()
    {
        if (FindTarget() is not { } target)
            return;

        MgClickHelp.PerformCustomClickAnimation(target.Transform);
        ScreenScroller.ScrollToTransformInDuration(target.Transform);
    }

    private MapDifficultyComponent? FindTarget()
    {
        List<MapDifficultyComponent> stops = [];
        foreach (var stop in MiniGames.Select(node => node.GetFirstIncompleteDifficulty()))
        {
            if (stop is null or { IsPulstating: true })
                return stop;

            stops.Add(stop);
        }

        // The pair compares the difficulty first and the position second: index 0 at x = 900 wins
        // over index 1 at x = 100, and of two stops with the same index the one with the smaller x
        // wins.
        var easiest = stops.Where(stop => stop.CurrentLockState == LockState.Unlocked)
            .MinBy(stop => (stop.DifficultyIndex, stop.Transform.Position.X));
        // If none of the collected stops is unlocked, a random one stands in. The count check
        // keeps the draw away from an empty list.
        return easiest ?? (stops.Count > 0 ? stops.GetRandom() : null);
    }
}
