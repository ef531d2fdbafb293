using Korvani.Episodes.E202.SortMachine;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Swipes the glowing thing at the bottom of the tube towards its owner, or down into the bin.</summary>
public sealed class SortMachineSolver : Solver<SortMachineScene>
{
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
}
