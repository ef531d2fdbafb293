using static Korvani.Stagecraft.Sound.Timbre;

namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

/// <summary>What is heard of the gargoyle beside his words.</summary>
public static class GargoyleSounds
{
    private const float Middle = 523.25f;
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11, 12, 14, 16];

    /// <summary>
    /// Tickled, the gargoyle giggles in bursts over fingers that flutter on his tummy and a run of light notes that climbs as the tickle
    /// goes on, and ends in a whoop that rises. Its 5 s are twice what a child tickles him for, so that the rest plays out as he burps.
    /// </summary>
    public static readonly AudioClip Tickle =
        Synth.Effect([.. Flutter(), .. Run(), .. Giggles(), .. Whoop()], name: "GargoyleTickle");

    private static IEnumerable<Tone> Flutter() =>
    [
        .. new Tone(Air, 2800, 0.06f, Volume: 0.35f) { To = 3600 }.Repeat(36, every: 0.125f),
        .. new Tone(Air, 3300, 0.05f, At: 0.0625f, Volume: 0.25f) { To = 2700 }.Repeat(35, every: 0.125f),
    ];

    /// <summary>Two notes a third apart, to and fro, a step of the scale higher every half second.</summary>
    private static IEnumerable<Tone> Run() => Enumerable.Range(0, 9).SelectMany(step => Enumerable.Range(0, 4).Select(beat =>
        new Tone(Marimba, Note(step + beat % 2 * 2), 0.18f, At: step * 0.5f + beat * 0.125f, Volume: 0.5f)));

    /// <summary>Bursts of "hee hee hee hee hee", each a little higher.</summary>
    private static IEnumerable<Tone> Giggles() =>
        new (float At, float Pitch)[] { (0.35f, 1), (1.8f, 1.08f), (3.1f, 1.15f), (4.05f, 1.2f) }
        .SelectMany(burst => new Tone(Throat, 640 * burst.Pitch, 0.085f, At: burst.At) { To = 540 * burst.Pitch }
            .Repeat(5, every: 0.115f, rise: 0.95f));

    private static IEnumerable<Tone> Whoop() =>
        [new(Throat, 420, 0.55f, At: 4.45f) { To = 900 }, new(Bell, Note(9), 0.4f, At: 4.6f, Volume: 0.4f)];

    private static float Note(int step) => Middle * MathF.Pow(2, Scale[Math.Min(step, Scale.Length - 1)] / 12f);
}
