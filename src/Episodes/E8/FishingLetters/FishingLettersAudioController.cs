/*
 * Plays the game's speech by routing it over separate players: announcements and help are queued
 * on the voice player, single words and the bare letter go to the general player, and praise and
 * correction are random picks from their own players. The letter's clip is shared state that has
 * to be set before any line naming the letter is asked for. Playback methods hand back the
 * player's task, so the caller decides whether to wait and cancels through its token.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E8.FishingLetters;

/// <summary>Speaks the letter fishing game: its announcements, feedback and help, each line that names the letter
/// followed by its sound.</summary>
public sealed class FishingLettersAudioController : Behaviour
{
    /// <summary>
    /// Null until InitializeLetterVO runs, which the game controller does in OnStart.
    /// </summary>
    private AudioClip? _letter;

    public required AudioPlayer VoicePlayer { get; set; }

    /// <summary>Words and the letter's sound.</summary>
    public required AudioPlayer GeneralAudioPlayer { get; set; }

    public required AudioPlayer PositiveFeedbackAudioPlayer { get; set; }

    public required AudioPlayer NegativeFeedbackAudioPlayer { get; set; }

    /// <summary>
    /// The game controller plays this one directly, between two mazes.
    /// </summary>
    public required AudioPlayer RuroRoundEndAudioPlayer { get; set; }

    public void InitializeLetterVO(AudioClip letter) => _letter = letter;

    /// <summary>What the round asks for: the first round greets, a skipped tutorial's round is short.</summary>
    public Task PlayGamePlayAnnouncementPart1Async(bool isSkipped, int gameRound, bool targetLetterIsUpperCase, CancellationToken token)
    {
        // The small-letter case is tested first, so it wins over round and skipping: a
        // small-letter maze in round 1 gets Inside, a capital one in round 2 StartsWithShort.
        var line = !targetLetterIsUpperCase ? FishingLettersLines.Inside
            : isSkipped || gameRound > 1 ? FishingLettersLines.StartsWithShort
            : FishingLettersLines.StartsWith;
        return WithLetter(line, token);
    }

    public Task EndGameAnnouncementAsync(CancellationToken token) => WithLetter(FishingLettersLines.AllCaught, token);

    public Task PlayExampleWordAsync(AudioClip word, CancellationToken token) =>
        VoicePlayer.PlayAudioQueue([FishingLettersLines.ForExample, word], token);

    public Task PlayHelpButtonHelpAsync(bool targetLetterIsUpperCase, CancellationToken token) =>
        WithLetter(targetLetterIsUpperCase ? FishingLettersLines.HelpStartsWith : FishingLettersLines.HelpInside, token);

    public Task PlayPositiveFeedbackAsync(CancellationToken token) => PositiveFeedbackAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayNegativeFeedbackAsync(CancellationToken token) => NegativeFeedbackAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayTargetLetterAsync(CancellationToken token) => GeneralAudioPlayer.PlayAudioClipAsync(_letter, token);

    public Task PlayAudioClipAsync(AudioClip clip, CancellationToken token) => GeneralAudioPlayer.PlayAudioClipAsync(clip, token);

    /// <summary>
    /// A letter not yet set counts as 0, so the result is then the line's length alone.
    /// </summary>
    public float LengthWithLetter(AudioClip line) => line.Length + (_letter?.Length ?? 0);

    private Task WithLetter(AudioClip line, CancellationToken token) => VoicePlayer.PlayAudioQueue([line, _letter], token);
}
