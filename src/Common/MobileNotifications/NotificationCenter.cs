using Korvani.Engine.Platform;
using Korvani.Engine.Storage;
using Newtonsoft.Json;

namespace Korvani.Common.MobileNotifications;

/// <summary>
/// Does for a desktop what a phone's system does: it keeps the schedule across runs, and hands what is due to the host's
/// <see cref="INotifier"/>. What came due while the app was closed is dropped, since by then the family is back.
/// </summary>
public sealed class NotificationCenter : Behaviour
{
    private const string ScheduleKey = "NotificationSchedule";

    private List<Entry> _pending = [];
    private bool _hasFocus = true;

    public EngineEvent<int> OnClicked { get; } = new();

    /// <summary>A host without a notifier has nobody to refuse.</summary>
    public bool IsPermitted => Notifier?.IsPermitted ?? true;

    private static INotifier? Notifier => Runtime.Current.Host.Find<INotifier>();

    public void ScheduleNotification(NotificationRemoteData data, DateTime time) =>
        Store(_pending.Where(entry => entry.Id != data.Identifier)
            .Append(new(data.Identifier, data.Title, data.Text, time, data.ShowInForeground)));

    public void Cancel(int id) => Store(_pending.Where(entry => entry.Id != id));

    public void CancelAll() => Store([]);

    public void OpenSettings() => Notifier?.OpenSettings();

    protected override void OnCreate()
    {
        try
        {
            var stored = JsonConvert.DeserializeObject<List<Entry?>>(Preferences.GetString(ScheduleKey), RecordContractResolver.Settings)
                ?? [];
            _pending = [.. stored.OfType<Entry>().Where(entry => entry.Due > Time.Now)];
        }
        catch (JsonException exception)
        {
            KorLogger.LogWarning($"The stored reminders are unreadable: {exception.Message}");
        }
    }

    protected override void OnAppFocus(bool hasFocus) => _hasFocus = hasFocus;

    protected override void OnUpdate()
    {
        if (_pending.Find(static entry => entry.Due <= Time.Now) is not { } due)
            return;

        Cancel(due.Id);
        if (due.ShowInForeground || !_hasFocus)
            Deliver(due).Forget();
    }

    private async Task Deliver(Entry entry)
    {
        if (Notifier is { } notifier && await notifier.Show(entry.Title, entry.Text, Lifetime))
            OnClicked.Invoke(entry.Id);
    }

    private void Store(IEnumerable<Entry> entries)
    {
        _pending = [.. entries];
        Preferences.SetString(ScheduleKey, JsonConvert.SerializeObject(_pending, RecordContractResolver.Settings));
    }

    private sealed record Entry(int Id, string Title, string Text, DateTime Due, bool ShowInForeground);
}
