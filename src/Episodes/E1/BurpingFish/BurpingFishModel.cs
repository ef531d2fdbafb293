using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Gameplay.Words.Puzzle;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.BurpingFish;

/// <summary>A phase of a round, and the number of its help step.</summary>
public enum BurpingFishState
{
    Selection,
    Tracing,
    Puzzle,
    EverythingSolved,
}

/// <summary>The rules: a tickled fish burps up the syllables of a word, and eats them again once the child has put them in order.</summary>
public sealed class BurpingFishModel(CancellationToken lifetime) : IInitializable
{
    public const string TutorialOver = nameof(TutorialOver);

    private const float SecondsUntilWord = 2;
    private const float SecondsUntilTask = 1.5f;

    private readonly EventStream<int> _onFishSelected = new();
    private readonly EventStream _onBurp = new();
    private readonly EventStream<string> _onNewDisplayWord = new();
    private readonly EventStream _onShowPuzzleTutorial = new();
    private readonly EventStream _onHighlightFish = new();
    private readonly EventStream _onEatBubble = new();
    private readonly EventStream<AudioClip?> _onPlayWordAudio = new();
    private readonly EventStream<AudioClip> _onPlayVoiceline = new();
    private readonly List<string> _wordsAlreadyUsed = [];

    [Inject] private ActiveConfigsHolder _configs = null!;
    [Inject] private WordPuzzleModel _puzzle = null!;
    [Inject] private ScoreModel _score = null!;
    [Inject] private HelpModel _help = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private WordMatchingService _words = null!;
    [Inject] private InputService _input = null!;

    private BurpingFishConfig _burpingFishConfig = null!;
    private string _word = "";
    private bool _firstRound = true;
    private VoiceTurns? _turns;

    public BurpingFishState State { get; private set; }

    /// <summary>Ends when the lines already begun or waiting have been said.</summary>
    public Task Said { get; private set; } = Task.CompletedTask;

    public bool MayChooseFish => State == BurpingFishState.Selection && !_score.HasWon;

    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _words.AllWordsLoadedRX;

    public Observable<int> OnFishSelectedObservable => _onFishSelected;

    public Observable<Unit> OnShowPuzzle => _onBurp;

    public Observable<string> OnNewDisplayWord => _onNewDisplayWord;

    public Observable<Unit> OnShowPuzzleTutorial => _onShowPuzzleTutorial;

    public Observable<Unit> OnHighlightFish => _onHighlightFish;

    public Observable<Unit> OnEatBubble => _onEatBubble;

    public Observable<AudioClip?> OnPlayWordAudio => _onPlayWordAudio;

    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;

    public Observable<Unit> OnPuzzleSolved => _puzzle.OnPuzzleSolved;

    public void Initialize()
    {
        _burpingFishConfig = _configs.GetExtraMinigameConfig<BurpingFishConfig>();
        _words.MatchingMiniGameConfig = _configs.GetExtraMinigameConfig<MatchingMiniGameConfig>();
        _input.ObjectsUnder.ObserveAdd().Where(under => _word.Equals(under.Value.Name, StringComparison.OrdinalIgnoreCase))
            .SubscribeBlind(PlayAudioClipForWord, lifetime);
        _puzzle.OnPuzzleSolved.SubscribeBlind(HandleOnPuzzleSolved, lifetime);
        _puzzle.OnPuzzlePieceSelected.SubscribeBlind(HandleOnPuzzlePieceSelected, lifetime);
        _puzzle.OnPlayWordAudio.Subscribe(_onPlayWordAudio.OnNext, lifetime);
    }

    public Task Greet() => Say(_burpingFishConfig.OnGameBegin);

    public void OnFishSelected(int index)
    {
        State = BurpingFishState.Tracing;
        _onFishSelected.OnNext(index);
        _tutorialEvents.OnTutorialEvent(TutorialOver);
        PlayMiniGameHelp(_burpingFishConfig.OnFishSelection);
    }

    public void ShowPuzzle()
    {
        State = BurpingFishState.Puzzle;
        _onBurp.OnNext();
        Wait.Then(SecondsUntilWord, () => SelectWord().Forget(), lifetime);
    }

    public void EatBubble() => _onEatBubble.OnNext();

    public void IncreaseScore()
    {
        _score.IncreaseScore();
        State = BurpingFishState.Selection;
    }

    public void HighlightFish() => _onHighlightFish.OnNext();

    public void PlayAudioClipForWord() => _onPlayWordAudio.OnNext(_words.GetWordAudioClip(_word));

    private async Task SelectWord()
    {
        _word = _words.GetRandomWord(_wordsAlreadyUsed);
        PlayAudioClipForWord();
        _wordsAlreadyUsed.Add(_word);
        _puzzle.SetWord(_word);
        _onNewDisplayWord.OnNext(_words.GetDisplayString(_word) ?? _word);

        await Wait.Seconds(SecondsUntilTask, lifetime);
        await Say(_burpingFishConfig.OnStartPuzzle);
        HandleOnPuzzlePieceSelected();
    }

    private void HandleOnPuzzlePieceSelected()
    {
        if (!_firstRound)
            return;

        _firstRound = false;
        PlayMiniGameHelp(_burpingFishConfig.OnHelpWithPuzzle);
        _onShowPuzzleTutorial.OnNext();
    }

    private void HandleOnPuzzleSolved()
    {
        State = BurpingFishState.EverythingSolved;
        PlayMiniGameHelp(_burpingFishConfig.OnPuzzleSolved);
        _firstRound = false;
    }

    private Task Say(AudioClip line)
    {
        PlayMiniGameHelp(line);
        return Said;
    }

    /// <summary>
    /// Says a line once the one being said has ended, also a hint that the child asked for: the child may tap a fish during the greeting
    /// or right after the hint to choose one, take a bubble while the syllables are said to be jumbled, or solve the word while being
    /// told how, and each line is heard whole before the next.
    /// </summary>
    private void PlayMiniGameHelp(AudioClip line)
    {
        if (_help.IsStylusHelpPlaying.Value)
            return;

        _turns ??= new VoiceTurns(lifetime);
        Said = _turns.Say(token =>
        {
            _onPlayVoiceline.OnNext(line);
            return Wait.Seconds(line.Length, token);
        });
        Said.Forget();
    }
}
