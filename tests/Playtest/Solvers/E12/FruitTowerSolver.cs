using Korvani.Episodes.E12.FruitTower;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Fills the first empty box with its fruit from the tray; once all are full, carries a skewer into the blender and presses its button.</summary>
public sealed class FruitTowerSolver : Solver<FruitTowerScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<FruitTowerGameController>();
        if (!child.IsInputOn || game.IsTransitioning)
            return;

        if (game.IsInTowerStage)
        {
            if (game.GetFirstEmptyTarget() is { } box && game.GetDraggable(box) is { IsDraggable: true } fruit)
                await child.Drag(fruit, box.Transform.Position);
            return;
        }

        var mixer = child.The<FruitTowerMixer>();
        if (game.ShouldPressButton)
        {
            if (mixer.AllowsTurningOn)
                await child.Tap(mixer.ButtonSceneObject);
            return;
        }

        if (game.StickDraggables.FirstOrDefault(stick => stick.SceneObject.ActiveInHierarchy && stick.IsDraggable) is { } skewer)
            await child.Drag(skewer, mixer.TargetTransform.Position);
    }
}
