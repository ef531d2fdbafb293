using Korvani.Episodes.E8.AlphabetSoup;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Drags a noodle of the letter that the wolverine wishes for, in its case, from the soup to the wolverine.</summary>
public sealed class AlphabetSoupSolver : Solver<AlphabetSoupScene>
{
    public override async Task Move(Child child)
    {
        var wolverine = child.The<AlphabetSoupWolverine>();
        if (wolverine.WantedLetter is not { } wanted)
            return;
        var noodle = child.Find<AlphabetSoupLetterDraggable>(piece => piece.SceneObject.ActiveInHierarchy && piece.LetterID == wanted && !piece.HasCollidedWithWolverine);
        if (noodle is not null)
            await child.Drag(noodle, ((Place)wolverine).Aimed());
    }
}
