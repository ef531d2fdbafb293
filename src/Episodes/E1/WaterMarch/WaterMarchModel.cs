/*
 * Keeps the state of the river game and decides when a river counts as filled. SelectRiver sets
 * the active river; once its water touches a word, Reach shuts input off and publishes the word.
 * The end of the tracing leads to OnTracingDone, which waits out the splash, then scores through
 * HandleSuccessfulTracing and deals new words when a round is over. The tutorial model uses the
 * same methods for its demonstrations and marks them with HelpIsBeingPlayed and HelpOnlyShows.
 * IsReady turns true once the first words are in place.
 */
using Korvani.Common.Gameplay.Collisions;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.WaterMarch;

/// <summary>The rules: the child leads water down each river to a word, which then breaks into its syllables.</summary>
public sealed class WaterMarchModel(CancellationToken lifetime) : IInitializable
{
    public const string RiverSelectorPrefix = "RiverSelector";
    /// <summary>
    /// Lies outside the range of river indexes, so it can never be mistaken for one.
    /// </summary>
    public const int NoRiver = -100;

    private const float MinTracingDoneDelay = 1;

    private readonly DistinctAsyncReactiveProperty<int> _activeRiver = new(NoRiver);
    private readonly DistinctAsyncReactiveProperty<string?> _displayWord = new();
    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new();
    private readonly EventStream _riverCompleted = new();
    private readonly EventStream _onAutoCompleteRiver = new();
    private readonly EventStream _onReset = new();
    private readonly EventStream<int> _onShown = new();
    private readonly EventStream _onStopShowing = new();
    private readonly HashSet<int> _filledRivers = [];
    private readonly List<MatchingItemModel> _matchingItemModels = [];
    /// <summary>
    /// Grows with each word dealt and is not cleared by Reset, so a later round does not repeat the
    /// words of an earlier one.
    /// </summary>
    private readonly List<string> _excludedWords = [];

    [Inject] private ActiveConfigsHolder _configs = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private AudioWordsService _audioWords = null!;
    [Inject] private CollisionUpdateProvider _collisions = null!;
    [Inject] private InputService _input = null!;
    [Inject] private MatchingItemFactory _itemFactory = null!;
    [Inject] private MatchingItemPlaceholderViewContainer _placeholders = null!;
    [Inject] private ScoreModel _score = null!;
    [Inject] private SuccessfulActionsModel _actions = null!;
    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private WordMatchingService _words = null!;

    /// <summary>
    /// Set once river 0 is done and cleared for a new round. It decides whether a river that traced
    /// itself still earns a point.
    /// </summary>
    private bool _firstRiverAlreadyCompleted;

    public IReadOnlyAsyncReactiveProperty<int> ActiveRiver => _activeRiver;

    /// <summary>The word that was just reached, with hyphens between its syllables.</summary>
    public IReadOnlyAsyncReactiveProperty<string?> DisplayWord => _displayWord;

    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    public Observable<Unit> RiverCompleted => _riverCompleted;

    public Observable<Unit> OnAutoCompleteRiver => _onAutoCompleteRiver;

    public Observable<Unit> OnReset => _onReset;

    /// <summary>A help has shown this river and it goes back to how the child left it.</summary>
    public Observable<int> OnShown => _onShown;

    /// <summary>The child touched a river while a help showed one: the help gives way.</summary>
    public Observable<Unit> OnStopShowing => _onStopShowing;

    /// <summary>The first river the child has still to fill.</summary>
    public int RiverStillToDo
    {
        get
        {
            // Finds the lowest gap, whatever the order of filling: with rivers 0 and 2 filled, the
            // answer is 1.
            var river = 0;
            while (_filledRivers.Contains(river))
                river++;
            return river;
        }
    }

    public Vector3 WordPosition { get; private set; }

    /// <summary>A demonstration is tracing a river.</summary>
    public bool HelpIsBeingPlayed { get; set; }

    /// <summary>The demonstration only shows how: its water reaches no word and it fills no river.</summary>
    public bool HelpOnlyShows { get; set; }

    public bool InputIsAllowed { get; private set; } = true;

    public void Initialize()
    {
        _words.MatchingMiniGameConfig = _configs.GetExtraMinigameConfig<MatchingMiniGameConfig>();
        _input.ObjectsUnder.ObserveAdd().Subscribe(under => OnTouched(under.Value.Name), lifetime);
        // The filter looks at the list at the moment of the collision, so words dealt later count
        // and a word already reached is ignored.
        _collisions.OnCollisionWithMatchingItem.Where(_matchingItemModels.Contains).Subscribe(Reach, lifetime);
        _actions.OnSuccessfulActionEvent.IfTrue().SubscribeBlind(() => OnTracingDone(false), lifetime);
        BeginAsync().Forget();
    }

    public void UpdateWords()
    {
        foreach (var placeholder in _itemFactory.GetPlaceholderViewsNames())
        {
            // The placeholder's name gives the number of syllables: "Four" gives 4, "Three" gives
            // 3, and "TwoLeft" falls through to 2.
            var syllables = placeholder.Contains("Four") ? 4 : placeholder.Contains("Three") ? 3 : 2;
            var word = _words.GetWordWithCertainLength(syllables, _excludedWords);
            // The placeholder keeps its name, because the next round reads the number of syllables
            // from it again.
            var item = _itemFactory.CreateMatchingItemUsingPlaceholder(word, placeholder, updatePlaceholderName: false);
            item.SetItemText(_words.GetDisplayString(word) ?? word);
            _excludedWords.Add(word);
            _matchingItemModels.Add(item);
        }
    }

    public void SelectRiver(int index) => _activeRiver.Value = index;

    public void SelectRiver(string riverSelectorName)
    {
        // Reads the first run of digits, so "RiverSelector2" chooses river 2. A name without
        // digits leaves the choice as it was.
        if (int.TryParse(
            [.. riverSelectorName.SkipWhile(letter => !char.IsAsciiDigit(letter)).TakeWhile(char.IsAsciiDigit)], out var index))
            SelectRiver(index);
    }

    /// <summary>
    /// Counts the active river as filled, so that river must still be selected when this is called.
    /// Input stays off until HandleSuccessfulTracing, which follows after the splash or one second,
    /// whichever is longer: a splash of 0.6 seconds still waits 1.
    /// </summary>
    public void OnTracingDone(bool tracingWasAutomaticallyDone)
    {
        InputIsAllowed = false;
        _filledRivers.Add(_activeRiver.Value);
        _riverCompleted.OnNext();
        _effects.PlayEffectAudioClip(Sfx.Ep1.WaterSplash);
        Wait.Then(
            MathF.Max(_effects.GetLengthOfEffectInSeconds(Sfx.Ep1.WaterSplash), MinTracingDoneDelay),
            () => _actions.OnSuccessfulAction(true, () => HandleSuccessfulTracing(tracingWasAutomaticallyDone), triggerEvent: false),
            lifetime);
    }

    public void HandleSuccessfulTracing(bool tracingWasAutomaticallyDone)
    {
        _input.EnableInput();
        InputIsAllowed = true;
        // A river the child traced always scores. One that traced itself scores only while river 0
        // has not been completed this round, which lets the tutorial's demonstration of river 0
        // count.
        if (!tracingWasAutomaticallyDone || !_firstRiverAlreadyCompleted)
            _score.IncreaseScore();

        // Comes after the scoring, or the demonstration of river 0 would already find the flag set
        // and earn nothing.
        _firstRiverAlreadyCompleted |= _activeRiver.Value == 0;
        if (IsEndOfRoundConditionMet())
            Reset();
    }

    /// <summary>
    /// A round ends at each multiple of the points per turn. With a maximum of 8 and 2 turns that
    /// is 4 points, so a score of 4 deals new words and 5 does not. A game already won gets no
    /// further round. Both zero checks keep the divisions from failing.
    /// </summary>
    public bool IsEndOfRoundConditionMet()
    {
        var perTurn = _score.NumberOfTurns == 0 ? 0 : _score.MaxScore / _score.NumberOfTurns;
        return !_score.HasWon && (perTurn == 0 ? _score.Score.Value : _score.Score.Value % perTurn) == 0;
    }

    public void Reset()
    {
        _activeRiver.Value = NoRiver;
        _firstRiverAlreadyCompleted = false;
        _filledRivers.Clear();
        _onReset.OnNext();
        // The placeholders have to be back before UpdateWords, which creates the new words from
        // them.
        _placeholders.ResetPlaceholderViews();
        UpdateWords();
    }

    private async Task BeginAsync()
    {
        await Wait.Until(() => _words.AllWordsHaveLoaded && _tutorial.IsInitialized.Value, lifetime);
        UpdateWords();
        // Raised last, because the tutorial model selects river 0 on it and may start its
        // demonstration at once.
        _isReady.Value = true;
    }

    private void OnTouched(string name)
    {
        var isRiver = name.Contains(RiverSelectorPrefix) && InputIsAllowed;
        // The help is told to stop before HelpIsBeingPlayed is read below. If that has already
        // ended the showing, the same touch also chooses the river.
        if (isRiver && HelpOnlyShows)
            _onStopShowing.OnNext();
        if (isRiver && !HelpIsBeingPlayed)
            SelectRiver(name);
        else if (_matchingItemModels.Exists(item => item.Word == name))
            _audioWords.PlayWordAudioClip(name);
    }

    /// <summary>Ends a help that only showed a river, and gives the child back the river they had chosen.</summary>
    public void EndShowing(int shown, int chosen)
    {
        HelpIsBeingPlayed = HelpOnlyShows = false;
        // Passing through NoRiver makes the chosen river a change again even if it is the one just
        // shown. A chosen river that is already filled is not restored, so none is active then.
        _activeRiver.Value = NoRiver;
        if (!_filledRivers.Contains(chosen))
            _activeRiver.Value = chosen;
        _onShown.OnNext(shown);
    }

    private void Reach(MatchingItemModel item)
    {
        if (HelpOnlyShows)
            return;

        // Input goes off here, so the rest of the river has to trace itself.
        if (!HelpIsBeingPlayed)
            _onAutoCompleteRiver.OnNext();

        InputIsAllowed = false;
        // Forcing the mouse up ends the drag the child is still holding. HandleSuccessfulTracing
        // turns input on again.
        _input.DisableInput(shouldForceMouseUp: true);
        // Set before the word, so whoever reacts to the new word already finds its position here.
        WordPosition = item.Position.Value;
        _displayWord.Value = _words.GetDisplayString(item.Word);
        // Once off the list, the word passes the collision filter no more and cannot be reached
        // twice.
        _matchingItemModels.Remove(item);
        if (!_tutorial.IsTutorialActive)
            _audioWords.PlayWordAudioClip(item.Word);

        item.Dispose();
    }
}
