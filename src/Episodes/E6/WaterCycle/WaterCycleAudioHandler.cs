/*
 * Gives each voice line of the water cycle its own player and a method that starts it. Methods
 * that return a Task let WaterCycleController hold back the next step until the line is over; the
 * void ones start a line and return at once, so it sounds while other things go on. The class
 * keeps no state and does not stop lines from overlapping, so the order of lines is up to the
 * caller.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>The voice lines of the water cycle, one player each.</summary>
public sealed class WaterCycleAudioHandler : Behaviour
{
    public required AudioPlayer StepChangeAudioPlayer { get; set; }
    public required AudioPlayer SunGameplaySkippedTutorialAudioPlayer { get; set; }
    public required AudioPlayer SunGameplaySuccessAudioPlayer { get; set; }
    public required AudioPlayer SunToWaterViewAudioPlayer { get; set; }
    public required AudioPlayer WaterGameplayIntroAudioPlayer { get; set; }
    public required AudioPlayer WaterGameplayFirstCollectThresholdAudioPlayer { get; set; }
    public required AudioPlayer WaterGameplaySecondCollectThresholdAudioPlayer { get; set; }
    public required AudioPlayer WaterGameplayThirdCollectThresholdAudioPlayer { get; set; }
    public required AudioPlayer CloudGameplayIntroAudioPlayer { get; set; }
    public required AudioPlayer CloudGameplayFirstSnowAudioPlayer { get; set; }
    public required AudioPlayer CloudGameplaySuccessAudioPlayer { get; set; }

    public void PlayStepChangeAudioPlayer() => StepChangeAudioPlayer.PlayRandomAudio();

    public Task PlaySunGameplaySkippedTutorialAudioPlayer(CancellationToken token) =>
        SunGameplaySkippedTutorialAudioPlayer.PlayRandomAudioAsync(token);

    /// <summary>
    /// Awaited before the view leaves the sun, so the praise is heard in full before the next line
    /// starts.
    /// </summary>
    public Task PlaySunGameplaySuccessAudioPlayer(CancellationToken token) => SunGameplaySuccessAudioPlayer.PlayRandomAudioAsync(token);

    public void PlaySunToWaterViewAudioPlayer() => SunToWaterViewAudioPlayer.PlayRandomAudio();

    public Task PlayWaterGameplayIntroAudioPlayer(CancellationToken token) => WaterGameplayIntroAudioPlayer.PlayRandomAudioAsync(token);

    public void PlayWaterGameplayFirstCollectThresholdAudioPlayer() => WaterGameplayFirstCollectThresholdAudioPlayer.PlayRandomAudio();

    public void PlayWaterGameplaySecondCollectThresholdAudioPlayer() => WaterGameplaySecondCollectThresholdAudioPlayer.PlayRandomAudio();

    /// <summary>
    /// Plays the third-threshold player: the line for the last threshold is also the success line
    /// of the water step.
    /// </summary>
    public Task PlayWaterGameplaySuccessAudioPlayer(CancellationToken token) =>
        WaterGameplayThirdCollectThresholdAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayCloudGameplayIntroAudioPlayer(CancellationToken token) => CloudGameplayIntroAudioPlayer.PlayRandomAudioAsync(token);

    /// <summary>
    /// Plays on every call; the limit to the first snow is kept by a flag in WaterCycleController.
    /// </summary>
    public void PlayCloudGameplayFirstSnowAudioPlayer() => CloudGameplayFirstSnowAudioPlayer.PlayRandomAudio();

    /// <summary>
    /// Not awaited, so the outro timeline starts while this line is being said.
    /// </summary>
    public void PlayCloudGameplaySuccessAudioPlayer() => CloudGameplaySuccessAudioPlayer.PlayRandomAudio();
}
