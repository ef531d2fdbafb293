using Korvani.Episodes.E200.Duplicates;

namespace Korvani.Playtest.Solvers.E200;

/// <summary>Taps the picture on the left-hand side that is also on the right, while a round is open.</summary>
public sealed class DuplicatesSolver : Solver<DuplicatesScene>
{
    public override async Task Move(Child child)
    {
        if (child.Find<DuplicatesPicture>(picture => picture.IsDuplicate && picture.Judging.RuntimeValue && picture.Tray == picture.Trays.CurrentTray) is { } twin)
            await child.Tap(twin);
    }
}
