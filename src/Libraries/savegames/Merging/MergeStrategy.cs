namespace Korvani.Savegames.Merging;

/// <summary>Whose data a merge ended up with.</summary>
public enum MergeStrategy
{
    None,
    Cloud,
    Local,
    Merge,
    Conflict,
}
