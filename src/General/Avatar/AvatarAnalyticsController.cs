/*
 * Reports the first avatar choice to analytics, as the index of the pair on show and the side that
 * was tapped.
 */
using Korvani.Common.Services.Analytics.Events;
using Korvani.Common.Services.KorvaniAnalytics;

namespace Korvani.General.Avatar;

public sealed class AvatarAnalyticsController : BaseBehaviour
{
    [Inject] private AnalyticsService _analyticsService = null!;

    public void SendInitialAvatarChoice(int pairIndex, bool isLeft) => _analyticsService.SendEvent(new AvatarSelection(pairIndex, isLeft));
}
