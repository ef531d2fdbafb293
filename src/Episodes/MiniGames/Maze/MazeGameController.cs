using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.MiniGames.Maze;

/// <summary>
/// The maze: a creature walks the way that the child draws, picks up the item that is asked for and carries it to the basket. Wrong
/// items count as mistakes, and every few of them bring a hint. A round ends when all its items are in the basket.
/// </summary>
public sealed class MazeGameController : BaseBehaviour
{
    private readonly EventStream _onRoundFinished = new();
    private readonly EventStream<MazeItem> _onItemMatched = new();
    private readonly EventStream _onAnnounceCollectedItem = new();
    private readonly EventStream _onTapOnUIBox = new();
    private readonly EventStream _onItemSelected = new();
    private readonly EventStream _onPlayHint = new();
    private readonly EventStream _onNextItemReady = new();
    private readonly List<MazeItem> _matchedItems = [];
    private readonly List<MazeItem> _currentItems = [];
    private readonly HashSet<MazeItem> _usedItems = [];

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private VoiceoverAudioService _voiceover = null!;
    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    private CancellationTokenSource? _helpTrailCts;
    private int _mistakes;
    private bool _isPickingUp;

    public required MazeMap[] Maps { get; set; }

    /// <summary>All that may be asked for, each waiting inactive until a round places it.</summary>
    public required MazeItem[] Items { get; set; }

    public required FollowerCreature Creature { get; set; }

    /// <summary>The creature's trigger, which meets the items and the basket.</summary>
    public required Collider CreatureCollider { get; set; }

    public int MistakesThreshold { get; set; } = 3;

    public bool ReactWhenTapOnCreature { get; set; } = true;

    public float HelpTrailSeconds { get; set; } = 4;

    /// <summary>
    /// Whether the creature that reaches an item or the basket silences what is being said, so that what it meets is heard; a game that
    /// says what comes of it in turn lets the line finish.
    /// </summary>
    public bool SilencesOnArrival { get; set; } = true;

    public MazeMap ActiveMap { get; private set; } = null!;

    public MazeItem? CurrentTargetItem { get; private set; }

    /// <summary>Whether the creature is picking up what it has reached, and so announces it by itself rather than by a tap.</summary>
    public bool IsPickingUp => _isPickingUp;

    /// <summary>What the creature carries.</summary>
    public MazeItem? SelectedItem { get; private set; }

    /// <summary>This round's items in the basket, in their order.</summary>
    public IReadOnlyList<MazeItem> MatchedItems => _matchedItems;

    /// <summary>This round's items still in the maze.</summary>
    public IReadOnlyList<MazeItem> CurrentItems => _currentItems;

    public bool IsLastRound => _scoreModel.IsLastRound;

    public Observable<Unit> OnRoundFinished => _onRoundFinished;

    public Observable<MazeItem> OnItemMatched => _onItemMatched;

    public Observable<Unit> OnAnnounceCollectedItem => _onAnnounceCollectedItem;

    public Observable<Unit> OnTapOnUIBox => _onTapOnUIBox;

    public Observable<Unit> OnItemSelected => _onItemSelected;

    public Observable<Unit> OnPlayHint => _onPlayHint;

    public Observable<Unit> OnNextItemReady => _onNextItemReady;

    public void IncreaseScore() => _scoreModel.IncreaseScore();

    public void LoadRound(int numberOfItems)
    {
        Creature.StopMoving();
        Creature.Transform.Position = ActiveMap.CreatureStart.Position;
        Creature.SetBackPackItem(null);
        (SelectedItem, _mistakes) = (null, 0);
        _matchedItems.Clear();
        _currentItems.Clear();
        var picks = Items.GetRandomSubSet(Math.Min(numberOfItems, ActiveMap.Placeholders.Length), except: _usedItems);
        foreach (var (item, place) in picks.Zip(ActiveMap.Placeholders))
        {
            item.Transform.Position = place.Position;
            item.SceneObject.SetActive(true);
            _usedItems.Add(item);
            _currentItems.Add(item);
        }

        ChooseNextTarget();
    }

    public void PlayHelpFromCreatureToBasket() => ShowHelpTrail(ActiveMap.Basket.Transform.Position);

    /// <summary>The way to what is asked for, while the creature carries nothing.</summary>
    public void PlayHelpFromCreatureToItem()
    {
        if (CurrentTargetItem is { } target && SelectedItem is null)
            ShowHelpTrail(target.Transform.Position);
    }

    /// <summary>Where the items lie that are not at the given place.</summary>
    public IEnumerable<Vector3> OtherItemPlaces(Vector3 goal) =>
        _currentItems.Select(item => item.Transform.Position).Where(place => Vector3.Distance(place, goal) > 0.01f);

    protected override void OnCreate() =>
        Disposable.Combine(_onRoundFinished, _onItemMatched, _onAnnounceCollectedItem, _onTapOnUIBox, _onItemSelected, _onPlayHint,
            _onNextItemReady).AddTo(Lifetime);

    protected override void OnStart()
    {
        ActiveMap = Maps.GetRandom();
        Array.ForEach(Maps, map => map.SceneObject.SetActive(map == ActiveMap));
        Array.ForEach(Items, item => item.SceneObject.SetActive(false));
        Creature.Transform.Position = ActiveMap.CreatureStart.Position;
        CreatureCollider.OnTriggerEntered.Wire(this, static (self, other) => self.Touch(other));
        Creature.OnTapped.Where(_ => ReactWhenTapOnCreature && SelectedItem is not null)
            .SubscribeBlind(_onAnnounceCollectedItem.OnNext, Lifetime);
        _informationBox.OnClicked.SubscribeBlind(_onTapOnUIBox.OnNext, Lifetime);
    }

    private void Touch(Collider other)
    {
        if (other.GetInParent<MazeItem>() is { } item && _currentItems.Contains(item))
            TouchItem(item);
        else if (other.GetInParent<MazeTargetItem>() is not null && SelectedItem is { } carried && !_isPickingUp)
            Deliver(carried).Forget();
    }

    private void TouchItem(MazeItem item)
    {
        if (SelectedItem is not null || _isPickingUp)
            return;

        Hush();
        if (item.Value == CurrentTargetItem?.Value)
            PickUp(item).Forget();
        else
            Mistake(item);
    }

    private async Task PickUp(MazeItem item)
    {
        (_mistakes, SelectedItem, _isPickingUp) = (0, item, true);
        item.HighLight(false);
        Creature.SetBackPackItem(item.Sprite);
        Creature.React(happy: true);
        _feedback.PlayPositiveEffect(Lifetime).Forget();
        _onAnnounceCollectedItem.OnNext();
        item.PickUpEffect?.Play();
        await Wait.Seconds(item.PickUpDuration, Lifetime);
        item.SceneObject.SetActive(false);
        _isPickingUp = false;
        _onItemSelected.OnNext();
        _currentItems.Remove(item);
    }

    private void Mistake(MazeItem item)
    {
        _mistakes++;
        _wrongActions.IncrementAllWrongActions();
        Creature.React(happy: false);
        item.ChaosParticles?.Play();
        if (MistakesThreshold > 0 && _mistakes % MistakesThreshold == 0)
        {
            _onPlayHint.OnNext();
            CurrentTargetItem?.HighLight(true);
        }
        else
        {
            _feedback.PlayNegativeEffectAndFeedback(Lifetime).Forget();
        }
    }

    private async Task Deliver(MazeItem item)
    {
        Hush();
        _mistakes = 0;
        _matchedItems.Add(item);
        Creature.StopMoving();
        Creature.SetBackPackItem(null);
        _onItemMatched.OnNext(item);
        SelectedItem = null;
        ActiveMap.HideHelpTrail();
        await _feedback.PlayPositiveEffectAndFeedback(Lifetime);
        if (_currentItems.Count == 0)
            _onRoundFinished.OnNext();
        else
            ChooseNextTarget();
    }

    private void Hush()
    {
        if (SilencesOnArrival)
            _voiceover.StopVoiceOvers();
    }

    private void ChooseNextTarget()
    {
        CurrentTargetItem = _currentItems.GetRandom();
        _informationBox.SetText(CurrentTargetItem?.Value ?? "");
        _onNextItemReady.OnNext();
    }

    private void ShowHelpTrail(Vector3 to)
    {
        ActiveMap.ShowHelpTrail(Creature.Position, to, OtherItemPlaces(to));
        Wait.Then(HelpTrailSeconds, ActiveMap.HideHelpTrail, AsyncTaskHelper.RefreshTokenSource(ref _helpTrailCts, Lifetime));
    }
}
