/*
 * Plays the manicure by following the game's state: each Move reads it afresh and takes one step
 * of clipping or colouring. Clip drags the clipper to a nail on one call and taps it on later
 * ones, while the clipper has a current nail. Colouring picks a swatch and then taps the nail, and
 * the number of nails already coloured decides which swatch is asked for.
 */
using Korvani.Episodes.E7.Manicure;
using Korvani.Playtest.Solvers.E5;
using static Korvani.Episodes.E7.Manicure.ManicureGameController;

namespace Korvani.Playtest.Solvers.E7;

/// <summary>Carries the clipper to each long nail in view and taps until it is short; then colours the nails, now and then with a
/// sticker, and ticks.</summary>
public sealed class ManicureSolver : Solver<ManicureScene>
{
    public override string? NoWrongChoice => "The child clips each long nail and then colours the nails as it likes.";

    public override async Task Move(Child child)
    {
        var game = child.The<ManicureGameController>();
        switch (game.State)
        {
            case GameState.CuttingNailsLeft or GameState.CuttingNailsRight:
                await Clip(child, game);
                break;
            // Tested before the colouring case, so an interactable button is pressed even if some
            // nails are still uncoloured.
            case GameState.ColoringNails when game.FinishButtonActive.Interactable:
                await child.Tap(game.FinishButtonActive);
                break;
            case GameState.ColoringNails when game.ColoringComponentColors.FirstOrDefault(region =>
                !game.ColoredNails.Contains(region.Transform.Parent!.SceneObject)) is { } region
                && child.CanReach(region):
                var count = game.ColoredNails.Count;
                // Counts 0 and 1 ask for colours 0 and 1, count 2 for pattern 2, and count 5 for
                // pattern 1, as 5 % 4 is 1.
                if (count % 3 == 2)
                    await child.Tap(PaintABackgroundSolver.Reachable(child, game.PatternSelectionBox.WheelButtons, count % 4));
                else
                    await child.Tap(PaintABackgroundSolver.Reachable(child, game.SelectionBoxColor.WheelButtons, count % 6));
                await child.Tap(region);
                break;
        }
    }

    private static async Task Clip(Child child, ManicureGameController game)
    {
        var clipper = game.ManicureClipper;
        if (clipper.State == ManicureClipper.ClipperState.Clipping)
            return;

        if (clipper.CurrentManicureNail is not null)
        {
            await child.Tap(clipper);
            return;
        }

        // Nails at 7 or more to either side of X 0 are passed over.
        var nail = game.ManicureHands.SelectMany(hand => hand.ManicureNails)
            .FirstOrDefault(nail => !nail.IsCompleted && MathF.Abs(nail.Transform.Position.X) < 7);
        // Subtracting the snapping point's offset brings that point, rather than the clipper's own
        // origin, onto the nail.
        if (nail is not null && !game.PlayableSwitchHands.IsPlaying)
            await child.Drag(clipper, nail.Transform.Position - clipper.SnappingPoint.LocalPosition);
    }
}
