using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E8.JoyrideOfWords;

/// <summary>
/// What is said on the joyride: the letter sentences with the letter's sound in the middle, the example word, Ruro's help and praise,
/// Zuze's reactions and letter, a tapped picture's word and the closing line. One voice token: a line that renews it cuts the waiting
/// of the sentence before it. A sentence that switched something off switches it on again however it ends, and the tutorial's step
/// ends after its sentence, cut or not. A letter that begins no word is asked for as a sound to hear inside the words.
/// </summary>
public sealed class JoyrideOfWordsAudioController : Behaviour
{
    public required JoyrideOfWordsGameController GameController { get; set; }

    public required JoyrideOfWordsCarController CarController { get; set; }

    public required AudioPlayer TutorialIntroTwoAudioPlayerCanBeStartingLetter { get; set; }

    public required AudioPlayer TutorialIntroTwoAudioPlayerCannotBeStartingLetter { get; set; }

    public required AudioPlayer RoundOneTutorialSkippedCanBeStartingLetter { get; set; }

    public required AudioPlayer RoundOneTutorialSkippedCannotBeStartingLetter { get; set; }

    public required AudioPlayer LetterAnnouncementAudioPlayer { get; set; }

    public required AudioPlayer ZuzeLetterAnnouncementAudioPlayer { get; set; }

    public required AudioPlayer BeginnenAudioPlayer { get; set; }

    public required AudioPlayer ZuHoerenIstFindenAudioPlayer { get; set; }

    public required AudioPlayer AnfangenEinsammelnAudioPlayer { get; set; }

    public required AudioPlayer StartOfRound4AudioPlayer { get; set; }

    public required AudioPlayer RuroPositiveFeedbackAudioPlayer { get; set; }

    public required AudioPlayer FirstRoundEndAudioPlayer { get; set; }

    public required AudioPlayer ZuzePositiveReactionAudioPlayer { get; set; }

    public required AudioPlayer ZuzeNegativeReactionAudioPlayer { get; set; }

    public required AudioPlayer EndGameAudioPlayer { get; set; }

    public required AudioPlayer IconAnnouncement { get; set; }

    public required AudioPlayer FifteenSecondsInactivityAudio { get; set; }

    public required AudioPlayer FirstRuroHelp { get; set; }

    public required AudioPlayer SecondRuroHelp { get; set; }

    public required AudioPlayer ThirdRuroHelp { get; set; }

    public required AudioPlayer FourthRuroHelp { get; set; }

    public required AudioPlayer FifthRuroHelp { get; set; }

    public required AudioPlayer WieIn { get; set; }

    public required AudioPlayer ExampleWordAudioPlayer { get; set; }

    /// <summary>Raised when the tutorial's letter sentence has been said, or cut.</summary>
    public EngineEvent EndSecondTutorialStep { get; } = new();

    public VoiceToken Voice { get; private set; } = null!;

    public CancellationToken AudioCt => Voice.Current;

    private bool CanNotBeStartingLetter => GameController.AreaLetter.CanNotBeStartingLetter;

    public void ResetAudioCancellationToken() => Voice.Renew();

    public CancellationToken GetAudioCancellationToken() => Voice.Current;

    /// <summary>The tutorial's letter sentence and the example word; its step ends after them, whatever cut them.</summary>
    public void PlayTutorialIntroTwo() => (CanNotBeStartingLetter
        ? PlayTutorialIntroTwoCannotBeStartingLetterAsync(AudioCt)
        : PlayTutorialIntroTwoCanBeStartingLetterAsync(AudioCt)).Forget();

    public Task PlayTutorialIntroTwoCanBeStartingLetterAsync(CancellationToken token) =>
        TutorialSentence(TutorialIntroTwoAudioPlayerCanBeStartingLetter, BeginnenAudioPlayer, token);

    public Task PlayTutorialIntroTwoCannotBeStartingLetterAsync(CancellationToken token) =>
        TutorialSentence(TutorialIntroTwoAudioPlayerCannotBeStartingLetter, ZuHoerenIstFindenAudioPlayer, token);

    /// <summary>The first round's sentence when the tutorial was skipped; other lines do not cut it.</summary>
    public void PlayIfTutorialWasSkipped()
    {
        ResetAudioCancellationToken();
        (CanNotBeStartingLetter
            ? PlayIfTutorialWasSkippedCannotBeStartingLetterAsync(Lifetime)
            : PlayIfTutorialWasSkippedCanBeStartingLetterAsync(Lifetime)).Forget();
    }

    public Task PlayIfTutorialWasSkippedCanBeStartingLetterAsync(CancellationToken token) =>
        SkippedSentence(RoundOneTutorialSkippedCanBeStartingLetter, AnfangenEinsammelnAudioPlayer, token);

    public Task PlayIfTutorialWasSkippedCannotBeStartingLetterAsync(CancellationToken token) =>
        SkippedSentence(RoundOneTutorialSkippedCannotBeStartingLetter, ZuHoerenIstFindenAudioPlayer, token);

    /// <summary>The sentence that opens the second half; silent for a letter that begins no word, whose rounds never change.</summary>
    public async Task PlayAtStartOfRoundFour(CancellationToken token)
    {
        if (CanNotBeStartingLetter)
            return;
        await AudioService.Sentence(async () =>
        {
            await StartOfRound4AudioPlayer.PlayRandomAudioAsync(token);
            await AnnounceLetter(token);
            await ZuHoerenIstFindenAudioPlayer.PlayRandomAudioAsync(token);
        });
        await GameController.ShowExampleWordAsync(token);
    }

    public Task PlayFirstStageAnnouncement(CancellationToken token) => AudioService.Sentence(async () =>
    {
        await FirstRuroHelp.PlayRandomAudioAsync(token);
        await AnnounceLetter(token);
        await SecondRuroHelp.PlayRandomAudioAsync(token);
    });

    public Task PlaySecondStageAnnouncement(CancellationToken token) => AudioService.Sentence(async () =>
    {
        await ThirdRuroHelp.PlayRandomAudioAsync(token);
        await AnnounceLetter(token);
        await FourthRuroHelp.PlayRandomAudioAsync(token);
    });

    public Task PlayDrivingStageAnnouncement(CancellationToken token) => FifthRuroHelp.PlayRandomAudioAsync(token);

    public Task PlayRuroPositiveFeedback(CancellationToken token) => RuroPositiveFeedbackAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayDrivingTutorialVoiceline(CancellationToken token) => FirstRoundEndAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayZuzePositiveReaction(CancellationToken token) => ZuzePositiveReactionAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayZuzeNegativeReaction(CancellationToken token) => ZuzeNegativeReactionAudioPlayer.PlayRandomAudioAsync(token);

    public Task PlayEndGameVoiceLine(CancellationToken token) => EndGameAudioPlayer.PlayRandomAudioAsync(token);

    public Task AnnounceIcon(CancellationToken token, AudioClip audioClip) => IconAnnouncement.PlayAudioClipAsync(audioClip, token);

    public Task AnnounceLetter(CancellationToken token) => LetterAnnouncementAudioPlayer.PlayRandomAudioAsync(token);

    public void AssignLetterZuze(AudioClip audioClip) => ZuzeLetterAnnouncementAudioPlayer.AudioClips = [audioClip];

    public Task AnnounceLetterZuze(CancellationToken token) =>
        GameController.IsPlayingStateChangeVoiceLine ? Task.CompletedTask : ZuzeLetterAnnouncementAudioPlayer.PlayRandomAudioAsync(token);

    public void PlayFifteenSecondsInactivityAudio()
    {
        if (!GameController.IsInLetterStages())
            return;
        ResetAudioCancellationToken();
        PlayFifteenSecondsInactivityAudioAsync(AudioCt).Forget();
    }

    public Task PlayFifteenSecondsInactivityAudioAsync(CancellationToken token) =>
        FifteenSecondsInactivityAudio.PlayRandomAudioAsync(token);

    public Task AnnounceExampleWord(AudioClip wordToShow, CancellationToken token) => AudioService.Sentence(async () =>
    {
        await WieIn.PlayRandomAudioAsync(token);
        await ExampleWordAudioPlayer.PlayAudioClipAsync(wordToShow, token);
    });

    protected override void OnCreate() => Voice = new VoiceToken(Lifetime);

    protected override void OnStart() => LetterAnnouncementAudioPlayer.AudioClips = [GameController.AreaLetter.AudioClip];

    /// <summary>The pictures wait while the letter is explained, so that the round cannot end in the middle of it.</summary>
    private async Task TutorialSentence(AudioPlayer opening, AudioPlayer closing, CancellationToken token)
    {
        try
        {
            using (GameController.SwitchedOffTappables())
            {
                if (await Sentence(opening, closing, token).SuppressCancellation())
                    return;
                await GameController.ShowExampleWordAsync(token).SuppressCancellation();
            }
        }
        finally
        {
            if (!Lifetime.IsCancellationRequested)
            {
                CarController.ShowSpeechBubble();
                EndSecondTutorialStep.Invoke();
            }
        }
    }

    /// <summary>
    /// After a skip the touch waits for the sentence and its example: the example takes the touch as it is shown, and a picture
    /// carried while the sentence was said was let go on its way to Zuze, judged by nobody.
    /// </summary>
    private async Task SkippedSentence(AudioPlayer opening, AudioPlayer closing, CancellationToken token)
    {
        using (GameController.SwitchedOffTappables())
        using (GameController.SuspendedInput())
        {
            await Sentence(opening, closing, token);
            await GameController.ShowExampleWordAsync(token);
        }
    }

    private Task Sentence(AudioPlayer opening, AudioPlayer closing, CancellationToken token) => AudioService.Sentence(async () =>
    {
        // The bubble shows the letter as Ruro says it; Zuze keeps quiet, so that the sound is heard once.
        await opening.PlayRandomAudioAsync(token);
        CarController.ShowSpeechBubble();
        await AnnounceLetter(token);
        await closing.PlayRandomAudioAsync(token);
    });
}
