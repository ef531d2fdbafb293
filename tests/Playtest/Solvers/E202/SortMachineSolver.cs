using Korvani.Episodes.E202.SortMachine;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Swipes the glowing thing at the bottom of the tube towards its owner, or down into the bin.</summary>
public sealed class SortMachineSolver : Solver<SortMachineScene>
{
    public override string? WhyGuessingMayWin =>
        "A thing swiped the wrong way costs nothing but another swipe; there are only the two friends, and in the full form the "
        + "bin, to choose from.";

    private const float Reach = 2.5f;

    public override async Task Move(Child child)
    {
        var tube = child.The<SortMachineTubeController>();
        if (!child.IsInputOn || tube.CurrentItem is not { } item || !item.ForceFieldObject.ActiveSelf || Tweens.IsTweening(item.Transform))
        {
            await child.Wait(0.2f);
            return;
        }

        await child.Swipe(item, item.SwipeDirection.XY() * Reach);
    }

    /// <summary>Swipes the glowing thing the way of another owner, or into the bin when it has an owner.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var tube = child.The<SortMachineTubeController>();
        if (!child.IsInputOn || tube.CurrentItem is not { } item || !item.ForceFieldObject.ActiveSelf || Tweens.IsTweening(item.Transform))
            return false;

        var ways = new[] { -Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY }.Where(way => Vector2.Dot(way, item.SwipeDirection.XY()) < 0.5f).ToList();
        await child.Swipe(item, Chance.Pick(ways) * Reach);
        return true;
    }
}
