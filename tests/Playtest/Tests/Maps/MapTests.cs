/*
 * Walks through whole episodes on the map: games opening in turn, locked games, cutscenes,
 * difficulties, skips, daily limits and the repair of save records. MapApp wins or gives up games
 * as a child would, and the tests then read the guide, the progress model, the voice journal or
 * the log. Win returns before the map has played out the win, so a test calls Settle when it needs
 * the result, or restarts at that moment to interrupt it. Leaving for a game reloads the map, so
 * components are looked up again after a win.
 */
using Korvani.Common.Map;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.SharedData;
using Korvani.Common.Strategy;
using Korvani.Common.Utility.Cheats;
using Korvani.General.Map.Flows;
using Korvani.General.Map.Guidance;
using Korvani.General.Map.Loaders;
using Korvani.General.Map.Nodes;
using Korvani.General.Map.Progress;
using Korvani.General.Map.Screens;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.Maps;

public sealed class MapTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryGameOpensInTurnAlsoAcrossARestart(int episode)
    {
        using var map = new MapApp(episode);
        // The loop keeps the array of the first start, although Restart assigns a new one to
        // Games. From index 4 on, a config from before the restart is therefore compared with the
        // guide's config from after it.
        foreach (var (index, game) in map.Games.Index())
        {
            map.Settle();
            Assert.Equal(game, Scenes.Find<MapGuide>()!.Next?.Game.Config);
            // Counts the gates that are not enabled. The areas hold 4, 2 and 2 games with a gate
            // between neighbours, so there are two such gates during games 0 to 3, one during
            // games 4 and 5, and none from game 6.
            Assert.Equal(index < 4 ? 2 : index < 6 ? 1 : 0, Scenes.FindAll<MapGate>().Count(gate => !gate.Enabled));
            // After game 3, the last of its area, the restart follows at once, before the map has
            // played out the win. The next area must open all the same.
            map.Win(index);
            if (index == 3)
                map.Restart();
        }

        // Once the last win has played out, the guide has no next game and the episode has a
        // completion time.
        map.App.Advance(20);
        Assert.Null(Scenes.Find<MapGuide>()!.Next);
        Assert.NotEqual(default, map.App.Model<EpisodeDataModel>().ActiveEpisodeData.Value!.CompletionTime);
    }

    [Fact]
    public void AnAreaWithoutGamesYetLeavesTheFirstGameOfTheNextOpen()
    {
        using var map = new MapApp(3, hasEmptyArea: true);
        foreach (var game in map.Games.Take(2))
        {
            // Games holds playable games only, so its first entry belongs to the second area here.
            // The second round shows that progress also goes on from there.
            map.Settle();
            Assert.Equal(game, Scenes.Find<MapGuide>()!.Next?.Game.Config);
            map.Win(Array.IndexOf(map.Games, game));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ALockedGameSaysSoAndTheHelpShowsTheOpenOne(int episode)
    {
        using var map = new MapApp(episode);
        map.Settle();
        map.App.Play(async child =>
        {
            // Game 0 is the open one on a fresh map, so game 1 is locked. The scene is checked
            // only after the script, which shows that neither the tap nor the help opened a game.
            await child.TapOnMap(child.SignOf(map.Games[1]));
            await child.Wait(6);
            Assert.Equal("MapLines.Locked", map.App.Journal.Lines.Last().Key);
            await child.TapButton(FrameButtons.Help);
            await child.Wait(1);
        });

        Assert.Equal($"Ep{episode}TestMap", map.App.SceneName);
        Assert.Equal("MapLines.TapNext", map.App.Journal.Lines.Last().Key);
        Assert.True(Camera.Main!.Transform.Position is { X: >= 0, Y: 0 }, "The help moved the camera off the map.");
        Assert.True(Scenes.Find<StylusClickHelp>()!.StylusTransform.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnUnlockSequenceThatIsCutShortStillLeavesTheNextGameOpen(int episode)
    {
        using var map = new MapApp(episode);
        map.Win(0);
        // Win returns as the map appears, so this stops 1.2 seconds into the unlock sequence. The
        // win of game 1 that follows is the real check: Win asserts that the game's scene has
        // opened.
        map.App.Advance(1.2);
        map.Restart();
        map.Win(1);

        Assert.True(map.Progress.GetMiniGameCompleted(map.Games[1]));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheDebugOptionsUnlockGamesAndStartAnyOfThem(int episode)
    {
        using var map = new MapApp(episode, new AppSettings { DebugOptions = true });
        map.Settle();
        // The option moves the guide on to game 1 without game 0 being played.
        Choose("Unlock the next game");
        map.Settle();
        Assert.Equal(map.Games[1], Scenes.Find<MapGuide>()!.Next?.Game.Config);

        Choose("Open MiniGamesLoader");
        map.App.Play(async child =>
        {
            await child.Wait(0.2f);
            // Game 7 lies in the third area, hence the second line of its title. It is still
            // locked on the map, but the loader starts it anyway.
            await child.Tap(child.The<MiniGamesLoaderButton>(entry => entry.Title.Text == $"{map.Games[7].MiniGameName}\nArea3"));
            await child.UntilScene(map.Games[7].MiniGameName);
        });

        // Single demands exactly one option of that name, so a missing or doubly registered option
        // fails the test.
        static void Choose(string name) => CheatUtility.Options.Single(option => option.Name == name).Callback();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheCutsceneBeforeAGamePlaysOnceAndLeadsIntoIt(int episode)
    {
        using var map = new MapApp(episode, hasStory: true);
        map.App.Play(async child =>
        {
            await child.OpenFromMap(map.Games[0]);
            Assert.Equal($"Ep{episode}TestMeeting", map.App.SceneName);
            await child.UntilScene(map.Games[0].MiniGameName);
            await child.TapButton(FrameButtons.Back);
        });

        // The game was left without a win, yet the cutscene must not come again: Win asserts that
        // opening from the map leads straight to the game's scene.
        map.Win(0);
        Assert.True(map.Progress.GetMiniGameCompleted(map.Games[0]));
    }

    [Fact]
    public void DifficultiesAndSubLevelsOpenOneAfterTheOther()
    {
        using var map = new MapApp(3);
        map.App.Model<ICheatMapModel>().UnlockUntilMiniGameIncluded(map.Games[2]);
        map.Win(2);
        map.Win(3);
        map.Settle();
        // Without a step, Win plays the first difficulty of game 2 and game 3 itself. The first
        // win completes one stop and opens the second; the other opens the first of two
        // sub-levels.
        Assert.Equal([LockState.Completed, LockState.Unlocked, LockState.Locked], States<MapDifficultyComponent>());
        Assert.Equal([LockState.Unlocked, LockState.Locked], States<SubLevelComponent>());

        // Step 1 means the second difficulty for game 2 but the first sub-level for game 3, where
        // the game itself comes before the sub-levels.
        map.Win(2, step: 1);
        map.Win(3, step: 1);
        map.Settle();
        Assert.Equal([LockState.Completed, LockState.Completed, LockState.Unlocked], States<MapDifficultyComponent>());
        Assert.Equal([LockState.Completed, LockState.Unlocked], States<SubLevelComponent>());
        Assert.Equal(2, map.Crystals.CurrentShardCount);

        static IEnumerable<LockState> States<T>() where T : MapStepComponent => Scenes.FindAll<T>().Select(stop => stop.CurrentLockState);
    }

    [Fact]
    public void GamesThatAnUpdatePutBeforeTheChildTakeOverItsPosition()
    {
        using var map = new MapApp(3);
        map.App.Model<ICheatMapModel>().UnlockUntilMiniGameIncluded(map.Games[6]);
        // Games without a record look like games that an update has added. The child stood at game
        // 6, so of the two new ones game 4 counts as completed, game 5 becomes the open one and
        // game 6 is locked again.
        map.App.Model<EpisodeDataModel>().ActiveEpisodeData.Value!.MiniGameData
            .RemoveAll(record => record.MiniGameName is "Ep3TestGame4" or "Ep3TestGame5");

        map.App.Model<MapService>().UserDataUpdated();

        Assert.Equal([LevelState.Completed, LevelState.Unlocked, LevelState.Locked], map.Games[4..7].Select(map.Progress.GetLevelState));
    }

    /// <summary>
    /// The crystal machine's puzzle, which no map shows, has no record until it is first opened: that is no loss. A game that the map
    /// shows and that has lost its record, the last or one before a locked game, is missed in each of the update's two passes, the
    /// first that reads the records and the second that applies them again once the animation is chosen.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(2)]
    public void OnlyAGameThatTheMapShowsIsMissedWhenItHasNoRecord(int lost)
    {
        using var map = new MapApp(3);
        map.Settle();
        var name = map.Games[lost].MiniGameName;
        map.App.Model<EpisodeDataModel>().ActiveEpisodeData.Value!.MiniGameData.RemoveAll(record => record.MiniGameName == name);

        map.App.Model<MapService>().UserDataUpdated();

        // The filter takes in warnings about other games too, from the start of the app on.
        // Comparing the whole list therefore also proves that no other game was reported missing.
        var missed = map.App.Host.Entries.Where(entry => entry.Level == LogLevel.Warning
            && entry.Message.StartsWith("No save data", StringComparison.Ordinal));
        var warning = $"No save data was found for the game {name}. Skipping...";
        Assert.Equal([warning, warning], missed.Select(entry => entry.Message));
    }

    [Fact]
    public void AChildWhoKeepsGivingUpMaySkipOneGameADay()
    {
        using var map = new MapApp(3);
        // The group is set before the first attempt and has to outlast the map, which is left and
        // loaded again with each attempt.
        Scenes.Find<ChildGuidanceSystem>()!.SetABChildGuidanceGroup(2);
        map.GiveUp(0);
        map.GiveUp(0);
        Assert.Equal(LevelState.Locked, map.Progress.GetLevelState(map.Games[1]));

        map.GiveUp(0);
        Assert.True(map.Progress.GetMinigameSkipped(map.Games[0]));
        Assert.Equal(LevelState.Unlocked, map.Progress.GetLevelState(map.Games[1]));

        // Three attempts opened the way past game 0, but the same number on the same day does
        // nothing for game 1, because the day's skip is used up.
        for (var attempt = 0; attempt < 3; attempt++)
            map.GiveUp(1);

        Assert.Equal(LevelState.Locked, map.Progress.GetLevelState(map.Games[2]));
    }

    /// <summary>
    /// A game left by the back arrow is never won, not even when the skip opens the way on: it shows no tick, counts no win, and the
    /// map reminds the child of it. A later win counts and shows as one.
    /// </summary>
    [Fact]
    public void ASkippedGameOpensTheWayOnButIsNotWon()
    {
        using var map = new MapApp(3);
        Scenes.Find<ChildGuidanceSystem>()!.SetABChildGuidanceGroup(2);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            map.GiveUp(0);
            Assert.Equal(0, map.Progress.GetCompletedCount(map.Games[0]));
        }

        Assert.True(map.Progress.GetMinigameSkipped(map.Games[0]));
        Assert.False(Tick(0).ActiveSelf);

        // The restart shows that the skip was saved as a skip and does not come back as a win.
        map.Restart();
        map.Settle();
        Assert.False(Tick(0).ActiveSelf);
        Assert.True(Scenes.Find<HighlightSkippedGamesCGSPart>()!.ShouldActivate(null));

        map.Win(0);
        map.Settle();
        // A win adds to the count and also clears the skip, so the two do not stand side by side.
        Assert.Equal((1, false), (map.Progress.GetCompletedCount(map.Games[0]), map.Progress.GetMinigameSkipped(map.Games[0])));
        Assert.True(Tick(0).ActiveSelf);

        // The node is looked up on each call, since a restart or a visit to a game replaces the
        // scene. Inactive parts are included because a tick that is not shown could not be found
        // otherwise.
        SceneObject Tick(int game) => Scenes.FindAll<MiniGameComponent>()
            .Single(node => node.MiniGameConfig == map.Games[game])
            .GetAllInChildren<MapProgressComponent>(includeInactive: true)
            .Single(part => part.SceneObject.Name == "Tick").SceneObject;
    }

    [Fact]
    public void TheDailyLimitBlocksNewGamesButNoReplays()
    {
        using var map = new MapApp(3);
        Scenes.Find<ChildGuidanceSystem>()!.SetABChildGuidanceGroup(1);
        for (var game = 0; game < 5; game++)
            map.Win(game);

        // The limiter is fetched after the wins, as each of them reloads the map.
        var limiter = Scenes.Find<EpisodeLearningProgressLimiter>()!;
        var listed = limiter.EpisodeLearningProgressLimiterConfig.OverriddenEpisodes;
        // The limit applies only to listed episodes: with the list empty a sixth game may start in
        // spite of five wins. The list is the limiter's own, so a change to it takes effect with
        // the next question.
        listed.Clear();
        Assert.True(limiter.CanStartMinigame(map.Games[5]));

        listed.Add(new(map.Games[0].ParentEpisodeConfig));
        Assert.False(limiter.CanStartMinigame(map.Games[5]));
        Assert.True(limiter.CanStartMinigame(map.Games[0]));

        // An episode listed twice is a fault of the list that the count finds; a replay asks for no count.
        listed.Add(new(map.Games[0].ParentEpisodeConfig));
        Assert.True(limiter.CanStartMinigame(map.Games[0]));
        Assert.Throws<InvalidOperationException>(() => limiter.CanStartMinigame(map.Games[5]));
    }

    /// <summary>
    /// A child of the group with a daily limit, on the map of an episode, wins five new games in a day: a tap on a sixth is told that
    /// it is enough for today and leaves the child on the map, while a game already won still opens. The next day the sixth opens.
    /// </summary>
    [Fact]
    public void OnTheMapAChildOfTheLimitedGroupWinsFiveNewGamesADay()
    {
        using var map = new MapApp(3);
        Scenes.Find<ChildGuidanceSystem>()!.SetABChildGuidanceGroup(1);
        for (var game = 0; game < 5; game++)
            map.Win(game);

        var mapScene = map.App.SceneName;
        map.App.Play(async child =>
        {
            await child.UntilMapIsSettled();
            await child.TapOnMap(child.SignOf(map.Games[5]));
            await child.Wait(2);
        });
        Assert.Equal(mapScene, map.App.SceneName);
        Assert.Equal("MapLines.EnoughForToday", map.App.Journal.Lines.Last().Key);
        Assert.True(Scenes.Find<EpisodeLearningProgressLimiter>()!.IsDailyLimitReached);

        // This is the check that a replay still opens, as Win fails if the game's scene does not
        // come up. Only then does the clock move on a day and free the sixth game.
        map.Win(0);
        map.App.Host.Clock.Advance(TimeSpan.FromDays(1));
        map.Win(5);
        Assert.Equal(1, map.Progress.GetCompletedCount(map.Games[5]));
    }

    [Fact]
    public void FlowsThatShareATokenTakeTurnsAndACancelledOneFreesIt()
    {
        using var map = new MapApp(3);
        var token = new BoolVariable();
        // ToList builds the three flows here and in this order; a lazy sequence would build none
        // before it is read. The flow is added to its root last, when its step is already in
        // place.
        var flows = new[] { "Cancelled", "First", "Second" }.Select(name => SceneObject.Build("Flow", null, root =>
        {
            var step = root.Child(name);
            step.Add<TimelineDirector>().Compose(name).Wait(1);
            step.Add(new MapFlowDirectorStep { StepCondition = step.Add<AndStrategyCondition>() });
            root.Add(new MapFlow { PlayToken = token });
        })).ToList();

        // Half a second into a step of one second, the first flow holds the token and input is
        // off. Destroying it now must release both.
        map.App.Advance(0.5);
        Assert.False(map.App.Model<InputService>().InputEnabled);
        flows[0].Destroy();
        map.App.Advance(3);

        // Three seconds suffice for the two remaining steps of one second each, one after the
        // other. The cancelled step is not among the completed ones.
        Assert.Equal(["First", "Second"], map.App.Model<MapDataModel>().CompletedFlowSteps);
        Assert.True(map.App.Model<InputService>().InputEnabled);
    }
}
