using Korvani.Savegames.Records;

namespace Korvani.Savegames.Merging;

/// <summary>The building blocks of the sections' merges. Those called on a strategy note in it when the two sides differed.</summary>
internal static class MergeRules
{
    public static T Take<T>(this ref MergeStrategy strategy, T local, T merged)
    {
        if (!EqualityComparer<T>.Default.Equals(local, merged))
            strategy = MergeStrategy.Merge;

        return merged;
    }

    public static T TakeLarger<T>(this ref MergeStrategy strategy, T local, T other) =>
        Comparer<T>.Default.Compare(other, local) > 0 ? strategy.Take(local, other) : local;

    /// <summary>Makes the local list the union of both. It is changed in place, since running scenes hold on to it.</summary>
    public static void Unite<T>(this ref MergeStrategy strategy, List<T> local, List<T> other)
    {
        if (local.ToHashSet().SetEquals(other))
            return;

        T[] union = [.. local.Union(other)];
        local.Clear();
        local.AddRange(union);
        strategy = MergeStrategy.Merge;
    }

    public static void MergeCounterparts<T>(this ref MergeStrategy strategy, UserData otherChild, List<T> local, List<T> other)
        where T : class, IMergeable<T>
    {
        foreach (var record in local)
        {
            if (other.Find(record.CanMergeWith) is { } counterpart)
                record.Merge(otherChild, counterpart, ref strategy);
        }
    }

    /// <summary>Appends the records that have no local counterpart, and tells whether there were any.</summary>
    public static bool AppendMissing<T>(this List<T> local, List<T> other)
        where T : class, IMergeable<T>
    {
        var missing = other.FindAll(record => !local.Exists(record.CanMergeWith));
        local.AddRange(missing);
        return missing.Count > 0;
    }
}
