/*
 * Gives a card game one audio player for each occasion. Three methods return a task, so that the
 * game can wait until the line has been spoken; negative feedback is started and left to run.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.CardMatching;

/// <summary>The spoken lines of a card game.</summary>
public sealed class CardMatching1to10Audio : Behaviour
{
    public required AudioPlayer PositiveFeedbackPlayer { get; set; }
    public required AudioPlayer NegativeFeedbackPlayer { get; set; }
    public required AudioPlayer TutorialSkippedPlayer { get; set; }
    public required AudioPlayer RoundCompletePlayer { get; set; }

    public Task PlayPositiveFeedbackAsync(CancellationToken token) => PositiveFeedbackPlayer.PlayRandomAudioAsync(token);

    public void PlayNegativeFeedback() => NegativeFeedbackPlayer.PlayRandomAudio();

    /// <summary>
    /// Plays the clip at index 0, not a random one, so the explanation must come first in this
    /// player.
    /// </summary>
    public Task PlayTutorialSkippedAsync(CancellationToken token) => TutorialSkippedPlayer.PlayAudioByIndexAsync(0, token);

    public Task PlayRoundCompleteAsync(CancellationToken token) => RoundCompletePlayer.PlayRandomAudioAsync(token);
}
