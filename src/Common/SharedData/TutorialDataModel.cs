/*
 * Keeps no flags of its own but reads and writes them in the current child's record, so the
 * answers change when another child is selected.
 */
namespace Korvani.Common.SharedData;

/// <summary>The current child's tutorial flags that belong to no single game.</summary>
public sealed class TutorialDataModel : DataModel
{
    private readonly UserDataModel _userDataModel;

    public TutorialDataModel(AllDataModelsReadyModel ready, UserDataModel userDataModel, CancellationToken lifetime)
        : base(ready, lifetime)
    {
        _userDataModel = userDataModel;
        SetReady();
    }

    public bool HasWatchedTutorialSkipAudio
    {
        get => _userDataModel.UserData.Value.TutorialData.HasWatchedTutorialSkipAudio;
        set
        {
            // Setting the same value again reports no change of the child.
            if (value == HasWatchedTutorialSkipAudio)
                return;

            _userDataModel.UserData.Value.TutorialData.HasWatchedTutorialSkipAudio = value;
            // Reported after the write, so that whoever reacts reads the new value.
            _userDataModel.UserDataUpdated();
        }
    }
}
