using Korvani.Common.SharedData;
using Korvani.Common.UI.Profiles;

namespace Korvani.General.Parents;

/// <summary>
/// Shows a mark, where it has one, while the child in the slot beside it is the current one, and brings the slot into sight in a row
/// that scrolls whenever it becomes the current one or is shown again as such: a child just added, whose page is open, lies at the
/// strip's end, and the child who played last may stand beyond the hub's edge.
/// </summary>
public sealed class CurrentChildMark : BaseBehaviour
{
    [Inject] private UserDataModel _userDataModel = null!;

    private bool _wasCurrent;

    public UiVisual? Mark { get; set; }

    protected override void OnLateUpdate()
    {
        var isCurrent = Require<UserUIView>().UserId == _userDataModel.CurrentPlayerId.Value;
        Mark?.Enabled = isCurrent;
        if (isCurrent && !_wasCurrent)
            GetInParent<ScrollView>()?.Reveal(Require<UiRect>());

        _wasCurrent = isCurrent;
    }

    protected override void OnDisable() => _wasCurrent = false;
}
