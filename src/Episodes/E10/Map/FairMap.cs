using Korvani.Common.Map;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.E10.Story;

namespace Korvani.Episodes.E10.Map;

/// <summary>
/// What the Number Fair's map has of its own: above each area a string for its flags, which hang there once its games are won, and a
/// help that takes turns between pointing at the next game and showing how the map moves.
/// </summary>
internal static class FairMap
{
    private const int MapOrder = 12;
    private const float Swipe = 3;

    public static void Dress(MapDressing map)
    {
        var told = map.Plots.Where(plot => plot.Stops.Count > 0).ToList();
        foreach (var (index, plot) in told.Index())
            AddFlags(map, plot, StoryArt.FlagsOf(index, told.Count));
        AddHelp(map);
    }

    private static void AddFlags(MapDressing map, MapDressing.Plot plot, IReadOnlyList<int> numbers)
    {
        var middle = new Vector2(plot.HostAt.X + 6.5f, 2.6f);
        var width = numbers.Count * 1.5f + 1;
        var garland = map.Stage.World.Child($"Flags of {plot.Area.Backdrop.Name}", middle);
        garland.Picture(StoryArt.String, width: width, order: MapOrder);
        var places = numbers.Select((_, index) => new Vector2(Places.FromMiddle(index, numbers.Count) * 1.5f, -0.15f)).ToList();
        foreach (var (number, at) in numbers.Zip(places))
            garland.Picture(PropArt.Silhouette(StoryArt.Flag(number), Palette.Cream.WithAlpha(0.55f)), at, width: 1.1f,
                order: MapOrder + 1);
        var flags = numbers.Zip(places, (number, at) => garland.Picture(StoryArt.Flag(number), at, width: 1.1f, order: MapOrder + 2)
            .SceneObject).ToList();
        var arrival = map.Stage.Timeline($"E10_map_flags{plot.Area.Backdrop.Name}");
        foreach (var flag in flags)
            arrival.Then().Show(flag).Scale(flag.Transform, 0.2f, 0).Scale(flag.Transform, 1, 0.35f, Easing.OutBack).Sound(Sounds.Pop);
        var nodes = plot.Stops.Select(stop => stop.Node).OfType<IMapNode>().ToList();
        garland.Add(new AreaFlags
        {
            Nodes = nodes, Flags = flags,
            Arrival = garland.Add(new PlayAndStoreAsSeen { TimelineDirector = arrival })
        });
    }

    private static void AddHelp(MapDressing map)
    {
        var camera = map.Stage.Camera.Transform;
        var from = camera.SceneObject.Child("Swipe from", new Vector3(Swipe, 1, 0)).Transform;
        var to = camera.SceneObject.Child("Swipe to", new Vector3(-Swipe, 1, 0)).Transform;
        var help = map.Stage.Add(new E10MapHelp
        {
            StylusClickHelp = map.Stage.Add(new StylusClickHelp { Duration = 3 }),
            StylusDragHelp = map.Stage.Add(new StylusDragHelp { From = from, To = to }),
            E10MinigameComponents = [.. map.Plots.SelectMany(plot => plot.Stops).Select(stop => stop.Node)],
            ScreenScroller = map.Scroller,
            MapMovementHelp = map.Stage.VoicePlayer(E10MapLines.MoveTheMap, E10MapLines.DragTheMap),
            NextMinigameHelp = map.Stage.VoicePlayer(E10MapLines.PlayHere, E10MapLines.ThisOne),
        });
        var hint = map.Help.Hint(help, static (_, dto) => dto.Duration = 4)
            .Does(help, static h => h.PlayClickHelpLatestUnlockedDifficulty());
        map.Help.HelpSteps.Remove(hint);
        map.Help.HelpSteps.Insert(0, hint);
    }
}
