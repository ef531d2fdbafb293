using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData.Handlers;

/// <summary>The days of seasonal events, such as the doors of a calendar, that the current child has completed.</summary>
public sealed class TimeBasedEventDataHandler
{
    private readonly UserDataModel _userDataModel = null!;

    public TimeBasedEventDataHandler()
    {
        if (RootInstaller.Instance is { } root && root.TryResolve<UserDataModel>(out var userDataModel))
            _userDataModel = userDataModel;
        else
            KorLogger.LogError("Could not resolve userDataModel.");
    }

    private List<TimeBasedEventData> Events => _userDataModel.UserData.Value.TimeBasedEventData;

    public List<DateTime> GetCompletedDays(string eventIdentifier) => Find(eventIdentifier)?.CompletedDays ?? [];

    public void AddTimeBasedEvent(string eventIdentifier, DateTime time)
    {
        if (Find(eventIdentifier) is null)
            Events.Add(new TimeBasedEventData(eventIdentifier));

        GetCompletedDays(eventIdentifier).Add(time);
        _userDataModel.UserDataUpdated();
    }

    /// <returns>Whether the child has a record of the event, with or without that day.</returns>
    public bool TryRemoveTimeBasedEvent(string eventIdentifier, DateTime time)
    {
        if (Find(eventIdentifier) is not { } record)
            return false;

        record.CompletedDays.Remove(time);
        _userDataModel.UserDataUpdated();
        return true;
    }

    private TimeBasedEventData? Find(string eventIdentifier) => Events.Find(record => record.EventIdentifier == eventIdentifier);
}
