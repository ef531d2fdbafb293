namespace Korvani.Episodes.E11.FullDay;

/// <summary>What the scene keeps about an hour of the day: its number, the room where it happens and the thing that stands for it.</summary>
public sealed record FullDayNumberData(FullDayClockNumber? Number, int RoomIndex, SceneObject? RoomItem)
{
    public const string NotSet = "Number not yet set";

    public override string ToString() => Number?.Number.Title is { Length: > 0 } title ? title : NotSet;
}
