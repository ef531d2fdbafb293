using Korvani.Common.Configs;
using Korvani.Episodes.MiniGames.DressUp;

namespace Korvani.Episodes.E204.WeatherDressUp;

/// <summary>Something to wear that suits some kinds of weather: a sun hat the sunshine, mittens the snow.</summary>
public sealed class WeatherDressUpItem : DressUpItem
{
    /// <summary>The seasons or weathers that the item is right for.</summary>
    public SOEnum[] CorrectSeasons { get; set; } = [];

    public bool Suits(SOEnum? season) => season is not null && Array.Exists(CorrectSeasons, each => ReferenceEquals(each, season));
}
