namespace Korvani.Common.SharedData.SavegameManagement;

/// <summary>Lets a scene hold back automatic uploads.</summary>
public sealed class CloudSavegameController : BaseBehaviour
{
    [Inject] private SavegameDataModel _savegameDataModel = null!;

    public void SetIsAllowedToUpload(bool isAllowed) => _savegameDataModel.PauseAutoUpload = !isAllowed;
}
