using Korvani.Episodes.E201.FootprintHunt;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Opens the apps that still hide footprints, taps the footprints, goes home, and slides the phone to the one in the picture.</summary>
public sealed class FootprintHuntSolver : Solver<FootprintHuntScene>
{
    public override string? WhyGuessingMayWin =>
        "A slide of the phone to the wrong friend, or one let go before the end, only puts the phone back in the middle, at no "
        + "other cost; the footprints are found by tapping about in the apps.";

    public override async Task Move(Child child)
    {
        var help = child.The<FootprintHuntHelp>();
        if (help.NextTap is { } tap)
            await child.Tap(tap);
        else if (help.SlideTo is { } owner && child.The<FootprintHuntController>().ShownOwners.FirstOrDefault(static shown => shown.IsOwner) is { } found)
            await child.Drag(found.Slider.SliderKnobTransform, owner, hold: 0.5f);
        else
            await child.Wait(0.3f);
    }
}
