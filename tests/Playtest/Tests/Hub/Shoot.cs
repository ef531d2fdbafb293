/*
 * Walks one app through three plays and saves a numbered picture at each stop, for a person to
 * look at, since nothing is asserted. The first play goes through onboarding as Mia, the second
 * through the hub with two profiles, its calendar and an episode, and the third shows the app
 * started again with other settings. The plays run in order on the same host, and the later ones
 * need the profile that the first one made.
 */
using Korvani.Common.Configs;
using Korvani.Common.Services.Application;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.General.Onboarding;
using Korvani.General.Onboarding.Views;

namespace Korvani.Playtest.Tests.Hub;

public sealed class Shoot
{
    [Fact]
    public void Pictures()
    {
        using var app = new PlayHost().Start();
        var n = 0;
        // The counter is shared by all three plays, so the names (00.png, 01.png) sort in the
        // order the pictures were taken.
        void Take() => app.Host.SaveScreenshot($"/tmp/hubshots/{n++:00}.png");
        app.Play(async child =>
        {
            await child.Wait(1); Take();
            await child.ChooseLanguage("de"); Take();
            // Without this wait a view that is still null would pass for one that is not the last,
            // and the loop would tap too early.
            await child.Until(() => child.Find<FtueController>()?.ActiveView is not null);
            var c = child.The<FtueController>();
            // The view is read again on each pass, so the number of pages is not fixed here. The
            // name is typed before the picture, which therefore shows it.
            while (c.ActiveView is not CompletionView)
            {
                if (c.ActiveView is ChildNameView) await child.Type("Mia");
                await child.Wait(1); Take();
                await child.TapButton(c.ActiveView is SurveyView ? "Friends" : "Continue");
            }
            await child.Wait(1.2f); Take();
            await child.MakeAvatar();
            await child.UntilScene("KV_episodeUnlocker");
            await child.Wait(1); Take();
        });
        // A second profile beside Mia, named before it is saved, gives the next play a choice to
        // make.
        app.Model<UserDataModel>().CreateNewUser();
        app.Model<PlayerDataModel>().SetName("Maximilian");
        app.Model<UserDataModel>().SaveAsNewUser();
        // Advance takes a span, so the wanted moment minus the present one lands the clock exactly
        // there.
        app.Host.Clock.Advance(new DateTimeOffset(2030, 12, 10, 12, 0, 0, TimeSpan.Zero) - app.Host.Clock.GetUtcNow());
        app.Model<SceneLoader>().LoadAndForget(CommonScenes.KV_episodeUnlocker, null, true);
        app.Play(async child =>
        {
            // Notes the active scene after each of eight waits of zero; lines from earlier runs
            // stay in the log.
            for (var i = 0; i < 8; i++) { await child.Wait(0); File.AppendAllText("/tmp/hubshots/log", Scenes.Active.Name + "\n"); }
            await child.Wait(1); Take();
            await child.ChooseProfile("Mia");
            await child.Wait(1); Take();
            await child.TapButton("CalendarButton");
            await child.TapButton("Door3");
            await child.Wait(1); Take();
            await child.TapButton("TakePresent");
            await child.Wait(1); Take();
            await child.TapButton("CloseCalendar");
            await child.TapButton("Ep2Num");
            await child.Wait(1); Take();
        });
        app.Model<ClientVersionControlService>().OverwriteVersionUpdateType(VersionUpdateType.Recommended);
        // Provided before the app starts again, so that the new start finds these settings.
        app.Services.Provide(new AppSettings { DebugOptions = true, TestingStation = true, Links = new() { Website = "https://example.org" } });
        app.Start();
        app.Play(async child =>
        {
            await child.Wait(1); Take();
            await child.TapButton("CloseButton");
            await child.Wait(1); Take();
        });
    }
}
