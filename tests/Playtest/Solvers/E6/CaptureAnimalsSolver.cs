using Korvani.Episodes.E6.CaptureAnimals;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>Draws a closed loop round one animal of the round's habitat, bending round the others, whenever the game waits for one.</summary>
public sealed class CaptureAnimalsSolver : Solver<CaptureAnimalsScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<CaptureAnimalsGameController>();
        var helper = child.The<CaptureAnimalsTutorialStepHelper>();
        if (!game.IsWaitingForTrace || helper.IsDrawing || game.AnimalsToCatch.FirstOrDefault(animal => animal.IsActiveAndEnabled) is not { } animal)
            return;

        var loop = helper.PathAround([animal], 1 / 1.5f);
        if (loop.Length < 3)
            return;

        await child.Stroke([.. loop.Select(point => point.XY()), loop[0].XY()]);
        await child.Wait(2.5f);
    }
}
