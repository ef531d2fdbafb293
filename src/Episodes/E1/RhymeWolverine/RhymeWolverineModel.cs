using Korvani.Common.Configs;
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Waypoints;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Particles;
using Korvani.Common.SharedData;

namespace Korvani.Episodes.E1.RhymeWolverine;

public enum RhymeWolverineState
{
    ChosenItem = 0,
    RhymingItem = 1,
}

/// <summary>The Wolverine asks for a word, and then for its rhyme, until the tree is empty. This file deals the turns.</summary>
public sealed partial class RhymeWolverineModel(CancellationToken lifetime) : IInitializable
{
    public const string Wolverine = nameof(Wolverine);
    public const string OctopusPink = "E1_burpingFish_octopusPink";
    public const string OctopusPurple = "E1_burpingFish_octopusPurple";

    private const float WaitBeforeNextRound = 1.5f;

    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<Sprite?> _wordToMatchSprite = new DistinctAsyncReactiveProperty<Sprite?>()
        .AddTo(lifetime);
    private readonly EventStream _onReset = new EventStream().AddTo(lifetime);
    private readonly EventStream _onPlayFoley = new EventStream().AddTo(lifetime);
    private readonly List<MatchingItemModel> _items = [];
    private readonly List<string> _itemsToAnnounce = [];
    private readonly List<string> _excludedWords = [];

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private MatchingItemFactory _itemFactory = null!;
    [Inject] private ParticleSystemService _particles = null!;
    [Inject] private ScoreModel _score = null!;
    [Inject] private MiniGameDataModel _miniGameData = null!;
    [Inject] private WaypointFollowerModel _follower = null!;
    [Inject] private WordMatchingService _wordService = null!;

    private MatchingMiniGameConfig _matchingMiniGameConfig = null!;
    private RhymeWolverineConfig _config = null!;

    /// <summary>Kept from the start: a line asked for while the scene unloads comes after the active game is gone.</summary>
    private MiniGameConfig _game = null!;
    private List<string> _words = [];

    /// <summary>False while the announced word is wanted; true while its rhyme is, and before a turn's first request.</summary>
    private bool _newPair = true;

    /// <summary>The items still in the tree, in the order in which they appeared.</summary>
    public IReadOnlyList<MatchingItemModel> MatchingItemModels => _items;

    /// <summary>The word that the Wolverine asked for last; none until all items of a turn are out.</summary>
    public string? WordToMatch { get; private set; }

    public MatchingItemModel? SolutionMatchingItemModel { get; private set; }
    public RhymeWolverineState State { get; private set; }
    public Vector3 WordToMatchPosition { get; set; }

    /// <summary>All items of the first turn are out.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    public IReadOnlyAsyncReactiveProperty<Sprite?> WordToMatchSprite => _wordToMatchSprite;
    public Observable<Unit> OnReset => _onReset;
    public Observable<Unit> OnPlayFoley => _onPlayFoley;

    private bool WasTutorialCompleted => _miniGameData.GetTutorialCompleted(_game);

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<RhymeWolverineConfig>();
        _game = _activeConfigsHolder.RequireGame();
        _wordService.MatchingMiniGameConfig = _matchingMiniGameConfig =
            _activeConfigsHolder.GetExtraMinigameConfig<MatchingMiniGameConfig>();
        _wordService.AllWordsLoadedRX.IfTrue().Take(1).SubscribeBlind(Begin, lifetime);
        _follower.NextWaypointReached.Subscribe(ShowNextWord, lifetime);
        FollowFinger();
    }

    public void UpdateWordToMatch(bool shouldAnnounce)
    {
        if (_newPair)
        {
            WordToMatch = _itemsToAnnounce[0];
            _wordToMatchSprite.Value = _wordService.GetSprite(WordToMatch) ?? _wordToMatchSprite.Value;
            if (shouldAnnounce)
                AnnounceWord();
        }

        _newPair = !_newPair;
        SolutionMatchingItemModel = _items.Find(IsWanted);
    }

    private bool IsWanted(MatchingItemModel item) => WordToMatch is { } wanted
        && (_newPair ? _wordService.IsMatch(wanted, item.Word, false, _matchingMiniGameConfig) : item.Word == wanted);

    private void Begin()
    {
        _follower.Start();
        GetWords();
    }

    private void GetWords()
    {
        _itemsToAnnounce.Clear();
        for (var pair = 0; pair < _score.MaxScore / (2 * _score.NumberOfTurns); pair++)
            _itemsToAnnounce.Add(Exclude(_wordService.GetRandomChosenWord(_excludedWords)));

        _words = [.. _itemsToAnnounce,
            .. _itemsToAnnounce.Select(word => Exclude(_wordService.GetRandomMatchingWord(word, _excludedWords)))];
        _words.Shuffle();
        if (WasTutorialCompleted)
            return;

        // The tutorial's pen taps the first item.
        var first = _words.IndexOf(_itemsToAnnounce[0]);
        (_words[0], _words[first]) = (_words[first], _words[0]);

        string Exclude(string word)
        {
            _excludedWords.Add(word);
            return word;
        }
    }

    private void ShowNextWord(int index)
    {
        var item = _itemFactory.CreateMatchingItemUsingPlaceholder(_words[index], index);
        _items.Add(item);
        _onPlayFoley.OnNext();
        _particles.PlayParticleEffect(ParticleEffectName.CloudPuff, item.Position.Value, Vector3.One);
        if (_items.Count < _words.Count)
            return;

        // A turn's first word is asked for once all its items are out, so that the help always finds the item it shows. The very
        // first request is the tutorial's to make.
        if (_isReady.Value)
            UpdateWordToMatch(true);
        _isReady.Value = true;
    }

    private void Reset()
    {
        (WordToMatch, SolutionMatchingItemModel) = (null, null);
        _onReset.OnNext();
        GetWords();
        _feedback.PlayPositiveFeedback();
        Wait.Then(WaitBeforeNextRound, _follower.Reset, lifetime);
    }
}
