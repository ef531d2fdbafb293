using Korvani.Episodes.E202.CopingZone;

namespace Korvani.Playtest.Solvers.E202;

/// <summary>Taps a thing of the round's sense that is still to be found, while the round is looking for things.</summary>
public sealed class CopingZoneSolver : Solver<CopingZoneScene>
{
    public override string? WhyGuessingMayWin =>
        "A thing that does not fit the round's sense shakes and Leo asks for another, and the round waits until its fitting "
        + "things are found; the rounds ask for five of them, then four, and so on to one.";

    protected override Choice? Choose(Child child)
    {
        var pointer = child.The<CopingZoneTutorialHelper>();
        if (pointer.ActiveTappable is not { } item || !item.SceneObject.Require<CopingZoneItem>().Judging.RuntimeValue)
            return null;

        var others = child.All<CopingZoneItem>()
            .Where(other => !other.IsCorrect && other.Tappable is { Enabled: true, SceneObject.ActiveInHierarchy: true })
            .Select(static other => other.Tappable);
        return Choice.Tap(item, others);
    }
}
