/*
 * Assembles the deep link objects on one host: the listeners, the group that holds them, the
 * processor that is given the group, and last the installer that refers to the processor.
 */
using Korvani.Common.Configs.Episodes;
using Korvani.Common.Generic.UrlParameterListeners;

namespace Korvani.Common.Services.DeepLinks;

public sealed class DeepLinkInstaller : ReferencedInstaller<DeepLinkProcessor>
{
    /// <summary>Fills an object with the processor and its three listeners: one of the project's referenced installers.</summary>
    public static void Build(SceneObject host, EpisodeExternalDataConfig episodes)
    {
        var listeners = host.Add(new UrlParameterListenerGroup
        {
            Listeners =
            [
                host.Add(new SetEpisodeUrlParameterListener { EpisodeExternalDataConfig = episodes }),
                host.Add<OpenSceneUrlParameterListener>(),
                host.Add<DeepLinkAnalyticsSender>(),
            ],
        });
        // The inner Add runs first, so the processor is on the host before the installer receives
        // it.
        host.Add(new DeepLinkInstaller { Component = host.Add(new DeepLinkProcessor { UrlParameterListenerGroup = listeners }) });
    }
}
