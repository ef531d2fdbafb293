using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.LetterRush;

/// <summary>
/// What Blub says: the request for the sound wanted now, the tutorial's lines, praise and corrections, the case hint and the closing
/// words. Blub's requests share one token: a new request or a stop cuts the one that runs and silences its players.
/// </summary>
public sealed class LetterRushAudios : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    private CancellationTokenSource? _tokenSource;

    public required LetterRushGameController GameController { get; set; }

    public required LetterRushTutorialAndHelp TutorialAndHelp { get; set; }

    public required MinigameHelp MinigameHelp { get; set; }

    /// <summary>Names the word of the play, which the word's own clip follows.</summary>
    public required AudioPlayer IntroAudioPlayer { get; set; }

    public required AudioPlayer WordAndLettersAudioPlayer { get; set; }

    public required AudioPlayer NegativeFeedbackAudioPlayer { get; set; }

    public required AudioPlayer PositiveFeedbackAudioPlayer { get; set; }

    public required AudioPlayer BlaBlaFirstRound { get; set; }

    public required AudioPlayer BlaBlaNextRounds { get; set; }

    public required AudioPlayer AnnouncementTutorialAudioPlayer { get; set; }

    public required AudioPlayer ExplanationTutorialAudioPlayer { get; set; }

    public required AudioPlayer UpperAndLowerCaseAudioPlayer { get; set; }

    public required AudioPlayer BadDragAudioPlayer { get; set; }

    public required AudioPlayer EndOfGameAudioPlayer { get; set; }

    public required InactivityActionTimer GamePlayInactivityActionTimer { get; set; }

    /// <summary>Blub is tapped, or a round after the first asks for its sound.</summary>
    public void OnTapOnCreature()
    {
        if (_scoreModel.HasWon || !TutorialAndHelp.IsTutorialCompleted)
            return;
        GamePlayInactivityActionTimer.StopTimer();
        StopBlaBlaHelp();
        PlayBlaBlaAudio(Token).Forget();
    }

    /// <summary>Blub speaks: whatever Blub or the help was saying stops.</summary>
    public void StopBlaBlaHelp()
    {
        MinigameHelp.StopHelpMedia();
        CutRequests();
    }

    /// <summary>The help speaks: Blub's request stops, and the help's own line goes on.</summary>
    public void CutRequests()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _tokenSource, Lifetime);
        foreach (var clip in BlaBlaFirstRound.AudioClips)
            BlaBlaFirstRound.RemoveAudioClipFromCoolDown(clip);
        BlaBlaFirstRound.StopAudio();
        WordAndLettersAudioPlayer.StopAudio();
        BlaBlaNextRounds.StopAudio();
    }

    /// <summary>Blub's request, and the sound that it asks for, as one sentence.</summary>
    public Task PlayBlaBlaAudio(CancellationToken token) => AudioService.Sentence(() => RequestAsync(token));

    private async Task RequestAsync(CancellationToken token)
    {
        if (GameController.CurrentRound == 0)
        {
            await BlaBlaFirstRound.PlayRandomAudioAsync(token);
            PlayLetter(token).Forget();
            return;
        }

        switch (Rng.Range(0, 3))
        {
            case 0:
                await BlaBlaNextRounds.PlayAudioByIndexAsync(0, token);
                PlayLetter(token).Forget();
                break;
            case 1:
                await BlaBlaNextRounds.PlayAudioByIndexAsync(1, token);
                await PlayLetter(token);
                BlaBlaNextRounds.PlayAudioByIndexAsync(2, token).Forget();
                break;
            default:
                await BlaBlaNextRounds.PlayAudioByIndexAsync(3, token);
                await PlayLetter(token);
                BlaBlaNextRounds.PlayAudioByIndexAsync(4, token).Forget();
                break;
        }
    }

    /// <summary>
    /// The word and the praise once what is being said has been said: the end of Blub's request, which goes on as the child answers,
    /// was cut off by the word of a letter set in place while it was said.
    /// </summary>
    public async Task PlayPositiveFeedbackAudio(AudioClip? clip, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        await WordAndLettersAudioPlayer.PlayAudioClipAsync(clip, token);
        await PositiveFeedbackAudioPlayer.PlayRandomAudioAsync(token);
    }

    /// <summary>The word of the play, then the first sound wanted.</summary>
    public async Task PlayWordAndAnnouncement(CancellationToken token)
    {
        await AudioService.Sentence(async () =>
        {
            await IntroAudioPlayer.PlayAudioByIndexAsync(0, token);
            await WordAndLettersAudioPlayer.PlayAudioClipAsync(GameController.CurrentWord?.AudioClip, token);
        });
        await PlayAnnouncementTutorial(token);
    }

    public async Task PlayAnnouncementTutorial(CancellationToken token)
    {
        await AnnouncementTutorialAudioPlayer.PlayAudioByIndexAsync(0, token);
        await AnnouncementTutorialAudioPlayer.PlayAudioClipAsync(GameController.CurrentLetterAudio, token);
    }

    public void AnnouncementTutorialDuration(HelpStepDurationDto dto) =>
        dto.Duration = AnnouncementTutorialAudioPlayer.GetAudioClipDuration(0) + LetterLength;

    public Task PlayExplanationTutorial(CancellationToken token) => AudioService.Sentence(async () =>
    {
        await ExplanationTutorialAudioPlayer.PlayAudioByIndexAsync(0, token);
        await PlayLetter(token);
        await ExplanationTutorialAudioPlayer.PlayAudioByIndexAsync(1, token);
    });

    /// <summary>The tutorial's announcement and explanation stop where they are.</summary>
    public void StopTutorialLines()
    {
        AnnouncementTutorialAudioPlayer.StopAudio();
        ExplanationTutorialAudioPlayer.StopAudio();
    }

    public void ExplanationTutorialDuration(HelpStepDurationDto dto) =>
        dto.Duration = ExplanationTutorialAudioPlayer.GetAudioClipDuration(0) + LetterLength
            + ExplanationTutorialAudioPlayer.GetAudioClipDuration(1);

    /// <summary>
    /// The first round's sound is asked for when the tutorial was skipped, since its announcement did not play, or not to its end: under
    /// the tutorial's voice, so that the first right letter cuts what is still to come.
    /// </summary>
    public void PlayFirsRoundAnnouncement() => TutorialAndHelp.AnnounceTheFirstRound();

    public void OnWrongCase(bool upperIsNeeded) => UpperAndLowerCaseAudioPlayer.PlayAudioByIndex(upperIsNeeded ? 0 : 1);

    public async Task PlayNegativeFeedback(CancellationToken token) => await NegativeFeedbackAudioPlayer.PlayRandomAudioAsync(token);

    public void PlayBadDragAudio(bool isInvalid) => BadDragAudioPlayer.PlayAudioByIndex(isInvalid ? 0 : 1);

    /// <inheritdoc cref="PlayPositiveFeedbackAudio"/>
    public async Task PlayEndOfGameAudio(AudioClip? clip, CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        await WordAndLettersAudioPlayer.PlayAudioClipAsync(clip, token);
        await EndOfGameAudioPlayer.PlayRandomAudioAsync(token);
    }

    protected override void OnCreate() => AsyncTaskHelper.RefreshTokenSource(ref _tokenSource, Lifetime);

    private CancellationToken Token => _tokenSource?.Token ?? Lifetime;

    /// <summary>A letter without a sound has no length, and the step lasts as long as its lines.</summary>
    private float LetterLength => GameController.CurrentLetterAudio?.Length ?? 0;

    private Task PlayLetter(CancellationToken token)
    {
        if (GameController.CurrentLetterAudio is not { } letter)
            return Task.CompletedTask;
        WordAndLettersAudioPlayer.RemoveAudioClipFromCoolDown(letter);
        return WordAndLettersAudioPlayer.PlayAudioClipAsync(letter, token);
    }
}
