using Korvani.Common.SharedData;
using Korvani.Common.UI.Profiles;

namespace Korvani.General.Parents;

/// <summary>Shows a mark while the child in the slot beside it is the current one.</summary>
public sealed class CurrentChildMark : BaseBehaviour
{
    [Inject] private UserDataModel _userDataModel = null!;

    public required UiVisual Mark { get; set; }

    protected override void OnLateUpdate() => Mark.Enabled = Require<UserUIView>().UserId == _userDataModel.CurrentPlayerId.Value;
}
