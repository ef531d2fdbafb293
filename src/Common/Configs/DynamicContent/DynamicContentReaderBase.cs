/*
 * Takes the content config from the mini-game parameters, or the fallback, loads it and keeps it
 * in ActiveContent until the object is destroyed. One frame after loading, ContentReady runs and
 * then OnContentLoaded fires. Subclasses that override OnDestroy must call the base, or the
 * content is not unloaded.
 */
using Korvani.Common.Services.Parameters;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Common.Configs.DynamicContent;

/// <summary>Loads the content that the map chose for the scene, and announces it one frame later.</summary>
public abstract class DynamicContentReaderBase<T> : BaseBehaviour where T : DynamicContentConfig
{
    [Inject] private ParameterService _parameterService = null!;

    /// <summary>Used when the map chose nothing.</summary>
    public T? FallbackDynamicContentConfig { get; set; }

    public KorEvent OnContentLoaded { get; } = new();

    protected T? ActiveContent { get; private set; }

    protected override void OnInstatiationComplete()
    {
        // A repeated call neither loads the content nor announces it a second time.
        if (ActiveContent != null)
            return;

        // The fallback applies only if there is no parameter at all. A parameter whose config is
        // null or not a T gives null, which ends in the error below.
        ActiveContent = _parameterService.MinigameParameters.TryGetParameter<DynamicContentParameter>(out var parameter)
            ? parameter.Config as T
            : FallbackDynamicContentConfig;
        if (ActiveContent == null)
        {
            KorLogger.LogError(SceneObject, "No DynamicContentConfig found");
            return;
        }

        ActiveContent.LoadContent();
        AnnounceNextFrame().Forget();
    }

    protected virtual void ContentReady()
    {
    }

    protected override void OnDestroy() => ActiveContent?.UnloadContent();

    private async Task AnnounceNextFrame()
    {
        await Wait.NextFrame(Lifetime);
        // Runs before the event, so that listeners find the subclass's own work done, such as a
        // filled sprite list.
        ContentReady();
        OnContentLoaded.Invoke();
    }
}
