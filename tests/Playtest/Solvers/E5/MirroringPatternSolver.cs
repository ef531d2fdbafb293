/*
 * Works through the mirror scene as a chain of conditions tested in order, one branch per call of
 * Move. Only the choice of shape is remembered here; whether to wait, finish, switch the mirror or
 * paint is read from the game each time.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Episodes.E5.MirroringPattern;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>Chooses a shape, switches on the vertical mirror, paints a stroke on one side in a colour, and ticks it off.</summary>
public sealed class MirroringPatternSolver : Solver<MirroringPatternScene>
{
    public override string? NoWrongChoice => "The child paints what it likes with the mirror lines it chooses.";

    private bool _hasChosen;

    public override async Task Move(Child child)
    {
        var game = child.The<MirroringPatternController>();
        var mirror = game.PartitionToggles.First(toggle => toggle.Direction == MirrorDirection.YAxis);
        if (!_hasChosen)
        {
            await child.Tap(game.TemplateSelectionButtons[Chance.Range(0, game.TemplateSelectionButtons.Length)].Button);
            _hasChosen = true;
        }
        else if (!mirror.SceneObject.ActiveInHierarchy || game.TextureDrawer.IsSimulating)
        {
            // Sends no input until the mirror toggle is on show and the drawer has stopped
            // simulating; a later call tests again.
            return;
        }
        else if (game.CanFinishGame)
        {
            await child.Tap(game.FinishButton);
        }
        else if (!game.TextureDrawer.MirrorDirection.HasFlag(MirrorDirection.YAxis))
        {
            // HasFlag looks at the vertical mirror alone, so another mirror that is on as well
            // does not lead to a tap here.
            await child.Tap(mirror);
        }
        else
        {
            await child.Tap(PaintABackgroundSolver.Reachable(child, game.PaintBoxWheel.WheelButtons, 1));
            await child.Stroke(Stroke());
        }
    }

    /// <summary>A wave on the left half of the shape.</summary>
    public static IEnumerable<Vector2> Stroke() =>
        Enumerable.Range(0, 9).Select(step => MirroringPatternScene.ShapeAt
            + new Vector2(-1.8f + 0.15f * step, 1.2f - 0.3f * step + (step % 2) * 0.4f));
}
