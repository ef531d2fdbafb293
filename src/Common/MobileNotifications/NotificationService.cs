/*
 * Decides which reminders are planned, and keeps two places in step: the centre, which delivers
 * them, and the savegame, which remembers what is planned or completed. Initialize waits for the
 * server configuration and merges its records if there are any to look up, and only then may
 * Replan work. Replan also needs the consent in IsAllowedToSend, and runs again on focus changes
 * and on quitting. Clicks come back from the centre and lead to the reminder's scene.
 */
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.Services.ServerConfiguration;
using Korvani.Engine.Storage;
using Korvani.Localization;

namespace Korvani.Common.MobileNotifications;

/// <summary>Plans reminders to come back, with the parent's consent: few at a time, one after the other, and each only once.</summary>
public sealed class NotificationService : BaseBehaviour
{
    private const int FastSeconds = 10;

    /// <summary>
    /// Remembered for the life of this object, so that a repeated click on one id neither reports
    /// nor loads a scene again.
    /// </summary>
    private readonly HashSet<int> _clickedNotifications = [];

    [Inject] private ServerConfigurationService _serverConfigurationService = null!;
    [Inject] private ExternalSceneLoader _externalSceneLoader = null!;
    [Inject] private AnalyticsService _analyticsService = null!;

    /// <summary>
    /// Set at the end of Initialize. Until then Replan returns early, so a focus change cannot plan
    /// from records that the server is still to replace or switch off.
    /// </summary>
    private bool _isInitialized;

    public int MaxScheduleCount { get; set; } = 2;
    public required NotificationCenter Center { get; set; }
    public required NotificationSaveDataHandler NotificationSaveDataHandler { get; set; }
    public required NotificationDataCollection NotificationDataCollection { get; set; }
    public bool IsAllowedToSend { get; set; }

    /// <summary>Plans seconds ahead instead of days, except in a release.</summary>
    public bool FastNotifications { get; set; }

    private NotificationSaveDataHandler Saved => NotificationSaveDataHandler;

    /// <summary>Records the parent's choice, as far as the system agrees to it.</summary>
    public bool UpdateNotificationPermission(bool isAllowed)
    {
        var previous = IsAllowedToSend;
        // The system's permission is looked up only after a yes from the parent; a no from either
        // side leaves reminders off.
        IsAllowedToSend = isAllowed && CheckPermission();
        Preferences.SetBool(NotificationServiceConstants.IsNotificationAllowedKey, IsAllowedToSend);
        // Compares the wish with the former result, not with the new one. A yes that the system
        // keeps refusing is therefore reported at each attempt, since previous stays false while
        // isAllowed is true.
        if (isAllowed != previous)
        {
            _analyticsService.SendEvent(new UpdateNotificationPermission { UserChoice = isAllowed, Result = IsAllowedToSend });
            KorLogger.LogMessage($"Attempting to change permission from {previous} to {isAllowed} => Result = {IsAllowedToSend}");
        }

        // Withdrawn consent takes effect at once. Given consent plans nothing here; that waits for
        // the next Replan.
        if (!IsAllowedToSend)
            CancelAllScheduledNotifications();

        return IsAllowedToSend;
    }

    public bool CheckPermission() => Center.IsPermitted;

    public void OpenSettings() => Center.OpenSettings();

    /// <summary>
    /// Clears both places together, or the savegame would go on counting reminders that the centre
    /// no longer holds. Completed ones stay recorded and are not planned again.
    /// </summary>
    public void CancelAllScheduledNotifications()
    {
        Saved.ClearAllScheduledNotifications();
        Center.CancelAll();
    }

    public void HandleOnNotificationClicked(int id)
    {
        if (!_clickedNotifications.Add(id))
            return;

        // A reminder planned by an older version may name one that is no longer declared.
        if (NotificationDataCollection.AllNotifications.FirstOrDefault(data => data.Identifier == id) is not { } clicked)
        {
            KorLogger.LogMessage($"Clicked notification with identifier {id} is not used anymore");
            return;
        }

        _analyticsService.SendEvent(new ClickNotification { Id = id });
        clicked.OnClickedActions.Invoke();
        _externalSceneLoader.LoadScene(clicked.SceneReference);
    }

    protected override void OnCreate() => IsAllowedToSend = Preferences.GetInt(NotificationServiceConstants.IsNotificationAllowedKey) == 1;

    protected override void OnStart() => Initialize().Forget();

    /// <summary>
    /// The flag is not looked at, so plans are renewed on leaving the app as well as on coming
    /// back.
    /// </summary>
    protected override void OnAppFocus(bool hasFocus) => Replan();

    protected override void OnAppQuit() => Replan();

    private async Task Initialize()
    {
        // Listens before the first wait, so that a click that arrives while the configuration
        // loads is still handled.
        Center.OnClicked.AddListener(HandleOnNotificationClicked, Lifetime);
        await _serverConfigurationService.WaitUntilInitialized(Lifetime);
        if (_serverConfigurationService.SubConfigController is { } subConfigs)
        {
            // When the controller has no such record, the start ends here and _isInitialized stays
            // false, so nothing is planned. With no controller at all, the declared reminders are
            // used as they are.
            if (await subConfigs.FindConfig<NotificationRemoteContainer>(Lifetime) is not { } remote)
                return;

            NotificationDataCollection.Merge(remote);
        }

        _isInitialized = true;
        Replan();
    }

    private void Replan()
    {
        if (!_isInitialized || !IsAllowedToSend)
            return;

        // Must come first: completing what is due frees places under MaxScheduleCount for the loop
        // below.
        Saved.UpdateForScheduledNotificationCompletion();
        foreach (var notification in NotificationDataCollection.AllNotifications)
        {
            // The count is read again for each reminder. With a maximum of 2 and one already
            // planned, the first suitable reminder takes the last place and later ones wait for
            // another run, unless a cancellation in between frees a place.
            if (ShouldBePlanned(notification))
                Plan(notification);
            else if (Saved.HasNotificationScheduled(notification.Identifier) && !notification.IsWanted)
                Cancel(notification.Identifier);
        }
    }

    /// <summary>
    /// The language only limits new plans: a reminder already planned stays after a change of
    /// language, as long as it is wanted. The check for completed ones is what keeps a reminder
    /// from coming twice.
    /// </summary>
    private bool ShouldBePlanned(NotificationData notification) =>
        notification.RemoteData.Language == LocalizationContext.CurrentLanguage
        && Saved.ScheduledCount < MaxScheduleCount
        && !Saved.HasNotificationCompleted(notification.Identifier)
        && !Saved.HasNotificationScheduled(notification.Identifier)
        && notification.IsWanted;

    private void Plan(NotificationData notification)
    {
        var (id, start) = (notification.Identifier, Saved.GetLatestScheduledTime());
        var isFast = FastNotifications && !CompileSymbols.IsReleaseProductionBuild;
        // In fast mode with nothing planned, the first reminder falls due 10 seconds from now and
        // the second 20, because the first has become the latest planned time by then.
        var time = isFast ? start.AddSeconds(FastSeconds) : notification.RemoteData.GetNextDate(start);
        KorLogger.LogMessage($"Scheduled notification with id {id} for {time}");
        _analyticsService.SendEvent(new ScheduleNotification { Id = id, Time = time });
        Center.ScheduleNotification(notification.RemoteData, time);
        Saved.ScheduleNotification(id, time);
    }

    /// <summary>
    /// Expects an id that the savegame lists as scheduled, which Replan checks before the call;
    /// otherwise the handler logs an error.
    /// </summary>
    private void Cancel(int id)
    {
        KorLogger.LogMessage($"Canceled notification with id {id}");
        _analyticsService.SendEvent(new CancelNotification { Id = id });
        Center.Cancel(id);
        Saved.CancelNotification(id);
    }
}
