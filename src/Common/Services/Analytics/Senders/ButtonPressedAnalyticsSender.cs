/*
 * Sends a ButtonPressedEvent with the configured name on each call of SendButtonPressed, which the
 * button's owner has to wire up.
 */
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.Common.Services.Analytics.Senders;

public sealed class ButtonPressedAnalyticsSender : BaseBehaviour
{
    [Inject] private AnalyticsService _analyticsService = null!;

    public required string ButtonName { get; set; }

    public void SendButtonPressed() => _analyticsService.SendEvent(new ButtonPressedEvent { ButtonName = ButtonName });
}
