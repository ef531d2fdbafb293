/*
 * Runs the rounds of the wheel game: choosing a syllable, tracing it, then turning the matching
 * picture to it. Initialize loads the words, UpdateWords fills the inner ring and publishes the
 * pictures, and once all icons are loaded StartRounds begins to listen to taps, the wheel and the
 * difficulty. From then on ChangeState alone moves the state forward, and it announces each step
 * to the tutorial. Delayed steps go through After and share one token source, which RenewTimer
 * replaces when a new selection or match begins. Views follow through the event streams.
 */
using Korvani.Common.Gameplay.Icons;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.Gameplay.Wheel.WheelGate;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio.Words;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.WheelOfSounds;

/// <summary>
/// Passed through in this order, and from Spinning back to the start.
/// </summary>
public enum WheelOfSoundsState
{
    SyllableSelection,
    Tracing,
    Spinning,
}

/// <summary>
/// A round: the child picks a syllable of the inner ring, traces it, and turns the picture that starts with it to its side.
/// </summary>
public sealed partial class WheelOfSoundsModel(CancellationToken lifetime) : IInitializable
{
    /// <summary>
    /// These names are sent as tutorial events; the scene's tutorial steps wait for some of them,
    /// so both sides must use the constants.
    /// </summary>
    public const string BeginSelection = nameof(BeginSelection);
    public const string SelectionDone = nameof(SelectionDone);
    public const string TracingDone = nameof(TracingDone);
    public const string SpinningDone = nameof(SpinningDone);
    public const string TutorialDone = nameof(TutorialDone);
    /// <summary>
    /// Sent through OnHighlightSection when no section is to be lit.
    /// </summary>
    public const int NoSection = -1;

    /// <summary>
    /// Long enough to outlast any hesitation; the highlight is really ended by the first selection.
    /// </summary>
    private const float StartHintSeconds = 1024;
    private const float Beat = 0.5f;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private AudioWordsService _audioWordsService = null!;
    [Inject] private IconUpdateProvider _iconUpdateProvider = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MatchingItemFactory _matchingItemFactoryService = null!;
    [Inject] private MiniGameDifficultyModel _difficultyModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;
    [Inject] private TutorialEventProvider _tutorialEventProvider = null!;
    [Inject] private WheelGateModel _wheelGateModel = null!;
    [Inject] private WordMatchingService _wordMatchingService = null!;

    /// <summary>
    /// In section order at first, and shorter by one after each match, so a position in the list is
    /// not a section; use the item's Index for that.
    /// </summary>
    private readonly List<MatchingItemModel> _matchingItemModels = [];
    private readonly List<IconModel> _iconModels = [];
    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new();
    private readonly DistinctAsyncReactiveProperty<IReadOnlyList<Sprite>?> _spritesLoaded = new();
    private WheelOfSoundsConfig _config = null!;
    /// <summary>
    /// Has to exist before After is called, which is why Initialize begins with RenewTimer.
    /// </summary>
    private CancellationTokenSource? _timerCts;
    /// <summary>
    /// An icon's name is this prefix followed by its word; selection and taps both depend on it.
    /// </summary>
    private string _iconPrefix = "";
    private bool _firstSelection = true;

    /// <summary>
    /// Has to be set before the words load, a frame after Initialize. It fixes how many words are
    /// drawn and how many loaded icons make the game ready.
    /// </summary>
    public int NumberOfItems { get; set; } = 8;
    public bool TutorialCompleted { get; set; }
    public WheelOfSoundsState State { get; private set; }

    /// <summary>From a correct match until its celebration is over.</summary>
    public bool IsBetweenStates { get; private set; }

    /// <summary>
    /// Null means that a syllable may be chosen; it is set in SelectSyllable and cleared in the
    /// course of a successful match.
    /// </summary>
    public MatchingItemModel? SelectedModel { get; private set; }

    /// <summary>The picture of the selected syllable's word.</summary>
    public IconModel? TargetIcon { get; private set; }

    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    /// <summary>For each icon its picture, then its selected picture.</summary>
    public IReadOnlyAsyncReactiveProperty<IReadOnlyList<Sprite>?> SpritesLoaded => _spritesLoaded;

    public EventStream<string> OnModelSelected { get; } = new EventStream<string>().AddTo(lifetime);
    public EventStream OnSyllableTraced { get; } = new EventStream().AddTo(lifetime);
    public EventStream<int> OnHighlightSection { get; } = new EventStream<int>().AddTo(lifetime);
    public EventStream<string> OnMatch { get; } = new EventStream<string>().AddTo(lifetime);
    public EventStream OnFailedMatch { get; } = new EventStream().AddTo(lifetime);
    public EventStream OnBlinkInnerPart { get; } = new EventStream().AddTo(lifetime);
    public EventStream OnStateChanged { get; } = new EventStream().AddTo(lifetime);
    public EventStream OnStopBlinking { get; } = new EventStream().AddTo(lifetime);
    public EventStream<AudioClip?> OnPlaySingleWord { get; } = new EventStream<AudioClip?>().AddTo(lifetime);

    private bool IsEasy => _difficultyModel.CurrentDifficulty.Value == 0;

    public static string PlaceholderName(int section) => $"Placeholder {section}";

    public void Initialize()
    {
        RenewTimer();
        _config = _activeConfigsHolder.GetExtraMinigameConfig<WheelOfSoundsConfig>();
        _iconUpdateProvider.OnIconLoaded.Subscribe(_iconModels.Add, lifetime);
        // Ready at exactly this count of icons.
        _iconUpdateProvider.IconIsReady.Where(count => count == NumberOfItems).Subscribe(_ => _isReady.Value = true, lifetime);
        _isReady.IfTrue().SubscribeBlind(StartRounds, lifetime);
        _wordMatchingService.AllWordsLoadedRX.IfTrue().SubscribeBlind(UpdateWords, lifetime);

        // A frame late, so that the view has told the number of sections and listens.
        AsyncTaskHelper.WaitFramesAndDoAction(1, LoadWords, lifetime).Forget();
    }

    public void SetSpritePrefix(string prefix) => _iconPrefix = prefix;

    public Vector3 GetPositionOfFirstModel()
    {
        // This is the first syllable not yet matched, since matched ones leave the list.
        if (_matchingItemModels is [var first, ..])
            return first.RealTimePosition;

        Log.Warning("Tried to get position of first model, while matching item models are empty");
        return Vector3.Zero;
    }

    private void LoadWords() =>
        _wordMatchingService.MatchingMiniGameConfig = _activeConfigsHolder.GetExtraMinigameConfig<MatchingMiniGameConfig>();

    private void UpdateWords()
    {
        List<string> words = [];
        for (var section = 0; section < NumberOfItems; section++)
        {
            // The words chosen so far are passed along, so the draw can take them into account.
            var word = _wordMatchingService.GetRandomWordFromFirstSyllable(words);
            var item = _matchingItemFactoryService.CreateMatchingItemUsingPlaceholder(word, PlaceholderName(section));
            item.HideSpriteAndShowFirstLetter(_wordMatchingService.GetFirstSyllable(word));
            item.Index = section;
            _matchingItemModels.Add(item);
            words.Add(word);
        }

        // In this order no picture starts out beside its syllable.
        words.Reverse();
        // With eight words 0 to 7, reversing and swapping the halves gives 3, 2, 1, 0, 7, 6, 5, 4.
        // Section 0 shows picture 3 and section 4 picture 7; no number stays in its own place.
        var half = NumberOfItems / 2;
        // Readers expect pairs, and missing sprites are left out, so each word needs both of its
        // pictures to keep the pairs aligned.
        _spritesLoaded.Value = [.. words[half..].Concat(words[..half]).SelectMany(PicturesOf).OfType<Sprite>()];

        OnBlinkInnerPart.OnNext();
        _matchingItemModels[0].HighlightFirstSyllable(StartHintSeconds);
    }

    private Sprite?[] PicturesOf(string word) => [_wordMatchingService.GetSprite(word), _wordMatchingService.GetSelectedSprite(word)];

    private void StartRounds()
    {
        _tutorialEventProvider.OnTutorialEvent(BeginSelection);
        _difficultyModel.CurrentDifficulty.SubscribeBlind(FollowDifficulty, lifetime);
        _inputService.OnTapEvent.Subscribe(HandleTap, lifetime);
        // Above Easy a stop is tested as a match. On Easy the end of the automatic spin is taken
        // as a match without a test, because the wheel was sent to the target.
        _wheelGateModel.OnWheelHasStopped.Where(_ => !IsEasy).SubscribeBlind(CheckForMatch, lifetime);
        _wheelGateModel.OnAutomaticSpinningIsOver.Where(_ => IsEasy).Subscribe(_ => HandleSuccessfulMatch().Forget(), lifetime);
        // Successful actions are counted for matches too; the filter lets only those during
        // tracing end the tracing.
        _successfulActionsModel.OnSuccessfulActionEvent.Where(_ => State == WheelOfSoundsState.Tracing)
            .SubscribeBlind(EndTracing, lifetime);
    }

    private void FollowDifficulty()
    {
        // On Easy the child cannot turn the wheel. If the difficulty drops to Easy in the middle
        // of spinning, the wheel sets off for the target at once.
        _wheelGateModel.WheelIsAllowedToSpin = !IsEasy;
        if (IsEasy)
            SpinToTarget();
    }

    private void HandleTap(List<InputObjectData> tapped)
    {
        // Syllables are looked up before pictures. A tapped picture only says its word, found by
        // cutting off the prefix: with "Pic_", the name "Pic_Maus" gives "Maus".
        if (_matchingItemModels.Find(item => IsTapped(item.Word)) is { } syllable)
            HandleClickOnSyllable(syllable);
        else if (_iconModels.Find(icon => IsTapped(icon.Name)) is { } picture)
            _audioWordsService.PlayWordAudioClip(picture.Name[_iconPrefix.Length..]);

        bool IsTapped(string name) => tapped.Exists(hit => hit.Name == name);
    }

    private AudioClip? SyllableClip(MatchingItemModel item) =>
        _wordMatchingService.GetSyllableAudioClip(_wordMatchingService.GetFirstSyllable(item.Word));

    private void HandleClickOnSyllable(MatchingItemModel item)
    {
        var clip = SyllableClip(item);
        OnPlaySingleWord.OnNext(clip);
        // The syllable is heard first and selected afterwards; without a clip the wait is zero
        // seconds.
        After(clip?.Length ?? 0, () => SelectSyllable(item));
    }

    private void SelectSyllable(MatchingItemModel item)
    {
        // Tested after the clip rather than at the tap, because another syllable may have been
        // selected in the meantime. A tap in a later state thus only plays the sound.
        if (SelectedModel is not null || IsBetweenStates || _scoreModel.HasWon)
            return;

        if (_firstSelection)
        {
            OnStopBlinking.OnNext();
            _matchingItemModels[0].DeHighlightFirstSyllable();
            _firstSelection = false;
        }

        SelectedModel = item;
        // Throws if no icon carries the prefixed word, so the prefix has to agree with the loaded
        // icons.
        TargetIcon = _iconModels.First(icon => icon.Name == _iconPrefix + item.Word);
        item.EnableTextGlow(true);
        OnHighlightSection.OnNext(item.Index);

        var syllable = _wordMatchingService.GetFirstSyllable(item.Word);
        var doubled = _config.GetSyllableAudioClip(syllable + syllable);
        OnPlaySingleWord.OnNext(doubled);
        // Comes before the two steps below, which have to run on the new token.
        RenewTimer();
        After(Beat, () => OnModelSelected.OnNext(syllable));
        // Never sooner than the half second after which the selection is announced. A doubled clip
        // of 1.4 seconds starts the tracing at 1.4, a missing one at 0.5.
        After(MathF.Max(doubled?.Length ?? 0, Beat), ChangeState);
    }

    private void EndTracing()
    {
        // The state moves first, so listeners to OnSyllableTraced already find Spinning.
        ChangeState();
        OnSyllableTraced.OnNext();
    }

    private void ChangeState()
    {
        // Sent before the state changes: a listener that reads State here still sees the one being
        // left. The tutorial event below comes after the change.
        OnStateChanged.OnNext();
        (var tutorialEvent, State) = State switch
        {
            WheelOfSoundsState.SyllableSelection => (SelectionDone, WheelOfSoundsState.Tracing),
            WheelOfSoundsState.Tracing => (TracingDone, WheelOfSoundsState.Spinning),
            _ => (SpinningDone, WheelOfSoundsState.SyllableSelection),
        };
        _tutorialEventProvider.OnTutorialEvent(tutorialEvent);
    }

    /// <summary>
    /// Passes in the model's lifetime, so waiting steps do not outlive the model.
    /// </summary>
    private CancellationToken RenewTimer() => AsyncTaskHelper.RefreshTokenSource(ref _timerCts, lifetime);

    private void After(float seconds, Action step) => AsyncTaskHelper.WaitAndDoAction(seconds, step, _timerCts!.Token).Forget();
}
