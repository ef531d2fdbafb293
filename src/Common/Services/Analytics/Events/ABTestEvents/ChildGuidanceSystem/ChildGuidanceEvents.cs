/*
 * Declares child guidance events that add no fields of their own, so the type alone tells them
 * apart. They carry the group index, and CGSSkipMinigame also the mini-game's name.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.Services.Analytics.Events.ABTestEvents.ChildGuidanceSystem;

[AnalyticsCategory(AnalyticsCategory.ChildGuidanceSystem)]
public sealed class CGSSkipGroupAssignment : ABAnalyticsEvent;

[AnalyticsCategory(AnalyticsCategory.ChildGuidanceSystem)]
public sealed class CGSProgressLimiterHit : ABAnalyticsEvent;

[AnalyticsCategory(AnalyticsCategory.ChildGuidanceSystem)]
public sealed class CGSProgressLimiterStartGameBlocked : ABAnalyticsEvent;

[AnalyticsCategory(AnalyticsCategory.ChildGuidanceSystem)]
public sealed class CGSSkipMinigame : ABAnalyticMinigameEvent;
