using Korvani.Common.Strategy;

namespace Korvani.Common.MobileNotifications;

/// <summary>A reminder that the app knows: when it makes sense, and where a click on it leads.</summary>
public abstract class NotificationData
{
    public int Identifier { get; set; }

    /// <summary>Without one it always makes sense.</summary>
    public StrategyCondition? Condition { get; set; }

    public required SceneReference SceneReference { get; set; }
    public EngineEvent OnClickedActions { get; } = new();

    public abstract NotificationRemoteData RemoteData { get; }

    public bool IsWanted => RemoteData.IsEnabled && (Condition?.IsMet() ?? true);

    public override string ToString() => $"{(RemoteData.IsEnabled ? "" : "(Disabled) ")}[{Identifier}] {RemoteData.Title}";
}

public sealed class NextWeekDayNotificationData : NotificationData
{
    public required NextWeekDayRemoteNotificationData NextWeekDayRemoteData { get; set; }

    public override NotificationRemoteData RemoteData => NextWeekDayRemoteData;
}
