/*
 * Deals the rounds of linear matching. Initialize fetches the configs and waits for the tutorial;
 * once the words are loaded, UpdateWords chooses a target and its candidates. The first round may
 * appear in steps along with the tutorial, while later ones are laid out at once. Each rise in
 * score ends the judgement, removes the highlights and deals again until the game is won. The
 * slots have to be handed over before the first round is shown, since the items are created at
 * them.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.Gameplay.Words.Highlighting;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.LinearMatching;

/// <summary>The child joins a target to the one candidate that belongs to it, in a single stroke. This file deals the rounds.</summary>
public sealed partial class LinearMatchingModel(CancellationToken lifetime) : IInitializable
{
    public const string GroupLinearBossFight = "LinearBossFight";
    public const int FirstSyllableArea = 3;

    /// <summary>
    /// In this area only the syllable boss fights show a first syllable as the target; its other
    /// games show the whole word.
    /// </summary>
    private const int MixedArea = 4;
    private const int NumberOfMatches = 1;
    /// <summary>
    /// A number of shuffles, not a time.
    /// </summary>
    private const int Timeout = 1000;
    private const float FontSizePerUnit = 96;

    private static readonly string[] ForcedFirstSyllables = ["A", "O", "I", "U", "E"];

    private readonly DistinctAsyncReactiveProperty<bool> _isEasy = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<bool> _linesVisible = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private readonly EventStream _wordsUpdated = new EventStream().AddTo(lifetime);
    private readonly EventStream<AudioClip?> _onPlaySingleWord = new EventStream<AudioClip?>().AddTo(lifetime);
    private readonly List<string> _wordsAlreadyUsed = [];
    private readonly List<MatchingItemModel> _candidates = [];

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private MatchingItemFactory _itemFactory = null!;
    [Inject] private MatchingItemModelContainer _items = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private ScoreModel _score = null!;
    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private WordHighlightDisposeProvider _highlights = null!;
    [Inject] private WordMatchingService _words = null!;

    private MiniGameConfig _miniGameConfig = null!;
    private MatchingMiniGameConfig _matchingMiniGameConfig = null!;
    private LinearMatchingConfig _linearMatchingConfig = null!;
    private Transform _targetSlot = null!;
    private IReadOnlyList<Transform> _candidateSlots = [];
    private string _wordToMatch = "";
    private List<string> _wordsToMatchAgainst = [];
    /// <summary>
    /// The words of the last round only, target included, kept so that the next choice by first
    /// syllable can take them into account.
    /// </summary>
    private List<string> _tempWordsAlreadyUsed = [];
    /// <summary>
    /// Counts up without end; NextVowel wraps it.
    /// </summary>
    private int _forcedFirstSyllablesIndex;
    /// <summary>
    /// Where the match stood in the last round; -1 before the first one, which therefore is never
    /// shuffled again.
    /// </summary>
    private int _lastMatchIndex = -1;
    private bool _hasSetupTutorial;

    public IReadOnlyAsyncReactiveProperty<bool> IsEasy => _isEasy;
    public IReadOnlyAsyncReactiveProperty<bool> LinesVisible => _linesVisible;
    public IReadOnlyAsyncReactiveProperty<bool> TutorialCompleted => _tutorial.TutorialCompleted;
    public Observable<Unit> WordsUpdated => _wordsUpdated;
    public Observable<AudioClip?> OnPlaySingleWord => _onPlaySingleWord;
    public MatchingItemModel? TargetModel => _items.TargetModel;
    public IReadOnlyList<MatchingItemModel> MatchingItemMatchAgainstModels => _candidates;
    /// <summary>
    /// 0 for a game that belongs to no area.
    /// </summary>
    public int AreaIndex => _miniGameConfig.ParentAreaConfig?.Index ?? 0;

    private bool IsSyllableBossFight => _linearMatchingConfig.IsSyllableBossFight(_miniGameConfig);
    private bool ShowsFirstSyllable => AreaIndex == FirstSyllableArea || (AreaIndex == MixedArea && IsSyllableBossFight);
    private int TotalWordsToMatch => _linearMatchingConfig.GetTotalWordsToMatch(_miniGameConfig, _isEasy.Value);

    /// <summary>
    /// Two points less for each letter, so that long words fit. With a base of 38, a word of 5
    /// letters gets 38, one of 4 gets 40 and one of 10 gets 28.
    /// </summary>
    public static int GetFontSize(string word, int baseFontSize) => baseFontSize - 2 * word.Length + 10;

    public void Initialize()
    {
        _miniGameConfig = _activeConfigsHolder.RequireGame();
        _linearMatchingConfig = _miniGameConfig.GetExtraConfig<LinearMatchingConfig>();
        _words.MatchingMiniGameConfig = _matchingMiniGameConfig = _miniGameConfig.GetExtraConfig<MatchingMiniGameConfig>();
        // UpdateWords asks whether the tutorial is active, so nothing is dealt before the tutorial
        // is initialized.
        _tutorial.IsInitialized.IfTrue().SubscribeBlind(SetupSubscriptions, lifetime);
    }

    public bool IsLinearBossFight() => _miniGameConfig.IsInGroup(GroupLinearBossFight);

    public void SetMatchingItemToMatchTransform(Transform transform) => _targetSlot = transform;

    public void SetMatchingItemMatchAgainstWordsTransforms(IReadOnlyList<Transform> transforms) => _candidateSlots = transforms;

    private void SetupSubscriptions()
    {
        // Subscribed ahead of the dealing, which reads _isEasy for the number of candidates.
        _difficulty.CurrentDifficulty.Subscribe(difficulty => _isEasy.Value = difficulty == 0, lifetime);
        _words.AllWordsLoadedRX.IfTrue().Take(1).SubscribeBlind(UpdateWords, lifetime);
        // The score that already stands is no new point and must not deal a round.
        _score.Score.SkipLatestValueOnSubscribe().SubscribeBlind(OnScoreIncremented, lifetime);
    }

    private void OnScoreIncremented()
    {
        // The selection is cleared while the old items are still current. After a win they stay on
        // the board, and ListensToFinger keeps the finger out.
        EndJudgement();
        _highlights.DisposeAllWordHighlights();
        if (!_score.HasWon)
            UpdateWords();
    }

    private void UpdateWords()
    {
        if (IsSyllableBossFight)
            ChooseByFirstSyllable();
        else
            ChooseByMatch();
        // Comes before the new items are created, so a listener that reacts at once still finds
        // the models of the last round.
        _wordsUpdated.OnNext();

        // From the second round on, target and candidates appear together, whatever the tutorial
        // does.
        if (_hasSetupTutorial)
        {
            UpdateTargetMatch();
            UpdateMatchAgainstItems();
            return;
        }

        _hasSetupTutorial = true;
        if (_tutorial.IsTutorialActive && !_linearMatchingConfig.IsSetupInputOnUpdateWord(_miniGameConfig))
            _tutorial.TutorialStep.Subscribe(RevealFirstRound, lifetime);
        else
            RevealFirstRound(int.MaxValue);
    }

    // A skipped tutorial jumps past its steps, so whatever is still missing appears then.
    private void RevealFirstRound(int step)
    {
        // A first syllable is there from step 0, a whole word only from the step that speaks of
        // it. The candidates and lines follow with the step after that.
        var targetStep = ShowsFirstSyllable ? 0 : (int)LinearMatchingTutorialStep.ShowMatchingTarget;
        // The null check makes this happen once, however many steps follow, so the finger is not
        // subscribed twice.
        if (step >= targetStep && TargetModel is null)
        {
            FollowStrokes();
            UpdateTargetMatch();
        }

        if (step > targetStep && !_linesVisible.Value)
        {
            UpdateMatchAgainstItems();
            _linesVisible.Value = true;
        }
    }

    private void ChooseByMatch()
    {
        _wordToMatch = _words.GetRandomWord(_wordsAlreadyUsed);
        _wordsAlreadyUsed.Add(_wordToMatch);
        _wordsToMatchAgainst = _words.GetRandomWordsWithMatches(_wordToMatch, NumberOfMatches, TotalWordsToMatch);
        // If the match stood at index 1 or higher, the list is shuffled until the match has moved:
        // last at 2 and at 2 again means another shuffle. The limit ends the loop if no order
        // moves it.
        for (var attempt = 0; attempt < Timeout && _lastMatchIndex >= 1 && MatchIndex() == _lastMatchIndex; attempt++)
            _wordsToMatchAgainst.Shuffle();
        _lastMatchIndex = MatchIndex();

        int MatchIndex() => _wordsToMatchAgainst.FindIndex(word => _words.IsMatch(_wordToMatch, word, false, _matchingMiniGameConfig));
    }

    private void ChooseByFirstSyllable()
    {
        // _wordsToMatchAgainst still holds the candidates of the last round here, so a random
        // choice avoids those as well as the earlier targets.
        _wordToMatch = _linearMatchingConfig.IsRandomWordFromSyllable(_miniGameConfig)
            ? _words.GetRandomWordFromFirstSyllable(_wordsAlreadyUsed.Concat(_wordsToMatchAgainst))
            : _words.GetWordsWithGivenFirstSyllable(_matchingMiniGameConfig, NextVowel()).GetRandom();
        _wordsAlreadyUsed.Add(_wordToMatch);
        _wordsToMatchAgainst = _words.GetRandomWordsBasedOnFirstSyllable(
            _wordToMatch, NumberOfMatches, TotalWordsToMatch, _tempWordsAlreadyUsed, _matchingMiniGameConfig);
        _tempWordsAlreadyUsed = [.. _wordsToMatchAgainst, _wordToMatch];

        // Rounds 1 to 5 get A, O, I, U and E, and round 6 starts again with A.
        string NextVowel() => ForcedFirstSyllables[_forcedFirstSyllablesIndex++ % ForcedFirstSyllables.Length];
    }

    private void UpdateTargetMatch()
    {
        var shown = ShowsFirstSyllable ? _words.GetFirstSyllable(_wordToMatch) : _wordToMatch;
        // Candidates are numbered from 0, so -1 keeps the target apart from them.
        var target = _itemFactory.CreateMatchingItem(shown, -1, _targetSlot);
        target.SetToTarget();
        if (ShowsFirstSyllable)
        {
            target.HideSpriteAndShowFirstLetter(shown);
        }
        else
        {
            target.IsLong.Value = _words.IsLong(shown);
            Highlight(shown, _targetSlot.Position, fades: false, TextAlignment.Left);
        }

        // ClipOf compares the item with TargetModel, so this comes after SetToTarget.
        _onPlaySingleWord.OnNext(ClipOf(target));
    }

    private void UpdateMatchAgainstItems()
    {
        _candidates.Clear();
        // An easy boss fight puts its two candidates at slots 0 and 2, which leaves the middle one
        // free. In any other case the candidates fill the slots in order, so there must be a slot
        // for each.
        var slotsPerCandidate = IsLinearBossFight() && _isEasy.Value ? 2 : 1;
        foreach (var (index, word) in _wordsToMatchAgainst.Index())
        {
            var candidate = _itemFactory.CreateMatchingItem(word, index, _candidateSlots[index * slotsPerCandidate]);
            if (ShowsFirstSyllable)
                candidate.HideFirstLetterAndShowSprite();
            else
                candidate.IsLong.Value = _words.IsLong(word);
            _candidates.Add(candidate);
        }

        // Includes the target, which therefore has to exist before the candidates are laid out.
        foreach (var item in AllModels)
            item.AllowSelectionExternally = true;
        _candidates.Find(Matches)?.SetToSolution();
    }

    private bool Matches(MatchingItemModel candidate) => _words.IsMatch(_wordToMatch, candidate.Word, true, _matchingMiniGameConfig);

    /// <summary>
    /// In a syllable boss fight the target sounds like the beginning that is asked for. Every other
    /// item, and the target of the other games, plays the clip of its own word.
    /// </summary>
    private AudioClip? ClipOf(MatchingItemModel item) => item == TargetModel && IsSyllableBossFight
        ? _words.GetSyllableAudioClip(_words.GetFirstSyllable(_wordToMatch))
        : _words.GetWordAudioClip(item.Word);

    /// <summary>
    /// In a boss fight the caller's alignment is used, left for the target and right for a
    /// candidate; elsewhere the word is centred. A size of 40 becomes 40 / 96, about 0.42 units.
    /// </summary>
    private void Highlight(string word, Vector3 position, bool fades, TextAlignment bossAlignment) => _words.ShowWordHighlight(
        fades, word, position, _matchingMiniGameConfig,
        GetFontSize(word, _linearMatchingConfig.GetHighlightFontSize(_miniGameConfig)) / FontSizePerUnit,
        IsLinearBossFight() ? bossAlignment : TextAlignment.Center);
}
