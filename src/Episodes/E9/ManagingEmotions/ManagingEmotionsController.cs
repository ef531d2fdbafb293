using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Episodes.E9.ManagingEmotions;

/// <summary>
/// Helpers stand about, each with a feeling and a thought bubble of what would help; the things lie about too. The child carries each
/// thing to the helper who needs it, and when every helper holds one, the game is won. On the first level a teddy and its helper stand
/// at places kept for them, where the tutorial shows the way.
/// </summary>
public sealed class ManagingEmotionsController : BaseBehaviour
{
    public const int INDEX_RESERVERED_TEDDY = 10;
    public const int INDEX_RESERVERED_HELPER = 8;
    public const int INDEX_TEDDY_DATA = 0;

    private readonly List<GardenPartyGuest> _guests = [];
    private readonly List<ManagingEmotionsHelper> _helper = [];
    private CancellationTokenSource _cancellationTokenSource = new();
    private bool _helpStepAlternate;
    private bool _hasWon;

    [Inject] private ScoreModel _scoreModel = null!;

    public ScreenScrollerDecider? ScrollerDecider { get; set; }
    public required ItemEmotionLink[] ItemEmotionLinks { get; set; }
    public required GardenPartySpawnSpot[] Spawns { get; set; }
    public required ManagingEmotionsHelper[] HelperTemplates { get; set; }
    public required Transform TeddyStylusTransform { get; set; }
    public required Transform HelperStylusTransform { get; set; }
    public required AudioPlayer NegativeFeedbackVoicelines { get; set; }
    public required AudioPlayer FinishedVoiceline { get; set; }

    /// <summary>Item-helper pairs for each level.</summary>
    public required int[] DifficultSpawnCount { get; set; }

    public required ManagingEmotionsBubble BubbleTemplate { get; set; }
    public InactivityActionTimer? InactivityActionTimer { get; set; }

    /// <summary>Set by the scene once the tutorial's steps exist.</summary>
    public TutorialStepData? DragStep { get; set; }

    public IReadOnlyList<GardenPartyGuest> Guests => _guests;
    public IReadOnlyList<ManagingEmotionsHelper> Helpers => _helper;

    public EngineEvent OnWrongItem { get; } = new();

    public void SetUp(int level)
    {
        var count = DifficultSpawnCount.ClampedAt(level);
        var (spots, records) = level == 0 ? PlaceTutorialTeddy(count) : (Draw(Spawns, 2 * count), Draw(ItemEmotionLinks, count));

        // The tutorial's pen shows the first pair, whichever it is.
        TeddyStylusTransform.Position = spots[0].SpotTransform.Position + Vector3.UnitY * 0.6f;
        HelperStylusTransform.Position = spots[count].SpotTransform.Position + Vector3.UnitY * 1.4f;
        for (var i = 0; i < count; i++)
        {
            var item = records[i].DraggableItem;
            item.Spawn(spots[i], forceNotInteractive: false);
            SetupItemSubscriptions(item);

            // A helper's place takes no things, so that a thing let go over a helper goes to the helper and not to the ground under it.
            spots[count + i].Collider.Enabled = false;
            var helper = Rng.Pick(HelperTemplates).Copy(spots[count + i].SpotTransform, active: false);
            helper.Transform.LocalPosition = Vector3.Zero;
            helper.SceneObject.SetActive(true);
            var guest = helper.Guest;
            guest.SetDesiredItem(item);
            guest.OnReceivedWrongItem.Wire(this, static self => self.OnWrongItem.Invoke());
            _guests.Add(guest);
            _helper.Add(helper);

            var bubble = BubbleTemplate.Copy(helper.BubbleParent, active: true);
            bubble.Transform.LocalPosition = Vector3.Zero;
            helper.Init(bubble, records[i], this, _cancellationTokenSource);
        }
    }

    public void SwitchToScrollerType(ScreenScrollerType type) => ScrollerDecider?.SwitchTo(type);

    public void PlayItemVoiceline(GardenPartyDraggable item) => item.VoicelinePlayer.PlayRandomAudio();

    public void GuestReceivedWrongItem() => NegativeFeedbackVoicelines.PlayRandomAudio();

    /// <summary>Every other help request triggers, starting with the first.</summary>
    public void DetermineHelpStep(ShouldTriggerHelpDto dto)
    {
        _helpStepAlternate = !_helpStepAlternate;
        dto.ShouldTrigger = _helpStepAlternate;
    }

    /// <summary>Cuts short the reaction of any helper still running, and hands every helper the new token.</summary>
    public void RefreshToken()
    {
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource.Dispose();
        _cancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        foreach (var helper in _helper)
            helper.TokenSource = _cancellationTokenSource;
    }

    public async Task CheckWin(CancellationToken token)
    {
        if (DragStep is { } step && step.SceneObject.ActiveInHierarchy)
            step.CompleteStepInParentTutorial();
        if (_hasWon || !_guests.TrueForAll(guest => guest.HasItem))
            return;

        _hasWon = true;
        InactivityActionTimer?.StartInputServiceInactivityTimer();
        await FinishedVoiceline.PlayRandomAudioAsync(token);
        _scoreModel.SetScoreToMax();
    }

    protected override void OnDestroy()
    {
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource.Dispose();
    }

    /// <summary>
    /// The teddy's item and the helper who needs it stand at their own places, and the others are drawn from the rest; so the draw
    /// always ends, however few places and items there are beside those.
    /// </summary>
    private (List<GardenPartySpawnSpot> Spots, List<ItemEmotionLink> Records) PlaceTutorialTeddy(int count)
    {
        var (teddySpot, helperSpot, teddy) = (Spawns[INDEX_RESERVERED_TEDDY], Spawns[INDEX_RESERVERED_HELPER],
            ItemEmotionLinks[INDEX_TEDDY_DATA]);
        var spots = Draw(Spawns.Where(spot => spot != teddySpot && spot != helperSpot).ToArray(), 2 * (count - 1));
        var records = Draw(ItemEmotionLinks.Where(record => record != teddy).ToArray(), count - 1);
        spots.Insert(0, teddySpot);
        spots.Insert(count, helperSpot);
        records.Insert(0, teddy);
        return (spots, records);
    }

    private static List<T> Draw<T>(T[] pool, int count)
    {
        var left = pool.ToList();
        if (left.Count < count)
            throw new InvalidOperationException($"{count} draws need as many to draw from, not {left.Count}.");

        List<T> drawn = [];
        for (var i = 0; i < count; i++)
            drawn.Add(left.RemoveAtRandom());

        return drawn;
    }

    private void SetupItemSubscriptions(GardenPartyDraggable item)
    {
        item.OnTapped.SubscribeBlind(() => PlayTravelerVoicelines(item.VoicelinePlayer), Lifetime);
        item.IsBeingDragged.Skip(1).Subscribe(dragged => OnItemBeingDragged(item, dragged), Lifetime);
        item.OnGivenToGuest.Subscribe(isDesired => GuestReceivedItem(item, isDesired), Lifetime);
    }

    private static void PlayTravelerVoicelines(AudioPlayer audioPlayer) => audioPlayer.PlayRandomAudio();

    private void OnItemBeingDragged(GardenPartyDraggable item, bool isBeingDragged)
    {
        if (isBeingDragged)
            item.DragAudioPlayer?.PlayRandomAudio();
        ScrollerDecider?.SwitchTo(isBeingDragged ? ScreenScrollerType.Edge : ScreenScrollerType.Drag);
    }

    private void GuestReceivedItem(GardenPartyDraggable item, bool isDesiredItem)
    {
        if (isDesiredItem)
            GuestReceivedDesiredItem(item);
        else
            NegativeFeedbackVoicelines.PlayRandomAudio();
    }

    // The helper keeps the thing in its hands, where the child sees what helped; it is no longer the child's to take.
    private static void GuestReceivedDesiredItem(GardenPartyDraggable item) => item.SetIsInteractive(false);
}
