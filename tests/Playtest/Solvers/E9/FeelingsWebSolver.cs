/*
 * Move reads the level's current nodes and their untangled places, works out the node to deal with
 * and a spare spot, and hands both to the shared Untangle helper. Nothing is remembered between
 * calls.
 */
using Korvani.Episodes.E9.FeelingsWeb;
using static Korvani.Playtest.Solvers.MiniGames.FeelingsWebMoves;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Drags one node at a time to its untangled place; a node lying on that place is moved aside first.</summary>
public sealed class FeelingsWebSolver : Solver<FeelingsWebScene>
{
    public override string? NoWrongChoice =>
        "An untangling puzzle that judges no move: every node may be dragged anywhere, and the level is solved once no threads "
        + "cross, which random drags of its few nodes come upon.";

    /// <summary>
    /// Shared by the search for a free spot and by Untangle, so both work with the same spacing.
    /// </summary>
    private const float Apart = 1.6f;

    public override async Task Move(Child child)
    {
        var game = child.The<FeelingsWebController>();
        if (!game.IsPlaying || !child.IsInputOn)
            return;

        var level = game.LevelStepper.GetCurrentLevel;
        var nodes = level.CurrentNodes;
        var away = Away(nodes, level.Untangled);
        // The fallback is the middle of the searched rectangle: (-2.6 + 7) / 2 = 2.2 and (-2.2 +
        // 3.2) / 2 = 0.5.
        var free = FreeSpot(nodes, level.Untangled, Apart, from: new Vector2(-2.6f, -2.2f), to: new Vector2(7, 3.2f),
            fallback: new Vector2(2.2f, 0.5f));
        await Untangle(child, nodes, level.Untangled, away, Apart, free);
    }
}
