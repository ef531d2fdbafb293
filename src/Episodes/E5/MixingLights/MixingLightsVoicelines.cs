using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.MixingLights;

/// <summary>Gives every outcome of the game its line, so that the game waits as long as the line lasts.</summary>
public sealed class MixingLightsVoicelines : BaseBehaviour
{
    public required MinigameTutorial Tutorial { get; set; }

    public required MixingLightsController Controller { get; set; }

    public required AudioPlayer PartiallyLitVoiceline { get; set; }

    public required AudioPlayer NextTargetVoiceline { get; set; }

    public required AudioPlayer WrongTargetVoiceline { get; set; }

    public required AudioPlayer BeamMissedVoiceline { get; set; }

    public required AudioPlayer WinVoiceline { get; set; }

    public required AudioPlayer TutorialSkipVoiceline { get; set; }

    protected override void OnStart()
    {
        Controller.OnWrongColor.AddSubscriber(WrongTargetVoiceline.PlayRandomAudioAsync).AddTo(Lifetime);
        Controller.OnBeamMissed.AddSubscriber(BeamMissedVoiceline.PlayRandomAudioAsync).AddTo(Lifetime);
        Controller.OnReceiverPartiallyLit.AddSubscriber(SayWhatIsMissing).AddTo(Lifetime);
        Controller.OnNextReceiver.AddSubscriber(NextTargetVoiceline.PlayRandomAudioAsync).AddTo(Lifetime);
        Controller.OnWon.AddSubscriber(WinVoiceline.PlayRandomAudioAsync).AddTo(Lifetime);
        Tutorial.TutorialCompleted.IfTrue().Take(1).SubscribeBlind(
            () => (Tutorial.IsTutorialSkipped ? TutorialSkipVoiceline : NextTargetVoiceline).PlayRandomAudio(), Lifetime);
    }

    /// <summary>
    /// "Which one is still missing?" after the first light on a figure is a hint for the next move, left out while another line sounds:
    /// it cut off the question for the next figure as the child lit it at once.
    /// </summary>
    private Task SayWhatIsMissing(CancellationToken token) =>
        AudioSource.IsAnyPlaying(static clip => clip is Line) ? Task.CompletedTask : PartiallyLitVoiceline.PlayRandomAudioAsync(token);
}
