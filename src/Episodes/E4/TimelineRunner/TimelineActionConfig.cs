namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>Names the kind of move of a transition.</summary>
public sealed class TimelineActionConfig : DataAsset
{
    public TimelineAction TimelineAction { get; set; }
}
