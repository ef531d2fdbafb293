/*
 * Mirrors the current child's record in reactive properties and takes changes to it. A setter
 * writes into the record first; Save then copies the record to the properties and tells
 * UserDataModel. When another child becomes current, the subscription from Initialize runs the
 * same copy, so the record stays the one source of the values.
 */
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>The current child's name, birth date and screen time. Each change is sent to the cloud at once.</summary>
public sealed class PlayerDataModel(AllDataModelsReadyModel ready, UserDataModel userDataModel, CancellationToken lifetime)
    : DataModel(ready, lifetime)
{
    /// <summary>
    /// Equals the value that the year and month properties hold before the first publish.
    /// </summary>
    public const int BIRTH_DATE_NOT_SET_VALUE = 0;

    private readonly DistinctAsyncReactiveProperty<string> _name = new DistinctAsyncReactiveProperty<string>("").AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<int> _birthYear = new DistinctAsyncReactiveProperty<int>().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<int> _birthMonth = new DistinctAsyncReactiveProperty<int>().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<int> _screenTimeMinutes = new DistinctAsyncReactiveProperty<int>().AddTo(lifetime);

    public IReadOnlyAsyncReactiveProperty<string> Name => _name;
    public IReadOnlyAsyncReactiveProperty<int> BirthYear => _birthYear;
    public IReadOnlyAsyncReactiveProperty<int> BirthMonth => _birthMonth;
    public IReadOnlyAsyncReactiveProperty<int> ScreenTimeMinutes => _screenTimeMinutes;

    /// <summary>
    /// Read anew on each access, so a setter writes to whichever child is current at that moment.
    /// </summary>
    private PlayerData Player => userDataModel.UserData.Value.PlayerData;

    public override void Initialize() => userDataModel.UserData.SubscribeBlind(Publish, Lifetime);

    public void SetName(string name)
    {
        Player.Name = name;
        Save();
    }

    public void SetBirthYear(int year)
    {
        Player.BirthYear = year;
        // Changes of year or month reset this, those of name or screen time do not. It has to
        // precede Save, which passes the record on.
        Player.ResetLastTimeAgeSet();
        Save();
    }

    public void SetBirthMonth(int month)
    {
        Player.BirthMonth = month;
        Player.ResetLastTimeAgeSet();
        Save();
    }

    public void SetScreenTime(int minutes)
    {
        Player.ScreenTimeMinutes = minutes;
        Save();
    }

    private void Save()
    {
        // Local subscribers get the new value before the update is passed on, so the display does
        // not wait for the cloud.
        Publish();
        userDataModel.PlayerDataUpdated();
    }

    /// <summary>
    /// The properties are assigned one by one, so a subscriber to Name may still read the previous
    /// child's birth year.
    /// </summary>
    private void Publish()
    {
        _name.Value = Player.Name;
        _birthYear.Value = Player.BirthYear;
        _birthMonth.Value = Player.BirthMonth;
        _screenTimeMinutes.Value = Player.ScreenTimeMinutes;
        // Readiness depends on the first publish, so nobody who waits for it sees the starting
        // values.
        SetReady();
    }
}
