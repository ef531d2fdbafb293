using Korvani.Episodes.E201.BurpingAI;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Drags into the funnel, one by one, the things that the round's target or something the machine can make still needs.</summary>
public sealed class BurpingAISolver : Solver<BurpingAIScene>
{
    public override string? WhyGuessingMayWin =>
        "Parts that make nothing together cost nothing but another try, and at the easiest level anything the machine can make "
        + "counts, so that random drags of parts into the funnel make things.";

    public override async Task Move(Child child)
    {
        var help = child.The<BurpingAIHelp>();
        if (!child.IsInputOn || !help.Feeder.IsFeeding || help.NextItem is not { } item)
            return;

        await child.Drag(item, help.Funnel);
    }
}
