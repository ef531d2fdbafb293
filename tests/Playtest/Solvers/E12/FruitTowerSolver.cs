using Korvani.Episodes.E12.FruitTower;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Fills the first empty box with its fruit from the tray; once all are full, carries a skewer into the blender and
/// presses its button.</summary>
public sealed class FruitTowerSolver : Solver<FruitTowerScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<FruitTowerGameController>();
        if (!child.IsInputOn || game.IsTransitioning)
            return;

        if (game.IsInTowerStage)
        {
            if (Choose(child) is { } choice)
                await choice.TakeRight(child);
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

    /// <summary>In the tower stage: the fruit of the first empty box, beside the tray's other fruits and distractions.</summary>
    protected override Choice? Choose(Child child)
    {
        var game = child.The<FruitTowerGameController>();
        if (!child.IsInputOn || game.IsTransitioning || !game.IsInTowerStage || game.GetFirstEmptyTarget() is not { } box
            || game.GetDraggable(box) is not { IsDraggable: true } fruit)
            return null;

        var others = game.Draggables.Where(other => other.Value != box.Value && other.IsDraggable && other.SceneObject.ActiveInHierarchy);
        return Choice.BringTo(box.Transform.Position, fruit, others);
    }
}
