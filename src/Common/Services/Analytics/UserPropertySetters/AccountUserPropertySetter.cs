/*
 * Derives two user properties from the account in use: whether it is registered, and its address.
 * Both sources come from OfCurrentAccount, so they move to the other account system on migration.
 */
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.Services.Analytics.UserPropertySetters;

public sealed class AccountUserPropertySetter(AnalyticsService service, CancellationToken lifetime) : UserPropertySetter(service, lifetime)
{
    [Inject] private AccountInfoProvider _accountInfoProvider = null!;

    public override void Initialize()
    {
        var statuses = OfCurrentAccount(_accountInfoProvider, account => account.EMailVerificationStatus);
        var addresses = OfCurrentAccount(_accountInfoProvider, account => account.EMail);
        // Only a confirmed address counts as registered; any other status gives false.
        Follow(UserPropertyNames.RegisteredAccount, statuses.Select(status => status == EmailVerificationStatus.Confirmed));
        // An empty address is not passed on, so the property keeps the last real one.
        Follow(UserPropertyNames.EmailAddress, addresses.Where(address => !string.IsNullOrEmpty(address)));
    }
}
