using Korvani.Episodes.E12.SortingChaos;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Carries a free creature of the common room, one that no other stands in front of if it can, to the middle of its own room.</summary>
public sealed class SortingChaosSolver : Solver<SortingChaosScene>
{
    private const float Apart = 1.9f;

    /// <summary>The creatures arrive one by one, a few seconds apart.</summary>
    public override float Patience => 200;

    public override async Task Move(Child child)
    {
        var game = child.The<SortingChaosGameController>();
        if (!child.IsInputOn || game.HasWon)
            return;
        var waiting = game.CommonRoom.CreaturesInArea.Where(creature => creature.CanPickupCreature && game.CommonRoom.Holds(creature.Transform.Position.XY())).ToList();
        var free = waiting.FirstOrDefault(creature => !game.AllAreas.SelectMany(area => area.CreaturesInArea)
            .Any(other => other != creature && other.SceneObject.ActiveInHierarchy
                && Vector2.Distance(other.Transform.Position.XY(), creature.Transform.Position.XY()) < Apart)) ?? waiting.FirstOrDefault();
        if (free is null)
            return;
        var room = free.CorrectRoomMovementArea.AreaCollider.Bounds.Center.XY();
        await child.Drag(free.Get<Collider>()!, room + new Vector2(0, SortingChaosCreatureController.HookHeight));
    }
}
