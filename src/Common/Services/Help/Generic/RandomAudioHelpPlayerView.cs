using Korvani.Common.Services.Audio;
using Korvani.Common.Utility.Speaking;
using Korvani.Engine.Animation;

namespace Korvani.Common.Services.Help.Generic;

/// <summary>Helps by having a character say one of a player's lines.</summary>
public sealed class RandomAudioHelpPlayerView : GenericHelpPlayerView
{
    /// <summary>Whose mouth moves with the line; none for the narrator, who asks what the child is to do in a story.</summary>
    public Animator? Speaker { get; set; }

    public required AudioPlayer HelpAudioPlayer { get; set; }

    protected override void PlayHelp()
    {
        SetSpeaking(true);
        var duration = HelpAudioPlayer.GetNextRandomAudioDuration();
        HelpAudioPlayer.PlayRandomAudio();
        EndAfter(duration, () => SetSpeaking(false));
    }

    protected override void StopHelp()
    {
        SetSpeaking(false);
        HelpAudioPlayer.StopMixerGroup();
    }

    private void SetSpeaking(bool isSpeaking) => Speaker?.SetSpeaking(isSpeaking);
}
