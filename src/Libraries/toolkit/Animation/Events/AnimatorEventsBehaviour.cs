/*
 * Filters state changes down to the configured events. AddEvents admits those whose layer the
 * animator knows, both from Events at creation and from callers such as
 * AnimatorEventsBehaviourProxy. OnStateEnter and OnStateExit then lead to Trigger, which matches
 * layer, type and state, and on to Count, which decides whether the event is invoked.
 */
using Korvani.Engine.Animation;

namespace Korvani.Toolkit.Animation;

/// <summary>Invokes events for the states of the animator beside it, as told by an <see cref="AnimatorEventsProxy"/>.</summary>
public sealed class AnimatorEventsBehaviour : Behaviour
{
    private readonly List<AnimatorEvent> _validEvents = [];
    private readonly Dictionary<AnimatorEvent, int> _eventsCounter = [];

    public List<AnimatorEvent> Events { get; set; } = [];

    private Animator Animator => field ??= Get<Animator>()!;

    public void AddEvents(IEnumerable<AnimatorEvent>? events)
    {
        foreach (var animatorEvent in events ?? [])
        {
            // ValidateLayer also fills in the LayerIndex that Trigger compares, so an event given
            // only a layer name can match.
            if (animatorEvent.ValidateLayer(Animator))
                _validEvents.Add(animatorEvent);
            else
                Log.Warning($"{nameof(animatorEvent)} ({animatorEvent}) not valid and will be ignored.", this);
        }
    }

    internal void OnStateEnter(Animator animator, StateInfo state, int layerIndex) =>
        Trigger(animator, state, layerIndex, AnimatorEventType.StateEnter);

    internal void OnStateExit(Animator animator, StateInfo state, int layerIndex) =>
        Trigger(animator, state, layerIndex, AnimatorEventType.StateExit);

    protected override void OnCreate() => AddEvents(Events);

    private void Trigger(Animator animator, StateInfo state, int layerIndex, AnimatorEventType type)
    {
        if (animator != Animator)
            return;

        // FindAll returns a new list, so a handler may call AddEvents without disturbing this
        // loop.
        foreach (var entry in _validEvents.FindAll(entry => entry.LayerIndex == layerIndex && entry.EventType == type))
        {
            if (entry.FullPathHash == state.FullPathHash)
                Count(entry);
            else if (entry.ResetCountOnStateChange)
                _eventsCounter[entry] = 0;
        }
    }

    private void Count(AnimatorEvent entry)
    {
        // Starting from -1, the first occurrence counts as 0. With a RepetitionCount of 2 the
        // counts run 0, 1, 2 and the third occurrence invokes the event; after a reset to 0 the
        // next one counts as 1, so the second does.
        var count = _eventsCounter.GetValueOrDefault(entry, -1) + 1;
        var isDue = entry.RepetitionCount == 0 || count == entry.RepetitionCount;
        _eventsCounter[entry] = isDue && entry.ResetCountWhenInvoked ? 0 : count;
        if (isDue)
            entry.Event.Invoke();
    }
}
