/*
 * Plays minigames through the app's models and checks what follows from a win, a replay or a
 * mistake: progress, rewards, analytics, cutscenes and difficulty. Start builds the app and puts
 * it in _app, from which Score and Progress are resolved, so it has to run before Play or either
 * property. Play opens a game's scene with its installer, and the tests then drive the score
 * directly. The file store belongs to the test and not to the app, so a second Start acts as a
 * restart on the same device.
 */
using Korvani.Common.Avatar;
using Korvani.Common.Configs;
using Korvani.Common.Configs.Rewards;
using Korvani.Common.Difficulty;
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.CustomMinigameUnlocker;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.SharedData;
using Korvani.Common.Strategy.MinigameUnlock;
using Korvani.Common.Tests.Support;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Utility;
using Korvani.Engine.Storage;
using Korvani.Savegames.Records;

namespace Korvani.Common.Tests.MiniGames;

public sealed class PlayTests
{
    private readonly MemoryFileStore _files = new();
    private readonly EpisodeConfig _episode = TestContent.Episode("E1", "First", "Second");
    private AppHost _app = null!;

    private MiniGameConfig First => _episode[0][0];
    private MiniGameConfig Second => _episode[0][1];
    /// <summary>
    /// Resolved anew at each use, so after a second Start the models come from the new app.
    /// </summary>
    private ScoreModel Score => _app.Resolve<ScoreModel>();
    private MiniGameDataModel Progress => _app.Resolve<MiniGameDataModel>();

    [Fact]
    public void WinningAllRoundsUnlocksTheNextGameAndOutlastsARestart()
    {
        using (Start())
        {
            Play(First);
            var winScreens = 0;
            _app.Resolve<MiniGameProgressModel>().ShowWinScreen.Subscribe(_ => winScreens++);

            // Three points win this game: two lead into the last round with no win screen and
            // Second still locked, and the third brings the screen.
            Score.IncreaseScore(2);
            Assert.Equal((true, 0, LevelState.Locked), (Score.IsLastRound, winScreens, Progress.GetLevelState(Second)));
            Score.IncreaseScore();
            Assert.Equal(1, winScreens);

            _app.Resolve<MiniGameProgressModel>().OnNext();
            _app.RunUntilScene("E1Map");
            _app.Advance(1);
        }

        using var restarted = Start();
        // The episode is built again with the same names, so the progress found below cannot
        // depend on the config objects of the first run.
        _app.OpenScene(_ => { }, TestContent.Episode("E1", "First", "Second"));

        Assert.Equal((LevelState.Completed, LevelState.Unlocked), (Progress.GetLevelState(First), Progress.GetLevelState(Second)));
        Assert.Equal((1, 1), (Progress.GetStartedCount(First), Progress.GetCompletedCount(First)));
    }

    [Fact]
    public void CompletingAnAreaEarnsItsRewardAndReplaysEarnTheNextOne()
    {
        using var app = Start();
        _episode.ExtraConfigs =
        [
            new EpisodeRewardsConfig
            {
                RewardDataList =
                [
                    new() { AreaConfig = _episode[0], IsAreaCompleteReward = true, RewardItems = [Hat("Cap")] },
                    new() { AreaConfig = _episode[0], MiniGamesToUnlock = 2, RewardItems = [Hat("Crown") with { IsFinalReward = true }] },
                ],
            },
        ];

        // ToList runs the wins in order. First alone leaves the area open, Second completes it and
        // earns the Cap, the first replay earns nothing, and the second replay reaches the 2 of
        // MiniGamesToUnlock and earns the Crown.
        Assert.Equal(["", "Cap", "", "Crown"], new[] { First, Second, First, First }.Select(WinForRewards).ToList());
        Assert.Contains("Crown", _app.Resolve<AvatarDataModel>().GetUnlockedSprites());
        Assert.True(_app.Resolve<RewardDataModel>().HasUnlockedAllRewards(_episode[0]));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyAWonFirstPlayOfAnAreasLastGameReportsTheAreaComplete(bool win, int reports)
    {
        using var app = Start();
        List<string> sent = [];
        AnalyticsService.OnEventStored.AddListener(raw => sent.Add(raw.Name));

        // Second is the last game of the area, and First has not been played yet, so the area
        // report follows from winning Second and not from having won both. Opening First ends that
        // play. One "Mini Game Completed" is expected with or without the win.
        Play(Second);
        if (win)
            Score.SetScoreToMax();
        Play(First);

        Assert.Single(sent, name => name == "Mini Game Completed");
        Assert.Equal(reports, sent.Count(name => name == "Area Complete"));
    }

    [Fact]
    public void AnUnwatchedCutsceneComesInPlaceOfTheWinScreen()
    {
        using var app = Start();
        First.CutsceneAfter = TestContent.Cutscene("Outro");
        Play(First);

        Score.SetScoreToMax();

        _app.RunUntilScene("Outro");
        // The completion is already recorded while the cutscene is showing.
        Assert.True(Progress.GetMiniGameCompleted(First));
    }

    [Fact]
    public void ReplayIsOneDifficultyHigherHoweverOftenItIsTapped()
    {
        using var app = Start();
        First.Groups = [new() { HasStaticDifficulty = true }];
        Play(First);
        _app.Parameters.MinigameParameters.SetParameter(new DifficultyLevelParameter(DifficultyLevel.Easy));
        var model = _app.Resolve<MiniGameProgressModel>();

        // Two taps must count as one: Easy rises to Medium and no further, and the started count
        // is 2, one for Play and one for the replay.
        model.OnReplay();
        model.OnReplay();
        _app.RunUntilScene("First");

        Assert.Equal(DifficultyLevel.Medium, _app.Parameters.MinigameParameters.GetParameter<DifficultyLevelParameter>().DifficultyLevel);
        Assert.Equal(2, Progress.GetStartedCount(First));
    }

    [Fact]
    public void SuccessesRaiseTheDifficultyAndMistakesLowerItWithoutWinningTheGame()
    {
        using var app = Start();
        (First.SuccessfulActionsThreshold, First.WrongActionsThreshold, First.SaveDynamicDifficulty) = (2, 1, true);
        Play(First);
        var actions = _app.Resolve<SuccessfulActionsModel>();

        // The same value is assigned six times, and the repeats must count as further successes
        // for the threshold of 2 to be reached.
        for (var success = 0; success < 6; success++)
            actions.IsSuccessfulAction = true;
        Assert.Equal((2, 5), (Score.CurrentDifficulty, Score.MaxScore));

        // Four points are one short of the 5 needed. The mistake lowers the difficulty to 1, where
        // a fresh game needs 4 points, but MaxScore stays at 5 for the running game; otherwise the
        // mistake would win it on the spot.
        Score.IncreaseScore(4);
        actions.IsSuccessfulAction = false;
        Assert.Equal((1, 5, false), (Score.CurrentDifficulty, Score.MaxScore, Score.HasWon));

        // SaveDynamicDifficulty carries the lowered difficulty into the next play, and there
        // MaxScore does follow it.
        Play(First);
        Assert.Equal((1, 4), (_app.Resolve<MiniGameDifficultyModel>().CurrentDifficulty.Value, Score.MaxScore));
    }

    [Fact]
    public void ANewerDelayedPointReplacesThePendingOne()
    {
        using var app = Start();
        Play(First);
        Score.IncrementScoreAfterDelay(1);
        _app.Advance(0.5f);
        Score.IncrementScoreAfterDelay(1);

        // This is 1.3 seconds after the first call and 0.8 after the second. The first point would
        // have been due at 1 second, so a score of 0 shows that it was dropped. Later the score is
        // 1 and not 2.
        _app.Advance(0.8f);
        Assert.Equal(0, Score.Score.Value);
        _app.Advance(2);
        Assert.Equal(1, Score.Score.Value);
    }

    [Fact]
    public void AFlowChartUnlocksAGameOnceAllThatLeadToItAreCompleted()
    {
        using var app = Start();
        var episode = TestContent.Episode("E2", "A", "B", "C", "D");
        var graph = _app.OpenScene(_ => AddGraph(new SceneObject("Graph")), episode);

        // Completing A unlocks B and C. Completing B leaves C alone on the list, since D also
        // waits for C, and completing C then unlocks D. The calls build on each other's states, so
        // their order matters.
        Assert.Equal(["BC", "C", "D"], episode[0].MiniGames.Take(3).Select(UnlockedAfter).ToList());

        StrategyConditionMinigameUnlocker AddGraph(SceneObject owner) => owner.Add(new StrategyConditionMinigameUnlocker
        {
            EpisodeConfig = episode,
            MinigameUnlocker = owner.Add<MinigameUnlocker>(),
            MarkdownParser = owner.Add(new MinigameFlowMarkdownParser { MarkdownText = "A --> B & C\nB --> D\nC --> D" }),
        });

        // Lists games that are unlocked but not completed, joined by their text form, so a
        // completed game drops out of the result.
        string UnlockedAfter(MiniGameConfig completed)
        {
            Progress.SetLevelState(completed, LevelState.Completed);
            graph.UnlockPossibleMinigames();
            return string.Concat(episode[0].MiniGames.Where(game => Progress.GetLevelState(game) == LevelState.Unlocked));
        }
    }

    private static RewardItemData Hat(string name) =>
        new(new AvatarPartDTO { AvatarPartLibrary = new() { SpriteResolverType = SpriteResolverType.ItemHead }, SpriteRef = new(name) });

    private AppHost Start() => _app = new(services: new HostServices().Provide<IFileStore>(_files));

    private void Play(MiniGameConfig game) => _app.OpenScene(context => context.Add<MinigameMonoInstaller>(), game);

    /// <summary>
    /// Gives the sprite names of the rewards earned by this win, or an empty string when there are
    /// none. The app runs on for 0.2 seconds between the win and the reading.
    /// </summary>
    private string WinForRewards(MiniGameConfig game)
    {
        Play(game);
        Score.SetScoreToMax();
        _app.Advance(0.2f);
        return string.Concat(_app.Resolve<MiniGameRewardModel>().UnlockedRewards.Select(item => item.ItemSpriteName));
    }
}
