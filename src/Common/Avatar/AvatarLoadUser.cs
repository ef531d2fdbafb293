using Korvani.Common.Enums;

namespace Korvani.Common.Avatar;

/// <summary>Switches a view to the current child's avatar at the end of its first frame.</summary>
public sealed class AvatarLoadUser : Behaviour
{
    public required AvatarView DataView { get; set; }

    public void InitWithUserData() => DataView.AvatarType = AvatarType.Savegame;

    protected override void OnStart() =>
        AsyncTaskHelper.WaitFramesAndDoAction(0, InitWithUserData, FramePhase.EndOfFrame, Lifetime).Forget();
}
