namespace Korvani.Episodes.E5.MixingColors;

/// <summary>
/// A paint colour. A pure paint lists itself as its only primary; a mixed one lists the paints that make it, the way paint mixes: red
/// and yellow make orange, yellow and blue make green, red and blue make purple, and all three make brown.
/// </summary>
public sealed class MixingColorsColor : IComparable<MixingColorsColor>
{
    private readonly int _order;
    private readonly List<MixingColorsColor> _primaries;

    private MixingColorsColor(int order, string name, Color color, params MixingColorsColor[] primaries)
    {
        (_order, Name, Color) = (order, name, color);
        _primaries = primaries.Length == 0 ? [this] : [.. primaries];
    }

    public static MixingColorsColor Red { get; } = new(0, nameof(Red), Palette.Red);

    public static MixingColorsColor Yellow { get; } = new(1, nameof(Yellow), Palette.Yellow);

    public static MixingColorsColor Blue { get; } = new(2, nameof(Blue), Palette.Blue);

    public static MixingColorsColor Orange { get; } = new(3, nameof(Orange), Palette.Orange, Red, Yellow);

    public static MixingColorsColor Green { get; } = new(4, nameof(Green), Palette.Green, Yellow, Blue);

    public static MixingColorsColor Purple { get; } = new(5, nameof(Purple), Palette.Purple, Red, Blue);

    public static MixingColorsColor Brown { get; } = new(6, nameof(Brown), Palette.Brown, Red, Yellow, Blue);

    /// <summary>Every colour that the three paints can make, pure ones first.</summary>
    public static IReadOnlyList<MixingColorsColor> All { get; } = [Red, Yellow, Blue, Orange, Green, Purple, Brown];

    public string Name { get; }

    public Color Color { get; }

    /// <summary>The paints this colour consists of, in order and each once.</summary>
    public IReadOnlyList<MixingColorsColor> Primaries => [.. _primaries.Distinct().Order()];

    /// <summary>Whether exactly these paints make this colour: order and repetition do not matter.</summary>
    public bool Matches(IEnumerable<MixingColorsColor> colors) => Primaries.SequenceEqual(colors.Distinct().Order());

    public int CompareTo(MixingColorsColor? other) => other is null ? 1 : _order.CompareTo(other._order);

    public override string ToString() => Name;
}
