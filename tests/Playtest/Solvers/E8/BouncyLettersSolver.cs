using Korvani.Episodes.E8.BouncyLetters;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Carries the board that a hungry wolverine wants to that wolverine, the big one's first.</summary>
public sealed class BouncyLettersSolver : Solver<BouncyLettersScene>
{
    public override string? WhyGuessingMayWin =>
        "A letter box fed to the wrong wolverine, or of the wrong letter, is answered, with help after three in a row, at no "
        + "other cost; the round waits until both wolverines have their letters, among only four boxes.";

    /// <summary>The hungry wolverine, the big one first, and the boxes on the ropes: its letter in its case, and the others.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<BouncyLettersGameController>();
        if (game.IsWon || !game.BigWolverineCollider.Enabled)
            return null;
        var (box, wolverine) = !game.BigWolverine.HasBeenFed ? (game.UppercaseLetterPos, game.BigWolverine)
            : (game.LowercaseLetterPos, game.SmallWolverine);
        if (wolverine.HasBeenFed || box is not { IsEaten: false } || !box.SceneObject.ActiveInHierarchy)
            return null;

        return Choice.BringTo(wolverine, box,
            game.Boxes.Where(other => other != box && !other.IsEaten && other.SceneObject.ActiveInHierarchy));
    }
}
