using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E201.BurpingAI;

/// <summary>Shows with the pen a thing that brings the machine closer to something it can make, and on Medium and Pro to
/// the round's target.</summary>
public sealed class BurpingAIHelp : Behaviour
{
    public required BurpingAIFeeder Feeder { get; set; }
    public required Transform Funnel { get; set; }
    public required StylusDragHelp Pen { get; set; }

    /// <summary>A thing on the table that the machine needs next, if there is one.</summary>
    public BurpingAIMainItem? NextItem
    {
        get
        {
            var fed = Feeder.Fed;
            var aim = Feeder.Machine.Target ?? Feeder.Combinations.FirstOrDefault(made => fed.IsSubsetOf(made.BaseItemIds)
                && made.BaseItemIds.All(id => fed.Contains(id) || Offered(id) is not null));
            return aim?.BaseItemIds.Where(id => !fed.Contains(id)).Select(Offered).FirstOrDefault(static item => item is not null);
        }
    }

    public void ShowItem()
    {
        if (Feeder.IsFeeding && NextItem is { } item)
            Pen.PerformCustomDragAnimation(item.Transform.Position, Funnel.Position, 1.2f);
    }

    private BurpingAIMainItem? Offered(int id) =>
        Feeder.Items.FirstOrDefault(item => item.ItemId == id && item.SceneObject.ActiveInHierarchy
            && !Feeder.Machine.CurrentMainItems.Contains(item));
}
