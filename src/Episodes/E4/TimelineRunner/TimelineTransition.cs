namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>One outgoing move of a slot: by which action, and where it lands.</summary>
public sealed record TimelineTransition(TimelineActionConfig ActionConfig, TimelineSlot? NextTimelineSlot)
{
    public TimelineAction TimelineAction => ActionConfig.TimelineAction;
}
