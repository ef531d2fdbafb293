using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.InternetReachability;

namespace Korvani.General.Onboarding.Views;

/// <summary>Invites the parent to sign in, where that can be done.</summary>
public sealed class FTUEAccountView : FTUEView
{
    [Inject] private AccountInfoProvider _accountInfoProvider = null!;
    [Inject] private InternetReachabilityService _reachability = null!;

    public bool CanSignIn => _accountInfoProvider.CanSignIn && _reachability.IsConnected.Value == true;

    /// <summary>Raised when the internet is found or lost, which may come after the onboarding has begun.</summary>
    public EngineEvent CanSignInChanged { get; } = new();

    protected override bool IsAnswered => !CanSignIn;

    protected override void OnInstatiationComplete() => _reachability.IsConnected.Subscribe(_ => CanSignInChanged.Invoke(), Lifetime);
}
