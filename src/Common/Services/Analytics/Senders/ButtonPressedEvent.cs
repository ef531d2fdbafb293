/*
 * Carries a button's name and is reported as "Button Pressed".
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.Services.Analytics.Senders;

[OverrideName("Button Pressed")]
public sealed class ButtonPressedEvent : AnalyticsEvent
{
    public string? ButtonName;
}
