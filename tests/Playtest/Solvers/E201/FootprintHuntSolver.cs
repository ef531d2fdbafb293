using Korvani.Episodes.E201.FootprintHunt;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Opens the apps that still hide footprints, taps the footprints, goes home, and slides the phone to the
/// one in the picture.</summary>
public sealed class FootprintHuntSolver : Solver<FootprintHuntScene>
{
    /// <summary>The phone that is slid, whichever friend's line it is slid along: each friend's phone lies on the others.</summary>
    public override IEnumerable<SceneObject?> Surface(Child child) =>
        child.All<Transform>().Where(static part => part.Name == "Phone knob").Select(static phone => phone.SceneObject);

    public override string? WhyGuessingMayWin =>
        "Two to four friends stand round the phone, so a slide at random is right one time in two to four: a wrong one sends the "
        + "footprints back into the apps to be found again, which slows guessing and does not stop it.";

    public override async Task Move(Child child)
    {
        var help = child.The<FootprintHuntHelp>();
        if (help.NextTap is { } tap)
            await child.Tap(tap);
        else if (help.SlideTo is { } owner && child.The<FootprintHuntController>()
            .ShownOwners.FirstOrDefault(static shown => shown.IsOwner) is { } found)
            await child.Drag(found.Slider.SliderKnobTransform, owner, hold: 0.5f);
        else
            await child.Wait(0.3f);
    }

    /// <summary>
    /// While the friends wait, the phone slid to one who is not its owner, on that friend's own line, which sends the footprints back;
    /// the hunt for them is a search, and no choice.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var help = child.The<FootprintHuntHelp>();
        if (help.NextTap is not null)
        {
            await Move(child);
            return false;
        }

        var shown = child.The<FootprintHuntController>().ShownOwners;
        if (help.SlideTo is null || shown.FirstOrDefault(static owner => owner.IsOwner) is not { } found)
            return false;

        var others = shown.Where(static owner => !owner.IsOwner).Select(static owner => (Place)owner);
        return await new Choice(found, [.. others], static (child, owner) =>
            child.Drag(owner.Thing!.Require<FootprintHuntOwner>().Slider.SliderKnobTransform, owner, hold: 0.5f))
            .TakeWrong(child, Chance);
    }
}
