namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>One level: the root of its blocks and slots, from the starting slot to the finishing one.</summary>
public sealed class TimelineRunnerLevel : Behaviour
{
    public required TimelineSlot StartingTimeline { get; set; }

    public required TimelineSlot FinishingTimeline { get; set; }

    /// <summary>The items of the box that this level offers; the others are put away while it is shown.</summary>
    public TimelineObject[] OfferedObjects { get; set; } = [];

    public List<TimelineSlot> GetTimelineSlots() => SceneObject.GetAllInChildren<TimelineSlot>()
        .FindAll(slot => slot.SceneObject.ActiveInHierarchy);

    public void Appear() => SceneObject.SetActive(true);

    public void Disappear() => SceneObject.SetActive(false);
}
