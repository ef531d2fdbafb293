using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Onboarding;

/// <summary>Reports each step of the onboarding as it is left.</summary>
public sealed class FTUEAnalyticsController : BaseBehaviour
{
    [Inject] private AnalyticsService _analyticsService = null!;

    private DateTime _lastViewStartTime;

    /// <summary>Names what ended the step, where there are several ways on.</summary>
    public StringVariable EndAction { get; set; } = new();

    public void UpdateLastViewStartTime() => _lastViewStartTime = Time.UtcNow;

    public void SendStepCompletedAnalyticsEvent(string completedView, string nextView)
    {
        var action = EndAction.RuntimeValue ?? "";
        EndAction.RuntimeValue = "";
        _analyticsService.SendEvent(new FTUEStepCompletedEvent
        {
            CompletedView = completedView,
            Duration = (Time.UtcNow - _lastViewStartTime).Seconds,
            NextView = nextView,
            Action = action,
        });
    }
}
