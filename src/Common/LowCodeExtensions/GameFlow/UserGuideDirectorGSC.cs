using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Engine.Timelines;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>
/// Shows what to do with a timeline, at its step's start or on the help button, and lets the idle timer run during the step.
/// </summary>
public sealed class UserGuideDirectorGSC : GameStepComponentBase
{
    public InactivityActionTimer? InactivityActionTimer { get; set; }

    public required TimelineDirector InactivityDirector { get; set; }

    public bool PlayOnStepStart { get; set; }

    public bool PlayOnHelpButtonPress { get; set; }

    /// <summary>Without one, the scene's help button.</summary>
    public HelpButton? HelpButton { get; set; }

    public void SetTimelineDirector(TimelineDirector helpDirector) => InactivityDirector = helpDirector;

    public override void StepStarted()
    {
        GuideAsync(StepToken).Forget();
        if (PlayOnHelpButtonPress)
            (HelpButton ?? Scenes.Find<HelpButton>(includeInactive: true))?.OnHelpRequest.SubscribeBlind(PlayHelp, StepToken);
    }

    public override void StepFinished() => InactivityActionTimer?.StopInputServiceInactivityTimer();

    private async Task GuideAsync(CancellationToken token)
    {
        if (PlayOnStepStart)
            await InactivityDirector.PlayAsync(token);

        ResetTimer();
    }

    private void PlayHelp()
    {
        ResetTimer();
        InactivityDirector.Play();
    }

    private void ResetTimer() => InactivityActionTimer?.StartInputServiceInactivityTimerForceReset();
}
