/*
 * Each call of Move makes one step, chosen afresh from the model's state: a one-second rub on the
 * tummy during the tickling segment, otherwise a single stone dragged to the goal box. When no
 * stone lies ready, the call does nothing.
 */
using Korvani.Common.Gameplay.Draggable;
using Korvani.Common.Gameplay.Draggable.GoalBox;
using Korvani.Common.Gameplay.Draggable.SpawnBox;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Playtest.Solvers.MiniGames;

/// <summary>Feeds the gargoyle the stones from the dish, and tickles him when he is full.</summary>
public abstract class GargoyleFeedingSolver<TScene> : Solver<TScene>
    where TScene : MiniGameScene
{
    public override string? NoWrongChoice =>
        "No stone is a wrong one: the gargoyle counts every stone fed aloud on its fingers and stops at the number it asked "
        + "for, and a hold on it then tickles out the piece, so that random drags into its mouth and holds on it get there.";

    public override async Task Move(Child child)
    {
        if (child.Model<BurpingBuildingMaterialModel>().IsTicklingSegment)
            await child.Rub(child.Named(GargoyleSet.Tummy).Over(child.The<GargoyleView>().Animator), seconds: 1);
        else if (child.Find<DraggableView>(view => view.Model.InSpawnBox && IsAtRest(child, view)) is { } stone)
            await child.Drag(stone, child.The<DraggableGoalBoxView>());
    }

    /// <summary>
    /// InSpawnBox alone is not enough: a stone so marked but 0.5 units from the box's position is
    /// passed over, and only one closer than 0.1 is dragged.
    /// </summary>
    private static bool IsAtRest(Child child, DraggableView stone) =>
        Vector3.Distance(stone.Transform.Position, child.Model<DraggableSpawnBoxModel>().Position) < 0.1f;
}
