/*
 * Starts the app in an AppHost and checks the first run, the services of a game scene, external
 * links and the update check. The tests resolve services from the host and move its time
 * themselves: Advance passes a fixed span, while Run and RunUntil go on until a task or a
 * condition is met. Tasks and flags are looked at between these calls to show what is still
 * waiting.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Common.Startup;
using Korvani.Common.Tests.Support;
using Korvani.Localization;

namespace Korvani.Common.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void AFirstRunWaitsForTheLanguageAndThenStartsWithoutAnyServer()
    {
        using var app = new AppHost(language: Language.unknown);
        var initializer = app.Resolve<ProjectInitializer>();
        // Five seconds without a start, against the one second allowed once the language is set,
        // show that the start waits for the language and is not merely slow.
        app.Advance(5);
        Assert.False(initializer.IsInitialized || app.Resolve<ProjectConfig>().IsInitialized);

        LocalizationContext.SetLanguage(Language.de);
        app.RunUntil(() => initializer.IsInitialized, timeout: 1);

        Assert.True(AccountInfoProvider.IsMigrated);
    }

    [Fact]
    public void AGameSceneGetsTheAppsServicesAndShowsInCrashReports()
    {
        using var app = new AppHost();
        var game = TestContent.Game("Count");

        var installer = app.OpenScene(context => context.Require<SceneInstaller>(), game);

        // Same, not Equal: the scene's installer must hand out the very config object that the
        // scene was opened with.
        Assert.Same(game, installer.Resolve<ActiveConfigsHolder>().CurrentGameConfig);
        Assert.Equal((game.FullId, "Count"), (CrashReportAttributes.Current.Values["Game"], CrashReportAttributes.Current.Values["Scene"]));
    }

    [Theory]
    [InlineData(false, "KV_ftue")]
    [InlineData(true, "Avatar")]
    public void ALinkOpensItsSceneOnlyAfterTheOnboarding(bool isOnboarded, string expected)
    {
        using var app = new AppHost();
        if (isOnboarded)
            app.Resolve<ParentalGateDataModel>().SetTutorialCompleted(true);
        var loader = app.Resolve<ExternalSceneLoader>();
        // The key is in small letters and the link below in capitals, so the redirect must be
        // found whatever the case.
        loader.Redirects["avatar"] = CommonScenes.Avatar;

        loader.LoadScene("AVATAR");
        app.RunUntil(() => !loader.IsLoading);

        Assert.Equal(expected, Scenes.Active.Name);
    }

    [Fact]
    public void AnUpdateHoldsTheStartOnlyWhenOneIsAskedForAndUntilItIsReviewed()
    {
        using var app = new AppHost(services: new HostServices().Provide(new AppSettings { DebugOptions = true }));
        var versions = app.Resolve<ClientVersionControlService>();
        List<VersionUpdateType> asked = [];
        versions.OnUpdateAvailable.Subscribe(asked.Add);
        // With no update asked for, the check ends within a second and adds nothing to the list,
        // which is why a single entry is expected at the end.
        app.Run(() => versions.CheckForUpdateAsync(default), timeout: 1);

        versions.OverwriteVersionUpdateType(VersionUpdateType.Recommended);
        // The task is kept so that it can be seen pending after five seconds, then finishing once
        // the update is marked as reviewed.
        var check = versions.CheckForUpdateAsync(default);
        app.Advance(5);
        Assert.False(check.IsCompleted);
        versions.SetVersionUpdateReviewed();
        app.Run(() => check);

        Assert.Equal([VersionUpdateType.Recommended], asked);
    }
}
