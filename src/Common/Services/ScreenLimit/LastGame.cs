/*
 * Moves to TimeUp once a game has lasted MinigameDurationThreshold seconds; until then, time
 * outside games drives the reminders.
 */
namespace Korvani.Common.Services.ScreenLimit;

/// <summary>The child has been warned, and may choose one more game.</summary>
public sealed class LastGame(ScreenLimitService service) : ScreenLimitState(service)
{
    public override void OnCheckTime()
    {
        var limit = ScreenLimitService;
        if (limit.IsInGameOrCutscene && limit.InMinigameSeconds >= limit.MinigameDurationThreshold)
            limit.SetState(new TimeUp(limit));
        else if (!limit.IsInGameOrCutscene && !limit.SceneLoader.IsInSceneTransition)
            limit.LastGameWarning?.CheckForWarningAction(limit.PlayedSeconds);
    }

    public override void OnExitLimitCutscene()
    {
        // Played seconds restart from zero as the warning ends, so the reminders and TimeUp's
        // grace are measured from here.
        ScreenLimitService.ResetTimer();
        ScreenLimitService.StartOrResumeTimer();
    }
}
