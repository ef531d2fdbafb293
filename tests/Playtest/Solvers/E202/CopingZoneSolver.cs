using Korvani.Episodes.E202.CopingZone;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Taps a thing of the round's sense that is still to be found, while the round is looking for things.</summary>
public sealed class CopingZoneSolver : Solver<CopingZoneScene>
{
    public override async Task Move(Child child)
    {
        var pointer = child.The<CopingZoneTutorialHelper>();
        if (pointer.ActiveTappable is { } item && item.SceneObject.Require<CopingZoneItem>().Judging.RuntimeValue)
            await child.Tap(item);
    }
}
