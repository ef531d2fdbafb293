/*
 * Sends an enter event once the object is instantiated and a leave event when it is destroyed, so
 * the pair follows the object's lifetime. A change of tab is not noticed here: whoever switches
 * the tab calls SendAreaSwitchedEvent with its name.
 */
using Korvani.Analytics.Event;
using Korvani.Common.Services.KorvaniAnalytics;
using Korvani.Common.Services.SceneManagement;

namespace Korvani.Common.ParentsArea.Navigation;

/// <summary>
/// AreaName is filled only for a change of tab and EntryPoint only on entering; otherwise they stay
/// null.
/// </summary>
public sealed class ParentsAreaEvent : AnalyticsEvent
{
    public string? AreaName;
    public string? EntryPoint;
    public string? EventType;
}

/// <summary>Reports entering and leaving the parents' area, and each change of tab.</summary>
public sealed class ParentsAreaAnalyticsController : BaseBehaviour
{
    private const string EnterParentsAreaEvent = "EnterParentsAreaEvent";
    private const string LeaveParentsAreaEvent = "LeaveParentsAreaEvent";
    private const string AreaSwitchedEvent = "AreaSwitchedEvent";

    [Inject] private AnalyticsService _analyticsService = null!;
    [Inject] private NavigationHistoryService _navigationHistoryService = null!;

    public void SendAreaSwitchedEvent(string areaName) =>
        _analyticsService.SendEvent(new ParentsAreaEvent { EventType = AreaSwitchedEvent, AreaName = areaName });

    /// <summary>
    /// The entry point is the first item of the last history entry, or null if there is no entry or
    /// it is empty.
    /// </summary>
    protected override void OnInstatiationComplete() => _analyticsService.SendEvent(new ParentsAreaEvent
    {
        EventType = EnterParentsAreaEvent,
        EntryPoint = _navigationHistoryService.TryGetLastHistoryEntry(out var entry) ? entry.FirstOrDefault() : null,
    });

    protected override void OnDestroy() => _analyticsService.SendEvent(new ParentsAreaEvent { EventType = LeaveParentsAreaEvent });
}
