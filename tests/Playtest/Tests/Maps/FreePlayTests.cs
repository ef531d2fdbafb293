/*
 * Plays the free play area as a child would, with MapApp supplying an app whose catalog holds
 * three test episodes. The first test wins games on a map and enters through the map's button,
 * while the others load the area's scene directly and wait until it is there. From then on an
 * async script taps, waits for conditions and asserts on models and pages. The tests check which
 * games open, how pages come into being and what state remains after leaving.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.General.FreePlay;
using Korvani.General.FreePlay.Bar;
using Korvani.General.FreePlay.Pages;

namespace Korvani.Playtest.Tests.Maps;

public sealed class FreePlayTests
{
    private static readonly string FreePlay = CommonScenes.KV_freePlayArea.SceneName;

    [Fact]
    public void WonGamesOpenAndComeBackWhileOthersStayLocked()
    {
        using var map = new MapApp(2);
        for (var game = 0; game < 4; game++)
            map.Win(game);

        // Win returns in the first moment of the map, so the last win has to play out before a
        // button on the map is tapped.
        map.Settle();
        map.App.Play(async child =>
        {
            await child.TapButton("FreePlayButton");
            await child.Until(() => child.Model<FreePlayAreaDataModel>().HasWatchedFreePlayAreaTutorial);
            Assert.Equal("Ep2Test", child.The<EpisodeBar>().ActiveEpisode?.EpisodeName);

            // Games count from 0: the four wins cover Ep2TestGame0 to Ep2TestGame3, so
            // Ep2TestGame4 is still locked. The tap must be answered by a voice, and the five
            // seconds after it would reveal a scene change that should not happen.
            await child.TapButton("Ep2TestGame4");
            await child.Until(() => child.HearsVoice);
            await child.Wait(5);
            Assert.Equal(FreePlay, map.App.SceneName);

            await child.TapButton("Ep2TestGame1");
            await child.UntilScene("Ep2TestGame1");
            await child.Tap(child.Named("Target"));
            await child.UntilScene(FreePlay);
            await child.Wait(1);
            Assert.Equal("Ep2Test", child.The<EpisodeBar>().ActiveEpisode?.EpisodeName);
        });
    }

    /// <summary>
    /// The app starts with episode 1, but the page of episode 3 is chosen before leaving, so the
    /// map button must lead to Ep3TestMap and not back to the first episode's map.
    /// </summary>
    [Theory]
    [InlineData(FreePlayScene.MapButtonName, "Ep3TestMap")]
    [InlineData(FreePlayScene.HomeButtonName, nameof(CommonScenes.KV_episodeUnlocker))]
    public void EveryWayOutEndsFreePlay(string button, string scene)
    {
        using var map = new MapApp(1);
        map.App.Model<SceneLoader>().LoadAndForget(CommonScenes.KV_freePlayArea);
        map.App.Play(async child =>
        {
            await child.UntilScene(FreePlay);
            await child.TapButton("Ep3TestButton");
            Assert.Equal("Ep3Test", Assert.Single(child.All<FreePlayAreaEpisodePage>()).EpisodeData?.EpisodeConfig.EpisodeName);
            await child.TapButton(button);
            await child.UntilScene(scene);
            Assert.False(child.Model<OverrideStateController>().TryGetOverrideState<BaseOverrideState>(out _));
        });
    }

    /// <summary>A page is made when its episode is first shown, and a locked game on a page made later still
    /// says that it is locked.</summary>
    [Fact]
    public void EachPageIsMadeWhenItsEpisodeIsFirstShown()
    {
        using var map = new MapApp(1);
        map.App.Model<SceneLoader>().LoadAndForget(CommonScenes.KV_freePlayArea);
        map.App.Play(async child =>
        {
            await child.UntilScene(FreePlay);
            await child.Until(() => child.Model<FreePlayAreaDataModel>().HasWatchedFreePlayAreaTutorial);
            Assert.Equal(["Ep1Test"], Pages());

            await child.TapButton("Ep3TestButton");
            Assert.Equal(["Ep1Test", "Ep3Test"], Pages());
            Assert.Equal("Ep3Test", Assert.Single(child.All<FreePlayAreaEpisodePage>()).EpisodeData?.EpisodeConfig.EpisodeName);

            await child.TapButton("Ep3TestGame2");
            await child.Until(() => map.App.Journal.Lines.Any(line => line.Key == "FreePlayLines.Locked"), "the locked game's hint");
        });

        // Hidden pages are counted too, as the page of episode 1 is still there once that of
        // episode 3 is shown. Pages without episode data give null and drop out, and sorting makes
        // the result independent of the order of the search.
        static List<string> Pages() =>
            [.. Scenes.FindAll<FreePlayAreaEpisodePage>(includeInactive: true).Select(page => page.EpisodeData?.EpisodeConfig.EpisodeName)
                .OfType<string>().Order()];
    }
}
