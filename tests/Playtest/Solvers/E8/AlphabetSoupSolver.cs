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

        // A noodle let go on the wolverine is being eaten, also in the frame before it is judged: a drop made while the wolverine
        // spoke, with input held back, lands as input comes back, and the noodle lies at its mouth until the next step.
        var noodles = child.All<AlphabetSoupLetterDraggable>().FindAll(piece => piece.SceneObject.ActiveInHierarchy
            && !piece.HasCollidedWithWolverine && !(piece.HasDropped && piece.Wolverine.Bounds.Contains(piece.Transform.Position.XY())));
        return noodles.Find(piece => piece.LetterID == wanted) is { } noodle
            ? Choice.BringTo(((Place)wolverine).Aimed(), noodle, noodles.Where(piece => piece.LetterID != wanted))
            : null;
    }
}
