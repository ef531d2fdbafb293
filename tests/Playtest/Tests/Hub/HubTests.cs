/*
 * Plays a parent's and a child's way through the hub on a simulated host and checks what the hub
 * shows after starts, restarts and changes of date. xUnit builds a new instance for each test
 * case, so no two cases share the host, its clock or its saved children. Onboarded makes the first
 * start and adds Mia; Restart then starts the program again on the same host, so what was saved
 * earlier is there again. MoveTo shifts the host's clock and comes before the Restart that is to
 * see the new date. The test of the failed download builds hosts of its own, since it needs a file
 * store and a backend that it can change.
 */
using Korvani.App;
using Korvani.Backend;
using Korvani.ContentSystem;
using Korvani.ContentSystem.BuiltIn;
using Korvani.Engine.Platform;
using Korvani.Engine.Storage;
using Korvani.Common.Configs;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Profiles;
using Korvani.General.Avatar;
using Korvani.General.Bootstrap;
using Korvani.General.EpisodeUnlocker;
using Korvani.General.EpisodeUnlocker.WinterCalendar;
using Korvani.General.Widgets;
using Korvani.Stagecraft.Avatars;

namespace Korvani.Playtest.Tests.Hub;

public sealed class HubTests : IDisposable
{
    /// <summary>
    /// The name is taken from the member itself, so renaming the scene's member cannot leave an
    /// outdated string here to compare with SceneName.
    /// </summary>
    private const string Hub = nameof(CommonScenes.KV_episodeUnlocker);

    private readonly PlayHost _app = new(new HostServices().Provide(new AppSettings { Environment = BuildEnvironment.Testing }));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ASecondChildMakesAnAvatarAndHasProgressOfTheirOwn()
    {
        Onboarded().Play(async mia =>
        {
            await mia.ChooseProfile("Mia");
            await mia.EnterEpisode("Ep1Small");
        });
        // The second start opens the episode's first game from its map. Play returns with that
        // game open, which is the state that Solve needs.
        Restart().Play(async mia =>
        {
            await mia.ChooseProfile("Mia");
            await mia.EnterEpisode("Ep1Small");
            await mia.OpenFromMap(mia.Model<Catalog>().Episodes[0].Games.First().Config);
        });
        _app.Solve();

        Restart().Play(async hand =>
        {
            await hand.AddChild("Ben");
            await hand.ChooseProfile("Ben");
            await hand.MakeAvatar();
            // The progress bar comes only once the avatar is done and the episodes are shown, so
            // it is awaited before its fill is read.
            await hand.Until(() => hand.Find<EpisodeProgressBar>() is not null);
            Assert.Equal(0, hand.The<EpisodeProgressBar>().Bar.FillAmount);

            await hand.TapButton(FrameButtons.Back);
            await hand.ChooseProfile("Mia");
            // The one game won fills 0.25 of Mia's bar, while Ben's stood at 0 in the same
            // session: the bar follows the chosen child, not the device.
            Assert.Equal(0.25f, hand.The<EpisodeProgressBar>().Bar.FillAmount);
        });
    }

    [Fact]
    public void AHostsFaceLeavesOnlyTheirEpisodesAndTheNextChildSeesThemAll() => Onboarded().Play(async child =>
    {
        await child.ChooseProfile("Mia");
        await child.TapButton("OnoFilter");
        Assert.Equal([("Ep1Small", 0), ("Ep2Small", 1)], Shown());
        await child.TapButton("ZodiFilter");
        Assert.Equal([("Ep3Small", 0)], Shown());

        await child.TapButton(FrameButtons.Back);
        await child.ChooseProfile("Mia");
        Assert.Equal(3, Shown().Count());
        // The one selected filter has no explorer, which is the choice that shows all three
        // posters. Going back to the profiles and choosing again must therefore drop ZodiFilter.
        Assert.Null(Assert.Single(child.All<ExplorerSelectionButton>(), filter => filter.IsSelected).Explorer);

        // The index counts among the posters shown, not in the whole catalog: alone under
        // ZodiFilter, Ep3Small has index 0.
        IEnumerable<(string, int)> Shown() => child.All<EpisodeSelectionButton>().Select(poster => (poster.Name, poster.CurrentIndex));
    });

    /// <summary>The content server has lost the episode's bundles for a while: the download fails, and a later try enters it.</summary>
    [Fact]
    public void AfterAFailedDownloadTheChildCanChooseAgain()
    {
        // Both hosts use this store: the first saves Mia without any backend and is disposed, then
        // the second finds her there and can begin at the choice of a child.
        var files = new MemoryFileStore();
        using (var offline = new PlayHost(new HostServices().Provide<IFileStore>(files)))
            offline.Start().Play(parent => parent.Onboard("Mia"));

        using var backend = LocalBackend.Start();
        // The version published here, 1 for Linux, has to agree with CatalogVersion in the
        // configuration below, or the program would ask for content that was not published.
        new ContentPublisher("live", HelperFunctions.GetPlatformString(PlatformKind.Linux), "en", "1")
            .Publish(new Catalog().AddTo(new ContentRegistry()), backend.Content.Files);
        backend.Configuration.Files["server-configuration-en.json"] = """
            {
              "PrivacyPolicyConfig": { "PrivacyPolicyLastUpdated": "2025.01.01" },
              "ContentSystemConfig": { "CatalogVersion": "linux:1" }
            }
            """;
        var served = backend.Content.Files;
        // ToDictionary reads the bytes at once, before the loop below deletes the files, so that
        // the same content can be put back later.
        var lost = served.ListFiles(recursive: true).Where(path => Path.GetFileName(path).StartsWith("e2", StringComparison.Ordinal))
            .ToDictionary(path => path, served.ReadBytes);
        // Without this check, a change in how bundles are named would leave nothing deleted, and
        // the test would no longer be about a failed download.
        Assert.NotEmpty(lost);
        foreach (var path in lost.Keys)
            served.Delete(path);

        // Requests go straight to the local backend, whatever proxy the machine is set up with.
        using var network = new SocketsHttpHandler { UseProxy = false };
        var settings = backend.DescribeSettings() with { IdentityProvider = new() };
        // The downloads here run over real sockets, so the host runs in real time, and the error
        // that the missing bundles cause is named as tolerated.
        using var app = new PlayHost(new HostServices().Provide<IFileStore>(files).Provide(settings).Provide<HttpMessageHandler>(network));
        (app.RunsInRealTime, app.ToleratedErrors) = (true, ["Could not download bundle e2"]);
        var episode = new Catalog().Episodes[1].Id;
        app.Start().Play(
            async child =>
            {
                await child.ChooseProfile("Mia");
                await child.TapButton(episode);
                await child.TapButton("Dismiss");
                await child.Wait(0.5f);
                Assert.Equal(Hub, app.SceneName);

                // The files come back while the program runs, so the second try has to succeed
                // without a restart.
                foreach (var (path, bytes) in lost)
                    served.WriteBytes(path, bytes);
                await child.EnterEpisode(episode);
            },
            timeout: 60);
        Assert.NotEqual(Hub, app.SceneName);
    }

    /// <summary>The map's house leads the child who is playing back to the episodes, where a new start shows
    /// the choice of a child.</summary>
    [Fact]
    public void TheMapsHouseLeadsBackToTheEpisodes()
    {
        // Mia must exist before the start on the map, which skips the hub and its choice of a
        // child.
        Onboarded();
        _app.Start(new AppOptions { Scene = "Ep1SmallMap", Catalog = SmallEpisode.Catalog() });
        _app.Play(async child =>
        {
            await child.TapButton("HomeButton");
            await child.UntilScene(Hub);
            await child.Until(() => _app.Host.Entries.Any(entry => entry.Message.Contains(HubViews.Shown + nameof(HubView.Episodes))));
        });
        // The log is checked rather than the screen, because a profiles view shown for just a
        // moment would leave its entry too.
        Assert.DoesNotContain(_app.Host.Entries, entry => entry.Message.Contains(HubViews.Shown + nameof(HubView.Profiles)));

        Restart().Play(child => child.UntilProfiles());
    }

    /// <summary>
    /// The doors follow the day from 1 December and stop at 24: the 4th offers 4, and the 26th
    /// still offers 24. On the 27th, as on 30 November, there is no usable button at all.
    /// </summary>
    [Theory]
    [InlineData(2026, 11, 30, 0)]
    [InlineData(2026, 12, 1, 1)]
    [InlineData(2026, 12, 4, 4)]
    [InlineData(2026, 12, 26, 24)]
    [InlineData(2026, 12, 27, 0)]
    [InlineData(2027, 1, 2, 0)]
    public void TheCalendarOffersEachDoorUpToTodayOnce(int year, int month, int day, int doors)
    {
        Onboarded();
        MoveTo(year, month, day);
        Restart().Play(child => child.ChooseProfile("Mia"));
        Assert.Equal(doors > 0, FrameButtons.Usable("CalendarButton") is not null);
        if (doors == 0)
            return;

        _app.Play(async child =>
        {
            await child.TapButton("CalendarButton");
            Assert.Equal(doors, child.All<CalendarDoor>().Count(door => door.Button.IsUsable));
            await child.TapButton($"Door{doors}");
            await child.TapButton("WardrobeButton");
            await child.TapButton(AvatarScene.DoneButtonName);
            await child.TapButton("CloseCalendar");
        });
        // A new start shows that the opened door was saved: on 4 December, 4 usable doors become
        // 3.
        Restart().Play(async child =>
        {
            await child.ChooseProfile("Mia");
            await child.TapButton("CalendarButton");
            Assert.Equal(doors - 1, child.All<CalendarDoor>().Count(door => door.Button.IsUsable));
        });
        // Doors count from 1 and the gifts from 0, so Door4 gives WinterGifts[3].
        Assert.Contains(Garments.WinterGifts[doors - 1].Name, _app.Model<AvatarDataModel>().GetUnlockedSprites());
    }

    [Fact]
    public void NewsHoldsTheProfilesBackAndIsShownOnce()
    {
        Onboarded();
        MoveTo(2026, 12, 2);
        // The profiles are looked for after the same two seconds in both starts, so their absence
        // here comes from the news and not from a slow start.
        Restart().Advance(2);
        Assert.Null(Scenes.Find<UserUIViewCollection>());
        _app.Play(parent => parent.TapButton("Dismiss"));

        Restart().Advance(2);
        Assert.NotNull(Scenes.Find<UserUIViewCollection>());
    }

    /// <summary>With no pop-up due, the children stand on their stumps in the hub's first frame, as it is first painted.</summary>
    [Fact]
    public void WithNoPopUpDueTheChildrenStandThereInTheHubsFirstFrame()
    {
        Onboarded();
        Restart();
        // RunUntil stops as soon as the hub is the current scene, and no time is advanced before
        // the next check, so a child who appeared a frame later would fail it.
        Assert.True(_app.RunUntil(() => _app.SceneName == Hub, 5));
        Assert.True(Scenes.Find<UserUIView>() is { DataView.IsActiveAndEnabled: true }, "the child to choose");
    }

    /// <summary>
    /// A first start greets with the title and the hosts while it asks for the language. A family's start has nothing to ask: until
    /// the hub comes, it shows the sky, which the hub shares, with nothing of the title screen's own on it.
    /// </summary>
    [Fact]
    public void AFamilysStartShowsOnlyTheSkyBeforeTheHub()
    {
        // Nothing is saved on the host yet, so this is a first start; the one after Onboard is a
        // family's.
        Restart();
        Assert.Equal(nameof(CommonScenes.Bootstrap), _app.SceneName);
        Assert.Contains(Scenes.Active.FindAll<Transform>(), part => part.Name == "Letter0");
        Assert.NotNull(Scenes.Active.Find<Greeter>());
        Assert.NotNull(Scenes.Active.Find<LanguageSelection>());

        _app.Play(parent => parent.Onboard("Mia"));
        Restart();
        Assert.Equal(nameof(CommonScenes.Bootstrap), _app.SceneName);
        // Inactive objects are searched as well: the title's parts must be absent, not merely
        // hidden.
        Assert.DoesNotContain(Scenes.Active.FindAll<Transform>(includeInactive: true), part => part.Name == "Letter0");
        Assert.Null(Scenes.Active.Find<Greeter>(includeInactive: true));
        Assert.Null(Scenes.Active.Find<LanguageSelection>(includeInactive: true));

        Assert.True(_app.RunUntil(() => _app.SceneName == Hub, 5));
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(1, true)]
    public void OnlyASlowLoadIsCovered(double seconds, bool isCovered)
    {
        var (loader, cover) = (Onboarded().Model<SceneLoader>(), Scenes.Find<LoadingOverlayView>()!.Cover);
        // Marking the event as unhandled holds the load back until the given seconds have passed,
        // which makes a load of known length.
        using var delay = loader.BeforeSceneLoadEvent.Subscribe(request =>
        {
            request.EventHandlingComplete = false;
            Wait.Then(seconds, () => request.EventHandlingComplete = true, default);
        });

        // The hub may already be the current scene, so a reload has to be allowed.
        loader.LoadAndForget(CommonScenes.KV_episodeUnlocker, allowReload: true);

        // The watch lasts a second longer than the delay. For the 0.1 second load, the result is
        // false only if the cover stayed away for the whole 1.1 seconds.
        Assert.Equal(isCovered, _app.RunUntil(() => cover.IsActiveAndEnabled, seconds + 1));
        Assert.True(_app.RunUntil(() => _app.SceneName == Hub && !cover.IsActiveAndEnabled, 2));
    }

    /// <summary>
    /// With more children than the hub has room for, the current child, who played last, stands whole in sight: the row began in its
    /// middle, where the first child's name was cut at the left edge and the last child's figure at the right.
    /// </summary>
    [Fact]
    public void TheCurrentChildStandsInSightAmongManyChildren()
    {
        Onboarded();
        List<string> current = [];
        Restart().Play(async hand =>
        {
            foreach (var name in new[] { "Ben", "Ida", "Noah", "Lena" })
                await hand.AddChild(name);
            current.Add(await Current(hand));
        });
        Restart().Play(async hand => current.Add(await Current(hand)));

        // Lena, added last, is current until the restart; after it, Mia is current again. A child
        // who is not whole in sight would read "Lena cut" and fail the same comparison.
        Assert.Equal(["Lena", "Mia"], current);

        static async Task<string> Current(Child hand)
        {
            // Mia and the four added children make five.
            await hand.Until(() => hand.All<UserUIView>().Count == 5, "the five children");
            await hand.Wait(0.5f);
            var view = hand.The<UserUIView>(view => view.UserId == hand.Model<UserDataModel>().CurrentPlayerId.Value);
            // Only the left and right edges count, as the row runs sideways, with a tolerance of 1
            // for rounding.
            var (area, window) = (view.Require<UiRect>().ScreenArea, view.GetInParent<ScrollView>()!.ViewRect.ScreenArea);
            return view.NameText!.Text + (area.XMin >= window.XMin - 1 && area.XMax <= window.XMax + 1 ? "" : " cut");
        }
    }

    /// <summary>
    /// Returns the same host, still running after the onboarding, so that calls can be chained.
    /// </summary>
    private PlayHost Onboarded()
    {
        Restart().Play(parent => parent.Onboard("Mia"));
        return _app;
    }

    /// <summary>
    /// Serves for the first start as well as later ones; the host, with its clock and its files,
    /// stays the same.
    /// </summary>
    private PlayHost Restart() => _app.Start(new AppOptions { Catalog = SmallEpisode.Catalog() });

    /// <summary>
    /// Moves to noon UTC of the day by the difference from the host's present time, so a date
    /// already past would give a negative step.
    /// </summary>
    private void MoveTo(int year, int month, int day) =>
        _app.Host.Clock.Advance(new DateTimeOffset(year, month, day, 12, 0, 0, TimeSpan.Zero) - _app.Host.Clock.GetUtcNow());
}
