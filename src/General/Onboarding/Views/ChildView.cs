using Korvani.Common.SharedData;

namespace Korvani.General.Onboarding.Views;

/// <summary>A question about the child, which the onboarding asks only while there is none.</summary>
public class ChildView : FTUEView
{
    [Inject] private UserDataModel _userDataModel = null!;

    protected override bool IsAnswered => !_userDataModel.IsFirstUser;
}
