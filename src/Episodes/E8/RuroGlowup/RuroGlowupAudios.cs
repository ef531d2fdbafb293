/*
 * Speaks the round lines through one player and plays feedback through two others; the round
 * methods return tasks, so the controller can hold back the next step until a line ends.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>The lines at the starts and ends of the rounds, each that names the letter with its sound between two
/// parts, and the feedback.</summary>
public sealed class RuroGlowupAudios : Behaviour
{
    public required AudioPlayer VoicePlayer { get; set; }
    public required AudioPlayer PositiveFeedbacksAudioPlayer { get; set; }
    public required AudioPlayer NegativeFeedbacksAudioPlayer { get; set; }

    public Task PlayStartOfFirstRoundAudio(AudioClip letter, CancellationToken token) =>
        VoicePlayer.PlayAudioQueue([RuroGlowupLines.ShineOnStarts, letter, RuroGlowupLines.OffYouGo], token);

    public Task PlayStartOfSecondRoundAudio(AudioClip letter, CancellationToken token) =>
        VoicePlayer.PlayAudioQueue([RuroGlowupLines.NowInside, letter, RuroGlowupLines.LookClosely], token);

    public Task PlayEndOfFirstRoundAudio(CancellationToken token) => VoicePlayer.PlayAudioClipAsync(RuroGlowupLines.AllFoundFirst, token);

    /// <summary>
    /// Also closes a game that ends after its first round because no word holds the letter further
    /// in.
    /// </summary>
    public Task PlayEndOfSecondRoundAudio(CancellationToken token) => VoicePlayer.PlayAudioClipAsync(RuroGlowupLines.AllFoundSecond, token);

    /// <summary>
    /// Heard on every second mistake since the last find, once the help button hint has been
    /// played.
    /// </summary>
    public void PlayNegativeFeedback() => NegativeFeedbacksAudioPlayer.PlayRandomAudio();

    /// <summary>
    /// The controller calls this at half the round's pictures, rounded down: after 2 of 5.
    /// </summary>
    public void PlayPositiveFeedback() => PositiveFeedbacksAudioPlayer.PlayRandomAudio();
}
