using Korvani.Episodes.E4.TileLaying;

namespace Korvani.Playtest.Solvers.E4;

/// <summary>Drags the tile of the first empty cell's colour onto it, once that tile is back in the panel.</summary>
public sealed class TileLayingSolver : Solver<TileLayingScene>
{
    /// <summary>The tile of the pattern's next empty cell, among the tiles of the other kinds in the panel.</summary>
    protected override Choice? Choose(Child child)
    {
        var help = child.The<TileLayingPuzzleTutorialAndHelpController>();
        if (help.CurrentLevel?.EmptyTileTargets.FirstOrDefault() is not { } cell || help.CurrentPanel is not { } panel)
            return null;

        var waiting = panel.Tiles.Where(tile => tile.IconRenderer.SceneObject.ActiveInHierarchy
            && Vector3.Distance(tile.Transform.Position, tile.InitialPosition) <= 0.05f)
            .ToList();
        return waiting.Find(tile => tile.Type == cell.Type) is { } right
            ? Choice.BringTo(cell.DraggableTarget, right, waiting.Where(tile => tile.Type != cell.Type))
            : null;
    }
}
