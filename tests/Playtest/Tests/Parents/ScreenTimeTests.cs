/*
 * Drives the screen time limit from play to the break and out of it, through a PlayHost that steps
 * frames and moves its clock by hand. StartPlaying opens a game and starts the count, Pass lets
 * minutes go by, and the tests then read ScreenLimitService.CurrentState and the open scene.
 * RegularPlaytime gives way to AwaitingLastGameCutscene, and after one last game to TimeUp, which
 * holds until a parent passes the gate or a new day begins. A game stays open until the child goes
 * back, while the map and free play give way to the announcement by themselves.
 */
using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.ParentsArea.Verification;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.ScreenLimit;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Profiles;
using Korvani.Engine.Platform;
using Korvani.General.ScreenTime;
using Korvani.Playtest.Tests.Hub;

namespace Korvani.Playtest.Tests.Parents;

public sealed class ScreenTimeTests
{
    private const string Game = "WhackAShape";

    /// <summary>
    /// The same scene shows the last game's announcement and the break, so its name alone does not
    /// tell the two apart; where it matters the tests also look at the state or the spoken line.
    /// </summary>
    private static readonly string Limit = CommonScenes.ScreenLimit.SceneName;

    [Fact]
    public void PlayEndsWithAWarningOneLastGameAndABreakThatOnlyAParentLifts()
    {
        using var app = StartPlaying();
        var limit = app.Model<ScreenLimitService>();
        var map = app.Model<ActiveConfigsHolder>().RequireEpisode().MapScene!.SceneName;
        var timeUps = 0;
        limit.OnTimeUp.Subscribe(_ => timeUps++);

        // The announcement falls due at about 16 minutes: 15.9 stays below it, and the further 0.2
        // makes 16.1.
        Pass(app, minutes: 15.9);
        Assert.IsType<RegularPlaytime>(limit.CurrentState);
        Pass(app, minutes: 0.2);
        Assert.Equal(Game, app.SceneName);
        app.Play(async child =>
        {
            await child.TapButton(FrameButtons.Back);
            await child.UntilScene(Limit);
            await child.Wait(1);
            Assert.True(await child.GetThroughScreenTimeStop());
        });
        Assert.Equal(map, app.SceneName);
        Assert.Contains(FrameLines.LastGame, app.Journal.Lines);

        Open(app, Game);
        app.Advance(11);
        app.Play(async child =>
        {
            await child.TapButton(FrameButtons.Back);
            await child.UntilScene(Limit);
            await child.Wait(20);
        });
        Assert.Equal((Limit, 1), (app.SceneName, timeUps));
        Assert.Contains(FrameLines.TimeIsUp, app.Journal.Lines);

        // The gate has to open in spite of the break, or no parent could lift it; the game asked
        // for next is turned away to the break.
        Open(app, CommonScenes.ParentalGate.SceneName);
        Assert.Equal(CommonScenes.ParentalGate.SceneName, app.SceneName);
        Open(app, Game);
        Assert.Equal(Limit, app.SceneName);

        app.Play(async parent =>
        {
            await parent.TapButton(ScreenLimitScene.MoreTimeButtonName);
            Assert.Equal("Noch einmal 20 Minuten Spielzeit geben?", parent.The<ParentVerificationScreen>().TextTitle.Text);
            await parent.TapButton("CloseGate");
            await parent.GetThroughScreenTimeStop();
        });
        // The game turned away above was kept and opens now. The count has begun again, so another
        // 16.1 minutes bring the next announcement.
        Assert.Equal(Game, app.SceneName);
        Pass(app, minutes: 16.1);
        Assert.IsType<AwaitingLastGameCutscene>(limit.CurrentState);
    }

    /// <summary>
    /// From the break the home button leads to the hub, where every way back to play ends at the break again: the same child chosen
    /// anew, another child, the map's way and free play. A parent at the break's gate lifts it.
    /// </summary>
    [Fact]
    public void AtTheBreakNoChildFindsAWayBackToPlayWithoutAParent()
    {
        using var app = new PlayHost(new HostServices().Provide(new AppSettings { Environment = BuildEnvironment.Testing }));
        app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() }).Play(async hand =>
        {
            await hand.Onboard("Mia");
            await hand.AddChild("Ben");
            await hand.ChooseProfile("Ben");
            await hand.MakeAvatar();
            await hand.TapButton(FrameButtons.Back);
        });
        var limit = app.Model<ScreenLimitService>();
        var game = app.Model<Catalog>().Episodes[0].Games.First().Config;
        List<string> reached = [];
        app.Play(async mia =>
        {
            await mia.ChooseProfile("Mia");
            await mia.EnterEpisode("Ep1Small");
        });
        Pass(app, minutes: 16.1);
        app.Play(async mia =>
        {
            await mia.UntilScene(Limit);
            await mia.GetThroughScreenTimeStop();
            await mia.OpenFromMap(game);
            await mia.Wait(11);
            await mia.TapButton(FrameButtons.Back);
            await mia.UntilScene(Limit);
            // The loop below must start from the break itself; waiting for the scene alone would
            // be satisfied by the announcement too.
            await mia.Until(() => limit.CurrentState is TimeUp);

            // Ben has played no game yet, so his turn shows that the break holds for whoever is
            // chosen; Mia's second turn shows that a detour over another child does not lift it.
            foreach (var child in new[] { "Mia", "Ben", "Mia" })
            {
                await mia.TapButton(ScreenLimitScene.HomeButtonName);
                await mia.ChooseProfile(child);
                await mia.EnterEpisode("Ep1Small");
                reached.Add($"{child}: {app.SceneName}");
            }

            await mia.TapButton(ScreenLimitScene.HomeButtonName);
            await mia.UntilScene(nameof(CommonScenes.KV_episodeUnlocker));
            mia.Model<SceneLoader>().LoadAndForget(CommonScenes.KV_freePlayArea);
            await mia.UntilScene(Limit);
            reached.Add($"free play: {app.SceneName}");

            await mia.GetThroughScreenTimeStop();
            reached.Add($"parent: {limit.CurrentState.GetType().Name}");
        }, timeout: 300);

        Assert.Equal([$"Mia: {Limit}", $"Ben: {Limit}", $"Mia: {Limit}", $"free play: {Limit}", "parent: RegularPlaytime"], reached);
    }

    /// <summary>
    /// Closing the game lifts no limit: a restart on the same day goes on with the child's count and keeps the break, which a new day
    /// ends. Mia has five minutes, so that the last game is announced after one.
    /// </summary>
    [Fact]
    public void ARestartOnTheSameDayGoesOnWithTheCountAndTheBreakAndANewDayStartsAfresh()
    {
        var platform = new RecordingPlatform();
        using var app = new PlayHost(new HostServices().Provide<IPlatform>(platform));
        app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() }).Play(hand => hand.Onboard("Mia", playMinutes: 5));
        var game = app.Model<Catalog>().Episodes[0].Games.First().Config;
        List<string> states = [];
        // Starts the game again on the same host, whose clock and saved profiles carry over, and
        // adds one entry to the states; the four calls give the four entries compared at the end.
        void Restart()
        {
            app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
            app.Play(async mia =>
            {
                await mia.ChooseProfile("Mia");
                await mia.EnterEpisode("Ep1Small");
                await mia.Wait(1);
                states.Add($"{(app.SceneName == Limit ? "break" : "play")} {app.Model<ScreenLimitService>().CurrentState.GetType().Name}");
            });
        }

        Restart();
        // Neither 0.8 nor 0.2 minutes alone reaches the one minute at which the announcement is
        // due. Their sum does, so the scene below opens in time only if the restart kept the first
        // part.
        Pass(app, minutes: 0.8);
        Restart();
        Pass(app, minutes: 0.2);
        Assert.True(app.RunUntil(() => app.SceneName == Limit, 5), "The count began anew after the restart.");
        app.Play(async mia =>
        {
            await mia.GetThroughScreenTimeStop();
            await mia.OpenFromMap(game);
            await mia.Wait(11);
            await mia.TapButton(FrameButtons.Back);
            await mia.UntilScene(Limit);
            await mia.Until(() => mia.Model<ScreenLimitService>().CurrentState is TimeUp);
        });
        Restart();
        // A full day changes the date at whatever time the clock stands.
        app.Host.Clock.Advance(TimeSpan.FromDays(1));
        Restart();

        Assert.Equal(["play RegularPlaytime", "play RegularPlaytime", "break TimeUp", "play RegularPlaytime"], states);
    }

    /// <summary>Free play opened by a link is play like any other: the count runs from its first frame.</summary>
    [Fact]
    public void FreePlayThroughALinkIsCounted()
    {
        var platform = new RecordingPlatform();
        using var app = new PlayHost(new HostServices().Provide<IPlatform>(platform));
        app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() }).Play(hand => hand.Onboard("Mia", playMinutes: 5));

        // The first start only creates Mia with her five minutes; the link is set after it and so
        // acts on the second start.
        platform.LaunchLink = "korvani://scene=freeplay";
        app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() });
        Assert.True(app.RunUntil(() => app.SceneName == CommonScenes.KV_freePlayArea.SceneName, 30),
            $"{app.SceneName} is open, not free play.");
        // With five minutes of play the announcement is due after one, so 1.1 is just enough if
        // the count ran from the start.
        Pass(app, minutes: 1.1);

        Assert.True(app.RunUntil(() => app.SceneName == Limit, 10), $"{app.SceneName} is open, not the last game's announcement.");
    }

    /// <summary>What was chosen for a game, a difficulty on the map or the next one by the win screen, waits with
    /// it through a break.</summary>
    [Fact]
    public void AGameHeldBackByTheBreakOpensAfterItAsItWasChosen()
    {
        using var app = StartPlaying();
        var limit = app.Model<ScreenLimitService>();
        var parameters = app.Model<ParameterService>().MinigameParameters;
        parameters.SetParameter(new DifficultyLevelParameter(DifficultyLevel.Pro));
        // Sets the break directly instead of playing up to it, after the difficulty has been
        // chosen.
        limit.SetState(new TimeUp(limit));

        // As the win screen's button to play again does.
        app.Host.Run(() => app.Model<SceneLoader>().LoadSingle(new SceneReference(Game), allowReload: true));
        Assert.Equal(Limit, app.SceneName);
        app.Play(child => child.GetThroughScreenTimeStop());

        Assert.Equal(Game, app.SceneName);
        Assert.Equal(DifficultyLevel.Pro, parameters.TryGetParameter<DifficultyLevelParameter>(out var chosen) ? chosen.DifficultyLevel
            : (DifficultyLevel?)null);
    }

    [Fact]
    public void TimeWithoutFocusIsNotCounted()
    {
        using var app = StartPlaying();
        // The sixty minutes would be far over the limit if they counted. The 15 after them still
        // leave the state regular, and 2 more, 17 in all, bring the announcement, so the count did
        // go on once the focus was back.
        app.Host.Runtime.SetFocus(false);
        Pass(app, minutes: 60);
        app.Host.Runtime.SetFocus(true);
        Pass(app, minutes: 15);
        Assert.IsType<RegularPlaytime>(app.Model<ScreenLimitService>().CurrentState);

        Pass(app, minutes: 2);
        Assert.IsType<AwaitingLastGameCutscene>(app.Model<ScreenLimitService>().CurrentState);
    }

    [Fact]
    public void AClockSetBackGivesNoPlayTimeBack()
    {
        using var app = StartPlaying();
        Pass(app, minutes: 15);
        // Were the hour taken off the count, the 15 minutes would be gone and the 2 below could
        // not reach the announcement; they do, at 17.
        Pass(app, minutes: -60);
        Assert.IsType<RegularPlaytime>(app.Model<ScreenLimitService>().CurrentState);

        Pass(app, minutes: 2);
        Assert.IsType<AwaitingLastGameCutscene>(app.Model<ScreenLimitService>().CurrentState);
    }

    [Fact]
    public void EachChosenChildIsRemindedOfTheLastGameAnew()
    {
        using var app = StartPlaying();
        // Mia's id is read before the new user is created, as the current id is Ben's once he is
        // saved.
        var (users, mia) = (app.Model<UserDataModel>(), app.Model<UserDataModel>().CurrentPlayerId.Value);
        users.CreateNewUser();
        app.Model<PlayerDataModel>().SetName("Ben");
        users.SaveAsNewUser();
        Open(app, app.Model<ActiveConfigsHolder>().RequireEpisode().MapScene!.SceneName);
        foreach (var child in new[] { mia, users.CurrentPlayerId.Value })
        {
            // Ben's turn comes after Mia has had her reminder, so it would be missing for him if
            // it were given only once for all children.
            app.Model<UserSelectedService>().SetUserSelected(child);
            Pass(app, minutes: 17);
            app.Play(async child =>
            {
                await child.UntilScene(Limit);
                await child.GetThroughScreenTimeStop();
            });

            // The reminder stops time while it runs: a scale of 0 is the sign that it has come,
            // and 1 that it has ended.
            Pass(app, minutes: 1.6);
            Assert.Equal(0, Time.Scale);
            app.Advance(5);
            Assert.Equal(1, Time.Scale);
        }
    }

    /// <summary>The count goes on in every frame, also on a still screen, and must cost that frame no garbage.</summary>
    [Fact]
    public void CountingAFrameOfPlayMakesNoGarbage()
    {
        using var app = StartPlaying();
        var stopwatch = app.Model<StopwatchService>();
        Pass(app, minutes: 1);
        var kept = app.Model<SavegameDataModel>().GetUserData(app.Model<UserDataModel>().CurrentPlayerId.Value)!.ScreenTimeData;
        var before = kept.PlayedSeconds;
        // Runs whatever allocates only the first time before the measurement starts. The clock has
        // not moved since the last frame, so this tick adds nothing to the seconds read above.
        stopwatch.Tick();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // 600 frames of 0.1 seconds make the 60 seconds expected below. The byte counter covers
        // this thread alone, so work on other threads does not blur it.
        for (var frame = 0; frame < 600; frame++)
        {
            app.Host.Clock.Advance(TimeSpan.FromSeconds(0.1));
            stopwatch.Tick();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(60, kept.PlayedSeconds - before, precision: 6);
    }

    /// <summary>
    /// Goes straight into the game without onboarding and so starts the count itself. The caller
    /// owns the host and disposes it.
    /// </summary>
    private static PlayHost StartPlaying()
    {
        var app = new PlayHost().Start(new AppOptions { Scene = Game, Language = "de" });
        app.Model<ScreenLimitService>().StartOrResumeTimer();
        return app;
    }

    /// <summary>
    /// The clock jumps in one leap between frames: those before it still run at the old time, and
    /// those after let the count see the new one. Negative minutes set the clock back.
    /// </summary>
    private static void Pass(PlayHost app, double minutes)
    {
        app.Host.Step(2);
        app.Host.Clock.Advance(TimeSpan.FromMinutes(minutes));
        app.Host.Step(3);
    }

    /// <summary>
    /// Asks by way of SceneLoader, where the break can put its own scene in place of the one
    /// wanted, so callers check SceneName afterwards.
    /// </summary>
    private static void Open(PlayHost app, string scene) =>
        app.Host.Run(() => app.Model<SceneLoader>().LoadSingle(new SceneReference(scene)));
}
