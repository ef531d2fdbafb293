using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Episodes.MiniGames.Tiles;

namespace Korvani.Playtest.Solvers.MiniGames;

/// <summary>Moves in the games that have a tray of tiles.</summary>
public static class TileMoves
{
    private const float Hold = TileTray.ClickDelay + 0.15f;

    extension(Child child)
    {
        /// <summary>The tiles in the tray that can be picked up.</summary>
        public List<DraggableView> WaitingTiles() => child.All<DraggableView>()
            .FindAll(tile => tile is { IsDisposed: false, Model.InSpawnBox: true, Button.Interactable: true } && child.CanReach(tile));

        public DraggableGoalBoxModel? OpenGoalBox() =>
            child.Find<DraggableGoalBoxView>(box => box is
            {
                Model: { Enabled: true, IsAccepting: true },
                BoxCollider.Enabled: true
            })?.Model;

        /// <summary>Carries the tile of the highest value that the first open box accepts, up to a limit, into that box.</summary>
        public Task PlaceATile(int atMost = int.MaxValue) => child.TileChoice(atMost)?.TakeRight(child) ?? Task.CompletedTask;

        /// <summary>
        /// The tile of the highest value that the first open box accepts, up to a limit, to be carried into that box; the wrong ones
        /// are the waiting tiles that no open box under a tile let go there accepts (outlines on a picture may overlap, and a tile
        /// lands in any of them that it fits), and a round with none is played right.
        /// </summary>
        public Choice? TileChoice(int atMost = int.MaxValue)
        {
            if (child.OpenGoalBox() is not { } box)
                return null;
            var waiting = child.WaitingTiles();
            if (waiting.Where(tile => tile.Model.Value <= atMost && box.IsObjectAcceptable(tile.Model))
                .MaxBy(tile => tile.Model.Value) is not { } best)
                return null;

            // A tray may deal only tiles that fit, and the round is played all the same.
            var boxes = child.Model<GoalBoxModelContainer>();
            var wrong = waiting
                .Where(tile => !boxes.BoxesUnder(box.Position, tile.Model.RectSize, depth: float.MaxValue)
                    .Any(under => under is { Enabled: true, IsAccepting: true } && under.IsObjectAcceptable(tile.Model)))
                .Select(static tile => (Place)tile);
            return new Choice(best, [.. wrong], (child, tile) => child.Drag(tile, box.Position, Hold)) { IsPlayedWithoutOthers = true };
        }
    }
}
