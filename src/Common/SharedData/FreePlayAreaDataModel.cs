/*
 * Keeps the free-play area's settings on the current child's record, which it looks up through
 * UserDataModel at each access, so a change of child is followed without any reset. Writes through
 * the properties go through Change, which also marks the savegame changed, even when the value
 * stays the same.
 */
using Korvani.Savegames.Records;

namespace Korvani.Common.SharedData;

/// <summary>The current child's state in the free-play area.</summary>
public sealed class FreePlayAreaDataModel : DataModel
{
    private readonly UserDataModel _userDataModel;

    public FreePlayAreaDataModel(
        AllDataModelsReadyModel ready, UserDataModel userDataModel, MiniGameDataModel miniGameDataModel, CancellationToken lifetime)
        : base(ready, lifetime)
    {
        _userDataModel = userDataModel;
        // Raises the flag without marking the data changed itself: SetLevelState publishes this
        // event and calls Save afterwards, which covers the flag too. Updates of games that are
        // not completed are filtered out.
        miniGameDataModel.OnMiniGameLevelStateUpdatedEvent
            .Where(miniGameDataModel.GetMiniGameCompleted)
            .Subscribe(_ => Section.HasNewProgress = true, lifetime);
        SetReady();
    }

    public DateTime LastAccess
    {
        get => Section.LastAccess;
        set => Change(section => section.LastAccess = value);
    }

    public bool HasNewProgress
    {
        get => Section.HasNewProgress;
        set => Change(section => section.HasNewProgress = value);
    }

    public bool HasWatchedFreePlayAreaTutorial
    {
        get => Section.HasPlayedTutorial;
        set => Change(section => section.HasPlayedTutorial = value);
    }

    private FreePlayAreaData Section => _userDataModel.UserData.Value.FreePlayAreaData;

    private void Change(Action<FreePlayAreaData> change)
    {
        change(Section);
        _userDataModel.UserDataUpdated();
    }
}
