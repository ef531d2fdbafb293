using Korvani.Episodes.E12.SortingChaos;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>
/// Carries a free creature of the common room, one that no other stands in front of if it can, to its own room, where it lets it go
/// at the place of the room's floor farthest from those already there, as a child puts it down where there is room.
/// </summary>
public sealed class SortingChaosSolver : Solver<SortingChaosScene>
{
    public override string? WhyGuessingMayWin =>
        "A creature carried to the wrong room is kicked back out into the common room, at no other cost, and each waits to be "
        + "carried to its kind's room, one of two.";

    private const float Apart = 1.9f;

    /// <summary>The creatures arrive one by one, a few seconds apart.</summary>
    public override float Patience => 200;

    public override async Task Move(Child child)
    {
        if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>
    /// Carries a creature that no other stands beside to a room of another kind: the finger may take a neighbour of the other kind
    /// instead, and carry it to its own room. Without such a creature, the right move.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        if (Carry(child) is not ({ } choice, var clear))
            return false;
        if (clear)
            return await choice.TakeWrong(child, Chance);

        await choice.TakeRight(child);
        return false;
    }

    /// <summary>A free creature and its own room, beside the rooms of the other kinds, each at the middle of its floor.</summary>
    protected override Choice? Choose(Child child) => Carry(child).Choice;

    /// <summary>What <see cref="Choose"/> offers, and whether the creature stands clear of every other.</summary>
    private static (Choice? Choice, bool Clear) Carry(Child child)
    {
        var game = child.The<SortingChaosGameController>();
        if (!child.IsInputOn || game.HasWon)
            return (null, false);

        var waiting = game.CommonRoom.CreaturesInArea.Where(creature => creature.CanPickupCreature
            && game.CommonRoom.Holds(creature.Transform.Position.XY())).ToList();
        var clear = waiting.FirstOrDefault(creature => !game.AllAreas.SelectMany(area => area.CreaturesInArea)
            .Any(other => other != creature && other.SceneObject.ActiveInHierarchy
                && Vector2.Distance(other.Transform.Position.XY(), creature.Transform.Position.XY()) < Apart));
        if ((clear ?? waiting.FirstOrDefault()) is not { } free)
            return (null, false);

        var hook = new Vector2(0, SortingChaosCreatureController.HookHeight);
        var room = free.CorrectRoomArea.CreaturesInArea.Where(other => other.SceneObject.ActiveInHierarchy)
            .Select(other => other.Transform.Position.XY()).ToList();
        var to = Places(free.CorrectRoomArea.AreaCollider.Bounds)
            .MaxBy(place => room.Count == 0 ? 0 : room.Min(other => Vector2.Distance(other, place)));
        var others = game.AllAreas.Where(area => area != free.CorrectRoomArea && area != game.CommonRoom)
            .Select(area => (Place)(area.AreaCollider.Bounds.Center.XY() + hook));
        return (Choice.Bring(free.Get<Collider>()!, to + hook, others), clear is not null);
    }

    /// <summary>The places to let a creature go: the middle of the room's floor, and a few around it.</summary>
    private static IEnumerable<Vector2> Places(Bounds floor)
    {
        yield return floor.Center.XY();
        foreach (var x in (float[])[-0.5f, 0, 0.5f])
        {
            foreach (var y in (float[])[-0.5f, 0, 0.5f])
                yield return floor.Center.XY() + new Vector2(x * floor.Extents.X, y * floor.Extents.Y);
        }
    }
}
