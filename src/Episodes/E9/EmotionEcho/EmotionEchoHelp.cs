using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>Two helps that take turns: the pen taps a voice and the child hears how to answer, or the pen taps the picture
/// and its hint plays.</summary>
public sealed class EmotionEchoHelp : Behaviour
{
    private bool _voicelineHelp = true;

    public required EmotionEchoController GameController { get; set; }
    public required StylusClickHelp PhotoHelpStylusClick { get; set; }
    public required StylusClickHelp VoicelineHelpStylusClick { get; set; }
    public required AudioPlayer FirstVoicelineHelpAudio { get; set; }
    public required AudioPlayer SecondVoicelineHelpAudio { get; set; }

    /// <summary>The photo help's line; the picture's own hint when none is given.</summary>
    public AudioPlayer? PhotoHelpAudio { get; set; }

    /// <summary>How long the next help lasts.</summary>
    public float Duration => _voicelineHelp
        ? FirstVoicelineHelpAudio.GetAudioClipDuration(0) + SecondVoicelineHelpAudio.GetAudioClipDuration(0)
        : (PhotoHelpAudio ?? GameController.DifficultyManager.CurrentStep.Panel.HelpVO).GetAudioClipDuration(0);

    public void PlayHelp()
    {
        if (!GameController.IsWaitingForAnswer)
            return;

        if (_voicelineHelp)
            VoiceLineHelpAsync(Lifetime).Forget();
        else
            PhotoHelp();
        _voicelineHelp = !_voicelineHelp;
    }

    private async Task VoiceLineHelpAsync(CancellationToken token)
    {
        if (GameController.VoiceLineBoxController.VoiceLines.FirstOrDefault(line => line.SceneObject.ActiveInHierarchy) is { } line)
            VoicelineHelpStylusClick.PerformCustomClickAnimation(line.Transform);
        // "Then drag the voice that fits" goes on from "Tap the voices": one sentence.
        await AudioService.Sentence(async () =>
        {
            await FirstVoicelineHelpAudio.PlayRandomAudioAsync(token);
            await SecondVoicelineHelpAudio.PlayRandomAudioAsync(token);
        });
    }

    private void PhotoHelp()
    {
        var panel = GameController.DifficultyManager.CurrentStep.Panel;
        PhotoHelpStylusClick.PerformCustomClickAnimation(panel.Picture);
        if (PhotoHelpAudio is { } line)
            line.PlayRandomAudio();
        else
            panel.PlayHelpVO();
    }
}
