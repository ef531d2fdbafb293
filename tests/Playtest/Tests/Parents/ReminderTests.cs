/*
 * Tests when reminders fall due, and that they are shown only with the parent's consent. The first
 * test checks the date rule alone; the others give a PlayHost the Notifier below in place of the
 * system's and read what it was asked to show. StayAway plays the parent's absence by taking the
 * focus away and moving the clock. Consent has to be given before an absence, since leaving the
 * app is when reminders are planned.
 */
using Korvani.App;
using Korvani.Common.Configs;
using Korvani.Common.MobileNotifications;
using Korvani.Engine.Platform;

namespace Korvani.Playtest.Tests.Parents;

public sealed class ReminderTests
{
    private static readonly AppOptions InParentsArea = new() { Scene = CommonScenes.ParentalGate.SceneName };

    /// <summary>
    /// Two days are added first, then the next Wednesday at 18:00 is taken. From Monday 1 June,
    /// 10:00, that reaches Wednesday 3 June, 10:00, still in time for the same day. From Tuesday,
    /// 20:00, it reaches Thursday, so the 10th is next; a start on the Wednesday itself also moves
    /// on a week.
    /// </summary>
    [Theory]
    [InlineData("2026-06-01 10:00", "2026-06-03 18:00")]
    [InlineData("2026-06-02 20:00", "2026-06-10 18:00")]
    [InlineData("2026-06-03 09:00", "2026-06-10 18:00")]
    public void AReminderComesOnItsWeekdayAfterItsBuffer(DateTime start, DateTime due)
    {
        var wednesday = new NextWeekDayRemoteNotificationData
        {
            TargetDayOfWeek = DayOfWeek.Wednesday,
            TargetTime = new(18, 0, 0),
            BufferDays = 2,
        };
        Assert.Equal(due, wednesday.GetNextDate(start));
    }

    [Fact]
    public void RemindersNeedConsentSurviveARestartAndComeOnce()
    {
        var notifier = new Notifier();
        using var app = new PlayHost(new HostServices().Provide<INotifier>(notifier)).Start(InParentsArea);
        // An absence without consent, which must leave nothing behind that could be shown later.
        StayAway(app, days: 30);
        app.Play(async parent =>
        {
            await parent.DismissWelcome();
            await parent.Tap(parent.Named("OptionsTab"));
            await parent.TapButton("SettingsButton");
            await parent.Tap(parent.Named("RemindersSwitch"));
            await parent.TapButton("Confirm");
            await parent.TapButton("Cancel");
            await parent.Wait(0.5f);
        });
        Assert.Empty(notifier.Shown);

        // Started again so that the consent has to come from what was saved.
        app.Start(InParentsArea);
        StayAway(app, days: 30);
        Assert.Equal(2, notifier.Shown.Count);
        StayAway(app, days: 30);
        StayAway(app, days: 30);
        // Two more absences add one reminder to the first two. Three distinct titles among three
        // shown prove that none came twice.
        Assert.Equal((3, 3), (notifier.Shown.Count, notifier.Shown.Distinct().Count()));
    }

    [Fact]
    public void WithdrawnConsentCancelsWhatWasPlanned()
    {
        var notifier = new Notifier { IsPermitted = true };
        using var app = new PlayHost(new HostServices().Provide<INotifier>(notifier)).Start(InParentsArea);
        app.Model<NotificationService>().UpdateNotificationPermission(true);
        // With no days passing, this only plans the reminders, so they can be counted before the
        // consent is withdrawn.
        StayAway(app, days: 0);
        Assert.Equal(2, app.Model<NotificationService>().NotificationSaveDataHandler.ScheduledCount);

        app.Model<NotificationService>().UpdateNotificationPermission(false);
        StayAway(app, days: 30);
        Assert.Empty(notifier.Shown);
    }

    [Fact]
    public void AClickedReminderOpensItsScene()
    {
        var notifier = new Notifier { IsPermitted = true, Clicks = true };
        using var app = new PlayHost(new HostServices().Provide<INotifier>(notifier)).Start();
        // The click leads into the episodes, so a child is set up first.
        app.Play(parent => parent.Onboard("Mia"));
        app.Start(InParentsArea);
        app.Model<NotificationService>().UpdateNotificationPermission(true);
        StayAway(app, days: 30);

        // The scene opens some time after the click, so the app runs on until it is there, up to
        // the limit of 30.
        Assert.True(app.RunUntil(() => app.SceneName == CommonScenes.KV_episodeUnlocker.SceneName, 30), $"{app.SceneName} is open.");
        Assert.Equal(2, notifier.Shown.Count);
    }

    /// <summary>
    /// The order matters. The app runs for a second before it loses the focus, the clock then jumps
    /// over all the days at once, and the next second, still without focus, is when due reminders
    /// can be shown. Only then does the parent return.
    /// </summary>
    private static void StayAway(PlayHost app, int days)
    {
        app.Advance(1);
        app.Host.Runtime.SetFocus(false);
        app.Host.Clock.Advance(TimeSpan.FromDays(days));
        app.Advance(1);
        app.Host.Runtime.SetFocus(true);
    }

    /// <summary>A system that refuses until the parent has been to its settings.</summary>
    private sealed class Notifier : INotifier
    {
        public List<string> Shown { get; } = [];

        public bool IsPermitted { get; set; }

        public bool Clicks { get; init; }

        /// <summary>
        /// Records the title and answers at once; the result tells the app whether the reminder was
        /// clicked.
        /// </summary>
        public Task<bool> Show(string title, string text, CancellationToken token)
        {
            Shown.Add(title);
            return Task.FromResult(Clicks);
        }

        /// <summary>
        /// Stands for the parent granting the permission in the system's settings, so merely
        /// opening them is enough.
        /// </summary>
        public void OpenSettings() => IsPermitted = true;
    }
}
