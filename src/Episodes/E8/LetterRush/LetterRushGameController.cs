using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.LetterRush;

/// <summary>
/// One word is spelled in a play, letter by letter, each letter as the word writes it ("Sch" in "Schaf" is one). Boats cross with
/// crates of letters; in each round the child drags the letter that the word needs next onto the board. The right letter in the
/// wrong case is not right: the word's own case is part of it. After the last letter the word is said, and the game is won.
/// </summary>
public sealed class LetterRushGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;

    private readonly Stack<string> _currentLetters = [];
    private readonly List<LetterRushBoat> _currentBoats = [];
    private IReadOnlyList<(string Written, E8Letter Letter, Line Sound)> _pieces = [];
    private E8Word? _currentWord;
    private string _targetLetter = "";
    private bool _begun;
    private bool _roundsStarted;
    private bool _isCorrectSequenceRunning;
    private int _numberOfInValidDrags;
    private int _numberOfWrongDrags;

    public required LetterRushSaveFileController SaveFileController { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required LetterRushTutorialAndHelp TutorialAndHelp { get; set; }

    /// <summary>The alphabet that cuts the words into letters.</summary>
    public required E8Alphabet Alphabet { get; set; }

    /// <summary>The words that a play may spell.</summary>
    public required IReadOnlyList<E8Word> Words { get; set; }

    /// <summary>Where the letters on the boats besides the wanted one come from.</summary>
    public required IReadOnlyList<E8LetterCollection> LettersCollections { get; set; }

    public required LetterRushBoat[] Boats { get; set; }

    /// <summary>Followers of the boats, of which one joins at the hardest difficulty.</summary>
    public required LetterRushBoat[] ExtraBoats { get; set; }

    public required TextRenderer WordUIBox { get; set; }

    /// <summary>Shows the letter wanted now.</summary>
    public required TextRenderer HelperWord { get; set; }

    /// <summary>The picture of the word being spelled.</summary>
    public required SpriteRenderer WordPicture { get; set; }

    public required ParticleEmitter PuffParticle { get; set; }

    public required ParticleEmitter ChaosParticle { get; set; }

    public required ParticleEmitter MagicParticle { get; set; }

    public required LetterRushAudios Audios { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    public required DifficultyComponent Difficulty { get; set; }

    public required InactivityActionTimer GamePlayInactivityActionTimer { get; set; }

    public required Tappable BlablaTappable { get; set; }

    public int FirstIncorrectThreshold { get; set; } = 3;

    public int SecondIncorrectThreshold { get; set; } = 5;

    public int MistakesThreshold { get; set; } = 3;

    /// <summary>World units a second, by difficulty.</summary>
    public float[] BoatSpeedsBasedOnDifficulty { get; set; } = [1.7f, 2.2f, 2.7f];

    public float WaitBeforeEndAudio { get; set; } = 0.5f;

    public EngineEvent OnCorrectDrag { get; } = new();

    public EngineEvent OnIncorrectDrag { get; } = new();

    /// <summary>The letter wanted now.</summary>
    public int CurrentRound { get; set; }

    public int NumberOfRounds => _pieces.Count;

    public E8Word? CurrentWord => _currentWord;

    /// <summary>The letter wanted now, as the word writes it.</summary>
    public string TargetLetter => _targetLetter;

    public bool IsRoundRunning => _roundsStarted && !_isCorrectSequenceRunning && CurrentRound < NumberOfRounds;

    public IReadOnlyList<LetterRushBoat> CurrentBoats => _currentBoats;

    /// <summary>The sound of the letter wanted now, as the word says it there.</summary>
    public AudioClip? CurrentLetterAudio => CurrentRound < _pieces.Count ? _pieces[CurrentRound].Sound : null;

    /// <summary>Called by the tutorial, or when it is skipped: the first round starts as soon as the word is chosen too.</summary>
    public void Begin()
    {
        _begun = true;
        StartFirstRound();
    }

    public void StartRound(int roundIndex)
    {
        if (MinigameTutorial.TutorialCompleted.Value)
            GamePlayInactivityActionTimer.StartOrResetTimerOnce();
        CurrentRound = roundIndex;
        _targetLetter = _pieces[roundIndex].Written;
        HelperWord.Text = _targetLetter;
        PopulateTheBoats();
        if (CurrentRound != 0)
            Audios.OnTapOnCreature();
    }

    /// <summary>The pen carries the wanted letter to the board, from the one nearest the middle of the screen.</summary>
    public void PlayDraggingHelp()
    {
        var from = _currentBoats.SelectMany(boat => boat.DraggableLetters)
            .Where(letter => letter.SceneObject.ActiveInHierarchy && letter.Value == _targetLetter)
            .MinBy(letter => MathF.Abs(letter.Position.X))?.Position ?? Vector3.Zero;
        StylusDragHelp.PerformCustomDragAnimation(from, WordUIBox.Transform.Position, -1);
    }

    public void OnDragEnded(LetterRushDraggable draggable)
    {
        GamePlayInactivityActionTimer.StopTimer();
        if (!IsRoundRunning)
            return;
        if (!draggable.IsOnTarget)
        {
            PerformDragOffTarget(draggable);
            return;
        }

        _numberOfInValidDrags = 0;
        if (string.Equals(draggable.Value, _targetLetter, StringComparison.Ordinal))
            PerformCorrectAction(Lifetime).Forget();
        else
            PerformWrongDrag(draggable);
    }

    /// <summary>The word of this play: any but the last play's, compared ignoring case.</summary>
    public static E8Word ChooseWord(IReadOnlyList<E8Word> words, string previousWord)
    {
        var previous = words.FirstOrDefault(word => string.Equals(word.Word, previousWord, StringComparison.OrdinalIgnoreCase));
        var others = words.Where(word => !ReferenceEquals(word, previous)).ToList();
        return (others.Count > 0 ? others : words).GetRandom();
    }

    protected override void OnStart() => SaveFileController.IsSaveDataLoaded.IfTrue().SubscribeBlind(OnSaveDataLoaded, Lifetime);

    private void OnSaveDataLoaded()
    {
        if (_currentWord is not null)
            return;
        _currentWord = ChooseWord(Words, SaveFileController.SaveFile.PreviousWord);
        _pieces = Alphabet.Spell(_currentWord.Word)
            ?? throw new InvalidOperationException($"The alphabet cannot spell \"{_currentWord.Word}\".");
        WordUIBox.Text = "";
        HelperWord.Text = "";
        WordPicture.Sprite = _currentWord.Sprite.WithWidth(WordPicture.Sprite?.Size.X ?? 1.6f);
        SaveFileController.UpdateThePreviousWord(_currentWord.Word);
        foreach (var boat in Boats.Concat(ExtraBoats))
            boat.OnDragEnded.AddListener(OnDragEnded, Lifetime);
        StartFirstRound();
    }

    private void StartFirstRound()
    {
        if (!_begun || _currentWord is null || _roundsStarted)
            return;
        _roundsStarted = true;
        StartRound(0);
    }

    private void SelectCorrectNumberOfBoatsBasedOnDifficulty()
    {
        _currentBoats.Clear();
        foreach (var boat in Boats.Concat(ExtraBoats))
            boat.SceneObject.SetActive(false);
        var difficulty = (int)Difficulty.Difficulty;
        switch (Difficulty.Difficulty)
        {
            case DifficultyLevel.Easy:
                _currentBoats.AddRange(Boats.GetRandomSubSet(Math.Min(2, Boats.Length)));
                break;
            case DifficultyLevel.Medium:
                _currentBoats.AddRange(Boats);
                break;
            default:
                _currentBoats.AddRange(Boats);
                if (ExtraBoats.Length > 0)
                    _currentBoats.Add(ExtraBoats.GetRandom());
                break;
        }

        foreach (var boat in _currentBoats)
        {
            boat.Speed = BoatSpeedsBasedOnDifficulty.ClampedAt(difficulty);
            boat.SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// Fills the crates: the wanted letter, as the word writes it, and as many other letters of the alphabet as there are crates
    /// besides, in random order. Only one letter keeps the wanted form for certain; the others come as capitals or small letters by
    /// chance. A letter with one form only (ß) keeps it. The wanted letter is never among the others, where its other form ("F"
    /// beside the wanted "f") was a wrong answer that says the right sound.
    /// </summary>
    private void PopulateTheBoats()
    {
        SelectCorrectNumberOfBoatsBasedOnDifficulty();
        var crates = 0;
        foreach (var boat in _currentBoats)
        {
            boat.Initialize();
            crates += boat.NumberOfContainers;
        }

        var wanted = _pieces[CurrentRound].Letter;
        var others = LettersCollections.SelectMany(collection => collection.Letters)
            .Where(letter => !string.Equals(letter.LowerCaseLetter, wanted.LowerCaseLetter, StringComparison.Ordinal)).ToList();
        others.Shuffle();
        var letters = new List<(E8Letter Letter, bool IsTarget)> { (wanted, true) };
        letters.AddRange(others.Take(crates - 1).Select(letter => (letter, false)));
        letters.Shuffle();

        _currentLetters.Clear();
        foreach (var (letter, isTarget) in letters)
        {
            RandomExtensions.FlipCoin(out var upper);
            _currentLetters.Push(isTarget ? _targetLetter : upper ? UpperForm(letter) : letter.LowerCaseLetter);
        }

        foreach (var boat in _currentBoats)
        {
            for (var index = 0; index < boat.NumberOfContainers && _currentLetters.Count > 0; index++)
            {
                var written = _currentLetters.Pop();
                boat.AddLetter(written, written == _targetLetter ? CurrentLetterAudio : SoundOf(written), index);
            }
        }

        foreach (var boat in _currentBoats.Where(boat => Boats.Contains(boat)))
            boat.BeginMoving(determineSide: false, isRight: false);
    }

    /// <summary>The capital of a letter that has one in the print children learn; ß has none there.</summary>
    private static string UpperForm(E8Letter letter) => letter.LowerCaseLetter == "ß" ? "ß" : letter.UpperCaseLetter;

    private AudioClip? SoundOf(string written) => LettersCollections.SelectMany(collection => collection.Letters)
        .FirstOrDefault(letter => string.Equals(letter.LowerCaseLetter, written, StringComparison.OrdinalIgnoreCase)
            || string.Equals(letter.UpperCaseLetter, written, StringComparison.OrdinalIgnoreCase))?.AudioClip;

    private void PerformDragOffTarget(LetterRushDraggable draggable)
    {
        _numberOfInValidDrags++;
        PuffParticle.Transform.Position = draggable.Position;
        PuffParticle.Play();
        if (_numberOfInValidDrags % SecondIncorrectThreshold != 0)
            return;
        PlayDraggingHelp();
        Audios.PlayBadDragAudio(isInvalid: true);
    }

    private void PerformWrongDrag(LetterRushDraggable draggable)
    {
        _wrongActions.IncrementAllWrongActions();
        _successfulActions.ResetTotalSuccessfulActions();

        // The wanted letter in the other case is told apart, but is no error in the learning progress; every other letter is one,
        // also the one at which Blabla comes to help.
        var isOtherCase = string.Equals(draggable.Value, _targetLetter, StringComparison.OrdinalIgnoreCase);
        if (!isOtherCase)
            OnIncorrectDrag.Invoke();
        if (_wrongActions.CurrentWrongActions.Value % MistakesThreshold == 0)
            BlablaTappable.Tap();
        else if (isOtherCase)
            Audios.OnWrongCase(upperIsNeeded: _targetLetter != _pieces[CurrentRound].Letter.LowerCaseLetter);
        else
            PerformIncorrectMatch();
        ChaosParticle.Transform.Position = draggable.Position;
        ChaosParticle.Play();
    }

    private void PerformIncorrectMatch()
    {
        _numberOfWrongDrags++;
        if (_numberOfWrongDrags % SecondIncorrectThreshold == 0)
        {
            Audios.PlayBadDragAudio(isInvalid: false);
            TutorialAndHelp.PlayHelpButtonTapAnimation();
        }
        else if (_numberOfWrongDrags % FirstIncorrectThreshold == 0)
        {
            Audios.PlayNegativeFeedback(Lifetime).Forget();
        }
    }

    /// <summary>A right letter joins the word; drops that come while it is praised are not judged, so no letter is skipped.</summary>
    private async Task PerformCorrectAction(CancellationToken token)
    {
        _isCorrectSequenceRunning = true;
        _numberOfWrongDrags = 0;
        _successfulActions.IncrementSuccessfulAction();
        _wrongActions.ResetCurrentWrongActions();
        OnCorrectDrag.Invoke();
        TutorialAndHelp.EndTheTutorial();
        WordUIBox.Text += _targetLetter;
        MagicParticle.Play();
        foreach (var boat in Boats)
            boat.Stop();
        var placed = CurrentLetterAudio;
        CurrentRound++;
        if (CurrentRound < NumberOfRounds)
        {
            await Audios.PlayPositiveFeedbackAudio(placed, token);
            _isCorrectSequenceRunning = false;
            StartRound(CurrentRound);
            return;
        }

        _inputService.DisableInput(true);
        HelperWord.Text = "";
        await Wait.Seconds(WaitBeforeEndAudio, token);
        await Audios.PlayEndOfGameAudio(_currentWord!.AudioClip, token);
        _scoreModel.SetScoreToMax();
        GamePlayInactivityActionTimer.StopTimer();
    }
}
