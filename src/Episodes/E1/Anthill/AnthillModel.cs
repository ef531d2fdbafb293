/*
 * Runs the play from the drawn stroke to the score. Initialize builds the dealer,
 * SetupSubscriptions connects input and collisions, and StartGame, or the two Show methods in the
 * tutorial, puts pictures on the board. A stroke counts the pictures it touches, and its release
 * either starts the carrier or asks for help. Reach then decides from the current load whether a
 * picture is picked up, delivered or refused. The list of items, the load and the highlight are
 * the state these steps share.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Collisions;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E1.Anthill.Ant;

namespace Korvani.Episodes.E1.Anthill;

/// <summary>The rules: the carrier walks a drawn path, picks a picture up, and brings it to the picture that belongs with it.</summary>
public sealed class AnthillModel(CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// The carrier's scene object gets one of these names through its theme, and SetupSubscriptions
    /// recognises the touched carrier by them.
    /// </summary>
    public const string AntName = "AntRepresentation";
    public const string MoleName = "MoleRepresentation";
    public const string RocketName = "E1_mikahill_rocket";
    /// <summary>
    /// The tutorial steps set up in AnthillScene wait for these three events, in this order.
    /// </summary>
    public const string TappedEvent = "MatchingItem";
    public const string CollectedEvent = "MatchingItemCollected";
    public const string MatchEvent = "Match";

    /// <summary>
    /// Position of the OneAtATime line in the help list of AnthillScene; the two must change
    /// together.
    /// </summary>
    private const int OneAtATimeHelpStep = 2;
    /// <summary>
    /// A shorter stroke counts as a tap: the word is presented, but the carrier stays where it is.
    /// </summary>
    private const float MinPathLength = 1;
    private const float SyllablesFontSize = 0.6f;

    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new();
    private readonly EventStream<int> _onHelpTriggered = new();
    private readonly EventStream<int> _onLoadLevel = new();
    private readonly List<MatchingItemModel> _items = [];

    [Inject] private ActiveConfigsHolder _configs = null!;
    [Inject] private AntModel _ant = null!;
    [Inject] private CollisionUpdateProvider _collisions = null!;
    [Inject] private InputService _input = null!;
    [Inject] private MatchingItemFactory _itemFactory = null!;
    [Inject] private MatchingItemPlaceholderViewContainer _placeholders = null!;
    [Inject] private ParticleSystemService _particles = null!;
    [Inject] private ScoreModel _score = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;
    [Inject] private AudioWordsService _audioWords = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private TutorialModel _tutorial = null!;
    [Inject] private SuccessfulActionsModel _actions = null!;
    [Inject] private PathModel _path = null!;
    [Inject] private WordMatchingService _words = null!;

    private MatchingMiniGameConfig _matchingMiniGameConfig = null!;
    private AnthillConfig _anthillConfig = null!;
    private AnthillDealer _dealer = null!;
    private MatchingItemModel? _currentMatchingItem;
    /// <summary>
    /// The word placed last, from which the next partner is drawn.
    /// </summary>
    private string _previousWord = "";
    /// <summary>
    /// Pictures touched by the current stroke; set back to zero at each release.
    /// </summary>
    private int _numberOfModelsUnderTouch;

    // The wrong picture that the ant stopped on: a path that starts from the ant starts on it, and is no second picture.
    private string? _refusedWord;

    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    public Observable<int> OnHelpTriggered => _onHelpTriggered;

    public Observable<int> OnLoadLevel => _onLoadLevel;

    public IReadOnlyList<MatchingItemModel> MatchingItemModels => _items;

    public int NumberOfLevels { get; set; }

    public bool IsAntCarryingAnItem => _currentMatchingItem is not null;

    public MatchingItemModel? HighlightedMatchingItem { get; private set; }

    /// <summary>
    /// The picture that the help for a delivery points at. The tutorial sets it on placing a
    /// picture, and a pickup moves it to a picture that fits the load.
    /// </summary>
    public MatchingItemModel? SolutionMatchingItem { get; private set; }

    /// <summary>
    /// The dealer reads its pool of words while it is constructed, so both configs must be fetched
    /// before it.
    /// </summary>
    public void Initialize()
    {
        _matchingMiniGameConfig = _configs.GetExtraMinigameConfig<MatchingMiniGameConfig>();
        _anthillConfig = _configs.GetExtraMinigameConfig<AnthillConfig>();
        _words.MatchingMiniGameConfig = _matchingMiniGameConfig;
        _dealer = new AnthillDealer(_words, _matchingMiniGameConfig, _anthillConfig, _configs.RequireGame());
    }

    /// <summary>
    /// Needs NumberOfLevels to be set, since it chooses a level at once. With the tutorial due it
    /// takes level 0, whose first two places the demonstrated paths lead to.
    /// </summary>
    public void SetupSubscriptions(bool isTutorialOver)
    {
        _onLoadLevel.OnNext(isTutorialOver ? Rng.Range(0, NumberOfLevels) : 0);
        _placeholders.ResetPlaceholderViews();
        _words.AllWordsLoadedRX.IfTrue().SubscribeBlind(() => _isReady.Value = true, lifetime);

        _input.OnObjectSwipedEvent.Where(IsPicture).Subscribe(OnMatchingTapped, lifetime);
        _input.OnMouseUpEvent.SubscribeBlind(OnMouseUpEvent, lifetime);
        _input.ObjectsUnder.ObserveAdd().Where(under => under.Value.Name is AntName or MoleName or RocketName)
            .SubscribeBlind(SayCarriedWord, lifetime);
        // Collisions with pictures already taken off the list, and those after the win, are
        // dropped here, so Reach need not check for them.
        _collisions.OnCollisionWithMatchingItem.Where(item => _items.Contains(item) && !_score.HasWon).Subscribe(Reach, lifetime);
    }

    public void StartGame()
    {
        // A skipped tutorial leaves its pictures behind.
        DeHighlight();
        // The highlight has been cleared above, so no disposed picture is written to later.
        _items.ForEach(item => item.Dispose());
        _items.Clear();
        Carry(null);
        _ant.StopMoving();
        _ant.Reset();

        // With eight free places, counts 0, 2, 4 and 6 draw a free word and 1, 3, 5 and 7 its
        // partner. In a length game the partner has the opposite length, which makes four long and
        // four short words, and so two pairs of each.
        while (_itemFactory.PlaceholderViewsRemaining > 0)
            Place(_items.Count % 2 == 0 ? _dealer.FreeWord() : _dealer.PartnerFor(_previousWord), placeholder: null);

        // Comes after the last draw, so that the whole board is kept for the next play's dealer.
        _dealer.RememberForNextPlay();
        HighlightRandomItem();
    }

    public void ShowFirstWordAndHighlight() => Highlight(SolutionMatchingItem = Place(_dealer.FreeWord(), "0"));

    /// <summary>
    /// Needs the first picture placed before it, whose word it matches. It uses MatchFor and not
    /// PartnerFor, because in a length game the latter would give a word of the opposite length,
    /// which Reach would refuse.
    /// </summary>
    public void ShowSecondWordAndHighlight() => Highlight(SolutionMatchingItem = Place(_dealer.MatchFor(_previousWord), "1"));

    public void IncreaseScore()
    {
        if (!_score.HasWon)
            _score.IncreaseScore();

        HighlightRandomItem();
    }

    private MatchingItemModel Place(string word, string? placeholder)
    {
        _previousWord = word;
        _items.Add(_itemFactory.CreateMatchingItemUsingPlaceholder(word, placeholder));
        return _items[^1];
    }

    /// <summary>
    /// Does nothing while a picture is highlighted or carried. The child may pick up the next
    /// picture while the praise for the last one still plays, and the score that follows must not
    /// light up another.
    /// </summary>
    private void HighlightRandomItem()
    {
        if (_items.Count == 0 || HighlightedMatchingItem is not null || IsAntCarryingAnItem || _score.HasWon)
            return;

        var item = _items.GetRandom();
        Highlight(item);
        Announce(item.Word, item.Position.Value);
    }

    private void Highlight(MatchingItemModel item)
    {
        HighlightedMatchingItem = item;
        item.State.Value = SelectionState.Selected;
    }

    private void DeHighlight()
    {
        HighlightedMatchingItem?.State.Value = SelectionState.NotSelected;
        HighlightedMatchingItem = null;
    }

    private void Announce(string word, Vector3 at) => _words.AnnounceWordAndShowWordHighlight(true, word, at, _matchingMiniGameConfig);

    /// <summary>
    /// Pictures are recognised by their word, which is compared with the name of the touched
    /// object.
    /// </summary>
    private bool IsPicture(InputObjectData touched) => _items.Exists(item => item.Word == touched.Name);

    /// <summary>
    /// False when nothing is carried.
    /// </summary>
    private bool BelongsWithLoad(MatchingItemModel item) =>
        _currentMatchingItem is { } load && _words.IsMatch(load.Word, item.Word, false, _matchingMiniGameConfig);

    private void OnMatchingTapped(InputObjectData picture)
    {
        if (picture.Name != _refusedWord)
            _numberOfModelsUnderTouch++;

        var (word, at) = (picture.Name, picture.SceneObject.Transform.Position);
        if (_anthillConfig.AnnounceWordOnMatchingTapped)
        {
            Announce(word, at);
        }
        else
        {
            // A word without a display string is shown as it is.
            _words.ShowWordHighlight(true, _words.GetDisplayString(word) ?? word, at, _matchingMiniGameConfig, SyllablesFontSize);
            _audioWords.PlayWordAudioClip(word);
        }

        // The event that ends the tutorial's greeting follows one second after the touch.
        Wait.Then(1, () => _tutorialEvents.OnTutorialEvent(TappedEvent), lifetime);
    }

    private void OnMouseUpEvent()
    {
        // A stroke over two pictures gives 2, so the path is erased and the carrier stays. A
        // stroke from a refused picture to another gives 1, because the refused one is not
        // counted, and the carrier walks.
        if (_numberOfModelsUnderTouch > 1)
        {
            _path.ResetPath();
            _onHelpTriggered.OnNext(OneAtATimeHelpStep);
        }
        else if (_input.StrokeLength >= MinPathLength)
        {
            _ant.StartMoving();
        }

        _numberOfModelsUnderTouch = 0;
    }

    private void SayCarriedWord()
    {
        if (_currentMatchingItem is { } load)
            _audioWords.PlayWordAudioClip(load.Word);
    }

    /// <summary>
    /// Empty-handed, the carrier picks the picture up; with a load that fits, it delivers;
    /// otherwise the picture stays on the board and the load stays with the carrier.
    /// </summary>
    private void Reach(MatchingItemModel item)
    {
        // With no load the right side is null, which equals no word, so the check lets the picture
        // through.
        if (item.Word == _currentMatchingItem?.Word)
            return;

        _refusedWord = null;
        if (IsAntCarryingAnItem && !BelongsWithLoad(item))
        {
            _refusedWord = item.Word;
            HandleFailedMatch(item);
            return;
        }

        // Clears the highlight even if the child chose another picture than the highlighted one.
        DeHighlight();
        _ant.StopMoving();
        // Must happen before the pickup, which searches this list for a partner and would
        // otherwise find the picture itself.
        _items.Remove(item);
        item.Dispose();
        if (IsAntCarryingAnItem)
            HandleSuccessfulMatch(item).Forget();
        else
            PickUpMatchingItem(item);
    }

    private void Carry(MatchingItemModel? item)
    {
        _currentMatchingItem = item;
        _ant.SetItemSprite(item is null ? null : _words.GetSprite(item.Word));
    }

    private void PickUpMatchingItem(MatchingItemModel item)
    {
        Announce(item.Word, item.Position.Value);
        Carry(item);
        // Keeps the old solution if nothing fits. In the tutorial the second picture is not yet
        // placed at the first pickup, so the first one stays the solution until
        // ShowSecondWordAndHighlight replaces it.
        SolutionMatchingItem = _items.Find(BelongsWithLoad) ?? SolutionMatchingItem;
        if (!_tutorial.IsTutorialActive)
            return;

        // Cuts off the word announced above before the event moves the tutorial on.
        _words.StopWordAudio();
        _tutorialEvents.OnTutorialEvent(CollectedEvent);
    }

    // The load goes before the praise, or it could be delivered a second time meanwhile.
    private async Task HandleSuccessfulMatch(MatchingItemModel item)
    {
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, item.Position.Value, Vector3.One);
        _words.StopWordAudio();
        Carry(null);
        _actions.IsSuccessfulAction = true;
        // The practice pair earns no score and no praise; its event ends the last step instead.
        if (_tutorial.IsTutorialActive)
        {
            _tutorialEvents.OnTutorialEvent(MatchEvent);
            return;
        }

        await _feedback.PlayPositiveEffectAndFeedback(lifetime);
        // The scene may have ended during the praise, and then nothing may be scored or
        // highlighted.
        lifetime.ThrowIfCancellationRequested();
        IncreaseScore();
    }

    /// <summary>
    /// The load is kept, so the child can draw a new path from here. The carrier reacts as to a
    /// wall, but without bouncing back.
    /// </summary>
    private void HandleFailedMatch(MatchingItemModel item)
    {
        _ant.CollidedWithLevelBounds(Vector3.Zero, bounceBack: false);
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurstPink, item.Position.Value, Vector3.One);
        _words.StopWordAudio();
        _feedback.PlayNegativeEffectAndFeedback(lifetime).Forget();
        _actions.IsSuccessfulAction = false;
    }
}
