using Korvani.Episodes.E200.Duplicates;

namespace Korvani.Playtest.Solvers.E200;

/// <summary>Taps the picture on the left-hand side that is also on the right, while a round is open; a wrong one is
/// another of its tray.</summary>
public sealed class DuplicatesSolver : Solver<DuplicatesScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong picture costs only a head start for Bolu, and a round lost to Bolu only lets the race go on, with Bolu slower "
        + "after two in a row; the race goes on until the child has collected its stars.";

    protected override Choice? Choose(Child child)
    {
        if (child.Find<DuplicatesPicture>(picture => picture.IsDuplicate && picture.Judging.RuntimeValue
            && picture.Tray == picture.Trays.CurrentTray) is not { } twin)
            return null;

        return Choice.Tap(twin, child.All<DuplicatesPicture>().Where(picture => picture.Tray == twin.Tray && !picture.IsDuplicate));
    }

    /// <summary>
    /// A wrong picture tapped as Bolu finds the duplicate lands after the round has closed, and is no choice: the game judges no
    /// picture then.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child) =>
        await base.MoveWrong(child) && child.Find<DuplicatesPicture>() is { Judging.RuntimeValue: true };
}
