using Korvani.Episodes.E4.TileLaying;

namespace Korvani.Playtest.Solvers.E4;

/// <summary>Drags the tile of the first empty cell's colour onto it, once that tile is back in the panel.</summary>
public sealed class TileLayingSolver : Solver<TileLayingScene>
{
    public override async Task Move(Child child)
    {
        var help = child.The<TileLayingPuzzleTutorialAndHelpController>();
        if (help.CurrentLevel?.EmptyTileTargets.FirstOrDefault() is not { } cell || help.CurrentPanel is not { } panel)
            return;

        var tile = panel.Tiles.FirstOrDefault(tile => tile.Type == cell.Type);
        if (tile is null || !tile.IconRenderer.SceneObject.ActiveInHierarchy || Vector3.Distance(tile.Transform.Position, tile.InitialPosition) > 0.05f)
            return;

        await child.Drag(tile, cell.DraggableTarget);
    }
}
