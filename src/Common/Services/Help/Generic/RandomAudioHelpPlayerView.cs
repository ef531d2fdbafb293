using Korvani.Common.Services.Audio;
using Korvani.Common.Utility.Speaking;
using Korvani.Engine.Animation;

namespace Korvani.Common.Services.Help.Generic;

/// <summary>Helps by having a character say one of a player's lines.</summary>
public sealed class RandomAudioHelpPlayerView : GenericHelpPlayerView
{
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

    private void SetSpeaking(bool isSpeaking)
    {
        if (Speaker == null)
            Log.Info($"Speaker for {Name} is null.");
        else
            Speaker.SetSpeaking(isSpeaking);
    }
}
