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

    /// <summary>
    /// Into the funnel, a part on the table that the thing to make does not need, or on the easiest level, one that makes nothing with
    /// the parts already in the machine.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var help = child.The<BurpingAIHelp>();
        if (!child.IsInputOn || !help.Feeder.IsFeeding || help.NextItem is not { } next)
            return false;

        var feeder = help.Feeder;
        var fed = feeder.Fed;
        bool Fits(int id) => feeder.Machine.Target is { } target
            ? target.BaseItemIds.Contains(id)
            : feeder.Combinations.Any(made => fed.Append(id).All(made.BaseItemIds.Contains));
        var table = feeder.Items.Where(item => item.SceneObject.ActiveInHierarchy && !feeder.Machine.CurrentMainItems.Contains(item))
            .ToList();
        if (feeder.Machine.Target is null && fed.Count == 0)
        {
            // On the easiest level each part makes something with some other, and the first is no choice yet: one is taken that some
            // other part makes nothing with.
            bool Together(int first, int second) => feeder.Combinations.Any(made => made.BaseItemIds.Contains(first)
                && made.BaseItemIds.Contains(second));
            if (table.FirstOrDefault(first => table.Any(second => second.ItemId != first.ItemId
                && !Together(first.ItemId, second.ItemId))) is not { } start)
                return false;

            await child.Drag(start, help.Funnel);
            return false;
        }

        return await Choice.BringTo(help.Funnel, next, table.Where(item => !Fits(item.ItemId))).TakeWrong(child, Chance);
    }
}
