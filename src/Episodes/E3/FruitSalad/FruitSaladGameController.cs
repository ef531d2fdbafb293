/*
 * Runs the fruit salad round by round, together with Fruit, which reports back as it is cut and
 * emptied. ShowRandomFruit or ShowFruitForTutorial brings a fruit in and announces it; the fruit
 * then calls FruitWasFullySliced, AddPieceToBowl for each slice and, after the last,
 * FruitWasFullyAddedToBowl, which raises the score and brings the next fruit. IsEpisodeGame
 * chooses between two forms of speech and feedback throughout. Announcements share one
 * cancellation source, so a new one ends the one before.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E3.FruitSalad;

/// <summary>
/// One fruit at a time comes and is named; the child cuts it along its lines and carries the slices into the bowl, where they are counted.
/// The salad grows over the game, and a fruit is never shown twice.
/// </summary>
public sealed class FruitSaladGameController : BaseBehaviour
{
    /// <summary>
    /// These constants are the animator's trigger names as well, so renaming one changes the
    /// trigger that is set.
    /// </summary>
    public const string StartSpeaking = nameof(StartSpeaking);
    public const string StopSpeaking = nameof(StopSpeaking);
    public const string PositiveReaction = nameof(PositiveReaction);

    /// <summary>
    /// Only ever added to, so Fruits must hold at least as many fruits as the game has rounds.
    /// </summary>
    private readonly List<Fruit> _alreadyShownFruits = [];
    /// <summary>
    /// Replaced at each announcement and linked to Lifetime. The lines for a missed release and the
    /// end of the game use its token too, so a new announcement also cuts those off.
    /// </summary>
    private CancellationTokenSource _announceFruitCts = null!;

    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private InputService _input = null!;

    /// <summary>The episode's form of the game: full sentences, feedback after each fruit, an outro and hints after missed drops.</summary>
    public bool IsEpisodeGame { get; set; }

    public required Fruit[] Fruits { get; set; }
    public required FruitBowl FruitBowl { get; set; }
    public Animator? FeedbackAnimator { get; set; }
    public required TextRenderer TextMesh { get; set; }
    public float TextDuration { get; set; } = 2.5f;
    public required MinigameTutorial Tutorial { get; set; }
    public FruitSaladHelpAndTutorial? FruitSaladHelpAndTutorial { get; set; }
    public float SuccessfulCutFeedbackDuration { get; set; } = 0.5f;
    public required TimelineDirector OutroTimelineDirector { get; set; }

    /// <summary>Its number words count the slices: the word at index k for the k-th.</summary>
    public required ShapesAndNumbersConfig ShapesAndNumbersConfig { get; set; }

    public required AudioClip[] BeginningOfRoundAudioClips { get; set; }
    public required AudioClip DraggingBeginAudioClip { get; set; }
    public required AudioClip DirectArticle { get; set; }
    public required AudioPlayer PlaceFruitAudioPlayer { get; set; }
    public required AudioPlayer SliceFruitAudioPlayer { get; set; }
    public AudioClip? EndOfFirstRound { get; set; }
    public AudioClip? MissedRelease { get; set; }
    public AudioClip? EndOfGame { get; set; }

    public Fruit? CurrentFruit { get; private set; }

    public void ShowRandomFruit() => SpawnFruit(Fruits.Except(_alreadyShownFruits).GetRandom(), showTutorial: false);

    /// <summary>
    /// Picks one of the names at random; a name that no fruit has brings nothing. The fruit counts
    /// as shown, so ShowRandomFruit will not bring it again.
    /// </summary>
    public void ShowFruitForTutorial(string[] names)
    {
        if (GetFruit(names.GetRandom()) is { } fruit)
            SpawnFruit(fruit, showTutorial: true);
    }

    public Fruit? GetFruit(string name) => Array.Find(Fruits, fruit => fruit.FruitText == name);

    public void AnnounceFruit(bool fullSentence)
    {
        if (CurrentFruit is not { } fruit)
            return;
        // Cancelled first, or the old announcement would hide the new text too early: with 2.5
        // seconds of text and a repeat after 1 second, the word would vanish 1.5 seconds into the
        // repeat.
        _announceFruitCts.Cancel();
        _announceFruitCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        AnnounceAsync(fruit, fullSentence, _announceFruitCts.Token).Forget();
    }

    /// <summary>
    /// The fruit raises its count before calling, so its first slice arrives as 1 and is counted
    /// with the word at index 1. The count starts again with each fruit, while the bowl goes on
    /// filling.
    /// </summary>
    public void AddPieceToBowl(Sprite? sprite, int currentAddedPieces)
    {
        PlaceFruitAudioPlayer.PlayRandomAudio();
        if (NumberWord(currentAddedPieces) is { } count)
            _voiceoverAudioService.PlaySpokenWord(count, Lifetime).Forget();
        FruitBowl.AddNextFruitPiece(sprite);
    }

    public async Task FruitWasFullyAddedToBowl(int totalPieces, CancellationToken token)
    {
        // Lets the number word of the last slice finish before the feedback starts; without such a
        // word the wait is zero.
        await Wait.Seconds(NumberWord(totalPieces)?.Length ?? 0, token);
        FruitSaladHelpAndTutorial?.FinishTutorial();
        FruitBowl.PlayPositiveParticle();
        FeedbackAnimator?.SetTrigger(PositiveReaction);
        if (IsEpisodeGame)
            await _audioFeedbackService.PlayPositiveEffectAndFeedback(token);
        else if (_scoreModel.Score.Value == 0 && EndOfFirstRound is { } firstRound)
            await _voiceoverAudioService.PlayVoiceLine(firstRound, token);

        // Asked before the score rises, while the round just played is still the current one.
        if (_scoreModel.IsLastRound)
        {
            if (IsEpisodeGame)
            {
                OutroTimelineDirector.Play();
                await Wait.Seconds(OutroTimelineDirector.Duration, token);
            }
            else if (EndOfGame is { } end)
            {
                await _voiceoverAudioService.PlaySpokenWord(end, _announceFruitCts.Token);
            }
        }

        // Comes after the awaited feedback, so the next fruit is not announced over it. HasWon is
        // read afterwards because it must take this round into account.
        _scoreModel.IncreaseScore();
        if (!_scoreModel.HasWon)
            ShowRandomFruit();
    }

    /// <summary>Asks for the pieces in the bowl, and hands them to the child once that has been said: a piece put in at once
    /// was counted over it.</summary>
    public async Task FruitWasFullySliced()
    {
        // Outside the episode the request is made for the first fruit only; later ones return
        // before input is touched.
        if (!IsEpisodeGame && _scoreModel.Score.Value != 0)
            return;

        _input.InputEnabled = false;
        await _voiceoverAudioService.PlayVoiceLine(DraggingBeginAudioClip, Lifetime);
        _input.EnableInput();
    }

    public void MissedSliceRelease()
    {
        // Only the form outside the episode answers a missed drop, and only if it has a clip for
        // it.
        if (IsEpisodeGame || MissedRelease is not { } missed)
            return;
        _voiceoverAudioService.StopSpokenWords();
        _voiceoverAudioService.PlaySpokenWord(missed, _announceFruitCts.Token).Forget();
    }

    protected override void OnCreate()
    {
        TextMesh.SceneObject.SetActive(false);
        // Must exist before the first announcement, which begins by cancelling it.
        _announceFruitCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
    }

    /// <summary>
    /// The count is the index itself, so the array needs an entry for zero. With eleven entries, 10
    /// still has a word and 11 gives null, which leaves the slice uncounted aloud.
    /// </summary>
    private AudioClip? NumberWord(int count) =>
        count < ShapesAndNumbersConfig.NumberAudioClips.Length ? ShapesAndNumbersConfig.NumberAudioClips[count] : null;

    private void SpawnFruit(Fruit fruit, bool showTutorial)
    {
        // Set before AnnounceFruit, which reads it and does nothing without it. The fruit's
        // appearance is not awaited, so its name is heard while it comes in.
        CurrentFruit = fruit;
        _alreadyShownFruits.Add(fruit);
        fruit.Appear(showTutorial, Lifetime).Forget();
        AnnounceFruit(fullSentence: true);
    }

    private async Task AnnounceAsync(Fruit fruit, bool fullSentence, CancellationToken token)
    {
        // Outside the episode fullSentence makes no difference: the name alone is spoken.
        if (!IsEpisodeGame)
        {
            _voiceoverAudioService.StopSpokenWords();
            await Wait.EndOfFrame(token);
            _voiceoverAudioService.PlaySpokenWord(fruit.FruitAudioClip, token).Forget();
        }
        else if (!fullSentence)
        {
            _voiceoverAudioService.StopSpokenWords();
            _voiceoverAudioService.PlaySpokenWord(fruit.FruitAudioClip, token).Forget();
        }
        else if (!(Tutorial.IsTutorialActive && !Tutorial.IsTutorialSkipped))
        {
            _voiceoverAudioService.PlayVoiceLines([BeginningOfRoundAudioClips.GetRandom(), DirectArticle, fruit.FruitAudioClip],
                token: token).Forget();
        }

        // Speech was started without waiting, so text and voice run side by side. If the token is
        // cancelled during the wait, the lines after it are skipped and the text stays up for the
        // announcement that replaced this one.
        TextMesh.Text = fruit.FruitText;
        TextMesh.SceneObject.SetActive(true);
        FeedbackAnimator?.SetTrigger(StartSpeaking);
        await Wait.Seconds(TextDuration, token);
        FeedbackAnimator?.SetTrigger(StopSpeaking);
        TextMesh.SceneObject.SetActive(false);
    }
}
