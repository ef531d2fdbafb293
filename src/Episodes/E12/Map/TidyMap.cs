using Korvani.Common.Map;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Map;

namespace Korvani.Episodes.E12.Map;

/// <summary>
/// What Tidy-up Town's map has of its own: a rocket at the far end, a camera that the help glides to what it points at, and a help
/// that taps the next game to play, shows the swipe once the first game is won, and taps the rocket when every game is done.
/// </summary>
public static class TidyMap
{
    private const int MapOrder = 12;

    public static E12MapHelp? Dress(MapDressing map)
    {
        var told = map.Plots.Where(plot => plot.Stops.Count > 0).ToList();
        if (told.Count == 0)
            return null;
        var rocket = map.Stage.World.Child("Rocket", new Vector2(told[^1].Right - 3, 2.3f))
            .Picture(Sprite.Stock("rocket"), width: 2.6f, order: MapOrder + 1);

        var pen = map.Stage.Camera.SceneObject.Child("Swipe pen", new Vector2(0, 0.5f)).Inactive();
        pen.Picture(PropArt.Stylus, width: 1.6f).SortingLayer = SortingLayers.OnTopOfEverything;
        pen.Add(new SwipingPen());

        var scroller = map.Scroller;
        var camera = map.Stage.Camera.SceneObject.Add(new E12MapCameraController
        {
            Within = point => scroller.VerticalScreenScroller.GetPositionInBoundary(
                scroller.HorizontalScreenScroller.GetPositionInBoundary(point)),
        });
        var swipe = map.Help.Hint(E12MapLines.Swipe);
        var help = map.Stage.Add(new E12MapHelp
        {
            MiniGameConfigForScrolling = told[0].Stops[0].Game.Config,
            MapComponent = [.. told.Select(plot => (IReadOnlyList<IMapNode>)[.. plot.Stops.Select(stop => stop.Node).OfType<IMapNode>()])],
            StylusClickHelp = map.Stage.Add(new StylusClickHelp()),
            CameraController = camera,
            RocketSpriteRenderer = rocket,
            MovementHelp = pen,
            MovementHelpStep = swipe,
            CameraMovementController = scroller.HorizontalScreenScroller,
            Camera = map.Stage.Camera,
        });
        AddHints(map.Help, help, swipe);
        return help;
    }

    /// <summary>The episode's own hints come before the map's: the swipe when it is due, else the next game or the rocket.</summary>
    private static void AddHints(MinigameHelp help, E12MapHelp map, HelpStepData swipe)
    {
        var shown = help.HelpSteps.Where(step => step != swipe).ToList();
        swipe.Does(map, static self => self.PlayMovementHelp());
        swipe.TriggerConditions.Wire(map, static (self, dto) => self.DetermineMovementHelp(dto));
        var game = help.Hint(E12MapLines.TapHere).Does(map, static self => self.PlayMinigameClickHelp());
        game.TriggerConditions.Wire(map, static (self, dto) => self.DetermineMinigameClickHelp(dto));
        var rocket = help.Hint(E12MapLines.AllDone).Does(map, static self => self.PlayRocketHelp());
        rocket.TriggerConditions.Wire(map, static (self, dto) => self.DetermineRocketClickHelp(dto));
        help.HelpSteps = [swipe, game, rocket, .. shown];
    }
}
