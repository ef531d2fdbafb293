/*
 * Plays the squiggle scene with one action per call of Move: a stroke while the history holds
 * fewer than two entries, then a tap on the finish button. Progress is read from the game's
 * history, so the solver keeps none itself.
 */
using Korvani.Episodes.E5.MagicSquiggle;

namespace Korvani.Playtest.Solvers.E5;

/// <summary>Draws two loops on each sheet and ticks it off.</summary>
public sealed class MagicSquiggleSolver : Solver<MagicSquiggleScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [Scenes.FindByName("Drawing")];

    public override string? NoWrongChoice => "The child draws what it likes on each sheet.";

    public override async Task Move(Child child)
    {
        var game = child.The<MagicSquiggleController>();
        if (!game.IsInRound.Value)
            return;
        // The entry count also places the loop: stroke 0 waves around 1.6 above SheetAt, stroke 1
        // around 0.8 below it.
        if (game.History.TotalNumEntries.Value >= 2)
            await child.Tap(child.Named("FinishButton"));
        else
            await child.Stroke(Loop(game.History.TotalNumEntries.Value));
    }

    /// <summary>A loop across the sheet, lower for each stroke.</summary>
    public static IEnumerable<Vector2> Loop(int stroke) => Enumerable.Range(0, 13).Select(step =>
        MagicSquiggleScene.SheetAt + new Vector2(-4.5f + 0.75f * step, 1.6f - 2.4f * stroke + 1.1f * MathF.Sin(step * 0.9f)));
}
