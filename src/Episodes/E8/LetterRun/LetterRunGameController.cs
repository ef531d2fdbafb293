using Korvani.Common.Gameplay.AutoRunner;
using Korvani.Common.Services.Audio;
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E8.LetterRun;

/// <summary>
/// Runs the letter run. Zuze drives through a world that scrolls past; letters hang along the road, and each tap makes Zuze jump.
/// Collecting the letters of the word in their order spells it; every collected letter says its sound, and after the last one the
/// scene plays its ending and the game is won. What the game says, it says in turn (<see cref="Voice"/>): a letter caught while the
/// task is being said is named once the task has been heard.
/// </summary>
public sealed class LetterRunGameController : BaseBehaviour
{
    public const string PlayerTag = "Player";

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private LetterRunWord? _currentWord;
    private string _wordInProgress = "";
    private bool _firstLetterCollected;
    private bool _endingSequence;
    private int _wrongLetterCounter;

    public required LetterRunWordCollection WordCollection { get; set; }

    public required AudioPlayer LetterAudioPlayer { get; set; }

    /// <summary>Zuze's jumps at each tap, and the rocks that stop the car.</summary>
    public required RunnerHops Hops { get; set; }

    /// <summary>The first difficulty spells short words; without one, any word of the collection may come.</summary>
    public DifficultyComponent? Difficulty { get; set; }

    /// <summary>Chance that a stretch of road offers the letter wanted next.</summary>
    public float CorrectLetterProbability { get; set; } = 0.6f;

    /// <summary>Offers in a row without the wanted letter after which it is offered for sure.</summary>
    public int GuaranteedCorrectSpawnThreshold { get; set; } = 3;

    public EngineEvent OnFirstRoundStart { get; } = new();
    public EngineEvent OnRoundStart { get; } = new();
    public EngineEvent OnFirstLetterCollected { get; } = new();
    public EngineEvent<string> OnCorrectLetterPickup { get; } = new();
    public EngineEvent OnWrongLetterPickup { get; } = new();
    public EngineEvent OnWrongLetterPickupThreeTimes { get; } = new();
    public EngineEvent OnWordFinished { get; } = new();
    public EngineEvent OnDriving { get; } = new();

    /// <summary>Raised as the scene starts, once the word is chosen.</summary>
    public EngineEvent OnWordChosen { get; } = new();

    public bool IsWordChosen { get; private set; }

    /// <summary>The announcements, the sounds of the letters caught and the word at the end, said one after another.</summary>
    public VoiceTurns Voice => field ??= new VoiceTurns(Lifetime);

    /// <summary>The word of this play, chosen on the first read.</summary>
    public LetterRunWord Word => _currentWord ??= ChooseWord();

    public string WordString => Word.Word.Word;

    public IReadOnlyList<LetterRunWord> Words => WordCollection.LetterRunWord;

    /// <summary>The letter wanted next, written as the word writes it; empty once the word is spelled.</summary>
    public string NextLetter { get; private set; } = "";

    /// <summary>The sound of the letter wanted next, as the word says it there; null once the word is spelled.</summary>
    public Line? NextSound => NextLetter.Length > 0 ? Word.SoundOfPiece(CollectedLetters) : null;

    public string WordInProgress => _wordInProgress;

    public bool IsEnding => _endingSequence;

    /// <summary>The word's letters collected so far, each piece counted once.</summary>
    public int CollectedLetters { get; private set; }

    public void CollectLetter(string letter)
    {
        if (_wordInProgress.Length >= WordString.Length || _endingSequence)
            return;
        if (CheckForFirstLetter(letter))
        {
            OnFirstLetterCollected.Invoke();
            _firstLetterCollected = true;
        }

        if (string.Equals(letter, NextLetter, StringComparison.Ordinal) && NextLetter.Length > 0)
            HandleCorrectLetter(letter);
        else
            HandleIncorrectLetter(letter);
    }

    public void StartRound()
    {
        if (_firstLetterCollected)
            OnRoundStart.Invoke();
        else
            OnFirstRoundStart.Invoke();
    }

    public void WordFinished()
    {
        OnWordFinished.Invoke();
        _endingSequence = Hops.IsEnding = true;
    }

    public void Drive() => OnDriving.Invoke();

    /// <summary>Wins the game, once its ending has been said.</summary>
    public void Win() => _scoreModel.IncreaseScore(1);

    public void DisableInput() => _inputService.InputEnabled = false;

    public void EnableInput() => _inputService.InputEnabled = true;

    protected override void OnStart()
    {
        UpdateNextLetter();
        IsWordChosen = true;
        OnWordChosen.Invoke();
    }

    /// <summary>
    /// The first piece of the word, whatever its case: the upper-case letter that begins a German word, and the first letter of an
    /// English word, which English writes small.
    /// </summary>
    private bool CheckForFirstLetter(string letter) => Word.Letters.Length > 0
        && string.Equals(letter, Word.Letters[0], StringComparison.Ordinal);

    private void HandleCorrectLetter(string letter)
    {
        _wrongLetterCounter = 0;
        var sound = NextSound;
        _wordInProgress += NextLetter;
        CollectedLetters++;
        if (_wordInProgress.Length >= WordString.Length)
        {
            NextLetter = "";
            WordFinished();
        }
        else
        {
            PlayCollectedLetterAnnouncement(sound, startNextRound: true, Lifetime).Forget();
        }

        UpdateNextLetter();
        OnCorrectLetterPickup.Invoke(letter);
    }

    private void HandleIncorrectLetter(string letter)
    {
        PlayCollectedLetterAnnouncement(Word.GetAudioForLetter(letter), startNextRound: false, Lifetime).Forget();
        OnWrongLetterPickup.Invoke();
        if (++_wrongLetterCounter < 3)
            return;
        OnWrongLetterPickupThreeTimes.Invoke();
        _wrongLetterCounter = 0;
    }

    private async Task PlayCollectedLetterAnnouncement(Line? sound, bool startNextRound, CancellationToken token)
    {
        await Voice.Say(turn => LetterAudioPlayer.PlayAudioClipAsync(sound, turn));
        if (startNextRound && NextLetter.Length > 0 && !token.IsCancellationRequested)
            StartRound();
    }

    /// <summary>The first of the word's letters that begins what is still to be spelled.</summary>
    private void UpdateNextLetter()
    {
        var remaining = WordString.StartsWith(_wordInProgress, StringComparison.Ordinal) ? WordString[_wordInProgress.Length..]
            : WordString;
        NextLetter = "";
        if (remaining.Length == 0)
            return;
        NextLetter = Word.Letters.FirstOrDefault(piece => remaining.StartsWith(piece, StringComparison.Ordinal)) ?? "";
    }

    /// <summary>Short words for the first difficulty and longer ones above it, as far as the collection has them.</summary>
    private LetterRunWord ChooseWord()
    {
        var words = Words;
        if (Difficulty is { } difficulty)
        {
            var easy = difficulty.Difficulty == DifficultyLevel.Easy;
            var fitting = words.Where(word => word.Letters.Length <= LetterRunWords.ShortWord == easy).ToList();
            if (fitting.Count > 0)
                words = fitting;
        }

        return Rng.Pick(words);
    }
}
