/*
 * Sends one analytics event when the daily limit is hit and another when it blocks a start, both
 * tagged with the test group.
 */
using Korvani.Common.Services.Analytics.Events.ABTestEvents.ChildGuidanceSystem;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.ServerConfiguration;

namespace Korvani.General.Map.Guidance;

/// <summary>Reports what the daily limit did. The scene wires it to the limiter's two events.</summary>
public sealed class LearningProgressLimiterAnalytics : BaseBehaviour
{
    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private ABTestService _abTestService = null!;

    /// <summary>
    /// Comes from the same call that selects the limit, so events carry the group whose limit
    /// applied.
    /// </summary>
    private string Group => $"{_abTestService.GetOrAssginSkipABGroup()}";

    public void SendLearningProgressLimiterEvent() => _analyticsService.SendEvent(new CGSProgressLimiterHit { GroupIndex = Group });

    public void SendTriedToStartGame() => _analyticsService.SendEvent(new CGSProgressLimiterStartGameBlocked { GroupIndex = Group });
}
