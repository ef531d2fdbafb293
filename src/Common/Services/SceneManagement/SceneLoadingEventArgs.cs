using Korvani.Common.Configs;

namespace Korvani.Common.Services.SceneManagement;

/// <summary>A scene change that is about to happen, as its handlers see and shape it.</summary>
public sealed class SceneLoadingEventArgs(SceneReference sceneToLoad, KorvaniConfig? sceneKorvaniConfig = null)
{
    /// <summary>A validation handler may replace it.</summary>
    public SceneReference SceneToLoad { get; set; } = sceneToLoad;

    public KorvaniConfig? SceneKorvaniConfig { get; set; } = sceneKorvaniConfig;

    /// <summary>The load waits for this after the before-load event. A handler that only reacts leaves it alone.</summary>
    public bool EventHandlingComplete { get; set; }

    /// <summary>The bundles that must stay open through the load.</summary>
    public IEnumerable<string>? RequiredQcsBundles { get; set; }
}
