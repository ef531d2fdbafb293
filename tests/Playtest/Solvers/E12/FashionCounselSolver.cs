using Korvani.Episodes.E12.FashionCounsel;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Drags the cubby of the piece that the customer has named into the changing room, once the naming is over.</summary>
public sealed class FashionCounselSolver : Solver<FashionCounselScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<FashionCounselGameController>();
        var target = game.TargetController;
        if (!child.IsInputOn || game.HasWon || !target.SceneObject.ActiveInHierarchy || target.WantedIconParent is not { ActiveInHierarchy: true } cubby
            || cubby.Get<FashionCounselIconDraggable>() is not { } draggable || cubby.Transform.Position != draggable.InitialPosition)
            return;
        await child.Drag(draggable, target.Transform.Position);
    }
}
