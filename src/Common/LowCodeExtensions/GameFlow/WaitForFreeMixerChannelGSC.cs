/*
 * Checks the mixer group every 100 milliseconds and lets the step end at the first check that
 * finds it silent. The check precedes the wait, so a group silent from the start causes no delay.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Audio;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Ends its step as soon as nothing plays on a mixer group.</summary>
public sealed class WaitForFreeMixerChannelGSC : GameStepComponentBase
{
    private const int PollMilliseconds = 100;

    [Inject] private AudioService _audioService = null!;

    public required MixerGroup MixerGroup { get; set; }

    public override void StepStarted() => StopStepAfter(async token =>
    {
        while (_audioService.IsPlaying(MixerGroup))
            await Wait.Milliseconds(PollMilliseconds, token);
    });
}
