namespace Korvani.Episodes.E5.MixingLights;

/// <summary>
/// A colour of light. A pure light lists itself as its only primary; a mixed one lists the lights that make it, the way light mixes:
/// red and green make yellow, red and blue make pink, green and blue make light blue, and all three make white.
/// </summary>
public sealed class MixingLightsColor : IComparable<MixingLightsColor>
{
    private readonly int _order;
    private readonly List<MixingLightsColor> _primaries;

    private MixingLightsColor(int order, string name, Color shine, params MixingLightsColor[] primaries)
    {
        (_order, Name, Shine) = (order, name, shine);
        _primaries = primaries.Length == 0 ? [this] : [.. primaries];
    }

    public static MixingLightsColor Red { get; } = new(0, nameof(Red), new Color(1, 0.16f, 0.12f));

    public static MixingLightsColor Green { get; } = new(1, nameof(Green), new Color(0.14f, 1, 0.18f));

    public static MixingLightsColor Blue { get; } = new(2, nameof(Blue), new Color(0.12f, 0.3f, 1));

    public static MixingLightsColor Yellow { get; } = new(3, nameof(Yellow), new Color(1, 0.95f, 0.2f), Red, Green);

    public static MixingLightsColor Pink { get; } = new(4, nameof(Pink), new Color(1, 0.3f, 0.95f), Red, Blue);

    public static MixingLightsColor LightBlue { get; } = new(5, nameof(LightBlue), new Color(0.3f, 0.95f, 1), Green, Blue);

    public static MixingLightsColor White { get; } = new(6, nameof(White), new Color(1, 1, 1), Red, Green, Blue);

    public string Name { get; }

    /// <summary>How the light looks on the screen.</summary>
    public Color Shine { get; }

    /// <summary>The lights this colour consists of, in order and each once.</summary>
    public IReadOnlyList<MixingLightsColor> Primaries => [.. _primaries.Distinct().Order()];

    /// <summary>What several lights together look like: their colours added, as light adds up. No light is darkness.</summary>
    public static Color Mix(IEnumerable<MixingLightsColor> lights)
    {
        var (r, g, b) = (0f, 0f, 0f);
        foreach (var light in lights.Distinct())
            (r, g, b) = (r + light.Shine.R, g + light.Shine.G, b + light.Shine.B);
        return new Color(MathF.Min(1, r), MathF.Min(1, g), MathF.Min(1, b));
    }

    /// <summary>Whether exactly these lights make this colour: order and repetition do not matter.</summary>
    public bool Matches(IEnumerable<MixingLightsColor> components) => Primaries.SequenceEqual(components.Distinct().Order());

    public bool Contains(MixingLightsColor color) => _primaries.Contains(color);

    public int CompareTo(MixingLightsColor? other) => other is null ? 1 : _order.CompareTo(other._order);

    public override string ToString() => Name;
}
