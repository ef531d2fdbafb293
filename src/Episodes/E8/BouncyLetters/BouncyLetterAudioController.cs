/*
 * Speaks the minigame's lines by awaiting one audio player after another, so each method's task
 * ends when its last clip does. The game controller supplies the cancellation token, and renewing
 * that token is how it cuts a line short. Announcements move the speaker's mouth and may open
 * speech bubbles, then hand over to PlayLetterVoiceLine, which picks the voice from the tag it is
 * given and closes the wolverine's mouth after the letter. The wolverines must have their
 * LetterToEat and IsUpper set before they are asked to announce.
 */
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.BouncyLetters;

/// <summary>
/// Everything that is said in the bouncy letters, in three voices: the host praises, warns of the harder letters and names the case of a
/// tapped box before its sound; the big and the small wolverine say which letter they want and say its sound, each in its own voice.
/// </summary>
public sealed class BouncyLetterAudioController : Behaviour
{
    /// <summary>
    /// PlayLetterVoiceLine compares its wolverine argument with the first two tags, and any other
    /// value, such as LetterBoxTag, is spoken by the host.
    /// </summary>
    public const string BigWolverineTag = "BigWolverine";
    public const string SmallWolverineTag = "SmallWolverine";
    public const string LetterBoxTag = "LetterBox";

    public required AudioPlayer LetterAudioPlayer { get; set; }

    /// <summary>Clip 0 is the big wolverine's, clip 1 the small one's.</summary>
    public required AudioPlayer JointLetterAnnouncementAudioPlayer { get; set; }

    public required AudioPlayer RuroUppercaseAnnouncement { get; set; }

    public required AudioPlayer RuroLowercaseAnnouncement { get; set; }

    public required AudioPlayer SmallWolverineAnnouncement { get; set; }

    public required AudioPlayer BigWolverineAnnouncement { get; set; }

    public required AudioPlayer RuroPositiveFeedback { get; set; }

    public required AudioPlayer RuroDifficultyIncrease { get; set; }

    public required AudioPlayer WinAudioPlayer { get; set; }

    public required AudioPlayer SkipTutorialVoiceLine { get; set; }

    public required Voice RuroVoice { get; set; }

    public required Voice BigWolverineVoice { get; set; }

    public required Voice SmallWolverineVoice { get; set; }

    public required BouncyLetterWolverine BigWolverine { get; set; }

    public required BouncyLetterWolverine SmallWolverine { get; set; }

    public required BouncyLettersGameController GameController { get; set; }

    /// <summary>
    /// IsAudioPlaying asks the players in this list, so a new player has to be added here or its
    /// speech will not count as playing.
    /// </summary>
    private IEnumerable<AudioPlayer> AllAudioPlayers =>
    [
        LetterAudioPlayer, JointLetterAnnouncementAudioPlayer, RuroUppercaseAnnouncement, RuroLowercaseAnnouncement,
            SmallWolverineAnnouncement,
        BigWolverineAnnouncement, RuroPositiveFeedback, RuroDifficultyIncrease, WinAudioPlayer, SkipTutorialVoiceLine,
    ];

    /// <summary>The letter's sound in the voice that the tag names: a wolverine's own, or the host's after the name of the case.</summary>
    public async Task PlayLetterVoiceLine(CancellationToken cancellationToken, E8Letter letter, string wolverine, bool isUpperCase)
    {
        // A wolverine says the bare letter, and isUpperCase plays no part in this branch. The
        // announcement methods have already opened a sentence around this call, so none is opened
        // here.
        if (wolverine == BigWolverineTag || wolverine == SmallWolverineTag)
        {
            var speaker = wolverine == BigWolverineTag ? BigWolverine : SmallWolverine;
            await LetterAudioPlayer.PlayAudioClipAsync(letter.AudioClip.By(wolverine == BigWolverineTag ? BigWolverineVoice
                : SmallWolverineVoice), cancellationToken);
            // Reached when the clip finishes normally. A cancelled clip throws past it, which is
            // why the controller's ResetCancellationToken closes both mouths itself.
            speaker.StopSpeaking();
            return;
        }

        // The name of the case and the letter's sound are grouped as one sentence because the
        // child needs both parts together to tell "A" from "a".
        await AudioService.Sentence(async () =>
        {
            await (isUpperCase ? RuroUppercaseAnnouncement : RuroLowercaseAnnouncement).PlayRandomAudioAsync(cancellationToken);
            await LetterAudioPlayer.PlayAudioClipAsync(letter.AudioClip.By(RuroVoice), cancellationToken);
        });
    }

    /// <summary>One wolverine, either, says the letter that both want.</summary>
    public async Task PlayJointLetterAnnouncementVoiceLine(CancellationToken cancellationToken, E8Letter letter, bool enableSpeechBubble)
    {
        // Draws 0 or 1. The number is used both as the clip index and to choose the wolverine, so
        // the clip order and the test below must stay in step.
        var speaker = Rng.Range(0, 2);
        if (enableSpeechBubble)
        {
            // Both bubbles open although one wolverine speaks, because both want this letter and
            // each bubble shows it in its owner's case.
            BigWolverine.EnableSpeechBubble();
            SmallWolverine.EnableSpeechBubble();
        }

        var wolverine = speaker == 0 ? BigWolverine : SmallWolverine;
        wolverine.Animator.SetBool(PuppetMoves.Speaking, true);
        await AudioService.Sentence(async () =>
        {
            await JointLetterAnnouncementAudioPlayer.PlayAudioByIndexAsync(speaker, cancellationToken);
            await PlayLetterVoiceLine(cancellationToken, letter, wolverine.SceneObject.Tag, speaker == 0);
        });
    }

    /// <summary>Each wolverine given, in turn, says which letter it wants; the big one first when both speak.</summary>
    public async Task PlaySeparateAnnouncements(CancellationToken cancellationToken, bool enableSpeechBubble, SceneObject[] wolverines)
    {
        // The order of the array decides who speaks first, and each announcement is awaited before
        // the next begins. A scene object that belongs to neither wolverine is passed over.
        foreach (var wolverine in wolverines)
        {
            if (wolverine == SmallWolverine.SceneObject)
                await SeparateAnnouncements(cancellationToken, SmallWolverine, BigWolverine, SmallWolverineAnnouncement,
                    enableSpeechBubble);
            if (wolverine == BigWolverine.SceneObject)
                await SeparateAnnouncements(cancellationToken, BigWolverine, SmallWolverine, BigWolverineAnnouncement, enableSpeechBubble);
        }
    }

    public Task PlayRuroPositiveFeedbackOnRoundEnd(CancellationToken cancellationToken) =>
        RuroPositiveFeedback.PlayRandomAudioAsync(cancellationToken);

    public Task PlayRuroDifficultyIncrease(CancellationToken cancellationToken) =>
        RuroDifficultyIncrease.PlayRandomAudioAsync(cancellationToken);

    public Task PlayWin(CancellationToken cancellationToken) => WinAudioPlayer.PlayRandomAudioAsync(cancellationToken);

    public async Task PlaySkipTutorialVoicelineAsync(CancellationToken cancellationToken)
    {
        // Cancellation is swallowed here so that a cut line still reaches the two calls below.
        // Otherwise input and the wolverines' colliders could stay off after the tutorial is
        // skipped.
        await SkipTutorialVoiceLine.PlayRandomAudioAsync(cancellationToken).SuppressCancellation();
        GameController.EnableDisableInput(true);
        GameController.EnableDisableWolverineColliders(true);
    }

    public bool IsAudioPlaying() => AllAudioPlayers.Any(player => player.IsPlaying);

    /// <summary>
    /// The other wolverine's mouth is closed before the sentence starts, so that just one of them
    /// appears to talk.
    /// </summary>
    private async Task SeparateAnnouncements(
        CancellationToken cancellationToken, BouncyLetterWolverine speaker, BouncyLetterWolverine other, AudioPlayer audioPlayer,
            bool enableSpeechBubble)
    {
        speaker.Animator.SetBool(PuppetMoves.Speaking, true);
        if (enableSpeechBubble)
            speaker.EnableSpeechBubble();
        other.StopSpeaking();
        await AudioService.Sentence(async () =>
        {
            await audioPlayer.PlayRandomAudioAsync(cancellationToken);
            // The letter is read after the opening phrase has finished, so it is the wish held at
            // that moment. With no wish set, the phrase stands alone.
            if (speaker.LetterToEat is { } letter)
                await PlayLetterVoiceLine(cancellationToken, letter, speaker.SceneObject.Tag, speaker.IsUpper);
        });
    }
}
