using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Episodes.E11.TimeTown;

/// <summary>
/// The townspeople's clocks lie about the town; each person thinks of the one they need. The child carries each clock to its owner,
/// and once every owner holds theirs and has said thank you, the game is won. While a clock is carried, the town scrolls at the
/// screen's edges instead of under the finger.
/// </summary>
public sealed class TimeTownController : BaseBehaviour
{
    public const string NotEnoughSpawnPoints = "Not enough available spawnpoints";

    private readonly List<GardenPartyDraggable> _usedItems = [];
    private Transform? _camera;
    private bool _hasWon;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    public required ScreenScrollerDecider ScrollerDecider { get; set; }
    public required AudioPlayer NegativeFeedbackVoicelines { get; set; }

    /// <summary>Said once everyone has their clock, before the win.</summary>
    public AudioPlayer? Done { get; set; }
    public required GardenPartyDraggable[] GardenPartyDraggables { get; set; }

    /// <summary>Where the clocks lie; those marked as fixed are kept for the clocks that name them.</summary>
    public required GardenPartySpawnSpot[] ItemSpawnSpots { get; set; }

    /// <summary>The townspeople, each with a <see cref="TimeTownHelper"/>.</summary>
    public required GardenPartyGuest[] Guests { get; set; }

    public required ArrowPointer HelpArrow { get; set; }

    /// <summary>The view that comes to rest where no one is cut, once a clock that was carried along the town is let go.</summary>
    public TimeTownView? View { get; set; }

    /// <summary>The first delivery ends the tutorial at once.</summary>
    public bool DirectlySkipTutorial { get; set; }

    /// <summary>The tutorial's step of the first delivery; set by the scene once the tutorial's steps exist.</summary>
    public TutorialStepData? DragStep { get; set; }

    /// <summary>The clocks in the order in which they were laid out.</summary>
    public IReadOnlyList<GardenPartyDraggable> UsedItems => _usedItems;

    public bool HasWon => _hasWon;

    public void SwitchToScrollerType(ScreenScrollerType type) => ScrollerDecider.SwitchTo(type);

    public void UnlockAllItems() => _usedItems.ForEach(item => item.SetIsInteractive(true));

    public void GuestReceivedWrongItem()
    {
        _wrongActions.IncrementAllWrongActions();
        NegativeFeedbackVoicelines.PlayRandomAudio();
    }

    /// <summary>Points the arrow at the clock still lying about that is nearest to the middle of the view.</summary>
    public void ShowHelpArrow()
    {
        if (_camera is not { } camera || NearestOpenItem(camera.Position) is not { } item)
            return;
        HelpArrow.PointArrowAtPosition(item.Position);
    }

    /// <summary>Rings every townsperson still waiting for a clock, for a while.</summary>
    public void HighlightAllGuestsNotFinished(float seconds)
    {
        foreach (var guest in Guests.Where(guest => !guest.HasItem))
        {
            guest.EnableHighlightCircle(true);
            Wait.Then(seconds, () => guest.EnableHighlightCircle(false), Lifetime);
        }
    }

    /// <summary>Rings every clock still lying about, for a while.</summary>
    public void HighlightAllItemsNotFinished(float seconds)
    {
        foreach (var item in OpenItems)
        {
            item.EnableHighlightCircle(true);
            Wait.Then(seconds, () => item.EnableHighlightCircle(false), Lifetime);
        }
    }

    protected override void OnStart()
    {
        foreach (var item in GardenPartyDraggables)
        {
            item.IsBeingDragged.Skip(1).Subscribe(dragged => OnItemBeingDragged(item, dragged), Lifetime);
            item.OnGivenToGuest.Subscribe(isDesired => GuestReceivedItem(item, isDesired), Lifetime);
            item.OnTapped.SubscribeBlind(item.VoicelinePlayer.PlayRandomAudio, Lifetime);
        }

        SpawnItems();
        _camera = Camera.Main?.Transform;
    }

    private IEnumerable<GardenPartyDraggable> OpenItems =>
        _usedItems.Where(item => item.SceneObject.ActiveInHierarchy && item.Enabled && item.IsInteractive);

    private GardenPartyDraggable? NearestOpenItem(Vector3 from) => OpenItems.MinBy(item => Vector3.Distance(item.Position, from));

    /// <summary>
    /// Lays out the clocks in a shuffled order: a clock with a spot of its own goes there, every other one into the next free spot,
    /// passing over the spots that are kept.
    /// </summary>
    private void SpawnItems()
    {
        _usedItems.AddRange(GardenPartyDraggables.GetRandomSubSet(GardenPartyDraggables.Length));
        foreach (var guest in Guests)
            guest.Require<TimeTownHelper>().AudioFinished.AddListener(CheckWin, Lifetime);

        var index = 0;
        foreach (var item in _usedItems)
        {
            while (index < ItemSpawnSpots.Length && ItemSpawnSpots[index].IsFixedItemSpawn)
                index++;
            if (item.FixedSpawnPoint is { } own)
            {
                item.Spawn(own, forceNotInteractive: false);
                continue;
            }

            if (index == ItemSpawnSpots.Length)
            {
                Log.Error(NotEnoughSpawnPoints, this);
                continue;
            }

            item.Spawn(ItemSpawnSpots[index++], forceNotInteractive: false);
        }
    }

    private void OnItemBeingDragged(GardenPartyDraggable item, bool isBeingDragged)
    {
        if (isBeingDragged)
            item.DragAudioPlayer?.PlayRandomAudio();
        ScrollerDecider.SwitchTo(isBeingDragged ? ScreenScrollerType.Edge : ScreenScrollerType.Drag);
        if (isBeingDragged)
            View?.Hold();
        else
            View?.Settle();
    }

    private void GuestReceivedItem(GardenPartyDraggable item, bool isDesiredItem)
    {
        if (isDesiredItem)
            GuestReceivedDesiredItem(item);
        else
            GuestReceivedWrongItem();
    }

    // The owner now holds the clock in their hands (the helper's solved look); the one that was carried is put away, but stays in the
    // owner's spot, which is what the win counts.
    private void GuestReceivedDesiredItem(GardenPartyDraggable item)
    {
        if (DirectlySkipTutorial && DragStep?.GetInParent<MinigameTutorial>(includeInactive: true) is { IsTutorialActive: true } tutorial)
            tutorial.SkipTutorial();
        item.SceneObject.SetActive(false);
    }

    private void CheckWin()
    {
        DragStep?.CompleteStepInParentTutorial();
        if (_hasWon || !Guests.All(guest => guest.HasItem))
            return;

        _hasWon = true;
        WinAsync(Lifetime).Forget();
    }

    private async Task WinAsync(CancellationToken token)
    {
        if (Done is not null)
        {
            // The last guest's thanks begins in the frame of the win; the words for everyone come after it.
            await Wait.NextFrame(token);
            await VoiceTurns.Quiet(token);
            await Done.PlayRandomAudioAsync(token);
        }
        _scoreModel.SetScoreToMax();
    }
}
