using Korvani.Common.Services.KorvaniAccount;
using Korvani.Engine.Storage;

namespace Korvani.Common.Services.Accounts;

/// <summary>Decides which account system answers: the identity provider once the device is migrated, the older one before.</summary>
public sealed class AccountInfoProvider : BaseBehaviour
{
    private const string MigratedKey = "migrated";

    [Inject] private AccountService _accountService = null!;

    public static IReadOnlyAsyncReactiveProperty<bool> IsMigratedReactive => Flag;

    public static bool IsMigrated
    {
        get => Flag.Value;
        set
        {
            Flag.Value = value;
            Preferences.SetBool(MigratedKey, value);
        }
    }

    public required IDPAuthenticationService IdpAuthenticationService { get; set; }

    public AccountService AccountService => _accountService;

    private static MigratedFlag Flag => Runtime.Current.Module<MigratedFlag>();

    /// <summary>Whoever subscribes to its values must do so again when <see cref="IsMigratedReactive"/> changes.</summary>
    /// <summary>No parent is signed in, and there is a provider at which one could be.</summary>
    public bool CanSignIn => !GetAccountInfo().IsIdentifiedUser.Value && AppSettings.Current.IdentityProvider.BaseUrl.Length > 0;

    public IAccountInfo GetAccountInfo() => IsMigrated ? IdpAuthenticationService : _accountService;

    private sealed class MigratedFlag() : DistinctAsyncReactiveProperty<bool>(Preferences.GetBool(MigratedKey));
}
