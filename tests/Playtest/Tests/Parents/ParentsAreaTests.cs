/*
 * Plays through the parents' area beyond accounts and downloads: learning progress, rating,
 * children's pages, play time and the welcome. Two theories call the rules for progress and rating
 * directly, without an app. The others start a PlayHost in the area and act through named buttons
 * and tabs, usually after dismissing the welcome that covers the page. Where a page changes a
 * child, the tests compare the screen with UserDataModel and PlayerDataModel. Several measure
 * positions and sizes on the screen, since what they guard is whether a parent can see something.
 */
using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Collection;
using Korvani.Common.ParentsArea.Options;
using Korvani.Common.ParentsArea.Progress;
using Korvani.Common.ParentsArea.Rating;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.SharedData;
using Korvani.Common.SharedData.ServerData;
using Korvani.Common.UI.Profiles;
using Korvani.Common.UI.Reels;
using Korvani.Engine.Storage;
using Korvani.General.Parents;
using Korvani.Localization;
using Korvani.Savegames.Records;

namespace Korvani.Playtest.Tests.Parents;

public sealed class ParentsAreaTests
{
    /// <summary>
    /// The rows fit a share of 0.63 for breadth and 0.37 for repeated wins. Two of four games won
    /// once give 0.63 * 2 / 4 = 0.315, and all four give 0.63. With { 99, 0 } half the breadth
    /// gives 0.315 and the practice its full 0.37, together 0.685, so one game's wins cannot make
    /// up for an unplayed one. No games at all give 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 1, 1, 0, 0 }, 0.315f)]
    [InlineData(new[] { 1, 1, 1, 1 }, 0.63f)]
    [InlineData(new[] { 16, 1, 1, 1 }, 1)]
    [InlineData(new[] { 99, 0 }, 0.685f)]
    public void ProgressMixesBreadthWithPractice(int[] wins, float progress) =>
        Assert.Equal(progress, ParentalGateLearningCategoryProgressModel.Rate(wins), 0.0001f);

    /// <summary>
    /// The last three rows mark the borders: 29 days after the last question is too soon and 31 is
    /// enough, but an episode completed 40 days ago is older than the question asked 31 days ago
    /// and so is not new.
    /// </summary>
    [Theory]
    [InlineData(false, 1, null, false)]
    [InlineData(true, null, null, false)]
    [InlineData(true, 1, null, true)]
    [InlineData(true, 1, 29, false)]
    [InlineData(true, 1, 31, true)]
    [InlineData(true, 40, 31, false)]
    public void ARatingNeedsANewlyCompletedEpisodeAndALongPause(bool isWanted, int? completedDaysAgo, int? askedDaysAgo, bool isAsked)
    {
        // A fixed day keeps the result independent of the date on which the test runs.
        var now = new DateTime(2026, 6, 1);
        var config = new RatingPopUpConfig { ShouldTriggerInternalRatingPopup = isWanted };
        Assert.Equal(isAsked, RatingController.ShouldShowRatingPopup(config, Ago(completedDaysAgo), Ago(askedDaysAgo), now));

        // Null becomes the default DateTime, the earliest there is, and stands for "never". As the
        // last question it is long enough ago to allow a new one; as the completion it means that
        // there is nothing to rate.
        DateTime Ago(int? days) => days is null ? default : now.AddDays(-days.Value);
    }

    /// <summary>
    /// A child who has won every game on an episode's map once has the first star of each of its skills: the crystal machine's puzzle,
    /// which no map shows, is not a game that the skill waits for.
    /// </summary>
    [Fact]
    public void EveryGameOnTheMapWonOnceLightsEachSkillsFirstStar()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = "en" });
        var catalog = app.Model<Catalog>();
        var child = app.Model<UserDataModel>().UserData.Value;
        foreach (var episode in catalog.Episodes)
        {
            // Games that are not on the map get a record too, marked completed but with no win
            // counted. If the progress waited for them, their skill would stay below the milestone
            // and turn up in the list.
            child.EpisodeData.Add(new EpisodeData(episode.Id)
            {
                Language = Language.en,
                MiniGameData = [.. episode.AllGames.Select(game => new MiniGameData(game.Config.MiniGameName, LevelState.Completed)
                {
                    CompletedCount = game.Config.ShownOnMap ? 1 : 0,
                })],
            });
        }

        var progress = app.Model<ParentalGateLearningCategoryProgressModel>();
        // Takes one game for each skill, since the progress is asked by learning category and the
        // skill's other games would repeat the answer. Collecting the names lets a failure say
        // which episode and skill stayed unlit.
        List<string> unlit = [.. catalog.Episodes.SelectMany(episode => episode.Games.DistinctBy(game => game.Skill)
            .Where(game => progress.GetProgress(episode.Config, game.Config.LearningCategory!)
                < ParentalGateLearningCategoryProgressModel.AreaCompletedAmountForSliderMilestone)
            .Select(game => $"{episode.Id} {game.Skill.En}"))];
        Assert.Empty(unlit);
    }

    /// <summary>
    /// The greeting's veil goes with its card, from the window as well: the parent saw the whole area stay dimmed, clear only where a
    /// cloud passing behind it was painted again.
    /// </summary>
    [Fact]
    public void TheWelcomesVeilLeavesTheWindowWithIt()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName });
        using var check = new RepaintCheck(Screen.Width, Screen.Height);
        // Runs after each frame, so the check follows the welcome while it is shown and while it
        // goes.
        app.AfterFrame = () =>
        {
            // Gives the renderer up to ten seconds to finish painting ahead before the check
            // repaints. The result of the wait is not used, so after a timeout the repaint goes on
            // all the same.
            SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10));
            check.Repaint();
        };
        app.Play(async parent =>
        {
            await parent.Wait(1);
            await parent.DismissWelcome();
            await parent.Wait(1);
        });
        // Taken off before comparing, so that no later frame changes what the check holds.
        app.AfterFrame = null;
        var difference = check.Compare();
        // The pictures have to be saved before the assertion, which ends the test when it fails.
        if (difference is not null)
            check.SaveBoth("/tmp/welcome-veil.png");

        Assert.Null(difference);
    }

    /// <summary>
    /// The child just added is marked in the strip above its page, and the strip holds each child once. The marked child is in sight
    /// however many children there are: the fourth, whose page was open, lay beyond the strip's right edge, under no mark that the
    /// parent could see.
    /// </summary>
    [Fact]
    public void ANewChildsPageShowsUnderItsOwnMark()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName });
        // Collected during play and compared at the end, so that a failure shows the marks after
        // all four additions and not just the first wrong one.
        List<string> marked = [];
        app.Play(async parent =>
        {
            await parent.Wait(1);
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("OptionsTab"));
            await parent.TapButton("ChildrenButton");
            foreach (var name in new[] { "Ben", "Ida", "Noah", "Lena" })
            {
                await parent.TapButton("AddChild");
                await parent.Type(name);
                await parent.TapButton("Confirm");
                await parent.Wait(0.5f);
                var chips = parent.All<CurrentChildMark>();
                // Joins the names of all marked chips and adds the number of chips. Ben comes
                // second after the child already there, which gives "Ben of 2"; a second mark
                // would add another name, and a child held twice would raise the number.
                marked.Add(string.Join(" ", chips.Where(chip => chip.Mark!.Enabled).Select(chip => Describe(chip))) + $" of {chips.Count}");
            }
        });

        Assert.Equal(["Ben of 2", "Ida of 3", "Noah of 4", "Lena of 5"], marked);

        static string Describe(CurrentChildMark chip)
        {
            // Compares left and right edges alone, as the strip runs sideways, and allows one unit
            // for rounding. With a view from 0 to 800, a chip that ends at 801 is in sight and one
            // that ends at 802 is not.
            var (area, view) = (chip.Require<UiRect>().ScreenArea, chip.Require<UiRect>().GetInParent<ScrollView>()!.ViewRect.ScreenArea);
            var isInSight = area.XMin >= view.XMin - 1 && area.XMax <= view.XMax + 1;
            return chip.Require<UserUIView>().NameText!.Text + (isInSight ? "" : " out of sight");
        }
    }

    /// <summary>
    /// The longest play time is written whole at the heading's size, with room on either side between it and the buttons that change
    /// it: "120 Min." nearly touched the plus.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void TheLongestPlayTimeHasRoomBetweenItsButtons(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = language });
        app.Play(async parent =>
        {
            await parent.Wait(1);
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("OptionsTab"));
            await parent.TapButton("ChildrenButton");
            // Goes by the model and not by a number of taps, so the test need not know the
            // starting time or the size of a step.
            while (parent.Model<PlayerDataModel>().ScreenTimeMinutes.Value < 120)
                await parent.TapButton("MoreTime");
            await parent.Wait(0.5f);

            var time = parent.All<Label>().Single(label => label.Text.StartsWith("120 ", StringComparison.Ordinal));
            var (less, more) = (FrameButtons.Usable("LessTime")!.UiRect.ScreenArea, FrameButtons.Usable("MoreTime")!.UiRect.ScreenArea);
            var box = time.UiRect.ScreenArea;
            // The text's bounds are in the label's own units and the buttons' areas in the
            // screen's. If a label 200 wide covers 300 on the screen, the scale is 1.5, and a text
            // that begins 20 from the label's left edge begins 30 from it on the screen.
            var scale = box.Width / time.UiRect.LocalRect.Width;
            var (left, right) = (box.XMin + (time.Layout.Bounds.XMin - time.UiRect.LocalRect.XMin) * scale,
                box.XMin + (time.Layout.Bounds.XMax - time.UiRect.LocalRect.XMin) * scale);
            // Measured against the button, so the rule holds at any screen size: a plus that is 80
            // wide asks for 20 on each side.
            var room = 0.25f * more.Width;
            Assert.True(left - less.XMax >= room && more.XMin - right >= room,
                $"{time.Text} spans {left:0}..{right:0} between the buttons' {less.XMax:0} and {more.XMin:0}; {room:0} wanted each side");
            // Room could also be won by shrinking the text, which this rules out.
            Assert.Equal(time.Style.FontSize, time.Layout.FontSize);
        });
    }

    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void AParentSeesAWinAndLooksAfterASecondChild(string language)
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "WhackAShape", Language = language });
        // Read while the game is open, since the next start leaves it for the parents' area and
        // the progress panel is found by this name.
        var episode = app.Model<ActiveConfigsHolder>().RequireEpisode().SelfId;
        app.Solve();
        app.Advance(1);
        app.Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = language });
        // Fetched after the second start, so that they are the models the parents' area works
        // with.
        var (users, player) = (app.Model<UserDataModel>(), app.Model<PlayerDataModel>());
        app.Play(async parent =>
        {
            await parent.Wait(1);
            await parent.DismissWelcome();
            await parent.Tap(parent.Named($"{episode}Progress"));
            Assert.Contains(parent.All<Slider>(), bar => bar.Value > 0);

            await parent.Tap(parent.Named("CollectionTab"));
            // In this host each episode is ready from the start, so no card may offer to remove or
            // download anything.
            Assert.All(parent.All<CollectionEpisodeCardParent>(), card => Assert.Equal(
                (true, false, false),
                (card.IsReadyToPlay.Value, card.RemoveButton.IsUsable, card.DetailButton.IsUsable)));
            await parent.Tap(parent.Named("AccountTab"));
            // The host was given no identity provider, so the tab must not offer a sign-in.
            Assert.Null(FrameButtons.Usable("SignInButton"));

            await parent.Tap(parent.Named("OptionsTab"));
            await parent.TapButton("PrivacyButton");
            await parent.TapButton("PageBackButton");
            await parent.TapButton("ChildrenButton");
            // The one child there is must not be deletable; the button is used further down, once
            // there are two.
            Assert.Null(FrameButtons.Usable("DeleteChild"));
            // Raises the first child's time before the second is added, so the two end up apart,
            // at 25 and 15, and a mix-up between them would show.
            await parent.TapButton("MoreTime");
            await parent.TapButton("AddChild");
            await parent.Type("Ben");
            await parent.TapButton("Confirm");
            await parent.TapButton("LessTime");
            Assert.Equal((2, "Ben", 15), (users.NumberOfUsers, player.Name.Value, player.ScreenTimeMinutes.Value));

            await parent.TapButton("ChangeBirth");
            await parent.Swipe(parent.Named("YearReel"), new Vector2(0, 0.8f));
            await parent.Wait(1);
            // Read before confirming, while the reel is still open. The test takes whichever year
            // the swipe lands on, so it does not depend on how far the reel rolls.
            var year = parent.The<UIYearReel>().FocusedReelElement!.IntValue;
            await parent.TapButton("Confirm");
            Assert.Equal(year, player.BirthYear.Value);

            await parent.Tap(parent.Named("ProgressTab"));
            // The new child is the current one and has won nothing, so there is nothing to expand.
            Assert.All(parent.All<ParentalGateEpisodeProgressView>(), panel => Assert.False(panel.ExpandToggle.Interactable));
            await parent.Tap(parent.Named("OptionsTab"));
            await parent.TapButton("ChildrenButton");
            await parent.TapButton("DeleteChild");
            await parent.TapButton("Confirm");
            await parent.Wait(1);
            // The same player model now speaks for the first child again, whose time was left
            // untouched by the changes to Ben.
            Assert.Equal((1, "Mia", 25), (users.NumberOfUsers, player.Name.Value, player.ScreenTimeMinutes.Value));
            Assert.Single(parent.All<UserUIView>());
        });

        // A further start of the same host must not bring up the popup again.
        app.Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName });
        app.Advance(1);
        Assert.Null(Scenes.Find<SlideUpPopup>());
    }

    /// <summary>
    /// An older savegame's child has a birthday only where the parent gave one; the other's is said to be missing, where the page showed
    /// "...", and the age that every new child starts with is no birthday.
    /// </summary>
    [Theory]
    [InlineData("Upgrades/FiveEpisodes", "en", "Jul 2020")]
    [InlineData("Upgrades/FiveEpisodesPlayed", "en", "Not given yet")]
    [InlineData("Upgrades/FiveEpisodesPlayed", "de", "Noch nicht angegeben")]
    public void TheBirthdayIsShownOnlyWhereItWasGiven(string folder, string language, string birthday)
    {
        // The savegame is copied into memory under its bare file names, so the app can upgrade and
        // write it without changing the files that other rows read.
        var files = new MemoryFileStore();
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, folder)))
            files.WriteBytes(Path.GetFileName(file), File.ReadAllBytes(file));
        using var app = new PlayHost(new HostServices().Provide<IFileStore>(files))
            .Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName, Language = language });
        app.Play(async parent =>
        {
            await parent.Wait(1);
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("OptionsTab"));
            await parent.TapButton("ChildrenButton");
            Assert.Equal(birthday, parent.The<ParentsAreaChildSettingView>().ChildBirthDate.Require<Label>().Text.Trim());
        });
    }

    [Fact]
    public void FewStarsLeadToFeedbackAndThanks()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName });
        app.Play(async parent =>
        {
            await parent.DismissWelcome();
            // Switched on by hand, because the rule for when to ask has its own test above.
            parent.The<RatingController>().RatingPopup.SceneObject.SetActive(true);
            await parent.TapButton("Star3");
            // With few stars the popup asks for words first and cannot be confirmed until some are
            // typed.
            Assert.Null(FrameButtons.Usable("Confirm"));
            await parent.Type("More dragons");
            await parent.TapButton("Confirm");
            await parent.TapButton("Dismiss");
            // The leave button is usable again only if the popup no longer covers the page.
            Assert.NotNull(FrameButtons.Usable(ParentsAreaScene.LeaveButtonName));
        });
    }

    [Fact]
    public void TheStartPopupCanBeClosedAfterARefusedLoad()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = CommonScenes.ParentalGate.SceneName });
        // Points the popup at the scene that is already open, so that its load is refused. The
        // panel has not been shown yet, hence the search among inactive objects.
        Scenes.Find<StartEpisodePanel>(includeInactive: true)!.EpisodeUnlockerScene = CommonScenes.ParentalGate;
        app.Play(async parent =>
        {
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("CollectionTab"));
            await parent.TapButton("StartEp1Lit");
            await parent.TapButton("Confirm");
            // The refused load leaves the popup open, and its cancel button must still work.
            await parent.TapButton("Cancel");
            Assert.Null(parent.Find<StartEpisodePanel>());
        });
    }
}
