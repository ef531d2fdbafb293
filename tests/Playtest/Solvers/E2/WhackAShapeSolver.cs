/*
 * Offers a target monster to tap, with the other monsters as wrong choices, but only while the
 * model says that creatures are shown.
 */
using Korvani.Episodes.E2.WhackAShape;

namespace Korvani.Playtest.Solvers.E2;

public sealed class WhackAShapeSolver : Solver<WhackAShapeScene>
{
    public override string? WhyGuessingMayWin =>
        "A game against the clock: a monster hit that wears another value costs nothing but its turn and, after a few in a row, a hint; "
        + "eight right hits and 45 s of play end the game, and one monster in three is right.";

    public override float? IdleSeconds => Scene.Config.GetExtraConfig<WhackAShapeConfig>().InActivityThreshold;

    /// <summary>
    /// Checking CreaturesAreShown first keeps the target from being looked up between showings,
    /// when null means no move.
    /// </summary>
    protected override Choice? Choose(Child child) => child.Model<WhackAShapeModel>().CreaturesAreShown
        ? Choice.Tap(child.The<WhackableView>(monster => monster.IsTarget), child.All<WhackableView>().Where(monster => !monster.IsTarget))
        : null;
}
