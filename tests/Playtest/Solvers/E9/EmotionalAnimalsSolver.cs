using Korvani.Episodes.E9.EmotionalAnimals;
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
}
