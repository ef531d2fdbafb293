/*
 * These tests drive the models of episode progress through the real app: games, map, rewards,
 * quests, cutscenes and crystal shards. Start builds an AppHost with the episodes E1, E2 and E3,
 * two games in each, and normally enters E3; Enter opens an empty scene with another episode's
 * config, which changes the record the models work on. A test acts on the models and then reads
 * them back, or looks into the active record itself. Start has to run first, because the helper
 * properties need _app and, for the games, an active episode.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Parameters;
using Korvani.Common.SharedData;
using Korvani.Common.SubLevels;
using Korvani.Common.Tests.Support;
using Korvani.Localization;
using Korvani.Savegames.Records;

namespace Korvani.Common.Tests.Savegames;

public sealed class EpisodeModelTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so parameters that
    /// one test sets do not reach the next.
    /// </summary>
    private readonly PersistentParameterContainer _parameters = new();
    private AppHost _app = null!;
    private EpisodeConfig[] _episodes = [];

    /// <summary>
    /// Resolved anew on each access, because AppHost.Resolve asks the installer of the scene that
    /// is open now, and Enter changes that scene.
    /// </summary>
    private MiniGameDataModel Games => _app.Resolve<MiniGameDataModel>();
    private MapDataModel Map => _app.Resolve<MapDataModel>();
    private EpisodeData Record => _app.Resolve<EpisodeDataModel>().ActiveEpisodeData.Value!;
    private MiniGameConfig First => _app.Configs.CurrentEpisodeConfig!.Areas[0].MiniGames[0];
    private MiniGameConfig Last => _app.Configs.CurrentEpisodeConfig!.Areas[0].MiniGames[1];

    [Fact]
    public void EnteringAnEpisodeMakesOneRecordPerLanguageAndOpensItsFirstGame()
    {
        // No episode is entered yet, so the models are not ready and a write to the map has no
        // record to go to: it throws.
        using var app = Start(episode: null);
        Assert.False(app.Resolve<AllDataModelsReadyModel>().AllDataModelsReady.Value);
        Assert.Throws<InvalidOperationException>(() => Map.FirstTimeInMap = false);

        Enter(2);
        Assert.True(app.Resolve<AllDataModelsReadyModel>().AllDataModelsReady.Value);
        Assert.Equal((LevelState.Unlocked, LevelState.Locked), (Games.GetLevelState(First), Games.GetLevelState(Last)));
        var third = Record;

        Enter(0);
        // Map reads E1's new record, where the flag is up because its first game was just opened.
        // In E3's record it is down by now.
        Assert.Equal((true, false), (Map.HasUnlockedNewMiniGame, third.MapData.HasUnlockedNewMiniGame));
        Enter(2);
        Assert.Same(third, Record);

        LocalizationContext.SetLanguage(Language.de);
        Enter(0);
        // The records stand in the order of first entry. The second visit to E3 adds none, while
        // E1 in German gets its own beside the English one.
        Assert.Equal(
            ["E3 en", "E1 en", "E1 de"],
            app.Resolve<UserDataModel>().UserData.Value.EpisodeData.Select(e => $"{e.EpisodeName} {e.Language}"));
    }

    [Fact]
    public void AWinUnlocksTheNextGameSubLevelAndDifficultyOnce()
    {
        using var app = Start();
        First.Groups = [new MiniGameGroup { HasStaticDifficulty = true }];
        First.HasSubLevels = true;
        // Chooses the main level as the stop being played, as the map would.
        _parameters.SetParameter(new SubLevelParameter(0));

        // The same win is reported twice. The counts below must stay at 1, so the second report
        // unlocks nothing further.
        Games.CompleteAndUnlock(First, _parameters);
        Games.CompleteAndUnlock(First, _parameters);

        Assert.Equal((LevelState.Completed, LevelState.Unlocked), (Games.GetLevelState(First), Games.GetLevelState(Last)));
        Assert.Equal(
            (1, 1, 1), (Games.GetUnlockedSubLevels(First), Games.GetUnlockedDifficulties(First), Games.GetCompletedDifficulties(First)));
        // The won game once, though its state, sub-level and difficulty each changed: it stood on the list three times.
        Assert.Equal(["E3a", "E3b"], Map.MinigamesToAnimate);
        Assert.True(app.Resolve<FreePlayAreaDataModel>().HasNewProgress);
    }

    /// <summary>A game that a story led to, and not the map, has no stop chosen: it plays its main level, on easy.</summary>
    [Fact]
    public void AWinOfAGameOpenedWithoutTheMapCountsForItsMainLevelOnEasy()
    {
        using var app = Start();
        First.Groups = [new MiniGameGroup { HasStaticDifficulty = true }];
        First.HasSubLevels = true;

        Games.CompleteAndUnlock(First, _parameters);

        Assert.Equal(
            (1, 1, 1), (Games.GetUnlockedSubLevels(First), Games.GetUnlockedDifficulties(First), Games.GetCompletedDifficulties(First)));
    }

    [Fact]
    public void SkippingTheLastGameCompletesTheEpisodeButCountsNoWin()
    {
        using var app = Start();
        var savegame = app.Resolve<SavegameDataModel>();
        Games.SkipGame(First, _parameters);
        // One skipped game of two leaves the episode open, so its completion time is still the
        // default.
        Assert.Equal((default, false), (Record.CompletionTime, savegame.IsEpisodeCompleted(_episodes[2])));

        Games.SkipGame(Last, _parameters);

        // Comparing for equality works only while the clock stands still between the skip and this
        // line.
        Assert.Equal((Time.UtcNow, true), (Record.CompletionTime, savegame.IsEpisodeCompleted(_episodes[2])));
        Assert.Equal((0, true), (Games.GetCompletedCount(Last), Games.GetMinigameSkipped(Last)));
        Assert.Equal(Time.Now.DayOfYear, Record.ChildGuidanceSystemData.DayOfYearLastSkippedMiniGame);
    }

    [Fact]
    public void AfterAChangeOfChildProgressGoesToTheNewChild()
    {
        using var app = Start();
        var users = app.Resolve<UserDataModel>();
        // Mia is the child that AppHost creates and selects at the start.
        var (mia, ben) = (users.UserData.Value, new UserData { PlayerData = { Name = "Ben" } });
        app.Resolve<SavegameDataModel>().AddNewUser(ben);
        // Given while Mia is still selected, so it must not show up once Ben is.
        app.Resolve<CrystalRewardModel>().AddUnlockedReward("lamp");

        // No scene is opened after this, so the models have to follow the change of child by
        // themselves.
        users.SelectCurrentUser(ben);
        Games.IncrementCompletedCount(First);

        Assert.Equal((0, 1), (Games.GetCompletedCount(First, mia.Id), Games.GetCompletedCount(First, ben.Id)));
        Assert.Empty(app.Resolve<CrystalRewardModel>().UnlockedRewards);
    }

    /// <summary>
    /// Each row gives the stored unlocked and completed values, the two arguments of the repair,
    /// then both values after it. The first row stays 1 and 3. The fourth is lowered, from 3 and 3
    /// to 1 and 2. The second and third end alike at 2 and 3, one with the last game won, the other
    /// with 2 expected.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0, true, 1, 3)]
    [InlineData(0, 1, 0, true, 2, 3)]
    [InlineData(0, 0, 2, false, 2, 3)]
    [InlineData(3, 3, 1, false, 1, 2)]
    [InlineData(0, 0, 1, false, 1, 0)]
    public void OldDifficultyProgressIsRepaired(
        int unlocked, int completed, int expected, bool isLastWon, int nowUnlocked, int nowCompleted)
    {
        using var app = Start();
        Games.SetUnlockedDifficulties(First, unlocked);
        Games.SetCompletedDifficulties(First, completed);

        Games.FixEpisode7DifficultyProgressionIssue(First, expected, isLastWon);

        Assert.Equal((nowUnlocked, nowCompleted), (Games.GetUnlockedDifficulties(First), Games.GetCompletedDifficulties(First)));
    }

    [Fact]
    public void ShardsAreLimitedByTheDayAndThePool()
    {
        using var app = Start();
        var crystals = app.Resolve<CrystalRewardModel>();
        var shardsAtGameStart = new List<int>();
        // Notes the shard count at the moment of the event, which shows both how often it is
        // raised and when.
        crystals.ShardGameShouldStart += () => shardsAtGameStart.Add(crystals.CurrentShardCount);

        crystals.GiveShardReward(4, countToTotalPool: true);
        crystals.GiveShardReward(2, countToTotalPool: true);
        crystals.GiveShardReward(4, countToTotalPool: false);
        Assert.Equal([4], shardsAtGameStart);
        // Asked for 5 crystals, the model gives the smallest of three numbers. Ten shards came
        // today and six of them count to the pool. A pool of 30 leaves 24, so the day decides with
        // 2; a pool of 7 leaves 7 - 6 = 1.
        Assert.Equal((2, 1), (crystals.GetMaxRemainingCrystals(5, 30), crystals.GetMaxRemainingCrystals(5, 7)));

        app.Clock.Advance(TimeSpan.FromDays(1));
        crystals.MergeShardSuccessful();
        // The new day lifts the daily limit, so the full 5 are possible again.
        Assert.Equal((5, 4), (crystals.GetMaxRemainingCrystals(5, 30), crystals.CurrentShardCount));
    }

    [Fact]
    public void TheDaysLimitOfShardsIsNewAYearLaterOnTheSameDay()
    {
        using var app = Start();
        var crystals = app.Resolve<CrystalRewardModel>();
        crystals.GiveShardReward(12, countToTotalPool: false);
        Assert.Equal(0, crystals.GetMaxRemainingCrystals(5, 30));

        // The day of the year is the same again, so a limit that compared only that number would
        // still be used up.
        app.Clock.Advance(TimeSpan.FromDays(365));
        Assert.Equal(5, crystals.GetMaxRemainingCrystals(5, 30));
    }

    [Fact]
    public void RewardProgressIsReportedOnceAndStopsWhenAllIsHandedOut()
    {
        using var app = Start();
        var (rewards, area) = (app.Resolve<RewardDataModel>(), _episodes[2].Areas[0]);
        Assert.Equal(0, rewards.GetLastRewardProgress(area));

        rewards.IncrementRewardProgress(area);
        rewards.UnlockReward(area);
        rewards.UnlockReward(area);
        rewards.SetUnlockedAllRewardsTrue(area);
        rewards.IncrementRewardProgress(area);

        // Reading has a side effect: it returns the progress last reported and then remembers the
        // current one. After one increment the first read gives 0 and the second 1, so the order
        // in the tuple matters.
        Assert.Equal((0, 1), (rewards.GetLastRewardProgress(area), rewards.GetLastRewardProgress(area)));
        // The second unlock adds no duplicate, and the increment after all rewards were handed out
        // leaves the progress at 1.
        Assert.True(Record.RewardData is [{ RewardProgress: 1, UnlockedRewards: [1] }]);
    }

    [Fact]
    public void CollectedQuestItemsGatherAtTheEnd()
    {
        using var app = Start();
        var quests = app.Resolve<QuestDataModel>();

        quests.LinkSpawnsToQuest([7, 8, 9], questID: 1, targetItemCount: 2, correct: true);
        quests.CompleteQuestElement(1, 7);

        var quest = Assert.Single(quests.GetActiveQuests());
        // Item 7 moves behind the open ones and only its middle value changes.
        Assert.Equal([new(8, false, true), new(9, false, true), new(7, true, true)], quest.QuestItemStates);
        Assert.Equal(2, quest.TargetCount);
    }

    [Fact]
    public void ACutsceneIsFoundByNameInItsEpisodeAndByConfigInAny()
    {
        using var app = Start();
        var cutscenes = app.Resolve<CutsceneDataModel>();
        cutscenes.SetCutsceneViewed("Intro");
        Assert.True(cutscenes.GetCutsceneViewed("Intro"));

        Enter(1);

        // The name is looked up in the active episode E2 only. The config is a new object, so it
        // is matched by what it holds and not by reference.
        Assert.Equal((false, true), (cutscenes.GetCutsceneViewed("Intro"), cutscenes.GetCutsceneViewed(TestContent.Cutscene("Intro"))));
    }

    /// <summary>
    /// Null stops before any episode is entered; otherwise the number is an index into _episodes,
    /// so 2 is E3.
    /// </summary>
    private AppHost Start(int? episode = 2)
    {
        _app = new AppHost();
        _episodes = [.. new[] { "E1", "E2", "E3" }.Select(name => TestContent.Episode(name, name + "a", name + "b"))];
        // All three join the project before a scene opens. AppHost.Load would add only the one
        // being entered.
        _app.Resolve<ProjectConfig>().Episodes = _episodes;
        if (episode is { } index)
            Enter(index);

        return _app;
    }

    private void Enter(int episode) => _app.OpenScene(_ => { }, _episodes[episode]);
}
