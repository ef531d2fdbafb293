using Korvani.General.Quests.Staging;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Map.Screens;

/// <summary>Puts the quests of an episode's areas on its map. A quest's key in the savegame is its area's number.</summary>
internal static class MapQuests
{
    public static void Add(MapSet set, IntVariable openRepetitiveCrystals)
    {
        var plots = set.Layout.Plots.FindAll(plot => plot.Area.Quest is not null);
        if (plots.Count == 0)
            return;

        var quests = new QuestSet(set.Stage, openRepetitiveCrystals, set.AutoScroller);
        foreach (var plot in plots)
            quests.Add(plot.Area.Quest!, plot.Config.Index + 1, plot.QuestGiverAt, HidingPlaces(plot));
    }

    /// <summary>In the grass around the giver, and in the air above the nearest signs: clear of all else that can be tapped.</summary>
    private static Vector2[] HidingPlaces(MapLayout.Plot plot) =>
    [
        .. Places.Row(4, new Vector2(plot.QuestGiverAt.X - 0.8f, -4.85f), 1.6f),
        .. plot.Stops.Take(3).SelectMany(stop => new Vector2[] { new(stop.At.X - 0.3f, 3), new(stop.At.X + 0.7f, 1.7f) }),
    ];
}
