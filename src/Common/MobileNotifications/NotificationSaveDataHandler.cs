/*
 * Holds planned reminders with their due times, and the ids of completed ones. An id moves from
 * the first record to the second once its time has passed, which NotificationService sets off
 * before it plans anew. Changes are announced through SavegameUpdated, while a refused change is
 * only logged.
 */
using Korvani.Common.SharedData;

namespace Korvani.Common.MobileNotifications;

/// <summary>Keeps in the savegame which reminders are planned, and which have been sent and never come again.</summary>
public sealed class NotificationSaveDataHandler : BaseBehaviour
{
    [Inject] private SavegameDataModel _savegameDataModel = null!;

    public int ScheduledCount => Scheduled.Count;

    /// <summary>
    /// Read through the model on each use, so a savegame that has been swapped is seen by the next
    /// call.
    /// </summary>
    private Dictionary<int, DateTime> Scheduled => _savegameDataModel.SavegameData.Value.NotificationSaveData.ScheduledNotifications;

    private HashSet<int> Completed => _savegameDataModel.SavegameData.Value.NotificationSaveData.CompletedNotifications;

    public bool HasNotificationScheduled(int id) => Scheduled.ContainsKey(id);

    public bool HasNotificationCompleted(int id) => Completed.Contains(id);

    /// <summary>
    /// New reminders are counted from this time, so they line up one behind the other: with plans
    /// for 2 and 9 days ahead, the next counts from day 9. With no plans it counts from now.
    /// </summary>
    public DateTime GetLatestScheduledTime() => Scheduled.Values.DefaultIfEmpty(Time.Now).Max();

    public void ScheduleNotification(int id, DateTime time)
    {
        if (Scheduled.TryAdd(id, time))
            _savegameDataModel.SavegameUpdated();
        else
            KorLogger.LogError($"Notification with identifier {id} is already scheduled.");
    }

    public void CancelNotification(int id)
    {
        if (Scheduled.Remove(id))
            _savegameDataModel.SavegameUpdated();
        else
            KorLogger.LogError($"Notification with identifier {id} was not scheduled, and therefore could not be removed.");
    }

    /// <summary>
    /// Unlike CancelNotification, this accepts an id that is not scheduled.
    /// </summary>
    public void CompleteNotification(int id)
    {
        Scheduled.Remove(id);
        Completed.Add(id);
        _savegameDataModel.SavegameUpdated();
    }

    public void UpdateForScheduledNotificationCompletion()
    {
        var now = Time.Now;
        // The list is a copy, because CompleteNotification removes entries from the dictionary
        // being read. A reminder due exactly now counts as completed.
        foreach (var (id, time) in Scheduled.Where(planned => planned.Value <= now).ToList())
        {
            KorLogger.LogMessage($"Completed  notification with id {id}.\nExpected time {time} vs. now {now}");
            CompleteNotification(id);
        }
    }

    public void ClearAllScheduledNotifications()
    {
        Scheduled.Clear();
        _savegameDataModel.SavegameUpdated();
    }

    public void ClearAllCompletedNotifications()
    {
        Completed.Clear();
        _savegameDataModel.SavegameUpdated();
    }
}
