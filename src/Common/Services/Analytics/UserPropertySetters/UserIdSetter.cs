/*
 * Follows the analytics ID of the account in use, also across the migration. Null and empty IDs
 * are held back, so the property keeps the last real one.
 */
using Korvani.Common.Services.Accounts;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.Services.Analytics.UserPropertySetters;

public sealed class UserIdSetter(AnalyticsService service, CancellationToken lifetime) : UserPropertySetter(service, lifetime)
{
    [Inject] private AccountInfoProvider _accountInfoProvider = null!;

    public override void Initialize() => Follow(
        UserPropertyNames.UserID,
        OfCurrentAccount(_accountInfoProvider, account => account.AnalyticsId).Where(id => !string.IsNullOrEmpty(id)));
}
