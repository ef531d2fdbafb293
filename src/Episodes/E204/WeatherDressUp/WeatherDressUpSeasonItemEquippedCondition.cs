using Korvani.Common.Configs;
using Korvani.Common.Strategy;
using Korvani.Episodes.MiniGames.DressUp;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E204.WeatherDressUp;

/// <summary>Whether something for a given season is worn, leaving out, if asked, what also suits the round's own season.</summary>
public sealed class WeatherDressUpSeasonItemEquippedCondition : StrategyCondition
{
    public required SOEnum Season { get; set; }

    public required DressUpItemListContainer EquippedItems { get; set; }

    public bool ExcludeItemsForCurrentSeason { get; set; }

    public SOVariable? CurrentSeason { get; set; }

    protected override bool IsMetInternal()
    {
        var current = CurrentSeason?.RuntimeValue as SOEnum;
        return EquippedItems.RuntimeItems.Cast<WeatherDressUpItem>()
            .Where(item => !ExcludeItemsForCurrentSeason || !item.Suits(current))
            .Any(item => item.Suits(Season));
    }
}
