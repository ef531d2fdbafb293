/*
 * Plays the poster scene by the game's state, running at most one case per call of Move and
 * sending nothing when no guard holds. Colouring a picture takes several calls, and the order of
 * its three cases decides between answering a request for a colour, finishing and painting.
 */
using Korvani.Episodes.E5.PaintAPoster;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>Taps the spot whose turn it is, picks one of the offered pictures, colours it in row by row in a new
/// colour, and ticks it off.</summary>
public sealed class PaintAPosterSolver : Solver<PaintAPosterScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Colouring")];

    public override string? NoWrongChoice => "The child picks whichever of the offered pictures it likes and colours it in as it likes.";

    private const float RowSpacing = 0.7f;

    /// <summary>
    /// The spot that last got a stroke; it starts at -1 so that spot 0 also counts as new.
    /// </summary>
    private int _colouredSpot = -1;

    public override async Task Move(Child child)
    {
        var game = child.The<PaintAPosterController>();
        switch (game.State)
        {
            case GameState.SelectingSpot when game.ObjectSpots.FirstOrDefault(spot => spot.SceneObject.ActiveInHierarchy) is { } spot:
                await child.Tap(spot.Transform);
                break;
            case GameState.SelectingObject when game.MayChooseAPicture:
                await child.Tap(game.DrawingTemplateSpots[Chance.Range(0, game.DrawingTemplateSpots.Length)].Transform.Parent!);
                break;
            case GameState.Coloring when game.AsksForAColour:
                await child.Tap(PaintABackgroundSolver.Reachable(child, game.PaintBoxWheel.WheelButtons, game.CurrentSpotIndex + 1));
                break;
            // Tested before CanDraw, so a picture that can be finished gets no further stroke.
            case GameState.Coloring when game.FinishDrawingButton.Interactable:
                await child.Tap(game.FinishDrawingButton);
                break;
            case GameState.Coloring when game.TextureDrawer.CanDraw:
                // Picks a colour only before the first stroke on a spot; later strokes on it keep
                // that colour. Spot 0 asks for wheel button 1, spot 1 for button 2.
                if (_colouredSpot != game.CurrentSpotIndex)
                    await child.Tap(PaintABackgroundSolver.Reachable(child, game.PaintBoxWheel.WheelButtons, game.CurrentSpotIndex + 1));
                _colouredSpot = game.CurrentSpotIndex;
                await child.Stroke(Rows(game));
                break;
        }
    }

    /// <summary>Back and forth over the picture's parts, from the top down.</summary>
    public static IEnumerable<Vector2> Rows(PaintAPosterController game)
    {
        // Grows one box over the layers by taking in each one's two corners. Aggregate has no seed
        // here and throws on an empty sequence, so the drawer needs at least one layer.
        var bounds = game.TextureDrawer.Layers.Select(layer => layer.Renderer.Bounds)
            .Aggregate((all, one) => all.Including(one.Min).Including(one.Max));
        return StrokeMoves.Rows(bounds, RowSpacing, side: 0.2f, top: 0.25f);
    }
}
