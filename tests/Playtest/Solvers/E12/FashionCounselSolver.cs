using Korvani.Episodes.E12.FashionCounsel;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Drags the cubby of the piece that the customer has named into the changing room, once the naming is over.</summary>
public sealed class FashionCounselSolver : Solver<FashionCounselScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<FashionCounselGameController>();
        var target = game.TargetController;
        if (!child.IsInputOn || game.HasWon || !target.SceneObject.ActiveInHierarchy
            || target.WantedIconParent is not { ActiveInHierarchy: true } cubby
            || cubby.Get<FashionCounselIconDraggable>() is not { } draggable || cubby.Transform.Position != draggable.InitialPosition)
            return;
        await child.Drag(draggable, target.Transform.Position);
    }

    /// <summary>Drags the cubby of a piece that the customer did not name into the changing room.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<FashionCounselGameController>();
        var target = game.TargetController;
        if (!child.IsInputOn || game.HasWon || !target.SceneObject.ActiveInHierarchy
            || target.WantedIconParent is not { ActiveInHierarchy: true } wanted)
            return false;

        var others = game.IconParents
            .Where(cubby => cubby != wanted && cubby.ActiveInHierarchy && cubby.Get<FashionCounselIconDraggable>() is { } icon
                && cubby.Transform.Position == icon.InitialPosition)
            .Select(cubby => cubby.Get<FashionCounselIconDraggable>()!)
            .Where(icon => child.CanReach(icon))
            .ToList();
        if (others.Count == 0)
            return false;

        await child.Drag(Chance.Pick(others), target.Transform.Position);
        return true;
    }
}
