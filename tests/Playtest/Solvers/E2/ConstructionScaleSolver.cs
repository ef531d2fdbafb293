/*
 * Plays the scale by the shared TileChoice helper alone, without a value limit.
 */
using Korvani.Episodes.E2.ConstructionScale;
using Korvani.Playtest.Solvers.MiniGames;

namespace Korvani.Playtest.Solvers.E2;

public sealed class ConstructionScaleSolver : Solver<ConstructionScaleScene>
{
    protected override Choice? Choose(Child child) => child.TileChoice();
}
