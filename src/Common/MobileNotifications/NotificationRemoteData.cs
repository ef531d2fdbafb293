using Korvani.Localization;

namespace Korvani.Common.MobileNotifications;

/// <summary>What a reminder says, and in which language. The server may replace it.</summary>
public abstract class NotificationRemoteData
{
    public int Identifier { get; set; }
    public bool IsEnabled { get; set; } = true;
    public Language Language { get; set; }
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";
    public string IconName { get; set; } = "";
    public bool ShowInForeground { get; set; }

    public abstract DateTime GetNextDate(DateTime start);
}
