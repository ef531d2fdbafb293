namespace Korvani.Common.Services.ScreenLimit;

/// <summary>A stage on the way from free play time to the break.</summary>
public abstract class ScreenLimitState(ScreenLimitService service)
{
    protected ScreenLimitService ScreenLimitService => service;

    public virtual void OnCheckTime()
    {
    }

    public virtual void OnEnterLimitCutscene(ScreenLimitCutscene cutscene)
    {
    }

    public virtual void OnExitLimitCutscene()
    {
    }

    /// <returns>The scene to load in its place.</returns>
    public virtual SceneReference OnSceneValidation(SceneReference sceneToLoad) => sceneToLoad;
}
