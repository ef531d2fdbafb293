/*
 * Registers both account services and the provider that chooses between them. AccountService is
 * created here and bound to this object's lifetime, while the other two must be assigned
 * beforehand.
 */
using Korvani.Common.Services.KorvaniAccount;

namespace Korvani.Common.Services.Accounts;

public sealed class AccountServiceInstaller : Behaviour, IInstallCallbackReceiver
{
    public required IDPAuthenticationService IdpAuthenticationService { get; set; }

    public required AccountInfoProvider AccountInfoProvider { get; set; }

    public void OnInstall(Installer installer)
    {
        installer.Install(new AccountService(Lifetime));
        installer.Install(IdpAuthenticationService);
        installer.Install(AccountInfoProvider);
    }
}
