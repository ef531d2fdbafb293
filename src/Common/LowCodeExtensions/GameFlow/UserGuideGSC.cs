using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Says what to do when its step starts, and then lets the idle timer run until the step ends.</summary>
public sealed class UserGuideGSC : GameStepComponentBase
{
    public InactivityActionTimer? InactivityAction { get; set; }

    public AudioPlayer? GameStepVo { get; set; }

    public override void StepStarted() => GuideAsync(StepToken).Forget();

    public override void StepFinished() => InactivityAction?.StopInputServiceInactivityTimer();

    private async Task GuideAsync(CancellationToken token)
    {
        if (GameStepVo != null)
            await GameStepVo.PlayRandomAudioAsync(token);
        if (!token.IsCancellationRequested)
            InactivityAction?.StartInputServiceInactivityTimerForceReset();
    }
}
