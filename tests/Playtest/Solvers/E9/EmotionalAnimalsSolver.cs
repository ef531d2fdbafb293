using Korvani.Episodes.E9.EmotionalAnimals;
using Korvani.Episodes.MiniGames.SlotMachine;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Pulls the lever to deal the first round, then turns the reels to the face of the animal's feeling.</summary>
public sealed class EmotionalAnimalsSolver : Solver<EmotionalAnimalsScene>
{
    public override float? IdleSeconds => 20;

    public override async Task Move(Child child)
    {
        var game = child.The<EmotionalAnimalsController>();
        if (!game.SlotMachineController.HasArrangements || game.IsChildsTurn)
            await child.PlaySlotMachine(game.SlotMachineController.CurrentSymbolName);
    }

    /// <summary>Turns the reels to the face of another feeling than the animal's, one that they do not show already.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<EmotionalAnimalsController>();
        var machine = game.SlotMachineController;
        if (!machine.HasArrangements)
        {
            await Move(child);
            return false;
        }

        if (!game.IsChildsTurn || machine.IsShuffling || machine.Reels.Any(reel => reel.IsSpinning))
            return false;

        var other = machine.SelectedSymbolVariations
            .FirstOrDefault(variation => variation.Name != machine.CurrentSymbolName && !variation.IsMatched
                && Steps(machine, variation.Name) > 0);
        if (other is null)
            return false;

        // A move turns one reel by one spot: the face is chosen by the move that lines it up.
        var linesUp = Steps(machine, other.Name) == 1;
        await child.PlaySlotMachine(other.Name);
        return linesUp;
    }

    /// <summary>How many spots the reels are from showing the face, each turned the shorter way round.</summary>
    private static int Steps(SlotMachineController machine, string name) => machine.Reels.Select((reel, index) =>
    {
        var order = machine.ArrangementOf(index)!;
        var steps = (order.ToList().FindIndex(variation => variation.Name == name) - reel.CurrentSymbolIndex.Value
            + order.Count) % order.Count;
        return Math.Min(steps, order.Count - steps);
    }).Sum();
}
