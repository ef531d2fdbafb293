/*
 * Takes a garment through the scene's states, running at most one case per call of Move and
 * sending nothing when no guard holds. Colour handles the colouring, Outline gives the cutting
 * stroke and NextSeam the cross to drag. The solver keeps no progress of its own: the next piece,
 * seam or decoration follows from what the game shows as coloured, cut, sewn or added.
 */
using Korvani.Episodes.E5.SewingPattern;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>
/// Picks a customer who is still waiting, colours every piece (the second garment with patterns), traces each piece's line, drags each
/// piece's cross onto its partner, puts two decorations on the garment and ticks it off.
/// </summary>
public sealed class SewingPatternSolver : Solver<SewingPatternScene>
{
    public override string? NoWrongChoice => "The child colours, sews and decorates the garment as it likes.";

    private const int Decorations = 2;

    public override async Task Move(Child child)
    {
        var game = child.The<SewingPatternController>();
        switch (game.State)
        {
            // The first button's visibility stands for the whole row being on show.
            case GameState.SelectingTemplate when game.TemplateSelectionButtons[0].SceneObject.ActiveInHierarchy:
                var waiting = game.TemplateSelectionButtons.Where(button => !button.SelectionDisabledObject.ActiveSelf).ToList();
                await child.Tap(waiting[Chance.Range(0, waiting.Count)]);
                break;
            case GameState.Coloring:
                await Colour(child, game);
                break;
            // A piece counts as uncut while its CuttingRenderer's object is active; with none
            // left, the case does not match and the call ends without input.
            case GameState.Cutting when game.ColoringObject?.GetAllInChildren<CuttingComponent>()
                .FirstOrDefault(piece => piece.CuttingRenderer.SceneObject.ActiveSelf) is { } piece:
                await child.Stroke(Outline(piece));
                break;
            case GameState.Sewing when NextSeam(game) is { } stitch:
                // NextSeam returns only stitches that have a partner, which is what allows the
                // null-forgiving operator here.
                await child.Drag(stitch.Transform.Position, stitch.OtherStitch!.Transform.Position);
                break;
            // The number of details added picks both the cloth and the button: with none added,
            // cloth 0 and button 1; with one added, cloth 1 and button 2. At two the guard fails
            // and the next case taps the finish button.
            case GameState.Detailing when game.DetailsAdded.Count < Decorations && game.ColoringObject is { } garment:
                var cloth = garment.GetAllInChildren<Common.Gameplay.Drawing.Painting.ColoringComponent>()[game.DetailsAdded.Count];
                var button = PaintABackgroundSolver.Reachable(child, game.DetailBoxWheel.WheelButtons, game.DetailsAdded.Count + 1);
                await child.Drag(button, cloth.ColoringCollider.Bounds.Center.XY());
                break;
            case GameState.Detailing:
                await child.Tap(game.FinishButton);
                break;
        }
    }

    private async Task Colour(Child child, SewingPatternController game)
    {
        // The customer behind the button at index 1 gets patterns, whichever customer was served
        // first.
        var usesPatterns = game.DesignatedCustomer == game.TemplateSelectionButtons[1].SelectedCharacter;
        if (game.FinishButton.IsToggleOn)
        {
            await child.Tap(game.FinishButton);
        }
        else if (usesPatterns != game.ColoringDrawer.IsPattern)
        {
            // The drawer must be in the right mode before a swatch is chosen, so this comes ahead
            // of the wheel taps below.
            await child.TapButton(usesPatterns ? "Patterns" : "Colours");
        }
        else if (!game.ColoringDrawer.CanDraw)
        {
            await child.Tap(PaintABackgroundSolver.Reachable(child, game.PaintBoxWheel.WheelButtons, Chance.Range(0, 8)));
        }
        else if (game.ColoringDrawer.Regions.Except(game.ColoringDrawer.Colored).FirstOrDefault() is { } region)
        {
            // Steps of three through eight swatches give 0, 3, 6, 1, 4, 7, 2, 5, so eight pieces
            // in a row ask for different ones. With patterns there is no tap here, and the one
            // chosen earlier stays in use.
            if (!usesPatterns)
                await child.Tap(PaintABackgroundSolver.Reachable(child, game.PaintBoxWheel.WheelButtons,
                    game.ColoringDrawer.Colored.Count * 3 % 8));
            await child.Tap(region.ColoringCollider.Bounds.Center.XY());
        }
    }

    /// <summary>Round the piece's cloth, where its line to cut runs, and back to the start.</summary>
    public static IEnumerable<Vector3> Outline(CuttingComponent piece)
    {
        // The collider is found by its object's name, and First throws if no "Cloth" exists. Its
        // points are local to the cloth, so each is transformed to world space for the stroke.
        var cloth = piece.SceneObject.GetAllInChildren<PolygonCollider>().First(collider => collider.SceneObject.Name == "Cloth");
        var corners = cloth.Points.Select(point => cloth.Transform.TransformPoint(point.ToVector3())).ToList();
        // Repeating the first corner closes the line: four corners give five points.
        return [.. corners, corners[0]];
    }

    /// <summary>The first cross that is still to be sewn, on a piece that can be dragged.</summary>
    public static StitchComponent? NextSeam(SewingPatternController game) => game.SewingComponents
        .Where(piece => piece.CanSew).SelectMany(piece => piece.Stitches)
        .FirstOrDefault(stitch => !stitch.IsSewn && stitch.SceneObject.ActiveInHierarchy && stitch.OtherStitch is not null);
}
