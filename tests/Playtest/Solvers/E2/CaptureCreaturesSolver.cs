/*
 * Catches creatures by drawing a closed loop round them. Move circles the arrangement the model
 * gives, while MoveWrong circles a single creature of another kind, and both hand their positions
 * to Lasso.
 */
using Korvani.Common.Gameplay.Selection;
using Korvani.Episodes.MiniGames.CaptureCreatures;

namespace Korvani.Playtest.Solvers.E2;

public sealed class CaptureCreaturesSolver : Solver<CaptureCreaturesScene>
{
    /// <summary>The field's near panels, on which the loop is drawn.</summary>
    public override IEnumerable<SceneObject?> Surface(Child child) => child.The<CaptureCreaturesView>().SubViews;

    private const int Corners = 16;
    private const float Margin = 1.1f;

    public override async Task Move(Child child)
    {
        if (child.Model<CaptureCreaturesModel>() is not { IsCatching: true, Arrangement: var group })
            return;

        await Lasso(child, group);
    }

    /// <summary>The lasso goes round one creature of another kind than those asked for, or round the chaos monster.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (child.Model<CaptureCreaturesModel>() is not { IsCatching: true, Arrangement: [var one, ..] })
            return false;

        var creatures = child.All<SelectableView>().FindAll(creature => creature.SceneObject.ActiveInHierarchy && child.CanReach(creature));
        // The kind asked for is read from the creature nearest the arrangement's first position.
        // With no creature in reach, the list of others is empty too and the method returns false.
        var asked = creatures.MinBy(creature => Vector3.Distance(creature.Transform.Position, one))?.SelectionDto.SelectionValue;
        var others = creatures.FindAll(creature => creature.SelectionDto.SelectionValue != asked);
        if (others.Count == 0)
            return false;

        await Lasso(child, [Chance.Pick(others).Transform.Position]);
        return true;
    }

    private static Task Lasso(Child child, IReadOnlyList<Vector3> group)
    {
        // For each direction, the group's farthest point that way is pushed outward, which wraps
        // the whole group; the first direction is repeated to close the loop. A lone creature at
        // (2, 3) with outward (1.1, 0) gives (3.1, 3). The group must not be empty, or MaxBy
        // throws.
        var directions = Places.Ring(Corners, default, Margin);
        return child.Stroke(directions.Append(directions[0])
            .Select(outward => group.MaxBy(at => Vector2.Dot(at.XY(), outward)).XY() + outward));
    }
}
