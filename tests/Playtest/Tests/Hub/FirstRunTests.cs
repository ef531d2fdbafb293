using Korvani.App;
using Korvani.Backend;
using Korvani.Common.Configs;
using Korvani.Common.ContentSystem;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.Application;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Profiles;
using Korvani.Common.UI.Reels;
using Korvani.ContentSystem;
using Korvani.ContentSystem.BuiltIn;
using Korvani.Engine.Network;
using Korvani.Engine.Platform;
using Korvani.General.Account;
using Korvani.General.Onboarding;
using Korvani.General.Onboarding.Downloads;
using Korvani.General.Onboarding.Views;
using Korvani.Localization;

namespace Korvani.Playtest.Tests.Hub;

public sealed class FirstRunTests
{
    private static AppOptions SmallContent => new() { Catalog = SmallEpisode.Catalog() };

    [Theory]
    [InlineData("de-AT", Language.de)]
    [InlineData("fr-FR", Language.en)]
    public void AParentsAnswersAreKeptAndNotAskedForAgain(string locale, Language suggested)
    {
        var platform = new RecordingPlatform { Device = new DeviceInfo { Locale = locale } };
        using var app = new PlayHost(new HostServices().Provide<IPlatform>(platform)).Start(SmallContent);
        app.Play(async parent =>
        {
            await parent.TapButton("Confirm");
            await parent.TapButton("Continue");
            await parent.Type("  ");
            Assert.Null(FrameButtons.Usable("Continue"));
            await parent.Type("Ana ");
            await parent.TapButton("Continue");
            await parent.TapButton(FrameButtons.Back);
            await parent.TapButton("Continue");

            await parent.Wait(0.2f);
            await parent.Tap(parent.The<UIIntTextReelElement>(year => year.IntValue == 2021));
            await parent.TapButton("Continue");
            await parent.TapButton("MoreTime");
            await parent.TapButton("Continue");
            await parent.Tap(parent.Named("Processing"));
            await parent.TapButton("Continue");
            await parent.TapButton("Decline");
            await parent.TapButton("Elsewhere");
            await parent.Type("Library");
            await parent.TapButton("Dismiss");
            await parent.MakeAvatar();
            await parent.Until(() => parent.Find<UserUIViewCollection>() is not null);
        });

        app.Start(SmallContent).Play(child => child.Until(() => child.Find<UserUIViewCollection>() is not null), timeout: 2);

        var (child, gate) = (Assert.Single(app.Model<SavegameDataModel>().GetAllActiveUserData()), app.Model<ParentalGateDataModel>());
        Assert.Equal(suggested, LocalizationContext.CurrentLanguage);
        Assert.Equal(("Ana", 2021, 25), (child.PlayerData.Name, child.PlayerData.BirthYear, child.PlayerData.ScreenTimeMinutes));
        Assert.Equal((true, false), (gate.HasConsentedToDataProcessing, gate.HasConsentedToLearningMails));
        Assert.Equal("Library", gate.FTUEChannelAdditionalInfo);
    }

    /// <summary>A game opened by its name, with no language given, speaks the one the family chose and leaves it chosen.</summary>
    [Fact]
    public void AGameOpenedByItsNameKeepsTheFamilysLanguage()
    {
        using var app = new PlayHost().Start(new AppOptions { Scene = "HuddleCuddle" });
        Assert.Equal(Language.en, LocalizationContext.CurrentLanguage);

        app.Start(new AppOptions { Scene = "HuddleCuddle", Language = "de" });
        app.Start(new AppOptions { Scene = "HuddleCuddle" });
        Assert.Equal(Language.de, LocalizationContext.CurrentLanguage);
        app.Start(SmallContent);
        Assert.Equal(Language.de, LocalizationContext.CurrentLanguage);
    }

    [Fact]
    public void ClosingTheAppAtTheAvatarLosesNeitherTheChildNorTheWay()
    {
        using var app = new PlayHost().Start(SmallContent);
        app.Play(async parent =>
        {
            await parent.ChooseLanguage("en");
            await parent.AnswerOnboarding("Mia");
            await parent.UntilScene(CommonScenes.Avatar.SceneName);
        });

        app.Start(SmallContent).Play(async child =>
        {
            await child.AnswerOnboarding("Nobody");
            await child.ChooseProfile("Mia");
            await child.EnterEpisode("Ep1Small");
        });
        Assert.Equal(1, app.Model<UserDataModel>().NumberOfUsers);
    }

    [Fact]
    public void AFailedDownloadHoldsTheEndUntilTheParentGivesUp()
    {
        using var app = new PlayHost().Start(SmallContent);
        app.Play(async parent =>
        {
            await parent.ChooseLanguage("en");
            await parent.Until(() => FrameButtons.Usable("Continue") is not null);
            var downloads = parent.The<DownloadProgressPanel>();
            downloads.IsDownloadRunning.RuntimeValue = true;
            downloads.SetError(DownloadErrorType.NetworkIssue);
            await parent.AnswerOnboarding("Mia");
            await parent.Wait(10);
            Assert.Equal(CommonScenes.KV_ftue.SceneName, app.SceneName);

            await parent.TapButton("DownloadFailed");
            await parent.TapButton("Cancel");
            await parent.UntilScene(CommonScenes.Avatar.SceneName);
        });
    }

    [Fact]
    public void WithServersAParentSignsInAndDownloadsAnEpisodeOnTheWay()
    {
        using var backend = LocalBackend.Start();
        new ContentPublisher("live", HelperFunctions.GetPlatformString(PlatformKind.Linux), "en", "1")
            .Publish(new Catalog().AddTo(new ContentRegistry()), backend.Content.Files);
        backend.Configuration.Files["server-configuration-en.json"] = """
            {
              "PrivacyPolicyConfig": { "PrivacyPolicyLastUpdated": "2025.01.01" },
              "ContentSystemConfig": { "CatalogVersion": "linux:1" }
            }
            """;
        using var network = new SocketsHttpHandler();
        using var app = new PlayHost(new HostServices().Provide(backend.DescribeSettings()).Provide<HttpMessageHandler>(network));
        app.RunsInRealTime = true;
        app.Start().Play(async parent =>
        {
            await parent.ChooseLanguage("en");
            await parent.TapButton("HaveAccount");
            await parent.TapButton(FrameButtons.Back);
            await parent.TapButton("Continue");
            await parent.TapButton("SignIn");
            await parent.TapButton("OpenBrowser");
            var page = new Uri(Assert.Single(RecordingPlatform.Current.OpenedUrls)).GetLeftPart(UriPartial.Path);
            var code = parent.The<IDPAuthenticationView>().UserCodeText!.Text;
            await Http.Send(HttpRequest.Post(page).WithForm([new("user_code", code), new("email", "parent@example.org")]));
            await parent.Until(() => parent.Find<ChildNameView>() is not null);

            await parent.Type("Mia");
            foreach (var button in new[] { "Continue", "Continue", "Continue", "Continue", "Decline", "NoAnswer" })
                await parent.TapButton(button);

            var episode = parent.Model<Catalog>().Episodes[1].Config;
            await parent.Wait(0.2f);
            Assert.Null(FrameButtons.Usable("Continue"));
            await parent.Tap(parent.Named($"Choose{episode.SelfId}"));
            await parent.TapButton("Continue");
            await parent.UntilScene(CommonScenes.Avatar.SceneName);
            Assert.True(BundleHelper.IsUpToDate(episode));
        });
        Assert.False(app.Model<AccountInfoProvider>().CanSignIn);
    }

    [Fact]
    public void SigningInIsOfferedOnceTheInternetIsFoundAfterTheOnboardingHasBegun()
    {
        var probes = 0;
        var server = new FakeServer(request =>
            FakeServer.Reply(request.Url.Host == "probe.test" && Interlocked.Increment(ref probes) == 1 ? 503 : 204));
        var settings = new AppSettings
        {
            ConnectivityProbeUrl = "https://probe.test/",
            IdentityProvider = new() { BaseUrl = "https://id.test" }
        };
        using var app = new PlayHost(new HostServices().Provide(settings).Provide<HttpMessageHandler>(server));
        app.Start().Play(async parent =>
        {
            await parent.ChooseLanguage("en");
            await parent.Until(() => FrameButtons.Usable("Continue") is not null);
            Assert.Null(FrameButtons.Usable("HaveAccount"));

            await parent.Until(() => FrameButtons.Usable("HaveAccount") is not null);
            await parent.TapButton("Continue");
            await parent.Until(() => FrameButtons.Usable("SignIn") is not null);
        });
        Assert.True(probes > 1);
    }

    [Theory]
    [InlineData(VersionUpdateType.Recommended, true)]
    [InlineData(VersionUpdateType.Required, false)]
    public void OnlyARecommendedUpdateCanBePutOff(VersionUpdateType type, bool canBeClosed)
    {
        var settings = new AppSettings { DebugOptions = true, Links = new() { Website = "https://korvani.test" } };
        using var app = new PlayHost(new HostServices().Provide(settings)).Start();
        app.Model<ClientVersionControlService>().OverwriteVersionUpdateType(type);
        app.Play(async parent =>
        {
            await parent.ChooseLanguage("de");
            await parent.TapButton("Update");
            await parent.PassGate();
            await parent.Wait(2);
            Assert.StartsWith("https://korvani.test", Assert.Single(RecordingPlatform.Current.OpenedUrls));
            if (FrameButtons.Usable("CloseButton") is { } close)
                await parent.Tap(close);

            await parent.Wait(2);
        });
        Assert.Equal((canBeClosed ? CommonScenes.KV_ftue : CommonScenes.Bootstrap).SceneName, app.SceneName);
    }

    [Fact]
    public void TheTestingStationForgetsAVisitorWhoHasWalkedAway()
    {
        var selector = CommonScenes.TestingStationSceneSelector.SceneName;
        using var app = new PlayHost(new HostServices().Provide(new AppSettings { TestingStation = true })).Start(SmallContent);
        app.Play(async visitor =>
        {
            await visitor.ChooseLanguage("en");
            await visitor.TapButton("Ep1SmallGame1");
            await visitor.UntilScene("Ep1SmallGame1");
        });
        app.Solve();
        var child = Assert.Single(app.Model<SavegameDataModel>().GetAllActiveUserData());
        Assert.NotEmpty(child.EpisodeData);

        Assert.False(app.RunUntil(() => app.SceneName == selector, 280));
        Assert.True(app.RunUntil(() => app.SceneName == selector, 40));
        Assert.Empty(child.EpisodeData);
    }

    [Theory]
    [InlineData("de")]
    [InlineData("en")]
    public void TheOnboardingWritesItsApostrophesAsTheGameDoes(string language)
    {
        var straight = new List<string>();
        using var app = new PlayHost().Start(SmallContent);
        app.Play(async parent =>
        {
            await parent.ChooseLanguage(language);
            await parent.Until(() => parent.Find<FtueController>()?.ActiveView is not null, "the onboarding");
            var onboarding = parent.The<FtueController>();
            while (onboarding.ActiveView is { } page and not CompletionView)
            {
                await parent.Wait(0.3f);
                straight.AddRange(parent.All<Label>().Select(label => label.Text).Where(text => text.Contains('\'')));
                if (page is ChildNameView)
                    await parent.Type("Ana");
                var onward = new[] { "Decline", "NoAnswer" }.FirstOrDefault(button => FrameButtons.Usable(button) is not null, "Continue");
                await parent.TapButton(onward);
                await parent.Until(() => onboarding.ActiveView != page, $"the page after {page.Name}");
            }
        });
        Assert.Empty(straight.Distinct());
    }
}
