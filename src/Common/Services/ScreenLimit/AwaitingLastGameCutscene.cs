/*
 * Waits until no game or cutscene is running, then loads the screen-limit scene; a scene load that
 * comes first is redirected there. Once that scene starts, LastGame takes over.
 */
using Korvani.Common.Configs;

namespace Korvani.Common.Services.ScreenLimit;

/// <summary>The warning is due, and comes as soon as the child is out of the running game.</summary>
public sealed class AwaitingLastGameCutscene(ScreenLimitService service) : ScreenLimitState(service)
{
    private bool _preventSceneLoad;

    public override void OnCheckTime()
    {
        if (!_preventSceneLoad && !ScreenLimitService.IsInGameOrCutscene)
            LoadCutscene().Forget();
    }

    public override SceneReference OnSceneValidation(SceneReference sceneToLoad)
    {
        // Keeps the next time check from asking for a load of its own.
        _preventSceneLoad = true;
        return CommonScenes.ScreenLimit;
    }

    public override void OnEnterLimitCutscene(ScreenLimitCutscene cutscene)
    {
        ScreenLimitService.SetState(new LastGame(ScreenLimitService));
        cutscene.LastGameCutsceneActions.Invoke();
    }

    private async Task LoadCutscene()
    {
        _preventSceneLoad = true;
        // A refused or failed load gives false, so a later check tries again.
        _preventSceneLoad = await ScreenLimitService.LoadScreenLimitScene();
    }
}
