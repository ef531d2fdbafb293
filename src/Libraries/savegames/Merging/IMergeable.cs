using Korvani.Savegames.Records;

namespace Korvani.Savegames.Merging;

/// <summary>A section that can take in what its counterpart from another device holds.</summary>
public interface IMergeable<in T>
    where T : class
{
    /// <summary>Merges <paramref name="data"/>, a section of the child <paramref name="other"/>, into this one.</summary>
    /// <param name="strategy">Set when the two differed, and left alone otherwise.</param>
    void Merge(UserData other, T data, ref MergeStrategy strategy);

    bool CanMergeWith(T? other);
}
