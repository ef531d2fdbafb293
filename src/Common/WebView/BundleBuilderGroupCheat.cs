/*
 * Forces the bundle builder group that the BundleBuilderGroup parameter asks ABTestService for: 0
 * is the old builder, 1 the next one.
 */
using Korvani.Common.Services.ServerConfiguration;

namespace Korvani.Common.WebView;

public sealed class BundleBuilderGroupCheat : BaseBehaviour
{
    [Inject] private ABTestService _abTestService = null!;

    public void UseBundleBuilderOld()
    {
        _abTestService.ForceBundleBuilderGroup(0);
        KorLogger.Print("Using old bundle builder");
    }

    public void UseBundleBuilderNext()
    {
        _abTestService.ForceBundleBuilderGroup(1);
        KorLogger.Print("Using BundleBuilderNext");
    }
}
