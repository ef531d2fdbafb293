using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.InternetReachability;

namespace Korvani.General.Onboarding.Views;

/// <summary>Invites the parent to sign in, where that can be done.</summary>
public sealed class FTUEAccountView : FTUEView
{
    [Inject] private AccountInfoProvider _accountInfoProvider = null!;
    [Inject] private InternetReachabilityService _reachability = null!;

    public bool CanSignIn => _accountInfoProvider.CanSignIn && _reachability.IsConnected.Value == true;

    protected override bool IsAnswered => !CanSignIn;
}
