using Korvani.Episodes.E8.BurpingOctopus;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Drags the picture whose word keeps the rule of the half into the octopus's mouth, and tickles the
/// octopus when it is full.</summary>
public sealed class BurpingOctopusSolver : Solver<BurpingOctopusScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong picture is eaten and spat out again, at no other cost, and the three pictures wait until the one whose word "
        + "holds the letter is fed; one picture of three is right.";

    public override async Task Move(Child child)
    {
        var game = child.The<BurpingOctopusGameController>();
        if (game.IsDuringTickle)
        {
            if (game.TickleShakeable.Enabled)
                await child.Rub(game.TutorialAndHelp.OctopusTummyTransform, seconds: 2.5f, reach: new Vector2(1.2f, 0));

            return;
        }

        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>When the octopus is tickled there is nothing to choose, and the child tickles it as the solver does.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (!child.The<BurpingOctopusGameController>().IsDuringTickle)
            return await base.MoveWrong(child);

        await Move(child);
        return false;
    }

    /// <summary>The pictures offered: the one whose word keeps the rule of the half, and the others.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<BurpingOctopusGameController>();
        if (!game.TakesFood || game.GetCorrectDraggable() is not { } right)
            return null;

        var others = game.Draggables.Where(picture => picture.SceneObject.ActiveSelf && !game.IsRight(picture.Word));
        return Choice.BringTo(((Place)game.TutorialAndHelp.OctopusMouthTransform).Aimed(), right, others);
    }
}
