/*
 * Gives the colour helper's game one place for its sounds and passes them on to three services:
 * voices and Dovu's noises, short effects, and the chaos monster's feedback.
 * ColorHelperGameController awaits the tasks to keep its animations in step with the sound, while
 * the void methods start a sound and return at once. Sentences are put together at the moment of
 * speaking, from a ColorSentence and the clip of the colour.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E3.ColourHelper;

/// <summary>Everything that the colour helper says and sounds; each task ends when its sound has.</summary>
public sealed class ColorHelperAudioController : BaseBehaviour
{
    /// <summary>
    /// Passed to the feedback service as the creature's name. Because of nameof, renaming the
    /// constant also changes the name that is sent.
    /// </summary>
    private const string ChaosMonster = nameof(ChaosMonster);

    [Inject] private VoiceoverAudioService _voiceover = null!;
    [Inject] private MiniGameSfxService _sfx = null!;
    [Inject] private AudioFeedbackService _feedback = null!;

    /// <summary>
    /// One sentence is picked at random for each reaction, so the array needs at least one entry;
    /// the same goes for NextColorAnnouncement.
    /// </summary>
    public required ColorSentence[] PositiveReaction { get; set; }
    public required ColorSentence[] NextColorAnnouncement { get; set; }
    public required ColorSentence FirstColorAnnouncement { get; set; }
    public required ColorSentence NegativeReaction { get; set; }
    public required ColorSentence TutorialSentence { get; set; }
    public required AudioClip PositiveReactionAllColors { get; set; }
    public required AudioClip Disgusted { get; set; }
    public required AudioClip Eating { get; set; }
    public required AudioClip ColorComesBack { get; set; }
    public required AudioClip Success { get; set; }
    public required AudioClip Failure { get; set; }
    public required AudioClip Plop { get; set; }
    public required AudioClip Poof { get; set; }

    public Task PlayFirstAnnouncement(AudioClip color, CancellationToken token) => Say(FirstColorAnnouncement, color, token);

    public Task PlayNextColorAnnouncement(AudioClip color, CancellationToken token) => Say(NextColorAnnouncement.GetRandom(), color, token);

    public Task PlayPositiveReaction(AudioClip color, CancellationToken token) => Say(PositiveReaction.GetRandom(), color, token);

    public Task PlayNegativeReaction(AudioClip color, CancellationToken token) => Say(NegativeReaction, color, token);

    public Task PlayTutorialSentence(AudioClip color, CancellationToken token) => Say(TutorialSentence, color, token);

    public Task PlayColorAudio(AudioClip color, CancellationToken token) => _voiceover.PlaySpokenWord(color, token);

    /// <summary>
    /// Eating, like Disgusted and ColorComesBack, goes through the voice service although it is not
    /// speech. That makes it awaitable, and StopVoiceovers reaches it too.
    /// </summary>
    public Task PlayEating(CancellationToken token) => _voiceover.PlaySpokenWord(Eating, token);

    public Task PlayDisgusted(CancellationToken token) => _voiceover.PlaySpokenWord(Disgusted, token);

    public Task PlayColorBack(CancellationToken token) => _voiceover.PlaySpokenWord(ColorComesBack, token);

    public Task PlayPositiveReactionAllColors(CancellationToken token) => _voiceover.PlayVoiceLine(PositiveReactionAllColors, token);

    public void PlayPlopSfx() => _sfx.PlayOneShot(Plop);

    public void PlayPoofSfx() => _sfx.PlayOneShot(Poof);

    public void PlaySuccessSfx() => _sfx.PlayOneShot(Success);

    public void PlayFailureSfx() => _sfx.PlayOneShot(Failure);

    public void PlayChaosMonsterFeedback(FeedbackType type) => _feedback.PlayGenericCreatureFeedback(ChaosMonster, type);

    public void StopVoiceovers() => _voiceover.StopVoiceOvers();

    /// <summary>
    /// With puts the colour's clip into the sentence, so one recorded sentence serves all colours.
    /// </summary>
    private Task Say(ColorSentence sentence, AudioClip color, CancellationToken token) =>
        _voiceover.PlayVoiceLines(sentence.With(color), token: token);
}
