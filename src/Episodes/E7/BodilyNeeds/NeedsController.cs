using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E7.BodilyNeeds;

/// <summary>
/// A day of needs: in each time of day the body asks for one thing after another in a thought bubble, along a random walk through the
/// transitions that the day time allows, and the child meets each need with the right thing. On Pro a second walk runs in a second
/// bubble. A need that is left alone asks again, more urgently, but is never met by itself. When the night is over, the game is won.
/// </summary>
public sealed class NeedsController : BaseBehaviour
{
    private const int WalkAttempts = 20;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    private readonly BodilyNeedsContext _defaultContext = new("DefaultBodilyNeeds");
    private readonly BodilyNeedsContext _extraContext = new("ExtraBodilyNeeds");
    private Queue<TimedNeed> _defaultQueue = [];
    private Queue<TimedNeed> _extraQueue = [];
    private DayTime _currentDayTime;
    private bool _isExtraContextActive;
    private VoiceTurns? _bodyLines;

    // A met need goes on being shown while its bubble goes; meanwhile it is not asked for, so a second tap cannot meet it twice.
    private readonly HashSet<BodilyNeedsContext> _going = [];

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required NeedsInactivityHelper InactivityHelper { get; set; }

    public required BubbleController DefaultBubble { get; set; }

    public required BubbleController ExtraBubble { get; set; }

    /// <summary>Seconds before the second bubble shows its first need.</summary>
    public float ExtraNeedInitDelay { get; set; } = 3;

    /// <summary>Played when each time of day ends, in the order of the day times.</summary>
    public required List<TimelineDirector> TimeChangeDirectors { get; set; }

    public required List<TimedTransitionList> ValidTransitions { get; set; }

    public List<KeyValuePair<BodilyNeed, EngineEvent>> StateEntryEvents { get; set; } = [];

    /// <summary>
    /// What the body says, in turn: a need, and what it says about the need met, which a child quick to meet it cut off the need with.
    /// The day goes on once they have been said.
    /// </summary>
    public VoiceTurns BodyLines => _bodyLines ??= new VoiceTurns(Lifetime);

    public List<KeyValuePair<BodilyNeed, EngineEvent>> NeedSatisfiedEvents { get; set; } = [];

    /// <summary>The tutorial's step that waits for the first need to be said.</summary>
    public TutorialStepData? FirstNeedStep { get; set; }

    /// <summary>Raised whenever the child has met a need.</summary>
    public EngineEvent OnNeedSatisfied { get; } = new();

    public DayTime CurrentDayTime => _currentDayTime;

    public bool IsNightOver { get; private set; }

    public IReadOnlyCollection<TimedNeed> DefaultQueue => _defaultQueue;

    public IReadOnlyCollection<TimedNeed> ExtraQueue => _extraQueue;

    /// <summary>Shows the first need of the day time.</summary>
    public void SetInitialNeed()
    {
        SetNextState(_defaultContext);
        if (_isExtraContextActive)
            StartTheSecondWalk(Lifetime).Forget();
    }

    /// <summary>What the child's action on a thing calls, with the need's name.</summary>
    public void SatisfyNeed(string needName)
    {
        if (!Enum.TryParse<BodilyNeed>(needName, ignoreCase: false, out var need) || !Enum.IsDefined(need))
        {
            Log.Error($"Need string '{needName}' could not be parsed into {nameof(BodilyNeed)}", this);
            return;
        }

        var context = IsNeedActive(_defaultContext, need) ? _defaultContext : IsNeedActive(_extraContext, need) ? _extraContext : null;
        if (context is null)
        {
            Log.Error($"Need {need} is not active in any valid context", this);
            return;
        }

        var queue = GetQueue(context);
        if (queue.Count == 0)
        {
            Log.Warning("Queue is empty in SatisfyNeed method.", this);
            return;
        }

        Raise(NeedSatisfiedEvents, queue.Peek().Need, "No need satisfied event found for need: {0}");
        OnNeedSatisfied.Invoke();
        _going.Add(context);
        var bubble = GetBubble(context);
        InactivityHelper.StopNeedTimers(bubble, removeTimeoutAction: true);
        bubble.SetBubbleSatisfied();
        GoOnAfter(context, bubble, Lifetime).Forget();
    }

    /// <summary>
    /// Stays until the tutorial's first need has been said, which its prompt would cut off: "What does the body need now?" comes after
    /// "I need the toilet!".
    /// </summary>
    public void HearTheFirstNeed() => HearTheFirstNeedAsync(Lifetime).Forget();

    /// <summary>
    /// A thing that the body does not need, tapped while it asks for another, is a mistake of the play; tapped while it asks for
    /// nothing, as a met need's bubble goes, it is none.
    /// </summary>
    public void NotNeeded()
    {
        if (Enum.GetValues<BodilyNeed>().Any(IsNeedActive))
            _wrongActions.IncrementAllWrongActions();
    }

    public bool IsNeedActive(BodilyNeed need) => IsNeedActive(_defaultContext, need)
        || (_isExtraContextActive && IsNeedActive(_extraContext, need));

    public bool IsNeedActive(BodilyNeedsContext context, BodilyNeed need) =>
        !_going.Contains(context) && context.CurrentState.Need == need && GetQueue(context).TryPeek(out var head) && head.Need == need;

    public void SkipToDayTime(string dayTimeName)
    {
        if (!Enum.TryParse<DayTime>(dayTimeName, ignoreCase: false, out var target) || !Enum.IsDefined(target))
        {
            Log.Error($"Daytime string {dayTimeName} could not be parsed into {nameof(DayTime)}", this);
            return;
        }

        StopAllTimers();
        foreach (var context in (BodilyNeedsContext[])[_defaultContext, _extraContext])
        {
            if (GetQueue(context).TryPeek(out var head))
                Raise(NeedSatisfiedEvents, head.Need, "No need satisfied event found for need: {0}");
            context.AddTransition(context.CurrentState, new TimedNeed(target, BodilyNeed.Start));
            GetBubble(context).SetBubbleSatisfied();
        }

        TransitionDayTime(target);
    }

    /// <summary>
    /// A need that was left alone for long asks again, more urgently. It is not met by itself: the day goes on only by what the child
    /// does, so a game left alone is never won.
    /// </summary>
    public void TimeoutNeed(BodilyNeed need)
    {
        foreach (var context in (BodilyNeedsContext[])[_defaultContext, _extraContext])
        {
            if (!IsNeedActive(context, need))
                continue;

            var bubble = GetBubble(context);
            Raise(StateEntryEvents, need, "No state entry event found for need: {0}");
            bubble.SetBubbleUrgent();
            InactivityHelper.StopNeedTimers(bubble, removeTimeoutAction: false);
            InactivityHelper.StartNeedTimers(bubble, () => TimeoutNeed(need));
            return;
        }
    }

    /// <summary>
    /// Moves one sequence on by one entry; a sequence that reaches a need still ahead in the other waits for it there. A need that both
    /// showed is met for both, and the other goes on too, unless it has to wait in its turn.
    /// </summary>
    public void SetNextState(BodilyNeedsContext context)
    {
        var queue = GetQueue(context);
        if (queue.Count == 0)
        {
            Log.Warning("Queue is empty before dequeue operation.", this);
            return;
        }

        queue.Dequeue();
        var other = GetOtherContext(context);
        var otherQueue = GetQueue(other);
        var wasShared = _isExtraContextActive && context.CurrentState.Need != BodilyNeed.Start
            && context.CurrentState == other.CurrentState;
        if (queue.TryPeek(out var head) && otherQueue.Contains(head))
        {
            if (otherQueue.Peek() != head)
            {
                if (wasShared && !WaitsForOther(other))
                    SetNeed(other);
                return;
            }

            if (_extraQueue.Count == 0)
                Log.Warning("Extra queue is empty during state setting.", this);
            else
                _extraContext.SetState(_extraQueue.Dequeue());
            SetNeed(_defaultContext);
            return;
        }

        SetNeed(context);
        if (wasShared && !WaitsForOther(other))
            SetNeed(other);
    }

    public void SetNeed(BodilyNeedsContext context)
    {
        var queue = GetQueue(context);
        if (!queue.TryPeek(out var head))
        {
            Log.Warning("Queue is empty in SetNeed method.", this);
            return;
        }

        // The end of a day time waits for nothing, so it has no timers that could run on into the next one.
        if (head.Need != BodilyNeed.End)
            InactivityHelper.StartNeedTimers(GetBubble(context), () => TimeoutNeed(head.Need));
        Raise(StateEntryEvents, head.Need, "No state entry event found for need: {0}");
        context.SetState(head);
        if (context.CurrentState.Need == BodilyNeed.End)
            TransitionDayTime(_currentDayTime + 1);
        else
            GetBubble(context).SetBubbleNeed(head.Need);
    }

    public void TransitionDayTime(DayTime next)
    {
        if (IsNightOver)
            return;

        StopAllTimers();
        var ending = TimeChangeDirectors[(int)_currentDayTime];
        ending.Play();
        if (_currentDayTime == DayTime.Night)
        {
            IsNightOver = true;
            _scoreModel.IncrementScoreAfterDelay(ending.Duration);
            return;
        }

        _currentDayTime = next;
        _defaultContext.SetState(new TimedNeed(next, BodilyNeed.Start));
        _extraContext.SetState(new TimedNeed(next, BodilyNeed.Start));
        SetupTransitionQueue();
    }

    /// <summary>
    /// The walks of the day time. A second walk that would meet the first's shared needs in another order could wait for it for ever,
    /// so such a walk is drawn again, and the second bubble stays empty when no fitting walk turns up.
    /// </summary>
    public void SetupTransitionQueue()
    {
        var transitions = ValidTransitions.First(list => list.DayTime == _currentDayTime).Transitions;
        _defaultQueue = Walk(transitions, PickFirst(transitions, except: null));
        _extraQueue = [];
        if (!_isExtraContextActive)
            return;

        var first = _defaultQueue.ElementAt(1).Need;
        for (var attempt = 0; attempt < WalkAttempts && _extraQueue.Count == 0; attempt++)
        {
            var walk = Walk(transitions, PickFirst(transitions, except: first));
            if (KeepsOrder(walk, _defaultQueue))
                _extraQueue = walk;
        }

        if (_extraQueue.Count != 0)
            return;

        var (start, end) = (new TimedNeed(_currentDayTime, BodilyNeed.Start), new TimedNeed(_currentDayTime, BodilyNeed.End));
        _extraQueue = new Queue<TimedNeed>([start, end]);
        _extraContext.AddTransition(start, end);
    }

    public Queue<TimedNeed> GetQueue(BodilyNeedsContext context) => context == _defaultContext ? _defaultQueue : _extraQueue;

    public BodilyNeedsContext GetOtherContext(BodilyNeedsContext context) => context == _defaultContext ? _extraContext : _defaultContext;

    public BubbleController GetBubble(BodilyNeedsContext context) => context == _defaultContext ? DefaultBubble : ExtraBubble;

    public static void PrintQueue(IEnumerable<TimedNeed> queue) => Log.Info(string.Concat(queue.Select(entry => $"{entry.Need} -> ")));

    public void ShouldTriggerHungerTip(ShouldTriggerHelpDto dto) => Tip(dto, BodilyNeed.Hunger);
    public void ShouldTriggerThirstTip(ShouldTriggerHelpDto dto) => Tip(dto, BodilyNeed.Thirst);
    public void ShouldTriggerSleepTip(ShouldTriggerHelpDto dto) => Tip(dto, BodilyNeed.Sleep);
    public void ShouldTriggerPeePoopTip(ShouldTriggerHelpDto dto) => Tip(dto, BodilyNeed.PeePoop);
    public void ShouldTriggerWashHandsTip(ShouldTriggerHelpDto dto) => Tip(dto, BodilyNeed.WashHands);
    public void ShouldTriggerBrushTeethTip(ShouldTriggerHelpDto dto) => Tip(dto, BodilyNeed.BrushTeeth);
    public void ShouldTriggerShowerTip(ShouldTriggerHelpDto dto) => Tip(dto, BodilyNeed.Shower);
    public void ShouldTriggerReadingTip(ShouldTriggerHelpDto dto) => Tip(dto, BodilyNeed.Read);
    public void ShouldTriggerPlayingTip(ShouldTriggerHelpDto dto) => Tip(dto, BodilyNeed.Play);
    public void ShouldTriggerClothesTip(ShouldTriggerHelpDto dto) => Tip(dto, BodilyNeed.Clothes);

    protected override void OnStart()
    {
        _scoreModel.ExpectOnePointToWin(this);
        _isExtraContextActive = DifficultyComponent.Difficulty == DifficultyLevel.Pro;
        _currentDayTime = DayTime.Morning;
        ExtraBubble.SceneObject.SetActive(_isExtraContextActive);
        foreach (var list in ValidTransitions)
        {
            foreach (var (from, to) in list.Transitions)
                AddTransition(new TimedNeed(list.DayTime, from), new TimedNeed(list.DayTime, to));
            if (list.DayTime != DayTime.Night)
                AddTransition(new TimedNeed(list.DayTime, BodilyNeed.End), new TimedNeed(list.DayTime + 1, BodilyNeed.Start));
        }

        SetupTransitionQueue();
    }

    /// <summary>
    /// The next need comes once the met one's bubble has gone and what the body said about it has been said: "While we sleep, the body
    /// rests" is as much of the lesson as the need.
    /// </summary>
    private async Task GoOnAfter(BodilyNeedsContext context, BubbleController bubble, CancellationToken token)
    {
        await Wait.Seconds(bubble.GetBubbleSatisfiedDuration(), token, FramePhase.PostLateUpdate);

        // After what the body says about the need met, which waits for the need itself to be said.
        await BodyLines.Say(static _ => Task.CompletedTask);
        _going.Remove(context);
        SetNextState(context);
    }

    /// <summary>The second bubble's first need, in a quiet after the first bubble's: it would cut off what the body
    /// says about a need met.</summary>
    private async Task StartTheSecondWalk(CancellationToken token)
    {
        var dayTime = _currentDayTime;
        await Wait.Seconds(ExtraNeedInitDelay, token, FramePhase.PostLateUpdate);
        await VoiceTurns.Quiet(token);
        if (_currentDayTime == dayTime && !IsNightOver)
            SetNextState(_extraContext);
    }

    private async Task HearTheFirstNeedAsync(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        FirstNeedStep?.CompleteStepInParentTutorial();
    }

    /// <summary>Whether the sequence's next need lies ahead in the other's, which has not come to it yet.</summary>
    private bool WaitsForOther(BodilyNeedsContext context) =>
        GetQueue(context).TryPeek(out var head) && GetQueue(GetOtherContext(context)) is var otherQueue && otherQueue.Contains(head)
            && otherQueue.Peek() != head;

    /// <summary>Whether the needs that both walks share come in the same order in each, so that neither waits for ever.</summary>
    private static bool KeepsOrder(IEnumerable<TimedNeed> walk, IEnumerable<TimedNeed> other)
    {
        var positions = other.Select((entry, index) => (entry, index)).ToDictionary(pair => pair.entry, pair => pair.index);
        var shared = walk.Where(positions.ContainsKey).Select(entry => positions[entry]).ToList();
        return shared.Zip(shared.Skip(1)).All(pair => pair.First < pair.Second);
    }

    private static BodilyNeed PickFirst(IReadOnlyList<KeyValuePair<BodilyNeed, BodilyNeed>> transitions, BodilyNeed? except)
    {
        var starts = transitions.Where(pair => pair.Key == BodilyNeed.Start).Select(pair => pair.Value).ToList();
        var others = starts.Where(need => need != except).ToList();
        return (others.Count > 0 ? others : starts).GetRandom();
    }

    private Queue<TimedNeed> Walk(IReadOnlyList<KeyValuePair<BodilyNeed, BodilyNeed>> transitions, BodilyNeed first)
    {
        var queue = new Queue<TimedNeed>([new(_currentDayTime, BodilyNeed.Start)]);
        for (var need = first; need != BodilyNeed.End; need = transitions.Where(pair => pair.Key == need).Select(pair => pair.Value)
            .ToList().GetRandom())
            queue.Enqueue(new TimedNeed(_currentDayTime, need));
        queue.Enqueue(new TimedNeed(_currentDayTime, BodilyNeed.End));
        return queue;
    }

    private void AddTransition(TimedNeed from, TimedNeed to)
    {
        _defaultContext.AddTransition(from, to);
        _extraContext.AddTransition(from, to);
    }

    private void StopAllTimers()
    {
        InactivityHelper.StopNeedTimers(DefaultBubble, removeTimeoutAction: true);
        InactivityHelper.StopNeedTimers(ExtraBubble, removeTimeoutAction: true);
    }

    private void Tip(ShouldTriggerHelpDto dto, BodilyNeed need) => dto.ShouldTrigger = dto.ShouldTrigger && IsNeedActive(need);

    private void Raise(List<KeyValuePair<BodilyNeed, EngineEvent>> events, BodilyNeed need, string missing)
    {
        if (events.FirstOrDefault(entry => entry.Key == need).Value is { } found)
            found.Invoke();
        else if (need is not (BodilyNeed.Start or BodilyNeed.End))
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, missing, need), this);
    }
}
