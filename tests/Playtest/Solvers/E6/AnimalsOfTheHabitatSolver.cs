using Korvani.Episodes.E6.AnimalsOfX;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>Taps the button whose animal lives in the habitat, once the row has arrived.</summary>
public sealed class AnimalsOfTheHabitatSolver : Solver<AnimalsOfTheHabitatScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<AnimalsOfTheXController>();
        if (game.IsAsking && game.CurrentCorrectAnimalButton is { } right)
            await child.Tap(right);
    }
}
