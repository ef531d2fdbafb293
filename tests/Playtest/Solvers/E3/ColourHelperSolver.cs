using Korvani.Episodes.E3.ColourHelper;

namespace Korvani.Playtest.Solvers.E3;

public sealed class ColourHelperSolver : Solver<ColourHelperScene>
{
    public override float? IdleSeconds => Scene.InactivityTimeout;

    public override async Task Move(Child child)
    {
        var game = child.The<ColorHelperGameController>();
        if (game.NextExpectedFruit is { } requested && !game.IsPlayingOutChoice && requested.FruitSceneObject.ActiveInHierarchy)
            await child.Drag(requested.FruitSceneObject, child.The<Korvani.Common.Gameplay.SimpleDraggable.SimpleDraggableTargetView>());
    }
}
