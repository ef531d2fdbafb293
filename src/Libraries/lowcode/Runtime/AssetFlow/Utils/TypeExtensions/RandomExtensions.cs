namespace Korvani.LowCode.Runtime.AssetFlow.Utils.TypeExtensions;

/// <summary>
/// Random choices that fail when there is nothing to choose from, where the toolkit's give a default. They are no extension methods,
/// since the toolkit's are in scope everywhere.
/// </summary>
public static class RandomExtensions
{
    /// <summary>One of the distinct elements that are not left out, each as likely as the others.</summary>
    public static T GetRandom<T>(IEnumerable<T> source, IEnumerable<T>? except = null) =>
        GetRandom(Enumerable.Except(source, except ?? []).ToArray());

    public static T GetRandom<T>(T[] source)
    {
        if (source.Length == 0)
            Log.Error("GetRandom() but nothing to select from");

        return source[source.Length > 1 ? Rng.Range(0, source.Length) : 0];
    }

    public static T GetRandom<T>(IEnumerable<T> source, IRandomNumberGenerator random) => source.ToArray().GetRandom(random);

    public static T GetRandom<T>(IEnumerable<T> source, Func<T, int, bool> predicate, IRandomNumberGenerator random) =>
        GetRandom(source.Where(predicate), random);
}
