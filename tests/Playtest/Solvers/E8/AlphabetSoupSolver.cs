using Korvani.Episodes.E8.AlphabetSoup;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Drags a noodle of the letter that the wolverine wishes for, in its case, from the soup to the wolverine.</summary>
public sealed class AlphabetSoupSolver : Solver<AlphabetSoupScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong letter fed to the wolverine is answered and the soup's difficulty goes down, at no other cost; the round waits "
        + "until the wanted letter's copies are fed, and each is one of the few pieces in the bowl.";

    protected override Choice? Choose(Child child)
    {
        var wolverine = child.The<AlphabetSoupWolverine>();
        if (wolverine.WantedLetter is not { } wanted)
            return null;

        var noodles = child.All<AlphabetSoupLetterDraggable>()
            .FindAll(piece => piece.SceneObject.ActiveInHierarchy && !piece.HasCollidedWithWolverine);
        return noodles.Find(piece => piece.LetterID == wanted) is { } noodle
            ? Choice.BringTo(((Place)wolverine).Aimed(), noodle, noodles.Where(piece => piece.LetterID != wanted))
            : null;
    }
}
