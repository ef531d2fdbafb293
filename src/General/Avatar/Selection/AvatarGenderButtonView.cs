/*
 * Flips IsMale in the shared avatar data on each click, and leaves showing the new face to those
 * who follow that data.
 */
using Korvani.Common.SharedData;

namespace Korvani.General.Avatar.Selection;

/// <summary>Switches between a boy's and a girl's face.</summary>
public sealed class AvatarGenderButtonView : BaseBehaviour
{
    [Inject] private AvatarDataModel _avatarDataModel = null!;

    public required Button GenderButton { get; set; }

    protected override void OnStart() =>
        GenderButton.OnClick.AddListener(() => _avatarDataModel.IsMale = !_avatarDataModel.IsMale, Lifetime);
}
