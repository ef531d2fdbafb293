/*
 * Passes the two privacy policy actions on to the service.
 */
using Korvani.Common.Services.PrivacyPolicy;

namespace Korvani.Common.ParentsArea.Options;

public sealed class ParentalGateDataPolicyHelper : BaseBehaviour
{
    [Inject] private PrivacyPolicyService _privacyPolicyService = null!;

    public void OpenPrivacyPolicyURL() => _privacyPolicyService.OpenPrivacyPolicyURL();

    /// <summary>
    /// Not awaited: the caller goes on before the update has ended.
    /// </summary>
    public void OnAccept() => _privacyPolicyService.UpdatePrivacyPolicy(Lifetime).Forget();
}
