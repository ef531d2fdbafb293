/*
 * Describes the answer as a Choice instead of tapping it: the right button, with the other visible
 * ones as the wrong options.
 */
using Korvani.Episodes.E6.AnimalsOfX;

namespace Korvani.Playtest.Solvers.E6;

/// <summary>Taps the button whose animal lives in the habitat, once the row has arrived.</summary>
public sealed class AnimalsOfTheHabitatSolver : Solver<AnimalsOfTheHabitatScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong animal flashes and a negative line is said, and the same row waits for the right one; one button in four is "
        + "right, and each question ends only when it is tapped.";

    protected override Choice? Choose(Child child)
    {
        var game = child.The<AnimalsOfTheXController>();
        // Null means there is nothing to choose yet, either because no question is being asked or
        // because no correct button is set.
        return game.IsAsking && game.CurrentCorrectAnimalButton is { } right
            ? Choice.Tap(right, game.AnimalButtons.Where(button => button != right && button.SceneObject.ActiveInHierarchy))
            : null;
    }
}
