/*
 * Forces the web bundle group to GroupIndex, which must be set before AssignGroup is called.
 */
using Korvani.Common.Services.ServerConfiguration;

namespace Korvani.Common.WebView;

public sealed class WebBundleAbGroupCheat : BaseBehaviour
{
    [Inject] private ABTestService _abTestService = null!;

    public int GroupIndex { get; set; }

    public void AssignGroup() => _abTestService.ForceWebBundleGroup(GroupIndex);
}
