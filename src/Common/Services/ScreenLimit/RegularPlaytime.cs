/*
 * Lets play run until only LastGameDuration is left of the limit, then hands over to
 * AwaitingLastGameCutscene: a limit of 1800 seconds with the default 240 switches at 1560.
 */
namespace Korvani.Common.Services.ScreenLimit;

public sealed class RegularPlaytime(ScreenLimitService service) : ScreenLimitState(service)
{
    public override void OnCheckTime()
    {
        if (ScreenLimitService.PlayedSeconds >= ScreenLimitService.LimitSeconds - ScreenLimitService.LastGameDuration)
            ScreenLimitService.SetState(new AwaitingLastGameCutscene(ScreenLimitService));
    }

    public override void OnEnterLimitCutscene(ScreenLimitCutscene cutscene) =>
        KorLogger.LogError("Loaded Screen Limit Cutscene while player is not supposed to see it!");
}
