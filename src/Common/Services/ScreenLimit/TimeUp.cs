using Korvani.Common.Configs;

namespace Korvani.Common.Services.ScreenLimit;

/// <summary>The last game may be played to its end, with its story. Then the break lasts until the limit is reset.</summary>
public sealed class TimeUp(ScreenLimitService service) : ScreenLimitState(service)
{
    private bool _isInGameOrCutscene = service.IsInGameOrCutscene;

    public override void OnCheckTime()
    {
        if (!ScreenLimitService.IsInGameOrCutscene && ScreenLimitService.PlayedSeconds >= ScreenLimitService.LastGameDuration)
            ScreenLimitService.LoadScreenLimitScene().Forget();
    }

    public override SceneReference OnSceneValidation(SceneReference sceneToLoad)
    {
        var isReplay = sceneToLoad.Equals(ScreenLimitService.SceneLoader.CurrentActiveScene.Value);
        return _isInGameOrCutscene && ScreenLimitService.IsInGameOrCutscene && !isReplay ? sceneToLoad : CommonScenes.ScreenLimit;
    }

    public override void OnEnterLimitCutscene(ScreenLimitCutscene cutscene)
    {
        // Once the break has begun, the way through the hub leads into no further game or story.
        _isInGameOrCutscene = false;
        ScreenLimitService.AnnounceTimeUp();
        cutscene.TimeUpCutsceneActions.Invoke();
    }
}
