namespace Korvani.Engine.Drawing;

/// <summary>The sorting layers, back to front.</summary>
public static class SortingLayers
{
    public const string Background = nameof(Background);
    public const string Default = nameof(Default);
    public const string Character = nameof(Character);
    public const string Foreground = nameof(Foreground);
    public const string UI = nameof(UI);
    public const string Particle = nameof(Particle);
    public const string MatchingItem = nameof(MatchingItem);
    public const string OnTopOfEverything = nameof(OnTopOfEverything);

    private static readonly string[] Order = [Background, Default, Character, Foreground, UI, Particle, MatchingItem, OnTopOfEverything];

    public static IReadOnlyList<string> Names => Order;

    /// <summary>An unknown name sorts as the default layer.</summary>
    public static int IndexOf(string name)
    {
        // The names are mostly these very strings.
        for (var i = 0; i < Order.Length; i++)
        {
            if (ReferenceEquals(Order[i], name))
                return i;
        }

        return Array.IndexOf(Order, name) is >= 0 and var index ? index : IndexOf(Default);
    }

    /// <summary>One number for a layer and an order: the higher is drawn later.</summary>
    public static long Rank(string layer, int order) => ((long)IndexOf(layer) << 32) + order;
}
