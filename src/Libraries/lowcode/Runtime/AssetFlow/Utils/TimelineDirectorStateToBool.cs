/*
 * While enabled, follows the Played and Stopped events of a director and sends its state, and the
 * opposite, through two events.
 */
using Korvani.Engine.Timelines;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>Reports when the director beside it plays and stops; a pause is not reported.</summary>
public sealed class TimelineDirectorStateToBool : Behaviour
{
    private TimelineDirector? _timelineDirector;

    public GenericKorEvent<bool> DirectorState { get; } = new();

    public GenericKorEvent<bool> InverseDirectorState { get; } = new();

    protected override void OnEnable()
    {
        // Kept in a field so that OnDisable unsubscribes from the very director subscribed to
        // here.
        _timelineDirector = Get<TimelineDirector>();
        _timelineDirector?.Played += Report;
        _timelineDirector?.Stopped += Report;
    }

    protected override void OnDisable()
    {
        _timelineDirector?.Played -= Report;
        _timelineDirector?.Stopped -= Report;
    }

    private void Report(TimelineDirector director)
    {
        // One handler serves both events, because the state is read from the director and not from
        // which event came. Reading it once keeps the two results opposite.
        var isPlaying = director.IsPlaying;
        DirectorState.Invoke(isPlaying);
        InverseDirectorState.Invoke(!isPlaying);
    }
}
