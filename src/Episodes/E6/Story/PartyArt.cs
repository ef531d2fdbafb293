using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E6.Story;

/// <summary>What the summer party is laid out with.</summary>
internal static class PartyArt
{
    /// <summary>A wooden table with a cream cloth; its top is at the middle of the picture's upper half.</summary>
    public static Sprite Table { get; } = Sketch.Centered(nameof(Table), 340, 220, pen =>
    {
        pen.Solid("M-130 -20H-106V110H-130ZM106 -20H130V110H106Z", Brown.Shade(0.5f), highlight: false)
            .Solid("M-165 -62H165V-20H-165Z", Brown);
        var scallops = string.Concat(Enumerable.Range(0, 6).Select(_ => "a28.33 22 0 0 1 -56.67 0"));
        pen.Solid($"M-170 -78H170V-30{scallops}Z", Cream);
    });

    /// <summary>Little flags on a string, sagging gently between two poles just off either side.</summary>
    public static Sprite Bunting { get; } = Sketch.Centered(nameof(Bunting), 1900, 180, pen =>
    {
        Color[] colors = [Red, Orange, Yellow, Green, Teal, Blue, Purple];
        pen.Line("M-950 -70Q0 50 950 -70", Cream.Shade(0.6f), 6);
        for (var index = 0; index < 19; index++)
        {
            var x = -900 + index * 100f;
            var y = -70 + 120 * (1 - MathF.Pow(x / 950, 2)) * 0.5f + 10;
            pen.Solid(Paths.Polygon([new(x - 34, y - 8), new(x + 34, y - 8), new(x, y + 64)], 6), colors[index % colors.Length]);
        }
    });
}
