using Korvani.App;
using Korvani.Common.Services.Help;
using Korvani.Common.SharedData;
using Korvani.Episodes.E8.Map;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.E8;

public sealed class E8MapTests
{
    /// <summary>
    /// The map's help follows the child: the pen taps the first area's next game until that area is done, and then no first-area game;
    /// a swiping pen shows for a while once the rest of the map is open; after the last game the help flies to the sparkling rocket.
    /// </summary>
    [Fact]
    public void TheHelpKnowsTheFirstAreaTheSwipeAndTheRocket()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "Ep8LetMap", Language = "de" });
        app.Advance(1);
        var help = Scenes.Find<E8MapHelp>()!;
        var pen = help.StylusClickHelp.StylusTransform.SceneObject;
        Assert.Equal((true, false, false), Triggers(help));
        help.ClickOnTheAvailableMiniGame();
        app.Advance(0.3);
        Assert.True(pen.ActiveInHierarchy);
        app.Advance(help.ClickDuration + 1);

        var progress = app.Model<MiniGameDataModel>();
        foreach (var node in help.FirstAreaMiniGames)
            progress.SetLevelState(node.MiniGameConfig, LevelState.Completed);
        Assert.Equal((false, true, false), Triggers(help));
        help.ClickOnTheAvailableMiniGame();
        app.Advance(0.3);
        Assert.False(pen.ActiveInHierarchy);
        help.PlayScrollingHelp();
        Assert.True(help.DraggingStylusSceneObject.ActiveInHierarchy);
        app.Advance(help.ScrollingHelpDuration + 0.2);
        Assert.False(help.DraggingStylusSceneObject.ActiveInHierarchy);

        progress.SetLevelState(help.LastMiniGameConfig, LevelState.Completed);
        Assert.Equal((false, false, true), Triggers(help));
        var camera = help.Camera.Camera.Transform;
        var before = Math.Abs(camera.Position.X - help.RocketTransform.Position.X);
        Scenes.Find<MinigameHelp>()!.RequestHelp();
        app.Advance(help.CameraMoveDuration + 1);
        Assert.True(help.RocketHighlight.SceneObject.ActiveInHierarchy);
        Assert.True(Math.Abs(camera.Position.X - help.RocketTransform.Position.X) < Math.Min(before, 10));
    }

    private static (bool NotYet, bool Swipe, bool AllDone) Triggers(E8MapHelp help)
    {
        var (notYet, swipe, allDone) = (new ShouldTriggerHelpDto(false), new ShouldTriggerHelpDto(false), new ShouldTriggerHelpDto(false));
        help.DetermineScrollingNotAvailable(notYet);
        help.DetermineScrollingAvailable(swipe);
        help.DetermineAllMiniGamesCompleted(allDone);
        return (notYet.ShouldTrigger, swipe.ShouldTrigger, allDone.ShouldTrigger);
    }
}
