using Korvani.Common.Map;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Map;

namespace Korvani.Episodes.E8.Map;

/// <summary>
/// What the Letter Land's map has of its own: Kosmo's rocket in the sky at the far end, and a help that knows the first area,
/// the swipe to the others, and the rocket once every game is done.
/// </summary>
public static class E8Map
{
    private const int MapOrder = 12;

    public static E8MapHelp? Dress(MapDressing map)
    {
        if (map.Plots.Count == 0 || map.Plots[0].Stops.Count == 0)
            return null;
        var (first, last) = (map.Plots[0], map.Plots[^1]);
        var rocket = map.Stage.World.Child("Rocket", RocketAt(last));
        rocket.Picture(Sprite.Stock("rocket"), width: 2.6f, order: MapOrder + 1);
        var sparkle = rocket.Effect(Effects.Twinkle(2.2f));
        sparkle.SceneObject.SetActive(false);

        var pen = map.Stage.Camera.SceneObject.Child("Swipe pen", new Vector2(0, 0.5f)).Inactive();
        pen.Picture(PropArt.Stylus, width: 1.6f).SortingLayer = SortingLayers.OnTopOfEverything;
        pen.Add(new SwipingPen());

        var help = map.Stage.Add(new E8MapHelp
        {
            MiniGameConfigForScrolling = first.Stops[^1].Game.Config,
            LastMiniGameConfig = last.Stops[^1].Game.Config,
            DraggingStylusSceneObject = pen,
            Camera = map.Scroller,
            RocketTransform = rocket.Transform,
            RocketHighlight = sparkle,
            FirstAreaMiniGames = [.. first.Stops.Select(stop => stop.Node).OfType<IMapNode>()],
            StylusClickHelp = map.Stage.Add(new StylusClickHelp()),
        });
        AddHints(map.Help, help);
        return help;
    }

    /// <summary>Up in the sky over the last area's end, clear of its games and of the corner buttons.</summary>
    private static Vector2 RocketAt(MapDressing.Plot last) => new(last.Right - 3, 2.3f);

    /// <summary>
    /// The rocket and the first area come before the map's own hints, which show the next game; the swipe comes after them, for when
    /// no game is open to show.
    /// </summary>
    private static void AddHints(MinigameHelp help, E8MapHelp map)
    {
        var shown = help.HelpSteps.ToList();
        var rocket = help.Hint(E8MapLines.AllDone).Does(map, static self => self.MoveCameraToRocket());
        rocket.TriggerConditions.Wire(map, static (self, dto) => self.DetermineAllMiniGamesCompleted(dto));
        var firstArea = help.Hint(E8MapLines.TapHere).Does(map, static self => self.ClickOnTheAvailableMiniGame());
        firstArea.TriggerConditions.Wire(map, static (self, dto) => self.DetermineScrollingNotAvailable(dto));
        var swipe = help.Hint(E8MapLines.Swipe).Does(map, static self => self.PlayScrollingHelp());
        swipe.TriggerConditions.Wire(map, static (self, dto) => self.DetermineScrollingAvailable(dto));
        help.HelpSteps = [rocket, firstArea, .. shown.SkipLast(1), swipe, .. shown.TakeLast(1)];
    }
}
