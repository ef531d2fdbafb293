/*
 * Carries a scene's loading time in milliseconds, sent by SceneLoadedSender.
 */
using Korvani.Analytics.Event;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Common.Services.Analytics.Senders;

[OverrideName("Scene Loaded")]
public sealed class SceneLoadedEvent : AnalyticsEvent
{
    public long TimeToLoadScene;
}
