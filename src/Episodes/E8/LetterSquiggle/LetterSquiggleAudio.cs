using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>
/// Speaks the squiggle game: which letter to look for, in one of two sentences, praise after every other right line, a word of
/// comfort and, after the first wrong line of the game, how the lever wipes it away.
/// </summary>
public sealed class LetterSquiggleAudio : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private bool _firstMistakeMade;
    private int _positiveFeedbackCounter;
    private Task _foundIt = Task.CompletedTask;

    public required AudioPlayer VoicePlayer { get; set; }
    public required AudioPlayer PositiveFeedback { get; set; }
    public required AudioPlayer EffectsPlayer { get; set; }

    public bool TutorialMode { get; set; }

    private VoiceToken Voice => field ??= new VoiceToken(Lifetime);

    /// <summary>
    /// Which letter to look for and its sound, after what is still being said of the last squiggle, and while the child cannot draw
    /// yet: a line drawn meanwhile would be praised or found over it, before the child had heard the sound.
    /// </summary>
    public void PlayLetterAnnouncementSentence(LetterSquiggle squiggle) => AnnounceAsync(squiggle, Voice.Renew()).Forget();

    /// <summary>The help: look for the letter, which sounds like this, and follow the pen.</summary>
    public void PlayHelpLetterAnnouncement(LetterSquiggle? squiggle)
    {
        if (squiggle is not null)
            VoicePlayer.PlayAudioQueue([squiggle.IsUpper ? LetterSquiggleLines.FindBig : LetterSquiggleLines.FindSmall,
                squiggle.Letter.AudioClip, LetterSquiggleLines.WatchThePen], Voice.Renew()).Forget();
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

    /// <summary>
    /// That the letter is found, and its sound, once the praise for the last line, or the tutorial's line that the child drew during,
    /// has been said; the next letter's announcement follows it.
    /// </summary>
    public void PlayFoundIt(LetterSquiggle squiggle) => _foundIt = SayFoundItAsync(squiggle.Letter.AudioClip, Lifetime);

    /// <summary>The fanfare, and all found once the last squiggle's letter has been said.</summary>
    public async Task PlayOutroSounds(CancellationToken token)
    {
        await EffectsPlayer.PlayAudioClipAsync(Sounds.Fanfare, token);
        await Task.WhenAny(_foundIt);
        await VoiceTurns.Quiet(token);
        await VoicePlayer.PlayAudioClipAsync(LetterSquiggleLines.AllFound, token);
    }

    private async Task SayFoundItAsync(AudioClip letter, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        await VoicePlayer.PlayAudioQueue([LetterSquiggleLines.FoundIt, letter], token);
    }

    private async Task AnnounceAsync(LetterSquiggle squiggle, CancellationToken token)
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await Task.WhenAny(_foundIt);
        await VoiceTurns.Quiet(token);
        await VoicePlayer.PlayAudioQueue(Announcement(squiggle, Rng.Value > 0.5f), token);
    }

    /// <summary>
    /// Which letter to look for, in one of two ways, drawn evenly: that a capital or a small letter hides here, its sound, and to find
    /// and trace it; or whether the child can find the capital or the small letter that sounds like this, and its sound.
    /// </summary>
    public static IReadOnlyList<AudioClip> Announcement(LetterSquiggle squiggle, bool hidesHere) => hidesHere
        ? [squiggle.IsUpper ? LetterSquiggleLines.CapitalHides : LetterSquiggleLines.SmallHides, squiggle.Letter.AudioClip,
            LetterSquiggleLines.FindAndTraceIt]
        : [squiggle.IsUpper ? LetterSquiggleLines.FindBig : LetterSquiggleLines.FindSmall, squiggle.Letter.AudioClip];
}
