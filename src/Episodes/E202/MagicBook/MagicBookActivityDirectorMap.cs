namespace Korvani.Episodes.E202.MagicBook;

/// <summary>Which timeline presents each activity of the book; an activity without one of its own gets the default.</summary>
public sealed class MagicBookActivityDirectorMap : Behaviour
{
    public IReadOnlyList<ActivityDirectorPair> ActivityDirectorMap { get; set; } = [];

    public int DefaultDirectorIndex { get; set; }

    /// <summary>Raised with the timeline's number when an activity is chosen.</summary>
    public EngineEvent<int> OnDirectorSelected { get; } = new();

    public void SetDirectorIndex(int activityIndex) => OnDirectorSelected.Invoke(GetDirectorIndex(activityIndex));

    public int GetDirectorIndex(int activityIndex) =>
        ActivityDirectorMap.FirstOrDefault(pair => pair.ActivityIndex == activityIndex) is { } pair ? pair.DirectorIndex
            : DefaultDirectorIndex;
}

/// <summary>An activity of the book and the timeline that presents it.</summary>
public sealed record ActivityDirectorPair(int ActivityIndex, int DirectorIndex);
