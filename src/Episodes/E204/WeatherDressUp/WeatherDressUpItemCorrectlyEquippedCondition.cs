using Korvani.Common.Configs;
using Korvani.Common.Strategy;
using Korvani.Episodes.MiniGames.DressUp;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E204.WeatherDressUp;

/// <summary>Whether what is worn suits the season: everything, or only the item on one body part.</summary>
public sealed class WeatherDressUpItemCorrectlyEquippedCondition : StrategyCondition
{
    public required DressUpItemListContainer EquippedItems { get; set; }

    /// <summary>Judges by the round's season in <see cref="CurrentSeason"/> rather than the fixed <see cref="Season"/>.</summary>
    public bool UseCurrentSeason { get; set; }

    public SOEnum? Season { get; set; }

    public SOVariable? CurrentSeason { get; set; }

    public bool CheckSpecificBodyPart { get; set; }

    public DressUpBodyPart? BodyPart { get; set; }

    protected override bool IsMetInternal()
    {
        var season = UseCurrentSeason ? CurrentSeason?.RuntimeValue as SOEnum : Season;
        var worn = EquippedItems.RuntimeItems.Cast<WeatherDressUpItem>();
        if (!CheckSpecificBodyPart)
            return worn.All(item => item.Suits(season));

        // Only the first item on the part is judged: putting something on takes off what covered it, so there is one at most.
        return BodyPart is not null && worn.FirstOrDefault(item => item.Covers(BodyPart)) is { } judged && judged.Suits(season);
    }
}
