using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.CookingStew;

/// <summary>
/// What is said at the stew: the letter sentences with the letter's sound in the middle, the example word, a tapped picture's word,
/// praise, corrections, the stirring and the help lines. One voice token: the latest line that renews it wins, and the minor lines
/// give way to a letter sentence. A letter that begins no word is asked for as a sound to hear, not as a beginning.
/// </summary>
public sealed class CookingStewAudioController : Behaviour
{
    private VoiceToken _voice = null!;
    private bool _playingLetterAnnouncement;
    private bool _shouldAnnounceNegativeReaction;
    private bool _shouldShowExampleItem = true;

    public required CookingStewGameController GameController { get; set; }

    public required CookingStewHelpController HelpController { get; set; }

    public required CookingStewWolverine Wolverine { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required Voice LetterVoice { get; set; }

    public required AudioPlayer AreaLetterAnnouncement { get; set; }

    public required AudioPlayer TutorialAnnouncementWithoutCH { get; set; }

    public required AudioPlayer TutorialAnnouncementWithCH { get; set; }

    public required AudioPlayer AnAnouncement { get; set; }

    public required AudioPlayer HoerenAnnouncement { get; set; }

    public required AudioPlayer AnfangenAnnouncement { get; set; }

    public required AudioPlayer HeraushoerenAnnouncement { get; set; }

    public required AudioPlayer TutorialSkippedSecoundRoundStartVariation1WithoutCH { get; set; }

    public required AudioPlayer TutorialSkippedSecoundRoundStartVariation2WithoutCH { get; set; }

    public required AudioPlayer TutorialSkippedSecoundRoundStartVariation1WithCH { get; set; }

    public required AudioPlayer StartOfRoundFour { get; set; }

    public required AudioPlayer WolverineLetterAnnouncement { get; set; }

    public required AudioPlayer IconAnnouncement { get; set; }

    public required AudioPlayer RuroNegativeFeedback { get; set; }

    public required AudioPlayer RuroNegativeReaction { get; set; }

    public required AudioPlayer FirstTimeStirringAnnouncement { get; set; }

    public required AudioPlayer RuroPositiveFeedback { get; set; }

    public required AudioPlayer FifteenSecondsInactivityAudio { get; set; }

    public required AudioPlayer WieIn { get; set; }

    public required AudioPlayer ExampleWordAudioPlayer { get; set; }

    public required AudioPlayer DragHelpAnnouncement { get; set; }

    public required AudioPlayer RotationHelpAnnouncement { get; set; }

    /// <summary>The tutorial's step in which the letter is announced.</summary>
    public TutorialStepData? TutorialStep { get; set; }

    public CancellationToken AudioCancellationToken => _voice.Current;

    /// <summary>The letter that begins no word of the language, which is asked for as a sound inside the words.</summary>
    private bool IsSpecialLetter => GameController.Letter.CanNotBeStartingLetter;

    public void InitLetterAnnouncement(E8Letter letter)
    {
        AreaLetterAnnouncement.AudioClips = [letter.AudioClip.By(LetterVoice)];
        WolverineLetterAnnouncement.AudioClips = [letter.AudioClip.By(LetterVoice)];
    }

    public void ResetAudioCancellationToken()
    {
        _voice.Renew();
        _playingLetterAnnouncement = false;
    }

    /// <summary>The tutorial's letter sentence; its step completes after it, cut or not, and then the example word follows.</summary>
    public void AnnounceLetterInTutorial(TutorialStepData step)
    {
        ResetAudioCancellationToken();
        _shouldShowExampleItem = false;
        _voice.Teach(step, AssembleTutorialLetterAnnouncement).Forget();
    }

    public void AnnounceLetterIfTutorialWasSkippedOrSecondRoundStarted()
    {
        ResetAudioCancellationToken();
        AnnounceLetterIfTutorialWasSkippedOrSecondRoundStartedAsync().Forget();
    }

    /// <summary>The round's letter sentence, in one of two ways; the first one of a game is followed by the example word.</summary>
    public Task AnnounceLetterIfTutorialWasSkippedOrSecondRoundStartedAsync()
    {
        var variant = Rng.Range(0, 2);
        AudioPlayer[] parts = IsSpecialLetter ? [TutorialSkippedSecoundRoundStartVariation1WithCH, AreaLetterAnnouncement,
            HoerenAnnouncement]
            : variant == 0 ? [TutorialSkippedSecoundRoundStartVariation1WithoutCH, AreaLetterAnnouncement, AnAnouncement]
            : [TutorialSkippedSecoundRoundStartVariation2WithoutCH, AreaLetterAnnouncement, AnfangenAnnouncement];
        return PlayMultiPartAnnouncementAsync(parts, blocksIcons: MinigameTutorial.IsTutorialSkipped, _voice.Current);
    }

    /// <summary>The sentence that opens the rounds of words that hold the letter further in; the icons wait
    /// until it has been said.</summary>
    public async Task AnnounceStartOfRound4Async(CancellationToken token)
    {
        if (IsSpecialLetter)
            return;
        using (GameController.BlockIcons())
        {
            if (await _voice.Hear(voice => MultiPartAnnouncementAsync([StartOfRoundFour, AreaLetterAnnouncement, HeraushoerenAnnouncement],
                voice)))
                await GameController.ShowExampleWord(token);
        }
    }

    public void PlayAudioWithoutInterruptingLetterAnnouncement(AudioPlayer player)
    {
        if (_playingLetterAnnouncement)
            return;
        ResetAudioCancellationToken();
        player.PlayRandomAudioAsync(_voice.Current).Forget();
    }

    public void AnnounceWolverineLetter() => PlayAudioWithoutInterruptingLetterAnnouncement(WolverineLetterAnnouncement);

    public void AnnounceIcon(AudioClip clip)
    {
        if (_playingLetterAnnouncement)
            return;
        ResetAudioCancellationToken();
        IconAnnouncement.PlayAudioClipAsync(clip, _voice.Current).Forget();
    }

    public void AnnounceRuroNegativeFeedbackOrReaction()
    {
        PlayAudioWithoutInterruptingLetterAnnouncement(_shouldAnnounceNegativeReaction ? RuroNegativeReaction : RuroNegativeFeedback);
        _shouldAnnounceNegativeReaction = !_shouldAnnounceNegativeReaction;
    }

    public void AnnounceRuroPositiveFeedback() => PlayAudioWithoutInterruptingLetterAnnouncement(RuroPositiveFeedback);

    public void PlayDragHelp() => PlayAudioWithoutInterruptingLetterAnnouncement(DragHelpAnnouncement);

    public void PlayRotationalHelp() => PlayAudioWithoutInterruptingLetterAnnouncement(RotationHelpAnnouncement);

    public Task AnnounceFirstRoundStirring(CancellationToken token) => FirstTimeStirringAnnouncement.PlayRandomAudioAsync(token);

    public Task Play15SecondsInactivityAudio(CancellationToken token) => FifteenSecondsInactivityAudio.PlayRandomAudioAsync(token);

    public Task AnnounceExampleWord(AudioClip clip, CancellationToken token) => AudioService.Sentence(async () =>
    {
        await WieIn.PlayRandomAudioAsync(token);
        await ExampleWordAudioPlayer.PlayAudioClipAsync(clip, token);
    });

    protected override void OnCreate() => _voice = new VoiceToken(Lifetime);

    private async Task AssembleTutorialLetterAnnouncement(CancellationToken token)
    {
        await (IsSpecialLetter ? TutorialAnnouncementWithCH : TutorialAnnouncementWithoutCH).PlayRandomAudioAsync(token);
        Wolverine.AnnounceLetter(withAudio: false);
        await AreaLetterAnnouncement.PlayRandomAudioAsync(token);
        await (IsSpecialLetter ? HoerenAnnouncement : AnAnouncement).PlayRandomAudioAsync(token);
        GameController.ShowExampleWordAsync(Lifetime).Forget();
    }

    /// <summary>A letter sentence; the icons it blocks come back however it ends.</summary>
    private async Task PlayMultiPartAnnouncementAsync(AudioPlayer[] players, bool blocksIcons, CancellationToken token)
    {
        using (blocksIcons ? GameController.BlockIcons() : R3.Disposable.Empty)
        {
            if (await MultiPartAnnouncementAsync(players, token).SuppressCancellation())
                return;
            if (_shouldShowExampleItem)
            {
                _shouldShowExampleItem = false;
                await GameController.ShowExampleWordAsync(token);
            }
        }
    }

    private Task MultiPartAnnouncementAsync(AudioPlayer[] players, CancellationToken token) => AudioService.Sentence(async () =>
    {
        _playingLetterAnnouncement = true;
        foreach (var player in players)
            await player.PlayRandomAudioAsync(token);
        _playingLetterAnnouncement = false;
    });
}
