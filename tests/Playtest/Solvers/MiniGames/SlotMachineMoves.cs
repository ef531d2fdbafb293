using Korvani.Episodes.MiniGames.SlotMachine;
using SpotPosition = Korvani.Common.Gameplay.SlotMachines.SpotPosition;

namespace Korvani.Playtest.Solvers.MiniGames;

public static class SlotMachineMoves
{
    /// <summary>A drag of this many spots turns a reel by one.</summary>
    private const float DragInSpots = 0.6f;

    /// <summary>
    /// Pulls the lever until the reels are dealt, then turns one reel a spot nearer to the named variation, or else to the word that is
    /// closest to whole.
    /// </summary>
    public static async Task PlaySlotMachine(this Child child, string? toward = null)
    {
        var machine = child.The<SlotMachineController>();
        if (machine.IsShuffling)
            return;

        if (!machine.HasArrangements)
        {
            await child.PullLever(machine.LeverController);
            return;
        }

        if (machine.Reels.Any(reel => !reel.IsReelDragInputAllowed || reel.IsSpinning))
            return;

        var target = toward is not null ? machine.SelectedSymbolVariations.FirstOrDefault(variation => variation.Name == toward)
            : machine.SelectedSymbolVariations.Where(variation => !variation.IsMatched)
                .MinBy(variation => TurnsTo(machine, variation.Name).Sum(Math.Abs));
        if (target is null)
            return;

        var (reel, turns) = machine.Reels.Zip(TurnsTo(machine, target.Name)).First(pair => pair.Second != 0);
        var middle = reel.Spots.First(spot => spot.SpotPosition == SpotPosition.Middle).Transform.Position;

        // Dragging against the next spot's side brings the previous one into the middle, a step up in the arrangement.
        var along = reel.SpotSize * DragInSpots * Math.Sign(turns);
        await child.Drag(middle - along / 2, middle + along / 2);
    }

    private static async Task PullLever(this Child child, Korvani.Common.Gameplay.SlotMachines.LeverController lever) =>
        await child.Drag(lever.HandleStartingPosition, lever.HandleStartingPosition - new Vector3(0, lever.LeverLength * 1.05f, 0));

    // The shortest way round each reel, in steps up (positive) or down the arrangement.
    private static IEnumerable<int> TurnsTo(SlotMachineController machine, string name) => machine.Reels.Select((reel, index) =>
    {
        var order = machine.ArrangementOf(index)!;
        var steps = (order.ToList().FindIndex(variation => variation.Name == name) - reel.CurrentSymbolIndex.Value
            + order.Count) % order.Count;
        return steps <= order.Count / 2 ? steps : steps - order.Count;
    });
}
