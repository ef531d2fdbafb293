/*
 * Tells the page the bundle builder group, asked from ABTestService whenever the address is built.
 */
using Korvani.Common.Services.ServerConfiguration;

namespace Korvani.Common.WebView.AppParameters;

public sealed class BundleBuilderGroup : AppParameter
{
    [Inject] private ABTestService _abTestService = null!;

    public override string ParameterKey => "bb";

    public override string ParameterValue => _abTestService.GetOrAssignBundleBuilderGroup();
}
