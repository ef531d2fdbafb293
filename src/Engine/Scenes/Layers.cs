/*
 * Keeps names and their layer numbers in a table held by the current runtime, seeded with three
 * fixed names; asking for an unknown name registers it.
 */
namespace Korvani.Engine;

/// <summary>Names for the 32 layers that cameras and physics queries select by. A new name takes the next free layer.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRays = 2;
    public const int UI = 5;

    private const int FirstFree = 6;

    private static Dictionary<string, int> ByName => Runtime.Current.Module<Table>().ByName;

    public static int Named(string name)
    {
        if (ByName.TryGetValue(name, out var known))
            return known;

        // The first new name gets max(6, 5 + 1) = 6; past 31 the throw comes before the store,
        // leaving the table unchanged.
        var free = Math.Max(FirstFree, ByName.Values.Max() + 1);
        return ByName[name] = free < Count ? free : throw new InvalidOperationException($"No layer is left for \"{name}\".");
    }

    /// <summary>
    /// Where no name has the layer, the default entry's null key becomes an empty string.
    /// </summary>
    public static string NameOf(int layer) => ByName.FirstOrDefault(entry => entry.Value == layer).Key ?? "";

    private sealed class Table
    {
        public Dictionary<string, int> ByName { get; } = new() { ["Default"] = Default, ["Ignore Raycast"] = IgnoreRays, ["UI"] = UI };
    }
}
