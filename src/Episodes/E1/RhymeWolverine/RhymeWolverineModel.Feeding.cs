/*
 * Runs the feeding: what the finger touches, whether the Wolverine accepts it, and what follows.
 * FollowFinger passes each touched object to Touch, which announces a word or goes on to
 * TouchWolverine, and that judges the held item. A right item is removed by Accept and then
 * chewed, after which the score rises and the next word or turn is set; a wrong one is given back.
 * IsEating blocks further feeding from acceptance until chewing ends, and _newPair tells whether a
 * rhyme is being asked for.
 */
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial.Older;

namespace Korvani.Episodes.E1.RhymeWolverine;

public sealed partial class RhymeWolverineModel
{
    private const string MatchEvent = "Match";
    private const float ChewingSeconds = 2;
    private const float BurpSeconds = 1;

    private readonly EventStream<bool> _onSuccessfulMatch = new EventStream<bool>().AddTo(lifetime);
    private readonly EventStream _onFailedMatch = new EventStream().AddTo(lifetime);
    private readonly EventStream<bool> _onUpdateWolverineCloud = new EventStream<bool>().AddTo(lifetime);
    private readonly EventStream _onGameIsWon = new EventStream().AddTo(lifetime);

    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private InputService _input = null!;
    [Inject] private MatchingItemModelContainer _container = null!;
    [Inject] private SuccessfulActionsModel _actions = null!;
    [Inject] private TutorialEventProvider _tutorialEvents = null!;

    /// <summary>
    /// Set when an item is handed over and cleared on release, so that the same press, now without
    /// an item, does not also count as a tap that repeats the request.
    /// </summary>
    private bool _waitingForMouseUp;

    /// <summary>From a right item until its point is counted, the Wolverine takes nothing and answers no tap.</summary>
    public bool IsEating { get; private set; }

    /// <summary>False for the item that wins.</summary>
    public Observable<bool> OnSuccessfulMatch => _onSuccessfulMatch;

    public Observable<Unit> OnFailedMatch => _onFailedMatch;

    /// <summary>The announced word is eaten; true when the game is over.</summary>
    public Observable<bool> OnUpdateWolverineCloud => _onUpdateWolverineCloud;

    public Observable<Unit> OnGameIsWon => _onGameIsWon;

    private MatchingItemModel? HeldItem => _container.SelectedMatchingItemModels.FirstOrDefault();

    /// <summary>
    /// Does nothing when no item is held.
    /// </summary>
    public void ClearSelection() => HeldItem?.Reset(setDraggable: true);

    private void FollowFinger()
    {
        _input.ObjectsUnder.ObserveAdd().Subscribe(added => Touch(added.Value), lifetime);
        _input.OnMouseUpEvent.SubscribeBlind(() => _waitingForMouseUp = false, lifetime);
    }

    private void Touch(InputObjectData touched)
    {
        // Words are announced only while the hand is empty; otherwise dragging an item across the
        // others would make each of them speak.
        if (touched.Name is Wolverine or OctopusPink or OctopusPurple)
            TouchWolverine();
        else if (HeldItem is null && _items.Exists(item => item.Word == touched.Name))
            _wordService.AnnounceWordAndShowWordHighlight(true, touched.Name, touched.Position, _matchingMiniGameConfig);
    }

    private void TouchWolverine()
    {
        // Without a wanted word there is nothing to compare with or to repeat.
        if (IsEating || WordToMatch is not { } wanted)
            return;

        if (HeldItem is { } item)
        {
            _waitingForMouseUp = true;
            (IsWanted(item) ? HandleSuccessfulMatch(item, wanted) : HandleFailedMatch(item)).Forget();
        }
        else if (!_waitingForMouseUp)
        {
            RepeatRequest();
        }
    }

    private async Task HandleSuccessfulMatch(MatchingItemModel item, string wanted)
    {
        // Set before the first await, so a second touch in the same moment is already turned away.
        IsEating = true;
        State = RhymeWolverineState.ChosenItem;
        _onStopAudio.OnNext();
        _effects.PlayPositiveEffect();
        Accept(item);
        // If this item was the rhyme, both words are heard in full before the chewing, the wanted
        // one first. Otherwise the request for the rhyme is only scheduled and the chewing starts
        // at once. The two waits run side by side: with a clip of 3 seconds, WantRhyme comes about
        // a second after the 2 seconds of chewing.
        if (_newPair)
        {
            await Say(wanted);
            await Say(item.Word);
        }
        else
        {
            Wait.Then(_config.CorrectMatchAudio.Length, WantRhyme, lifetime);
        }

        await Chew();
    }

    private void Accept(MatchingItemModel item)
    {
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackMagicItemBurst, WordToMatchPosition, Vector3.One);
        _itemsToAnnounce.Remove(item.Word);
        // Chew decides by the number of items left, so the item has to be gone from the list
        // before it runs.
        _items.Remove(item);
        item.Reset(setDraggable: true);
        item.Dispose();
    }

    private void WantRhyme()
    {
        State = RhymeWolverineState.RhymingItem;
        WolverineAsksForRhyme();
        _onUpdateWolverineCloud.OnNext(false);
    }

    private async Task Chew()
    {
        _onPlayFeedback.OnNext(_config.CorrectMatchAudio);
        // Checked before the score is increased, so the win is announced while its point is still
        // to be counted.
        if (_items.Count == 0 && _score.IsLastRound)
            OnWon();
        else
            _onSuccessfulMatch.OnNext(true);

        // Input stays off for the chewing, and IsEating is cleared before it comes back, so the
        // first touch afterwards is taken.
        _input.InputEnabled = false;
        await Wait.Seconds(ChewingSeconds, lifetime, FramePhase.PostLateUpdate);
        IsEating = false;
        _input.InputEnabled = true;
        _score.IncreaseScore();
        _tutorialEvents.OnTutorialEvent(MatchEvent);
        _actions.IsSuccessfulAction = true;
        // A turn ends when all its items are fed, however many turns the game has, and no turn is dealt behind the win.
        if (_items.Count > 0)
            UpdateWordToMatch(true);
        else if (!_score.HasWon)
            Reset();
    }

    private void OnWon()
    {
        // A draw of 0.7 plays the first laugh, one of 0.3 the other; exactly 0.5 also gives the
        // other.
        _onPlayFeedback.OnNext(Rng.Value > 0.5f ? _config.LaughAudio : _config.LaughAltAudio);
        _onUpdateWolverineCloud.OnNext(true);
        _onSuccessfulMatch.OnNext(false);
        _onGameIsWon.OnNext();
    }

    private async Task HandleFailedMatch(MatchingItemModel item)
    {
        _onPlayFeedback.OnNext(_config.WrongItemAudio);
        _onFailedMatch.OnNext();
        // The item can be dragged again at once. IsEating is not set here, so another item may be
        // offered before the burst appears a second later.
        item.Reset(setDraggable: true);
        await Wait.Seconds(BurpSeconds, lifetime);
        _particles.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, WordToMatchPosition, Vector3.One);
        _actions.IsSuccessfulAction = false;
    }
}
