using Korvani.Episodes.E201.CatfishGarden;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Drags the icons, one by one, to beds from which every group of friends gets a message and no catfish does.</summary>
public sealed class CatfishGardenSolver : Solver<CatfishGardenScene>
{
    public override string? WhyNoErrorIsCounted =>
        "A garden judged as a whole: an icon whose pattern reaches a catfish spoils it until the icon is moved, and the garden is "
        + "won once every friend and no catfish is reached, so that an icon tried on a bed is a step of the puzzle, not a mistake.";

    public override async Task Move(Child child)
    {
        if (child.The<CatfishGardenHelp>().NextDrag is { } drag)
            await child.Drag(drag.Icon, drag.To, hold: 0.2f);
        else
            await child.Wait(0.3f);
    }

    /// <summary>
    /// An icon from the box put on an empty bed from which its pattern reaches a catfish; one that has reached a catfish goes back into
    /// the box first, which is no choice.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var help = child.The<CatfishGardenHelp>();
        var boxes = help.Board.Boxes;
        bool Spoils(int cell, CatfishGardenCharacter icon) =>
            CatfishGardenHelp.Reach(cell, icon.InfectionDirection)
                .Any(reached => boxes[reached].CurrentBoardElement is CatfishGardenEvilElement);
        if (!help.IsPlaying)
        {
            await child.Wait(0.3f);
            return false;
        }

        if (Enumerable.Range(0, boxes.Count).FirstOrDefault(cell => boxes[cell].CurrentBoardElement is CatfishGardenCharacter icon
            && Spoils(cell, icon), -1) is var found and >= 0)
        {
            await child.Drag((CatfishGardenCharacter)boxes[found].CurrentBoardElement!, help.Crate, hold: 0.2f);
            return false;
        }

        var icon = help.Board.HappyHelpers.OfType<CatfishGardenCharacter>()
            .FirstOrDefault(icon => icon.SceneObject.ActiveInHierarchy && !boxes.Any(box => box.CurrentBoardElement == icon));
        if (icon is null)
        {
            await child.Wait(0.3f);
            return false;
        }

        var spoiling = Enumerable.Range(0, boxes.Count)
            .Where(cell => boxes[cell].CurrentBoardElement is null && Spoils(cell, icon))
            .Select(cell => (Place)boxes[cell].Transform)
            .ToList();

        // Where every bed beside the catfish is taken, no icon can reach one, and the board is played as it should be.
        if (spoiling.Count == 0)
        {
            await Move(child);
            return false;
        }

        return await new Choice(help.NextDrag?.To ?? help.Crate, spoiling, (child, bed) => child.Drag(icon, bed, hold: 0.2f))
            .TakeWrong(child, Chance);
    }
}
