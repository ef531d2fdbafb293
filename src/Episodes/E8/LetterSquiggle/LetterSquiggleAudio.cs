using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>
/// Speaks the squiggle game: which letter to look for, praise after every other right line, a word of comfort and, after the first
/// wrong line of the game, how the lever wipes it away.
/// </summary>
public sealed class LetterSquiggleAudio : BaseBehaviour
{
    private bool _firstMistakeMade;
    private int _positiveFeedbackCounter;

    public required AudioPlayer VoicePlayer { get; set; }
    public required AudioPlayer PositiveFeedback { get; set; }
    public required AudioPlayer EffectsPlayer { get; set; }

    public bool TutorialMode { get; set; }

    private VoiceToken Voice => field ??= new VoiceToken(Lifetime);

    public void PlayLetterAnnouncementSentence(LetterSquiggle squiggle) =>
        Say(squiggle.IsUpper ? LetterSquiggleLines.FindBig : LetterSquiggleLines.FindSmall, squiggle.Letter.AudioClip, Voice.Renew());

    /// <summary>The help: look for the letter, which sounds like this, and follow the pen.</summary>
    public void PlayHelpLetterAnnouncement(LetterSquiggle? squiggle)
    {
        if (squiggle is not null)
            VoicePlayer.PlayAudioQueue([squiggle.IsUpper ? LetterSquiggleLines.FindBig : LetterSquiggleLines.FindSmall, squiggle.Letter.AudioClip, LetterSquiggleLines.WatchThePen], Voice.Renew()).Forget();
    }

    public void PlayLeverHelp() => VoicePlayer.PlayAudioClipAsync(LetterSquiggleLines.PullTheLever, Voice.Renew()).Forget();

    public void PlayPositiveFeedback()
    {
        EffectsPlayer.PlayAudioClip(Sounds.Magic);
        if (TutorialMode)
            return;
        if (_positiveFeedbackCounter++ % 2 == 0)
            PositiveFeedback.PlayRandomAudio();
    }

    public void PlayNegativeFeedback()
    {
        EffectsPlayer.PlayAudioClip(Sounds.Chaos);
        var token = Voice.Renew();
        if (_firstMistakeMade)
        {
            VoicePlayer.PlayAudioClipAsync(LetterSquiggleLines.NotPartOfIt, token).Forget();
            return;
        }

        _firstMistakeMade = true;
        VoicePlayer.PlayAudioQueue([LetterSquiggleLines.NotPartOfIt, LetterSquiggleLines.PullTheLever], token).Forget();
    }

    public void PlayFoundIt(LetterSquiggle squiggle) => Say(LetterSquiggleLines.FoundIt, squiggle.Letter.AudioClip, Voice.Renew());

    public async Task PlayOutroSounds(CancellationToken token)
    {
        await EffectsPlayer.PlayAudioClipAsync(Sounds.Fanfare, token);
        await VoicePlayer.PlayAudioClipAsync(LetterSquiggleLines.AllFound, token);
    }

    private void Say(AudioClip line, AudioClip letter, CancellationToken token) => VoicePlayer.PlayAudioQueue([line, letter], token).Forget();
}
