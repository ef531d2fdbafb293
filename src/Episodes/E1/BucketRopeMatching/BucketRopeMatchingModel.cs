/*
 * Runs a game in which a long and a short word hang side by side and are dragged to the target of
 * their size. When the words are loaded, Begin marks the model ready and UpdateWords hangs the
 * first pair. Input events lead to OnReleaseMatchingItem, which blocks further drops and passes a
 * fit to EndReleaseOnCorrectMatchRelay and a miss to OnWrongAction. Derived games fill in these
 * hooks and must see to it that AllowRelease runs when the answer is over. The game's view raises
 * the score and asks for the next pair.
 */
using Korvani.Common.Configs;
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Feedback;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Help.Older;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Episodes.E1.InTheHeadOfAva;

namespace Korvani.Episodes.E1.BucketRopeMatching;

/// <summary>A long and a short word hang side by side, and each is dragged to the target of its size. A game adds
/// what follows a drop.</summary>
public class BucketRopeMatchingModel(CancellationToken lifetime) : IInitializable
{
    public const string Bucket = nameof(Bucket);
    public const string BucketBig = nameof(BucketBig);
    public const string BucketSmall = nameof(BucketSmall);

    /// <summary>
    /// How far the count of long words on one side may run ahead before the next pair is turned
    /// round.
    /// </summary>
    private const int MaxRepeatAmount = 2;

    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new();
    private readonly List<MatchingItemModel> _itemModels = [];
    /// <summary>
    /// Grows through the whole game, so that words are not drawn again, and is empty just for the
    /// first pair.
    /// </summary>
    private readonly List<string> _alreadyUsedWords = [];
    /// <summary>
    /// Keeps both words of the pair in the order they were hung, even after one is matched, and so
    /// sets the order in which they are spoken.
    /// </summary>
    private readonly List<string> _twoLoadedWords = [];

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private WordMatchingService _wordMatchingService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionModel = null!;
    [Inject] private ParticleSystemService _particleSystemService = null!;
    [Inject] private TutorialModel _tutorialModel = null!;
    [Inject] private AudioWordsService _audioWordsService = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private PossibleMatchProvider _possibleMatchProvider = null!;
    [Inject] private MatchingItemModelContainer _selectedMatchingItemModelsProvider = null!;
    [Inject] private MatchingItemFactory _matchingItemFactoryService = null!;
    [Inject] private HelpModel _helpModel = null!;

    private List<string>? _placeholderNames;
    /// <summary>
    /// A net count, up by one for a long word on the left and down by one for one on the right:
    /// left, left, right gives 1.
    /// </summary>
    private int _longWordWasLeftCounter;
    /// <summary>
    /// True from a judged drop until AllowRelease, so that one word is not judged twice and no
    /// second answer starts meanwhile.
    /// </summary>
    private bool _blockRelease;

    // The words that wait on their ropes while a wrong drop is answered: a drop meanwhile would go unjudged.
    private List<MatchingItemModel> _heldBack = [];
    /// <summary>
    /// Limits OnDragJustStarted to one signal per drag; letting go clears it.
    /// </summary>
    private bool _dragAlreadyStarted;

    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    public EventStream<AudioClip?> OnPlayWordAudio { get; } = new();

    public EventStream<AudioClip?[]> OnPlayWordsAudio { get; } = new();

    public EventStream<bool> OnMatchedWithBigBucket { get; } = new();

    public EventStream<SolvedItemDto> OnSolveThisItem { get; } = new();

    public EventStream OnSetTutorialCompleted { get; } = new();

    public EventStream OnDragJustStarted { get; } = new();

    public MiniGameConfig MiniGameConfig { get; private set; } = null!;

    public MatchingMiniGameConfig MatchingMiniGameConfig { get; private set; } = null!;

    /// <summary>The words that are still hanging.</summary>
    public IReadOnlyList<MatchingItemModel> ItemModels => _itemModels;

    public bool IsLeftWordLong { get; private set; }

    /// <summary>
    /// True until the first pair has been spoken or a word of it has been placed.
    /// </summary>
    public bool AnnounceFirstSetOfWords { get; private set; } = true;

    public Vector3 LongWordPosition { get; private set; }

    public Vector3 ShortWordPosition { get; private set; }

    public bool LongWordIsMatched { get; private set; }

    public bool ShortWordIsMatched { get; private set; }

    public bool IsScoreMax => _scoreModel.HasWon;

    /// <summary>
    /// Seconds by which the spoken words are held back; zero speaks them as soon as they hang.
    /// </summary>
    protected float DelayToAnnounceWords { get; set; }

    protected Vector3 BigBucketPosition { get; set; }

    protected Vector3 SmallBucketPosition { get; set; }

    protected CancellationToken Lifetime => lifetime;

    protected WordMatchingService Words => _wordMatchingService;

    protected ParticleSystemService Particles => _particleSystemService;

    protected SuccessfulActionsModel SuccessfulActions => _successfulActionModel;

    protected TutorialModel Tutorial => _tutorialModel;

    protected HelpModel Help => _helpModel;

    protected InputService Input => _inputService;

    private MatchingItemModel? DraggedItem => _selectedMatchingItemModelsProvider.SelectedMatchingItemModels.FirstOrDefault();

    public virtual void Initialize()
    {
        MiniGameConfig = _activeConfigsHolder.RequireGame();
        MatchingMiniGameConfig = _activeConfigsHolder.GetExtraMinigameConfig<MatchingMiniGameConfig>();
        _wordMatchingService.MatchingMiniGameConfig = MatchingMiniGameConfig;
        // Waiting a frame lets an override finish what follows its base call, such as subscribing
        // to IsReady, before Begin can run.
        AsyncTaskHelper.WaitFramesAndDoAction(1, SetupSubscriptions, lifetime).Forget();
    }

    /// <summary>
    /// Does nothing at an odd score, when one word of the pair is still to come, or after the win.
    /// </summary>
    public void UpdateWords()
    {
        if (!IsScoreInRange())
            return;

        LongWordIsMatched = ShortWordIsMatched = false;
        _itemModels.Clear();
        _twoLoadedWords.Clear();
        // False sorts before true, so the left place gets index 0 and the right one index 1, as
        // ChooseSide expects.
        _placeholderNames ??= [.. _matchingItemFactoryService.GetPlaceholderViewsNames().OrderBy(name => name.Contains("Right"))];

        // The very first word is forced to be short; its partner then has the opposite length.
        var first = _wordMatchingService.GetRandomWord(_alreadyUsedWords, forceShort: _alreadyUsedWords.Count == 0);
        var side = ChooseSide(_wordMatchingService.IsLong(first));
        Hang(first, _placeholderNames[side]);
        Hang(_wordMatchingService.GetRandomOppositeLengthWord(first, _alreadyUsedWords) ?? "", _placeholderNames[1 - side]);
        // Compares the positions that Hang has just stored, so it must come after both calls.
        IsLeftWordLong = LongWordPosition.X < ShortWordPosition.X;

        // During the tutorial the words stay silent here; GuidedSortingModel announces the first
        // pair itself.
        if (!_tutorialModel.TutorialCompleted.Value)
            return;

        if (DelayToAnnounceWords > 0)
            Wait.Then(DelayToAnnounceWords, AnnounceIfNothingIsPlaced, lifetime);
        else
            AnnounceWords();
    }

    public void AnnounceWords()
    {
        AnnounceFirstSetOfWords = false;
        OnPlayWordsAudio.OnNext([.. _twoLoadedWords.Select(_wordMatchingService.GetWordAudioClip)]);
    }

    public void IncreaseScore() => _scoreModel.IncreaseScore();

    /// <summary>
    /// Each pair brings two points, so scores 0, 2 and 4 mean that no pair is half done.
    /// </summary>
    public bool IsScoreInRange() => _scoreModel.Score.Value % 2 == 0 && !IsScoreMax;

    /// <summary>
    /// Refuses just the target of the other size: a long word fits BucketBig but not BucketSmall,
    /// and a target with another name, such as Bucket, takes both lengths.
    /// </summary>
    protected static bool Fits(MatchingItemModel item, string bucket) => bucket != (item.IsLong.Value ? BucketSmall : BucketBig);

    /// <summary>
    /// Runs after the word and the praise, and opens the game for the next drop. The signal goes
    /// out for each match, so a listener has to check whether the tutorial still runs.
    /// </summary>
    protected virtual void HandleCorrectMatch()
    {
        AllowRelease();
        OnSetTutorialCompleted.OnNext();
    }

    /// <summary>
    /// Reached when the finger is lifted over a target, and also while still dragging if the word
    /// fits. A wrong target is therefore judged on release alone.
    /// </summary>
    protected virtual void OnReleaseMatchingItem(MatchingItemModel item, InputObjectData target)
    {
        if (_blockRelease)
            return;

        _blockRelease = true;
        if (Fits(item, target.Name))
        {
            EndReleaseOnCorrectMatch(item, target.Name == BucketBig);
            return;
        }

        // Remembers just the words that could be dragged, so that AllowRelease does not free
        // others.
        _heldBack = _itemModels.FindAll(word => word.IsDraggable.Value);
        _heldBack.ForEach(word => word.IsDraggable.Value = false);
        OnWrongAction(item);
    }

    /// <summary>
    /// Called while drops are blocked. An override has to lead to AllowRelease in the end, for
    /// example through PlayCorrectMatchAudio, or later drops go unjudged.
    /// </summary>
    protected virtual void EndReleaseOnCorrectMatchRelay(string word, MatchingItemModel item, bool matchWithBigBucket,
        Vector3 targetPosition)
    {
    }

    /// <summary>
    /// Here too an override must have AllowRelease called, as it also gives the held words back.
    /// </summary>
    protected virtual void OnWrongAction(MatchingItemModel item)
    {
    }

    protected void AllowRelease()
    {
        _blockRelease = false;
        // Words that have left the list since then are skipped, as they may be disposed. After a
        // correct match the list is empty and just the block is lifted.
        _heldBack.FindAll(_itemModels.Contains).ForEach(word => word.IsDraggable.Value = true);
        _heldBack = [];
    }

    /// <summary>
    /// First the word is spoken, and the success is reported after the time that call returns.
    /// HandleCorrectMatch, the callback, then lifts the block.
    /// </summary>
    protected void PlayCorrectMatchAudio(string word) =>
        Wait.Then(_audioWordsService.PlayWordAudioClip(word), () => _successfulActionModel.OnSuccessfulAction(true, HandleCorrectMatch),
            lifetime);

    /// <summary>
    /// The burst plays at once while the feedback waits; AllowRelease is handed over as the
    /// callback that ends the answer.
    /// </summary>
    protected void WrongActionInBridgeWithWordHoles(MatchingItemModel item)
    {
        _successfulActionModel.OnSuccessfulAction(false, AllowRelease, delayBeforeFeedback: 1, delayToTriggerEvent: 0.5f);
        _particleSystemService.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, item.Position.Value, new Vector3(2));
    }

    private void SetupSubscriptions()
    {
        // Taking one signal keeps Begin from hanging a second pair if the loaded state is raised
        // again.
        _wordMatchingService.AllWordsLoadedRX.IfTrue().Take(1).SubscribeBlind(Begin, lifetime);
        _inputService.OnMouseUpEvent.SubscribeBlind(OnMouseUp, lifetime);
        _inputService.ObjectsUnder.ObserveAdd().SubscribeBlind(OnObjectUnderAdded, lifetime);
    }

    private void Begin()
    {
        // Set before the words are hung, so that listeners can prepare the tutorial and its delay
        // first.
        _isReady.Value = true;
        UpdateWords();
    }

    private void AnnounceIfNothingIsPlaced()
    {
        // The pause may outlast the first drop; once the score has risen, reading out the pair
        // would be too late.
        if (_scoreModel.Score.Value == 0)
            AnnounceWords();
    }

    /// <summary>The first word's side, 0 for left. The long word must not keep hanging on one side, or the child
    /// would learn the side.</summary>
    private int ChooseSide(bool isLong)
    {
        var side = Rng.Range(0, 2);
        // The long word hangs on the left if the first word is long and goes left, or is short and
        // goes right; both cases add one.
        _longWordWasLeftCounter += isLong == (side == 0) ? 1 : -1;
        if (Math.Abs(_longWordWasLeftCounter) <= MaxRepeatAmount)
            return side;

        // With the count at 2, another long word on the left would make 3, so the pair is swapped
        // and the count starts again at 0. The swapped pair itself is not counted.
        _longWordWasLeftCounter = 0;
        return 1 - side;
    }

    /// <summary>
    /// Places one word and records it. The position is stored by length, so the help and the
    /// tutorial can find the long and the short word on either side.
    /// </summary>
    private void Hang(string word, string placeholder)
    {
        var item = _matchingItemFactoryService.CreateMatchingItemUsingPlaceholder(word, placeholder);
        item.IsLong.Value = _wordMatchingService.IsLong(word);
        if (item.IsLong.Value)
            LongWordPosition = item.Position.Value;
        else
            ShortWordPosition = item.Position.Value;

        item.SetItemText(_wordMatchingService.GetDisplayString(word) ?? word);
        item.IsDraggable.Value = true;
        _itemModels.Add(item);
        _alreadyUsedWords.Add(word);
        _twoLoadedWords.Add(word);
    }

    /// <summary>
    /// Matches part of the name, so it finds both BucketBig and BucketSmall.
    /// </summary>
    private InputObjectData? BucketUnderFinger() => _inputService.ObjectsUnder.FirstOrDefault(under => under.Name.Contains(Bucket));

    /// <summary>
    /// While a word is dragged, each new object under the finger is checked. Reaching the fitting
    /// target counts as a drop without letting go.
    /// </summary>
    private void OnObjectUnderAdded()
    {
        if (DraggedItem is not { } item)
            return;

        if (!_dragAlreadyStarted)
            OnDragJustStarted.OnNext();

        _dragAlreadyStarted = true;
        if (BucketUnderFinger() is not { } bucket)
            return;

        // Set for a wrong target too, so that the provider does not keep the answer for an earlier
        // one.
        _possibleMatchProvider.IsPossibleMatch = Fits(item, bucket.Name);
        if (Fits(item, bucket.Name))
            OnReleaseMatchingItem(item, bucket);
    }

    private void OnMouseUp()
    {
        _dragAlreadyStarted = false;
        if (DraggedItem is not { } item)
            return;

        // A tap speaks the word as well, since the clip is sent before any target is looked for.
        OnPlayWordAudio.OnNext(_wordMatchingService.GetWordAudioClip(item.Word));
        if (BucketUnderFinger() is { } bucket)
            OnReleaseMatchingItem(item, bucket);
    }

    private void EndReleaseOnCorrectMatch(MatchingItemModel item, bool matchWithBigBucket)
    {
        // Taken off the list first, so that ItemModels already shows just the remaining word while
        // the hook runs.
        _itemModels.Remove(item);
        AnnounceFirstSetOfWords = false;
        EndReleaseOnCorrectMatchRelay(item.Word, item, matchWithBigBucket, matchWithBigBucket ? BigBucketPosition : SmallBucketPosition);
        LongWordIsMatched |= matchWithBigBucket;
        ShortWordIsMatched |= !matchWithBigBucket;
        // Comes last because the hook still reads the item's position. The matched flags change
        // after the hook too, so an override sees their earlier values.
        item.Dispose();
    }
}
