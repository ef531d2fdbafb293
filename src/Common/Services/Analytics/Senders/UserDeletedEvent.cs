/*
 * Carries a child's UserData record, not just an ID, and is reported as "User Deleted".
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;
using Korvani.Savegames.Records;

namespace Korvani.Common.Services.Analytics.Senders;

[OverrideName("User Deleted")]
public sealed class UserDeletedEvent : AnalyticsEvent
{
    public UserData? User;
}
