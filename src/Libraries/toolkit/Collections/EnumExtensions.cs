namespace Korvani.Toolkit;

/// <summary>Walks through the values of an enumeration.</summary>
public static class EnumExtensions
{
    /// <summary>All values in the order of their declaration, which need not be that of their numbers.</summary>
    public static IEnumerable<T> Enumerate<T>() where T : struct, Enum =>
        typeof(T).GetFields().Where(field => field.IsLiteral)
            .OrderBy(field => field.MetadataToken).Select(field => (T)field.GetValue(null)!);

    public static T GetNextOrLast<T>(this T value) where T : struct, Enum
    {
        var values = Enumerate<T>().ToArray();
        return values[Math.Min(values.IndexOf(value) + 1, values.Length - 1)];
    }
}
