using Korvani.Episodes.E13.CamoChameleon;

namespace Korvani.Playtest.Solvers.E13;

/// <summary>Takes the hiding place's colour, paints the chameleon (each half in its own colour where there are
/// two) and taps the tick.</summary>
public sealed class CamoChameleonSolver : Solver<CamoChameleonScene>
{
    /// <summary>The hiding place whose chameleon is painted.</summary>
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.The<CamoChameleonGame>().Finder.ActiveHidingSpot?.SceneObject];

    private bool _hasPainted;

    public override string? WhyGuessingMayWin =>
        "A colour that does not match the hiding place costs nothing and is painted over again; the finish button wakes once "
        + "enough of the body has the hiding place's colour, which random strokes with the colours on offer come upon.";

    public override async Task Move(Child child)
    {
        var game = child.The<CamoChameleonGame>();
        if (!game.IsPainting || !child.IsInputOn || game.Finder.ActiveHidingSpot is not { } spot)
            return;
        if (game.Checker.FinishButton.Interactable)
        {
            await child.Tap(game.Checker.FinishButton);
            return;
        }

        var help = child.The<CamoChameleonHelpController>();
        var (color, half) = help.NeededColor(spot);
        var pot = help.Colors.First(candidate => candidate.Color == color);
        if (!pot.IsOn)
            await child.Tap(pot);
        else
            await child.Stroke(CamoChameleonHelpController.Zigzag(spot.Chameleon.Position.XY(), half));
        await child.Wait(0.6f);
    }

    /// <summary>
    /// A colour that the hiding place does not have, taken from the palette, and the chameleon painted over with it; then another
    /// such colour.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<CamoChameleonGame>();
        if (!game.IsPainting || !child.IsInputOn || game.Finder.ActiveHidingSpot is not { } spot)
            return false;

        var help = child.The<CamoChameleonHelpController>();
        var others = help.Colors.Where(pot => !spot.CorrectColors.Contains(pot.Color)).ToList();
        if (others.Any(static pot => pot.IsOn) && !_hasPainted)
        {
            await child.Stroke(CamoChameleonHelpController.Zigzag(spot.Chameleon.Position.XY(), 0));
            await child.Wait(0.6f);
            _hasPainted = true;
            return false;
        }

        _hasPainted = false;
        return await Choice.Tap(help.Colors.First(pot => pot.Color == help.NeededColor(spot).Color), others.Where(static pot => !pot.IsOn))
            .TakeWrong(child, Chance);
    }
}
