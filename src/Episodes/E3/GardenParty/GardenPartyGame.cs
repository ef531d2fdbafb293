/*
 * Runs the garden party from setup to the closing scene. OnStart deals the items to spots and
 * guests, keeps both locked until the tutorial lets them in, and subscribes to taps, drags and
 * gifts; a gift then goes to RightItem or WrongItem. The traveler's speech shares
 * TravelerIsSpeaking and _speakingCts: while the flag is up new lines are refused, so whoever
 * wants to interrupt must call CancelSpeaking or StopTravelerVoicelines first. OnCreate makes the
 * token source and has to run before any speech.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Episodes.E3.GardenParty;

/// <summary>
/// The garden party: guests think of items that lie about the garden; the traveler speaks their wishes in English, and the child carries
/// each item to the guest who wants it. One right item is one point; the last brings the closing scene.
/// </summary>
public sealed class GardenPartyGame : BaseBehaviour
{
    private const string StartSpeaking = "StartSpeaking";
    private const string StopSpeaking = "StopSpeaking";

    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;

    /// <summary>
    /// The items dealt for this game, in the order of their spots. Empty until SpawnItems has run,
    /// so CompleteTutorial would unlock no items before that.
    /// </summary>
    private GardenPartyDraggable[] _usedItems = [];
    /// <summary>
    /// CancelSpeaking cancels it and puts a new one in its place, so read the token only after that
    /// call.
    /// </summary>
    private CancellationTokenSource _speakingCts = null!;

    public GardenPartyVehicle[] Vehicles { get; set; } = [];
    public required GardenPartySpawnSpot[] ItemSpawnSpots { get; set; }

    /// <summary>The pool; as many of them as there are spawn spots are in play.</summary>
    public required GardenPartyDraggable[] Items { get; set; }

    /// <summary>Not the tutorial guest.</summary>
    public required GardenPartyGuest[] Guests { get; set; }

    public Collider[] InteractionColliders { get; set; } = [];
    public required GardenPartySpawnSpot TutorialItemSpawnSpot { get; set; }
    public required GardenPartyDraggable TutorialItem { get; set; }
    public required GardenPartyTutorialGuest TutorialGuest { get; set; }
    public required GardenPartySequences GardenPartySequences { get; set; }
    public required ScreenScrollerDecider ScrollerDecider { get; set; }
    public required Animator TravelerAnimator { get; set; }
    public required VoiceoverWord GuestPlaceholder { get; set; }
    public required VoiceoverWord ArticlePlaceholder { get; set; }
    public required VoiceoverWord ColorPlaceholder { get; set; }
    public required VoiceoverWord ItemPlaceholder { get; set; }
    public required VoiceoverSentence[] DesiredItemSentences { get; set; }
    public required AudioClip[] NegativeFeedbackVoicelines { get; set; }
    public required AudioClip GameCompletedVoiceline { get; set; }

    public bool TravelerIsSpeaking { get; private set; }
    public bool HasCompletedTutorial { get; private set; }

    /// <summary>Those still waiting, the tutorial guest last.</summary>
    public IEnumerable<GardenPartyGuest> WaitingGuests => Guests.Append(TutorialGuest).Where(guest => guest.DesiredItem is not null);

    public void TapOnGuest(GardenPartyGuest guest)
    {
        if (TravelerIsSpeaking)
            return;
        // Checked before the host's type, so a host who has his item reacts like the other guests.
        if (guest.DesiredItem is null)
            guest.PlayReaction(true);
        else if (guest is GardenPartyTutorialGuest host)
            host.HandleTapOnTutorialGuest();
        else
            SpeakRequest(guest);
    }

    /// <summary>The traveler says what the guest would like.</summary>
    public void SpeakRequest(GardenPartyGuest guest)
    {
        if (guest.DesiredItem is not { } item)
            return;
        var sentence = DesiredItemSentences.GetRandom();
        // One set of placeholders serves all the sentences, so it is filled anew for each request,
        // before sentence.Voicelines is read.
        GuestPlaceholder.SetClip(guest.GuestAudio);
        ArticlePlaceholder.SetClip(item.IndirectArticleAudio);
        var words = item.VoicelinePlayer.AudioClips;
        // Two words are color and thing, as in "red balloon"; a single word is the thing alone,
        // and the color becomes null. With no words both are null.
        ColorPlaceholder.SetClip(words.Length >= 2 ? words[0] : null);
        ItemPlaceholder.SetClip(words.Length >= 2 ? words[1] : words.FirstOrDefault());
        PlayTravelerVoicelines([.. sentence.Voicelines]);
    }

    public void CompleteTutorial()
    {
        // Covers the dealt items and the ordinary guests; the host and his item are unlocked by
        // WelcomeTheHost.
        foreach (var item in _usedItems)
            item.SetInteractiveToBeginningSettings();
        foreach (var guest in Guests)
            guest.SetInteractable(true);
        HasCompletedTutorial = true;
    }

    /// <summary>The tutorial lets the host and the item for him take part first.</summary>
    public void WelcomeTheHost()
    {
        // Once he has his item, a later skip leaves him and the item as they are.
        if (TutorialGuest.DesiredItem is null)
            return;
        TutorialGuest.SetInteractable(true);
        TutorialItem.SetInteractiveToBeginningSettings();
    }

    /// <summary>A skip also lets the host and his item take part, wherever the tutorial stopped: else his point
    /// could never be won.</summary>
    public void SkipTutorial()
    {
        CompleteTutorial();
        WelcomeTheHost();
    }

    public void SetInteractionsEnabled(bool isEnabled)
    {
        foreach (var collider in InteractionColliders)
            collider.Enabled = isEnabled;
    }

    public void PlayTravelerVoiceline(AudioClip clip)
    {
        if (TravelerIsSpeaking)
            return;
        // SpeakFor runs up to its wait at once, so the flag is up before the voice starts and a
        // second call is turned away. The state lasts for the clip's length; it doesn't follow the
        // voice itself.
        SpeakFor(clip.Length, _speakingCts.Token).Forget();
        _voiceoverAudioService.PlayVoiceLine(clip, Lifetime).Forget();
    }

    public void PlayTravelerVoicelines(AudioClip[] clips)
    {
        if (TravelerIsSpeaking)
            return;
        SpeakFor(clips.Sum(clip => clip.Length), _speakingCts.Token).Forget();
        _voiceoverAudioService.PlayVoiceLines(clips, token: Lifetime).Forget();
    }

    public void StopTravelerVoicelines()
    {
        CancelSpeaking();
        _voiceoverAudioService.StopVoiceOvers();
    }

    public void SetTravelerToSpeakingVoiceline(AudioClip clip)
    {
        // Plays nothing: the traveler only looks as if speaking for the clip's length, after any
        // speech state still running has ended.
        CancelSpeaking();
        SpeakFor(clip.Length, _speakingCts.Token).Forget();
    }

    /// <summary>Returns the closing line's length in seconds.</summary>
    public float PlayGameCompletedVoicelineAndReaction()
    {
        // Without this, a line still running would make PlayTravelerVoiceline return without a
        // word.
        StopTravelerVoicelines();
        TutorialGuest.PlayReaction(true);
        PlayTravelerVoiceline(GameCompletedVoiceline);
        return GameCompletedVoiceline.Length;
    }

    public GardenPartyGuest GetRandomActiveGuest()
    {
        var waiting = WaitingGuests.ToList();
        if (waiting.Count == 0)
            throw new InvalidOperationException("GetRandom() but nothing to select from");
        return waiting.GetRandom();
    }

    protected override void OnCreate() => _speakingCts = Lifetime.CombineToNewSource();

    protected override void OnStart()
    {
        SpawnItems();
        PlaceGuests();
        ShowOneVehicle();
        // The host and his item stay outside the dealing above and form a fixed pair, locked at
        // first like the rest.
        TutorialItem.Spawn(TutorialItemSpawnSpot, forceNotInteractive: true);
        TutorialGuest.SetDesiredItem(TutorialItem);
        TutorialGuest.SetInteractable(false);
        foreach (var item in Items.Append(TutorialItem))
            ListenTo(item);
        foreach (var vehicle in Vehicles)
        {
            vehicle.IsBeingDragged.Skip(1).Subscribe(SwitchScroller, Lifetime);
            vehicle.OnTapped.SubscribeBlind(() => PlayTravelerVoiceline(vehicle.VehicleAudioClip), Lifetime);
        }
    }

    private void SpawnItems()
    {
        var pool = Items.ToList();
        pool.Shuffle();
        // The shuffle varies both the choice of items and their spots. With 10 items and 6 spots,
        // 6 are dealt and 4 switched off below; with fewer items than spots, Zip stops early and
        // the last spots get none.
        _usedItems = [.. pool.Take(ItemSpawnSpots.Length)];
        foreach (var (item, spot) in _usedItems.Zip(ItemSpawnSpots))
            item.Spawn(spot, forceNotInteractive: true);
        foreach (var unused in Items.Except(_usedItems))
            unused.SceneObject.SetActive(false);
    }

    private void PlaceGuests()
    {
        // Pairs by index: guests beyond the number of dealt items get no wish here, and items
        // beyond the number of guests go to no guest.
        foreach (var (guest, item) in Guests.Zip(_usedItems))
            guest.SetDesiredItem(item);
        foreach (var group in Guests.GroupBy(guest => guest.IsHelper))
        {
            var members = group.ToList();
            // The places are read before anyone moves; read one by one, a guest could be given the
            // new place of someone already moved. Grouping keeps helpers on helpers' places.
            var places = members.ConvertAll(guest => guest.BottomPosition);
            places.Shuffle();
            foreach (var (guest, place) in members.Zip(places))
                guest.SetPosition(place);
        }

        foreach (var guest in Guests)
            guest.SetInteractable(false);
    }

    private void ShowOneVehicle()
    {
        if (Vehicles.Length == 0)
            return;
        var shown = Rng.Range(0, Vehicles.Length);
        foreach (var (vehicle, index) in Vehicles.Select((vehicle, index) => (vehicle, index)))
            vehicle.SceneObject.SetActive(index == shown);
    }

    private void ListenTo(GardenPartyDraggable item)
    {
        item.OnTapped.SubscribeBlind(() => PlayTravelerVoicelines(item.VoicelinePlayer.AudioClips), Lifetime);
        item.IsBeingDragged.Skip(1).Subscribe(SwitchScroller, Lifetime);
        item.OnGivenToGuest.Subscribe(isRight =>
        {
            if (isRight)
                RightItem(item);
            else
                WrongItem();
        }, Lifetime);
    }

    private void SwitchScroller(bool isDragging) =>
        ScrollerDecider.SwitchTo(isDragging ? ScreenScrollerType.Edge : ScreenScrollerType.Drag);

    private void RightItem(GardenPartyDraggable item)
    {
        // Asked before the score rises: the last right item starts the closing scene, and its
        // point follows in EndTheParty once that is over.
        if (_scoreModel.IsLastRound)
        {
            EndTheParty(Lifetime).Forget();
            return;
        }

        _scoreModel.IncreaseScore();
        // During the tutorial the point counts, but no praise is spoken.
        if (!HasCompletedTutorial)
            return;
        // Must come before the token is read below: if it replaces the source, the old token is
        // cancelled and would cut the praise short.
        CancelSpeaking();
        Praise(item, _speakingCts.Token).Forget();
    }

    private async Task EndTheParty(CancellationToken token)
    {
        await GardenPartySequences.PlayGameCompletedSequenceAsync(token);
        _scoreModel.IncreaseScore();
    }

    private async Task Praise(GardenPartyDraggable item, CancellationToken token)
    {
        // Sets the state itself instead of through SpeakFor, as the length of the feedback isn't
        // known here beforehand.
        TravelerIsSpeaking = true;
        TravelerAnimator.SetTrigger(StartSpeaking);
        await _audioFeedbackService.PlayPositiveFeedbackAsync(token).SuppressCancellation();
        // The thing's name comes after what is being said: let go on its guest near where it was taken, it was tapped and said it.
        await VoiceTurns.Quiet(token).SuppressCancellation();
        if (!token.IsCancellationRequested)
            await _voiceoverAudioService.PlayVoiceLines(item.VoicelinePlayer.AudioClips, token: token).SuppressCancellation();

        // A newer speech has taken over; a voice stopped from elsewhere has not, and the traveler falls silent.
        if (token.IsCancellationRequested)
            return;
        TravelerAnimator.SetTrigger(StopSpeaking);
        TravelerIsSpeaking = false;
    }

    private void WrongItem()
    {
        _wrongActions.IncrementAllWrongActions();
        var line = NegativeFeedbackVoicelines.GetRandom();
        StopTravelerVoicelines();
        PlayTravelerVoiceline(line);
    }

    private async Task SpeakFor(float seconds, CancellationToken token)
    {
        TravelerIsSpeaking = true;
        TravelerAnimator.SetTrigger(StartSpeaking);
        // True means cancelled. CancelSpeaking has then cleared the state already, and a newer
        // speech may have set it again, so it is left alone.
        if (await Wait.Seconds(seconds, token).SuppressCancellation())
            return;
        TravelerIsSpeaking = false;
        TravelerAnimator.SetTrigger(StopSpeaking);
    }

    private void CancelSpeaking()
    {
        if (!TravelerIsSpeaking)
            return;
        // Cleared here because the cancelled SpeakFor or Praise returns without doing it. When
        // nobody is speaking, the source is kept.
        TravelerIsSpeaking = false;
        TravelerAnimator.SetTrigger(StopSpeaking);
        _speakingCts.Cancel();
        _speakingCts.Dispose();
        _speakingCts = Lifetime.CombineToNewSource();
    }
}
