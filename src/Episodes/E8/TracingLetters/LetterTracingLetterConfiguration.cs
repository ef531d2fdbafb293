using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Toolkit.Splines;

namespace Korvani.Episodes.E8.TracingLetters;

/// <summary>The strokes of both cases of a letter; a case without strokes is not played.</summary>
public sealed record Splines(SplineData? UpperCaseSplineData, SplineData? LowerCaseSplineData)
{
    public SplineData? For(bool isUpper) => isUpper ? UpperCaseSplineData : LowerCaseSplineData;
}

/// <summary>Which floors of a letter's houses have a lit window: one entry per floor, the ground floor first.</summary>
public sealed class LightConfiguration
{
    public IReadOnlyList<int> ConfigurationCap { get; init; } = [];

    public IReadOnlyList<int> ConfigurationLow { get; init; } = [];

    public IReadOnlyList<int> GetConfiguration(bool isUpper) => isUpper ? ConfigurationCap : ConfigurationLow;
}

/// <summary>How one letter is traced.</summary>
public sealed class LetterTracingLetterConfiguration : E8LetterConfiguration
{
    public required Splines SplineData { get; init; }

    public bool PlayParticleEffect { get; init; } = true;

    /// <summary>Traced with the knob dragged along each stroke.</summary>
    public bool ReactsToSliderValue { get; init; }

    /// <summary>Traced by drawing each stroke freely.</summary>
    public bool ReactsToDrawnLine { get; init; }

    /// <summary>A drawn stroke is taken when its squared Fréchet distance to the letter's, in world units squared, is below this.</summary>
    public float MinSimilarity { get; init; } = 1.2f;

    public LightConfiguration LightConfiguration { get; init; } = new();
}

/// <summary>The tracing configurations of every area's letters, in the print of <see cref="SchoolPrint"/>.</summary>
public static class TracingConfigurations
{
    /// <summary>
    /// Each letter with both its cases where children write both (ß, ie and ch are written small only), lit on the floors that its
    /// strokes cross: the top band for capitals and ascenders, the middle band for every letter, the bottom band for descenders.
    /// </summary>
    public static E8LetterConfigurationBundle For(E8Alphabet alphabet, bool drawn, float? minSimilarity = null) => new()
    {
        LetterConfigurationCollections =
        [
            .. alphabet.Areas.E8LetterCollection.Select(area => new E8LetterConfigurationCollection
            {
                LetterConfigurations = [.. area.Letters.Select(letter => (E8LetterConfiguration)Of(letter, drawn, minSimilarity))],
            }),
        ],
    };

    public static LetterTracingLetterConfiguration Of(E8Letter letter, bool drawn, float? minSimilarity = null)
    {
        var upper = letter.HasCapital ? StrokesOf(letter.UpperCaseLetter) : null;
        var lower = StrokesOf(letter.LowerCaseLetter);
        return new LetterTracingLetterConfiguration
        {
            Letter = letter,
            SplineData = new Splines(upper, lower),
            ReactsToSliderValue = !drawn,
            ReactsToDrawnLine = drawn,
            MinSimilarity = minSimilarity ?? 1.2f,
            LightConfiguration = new LightConfiguration { ConfigurationCap = FloorsOf(upper), ConfigurationLow = FloorsOf(lower) },
        };
    }

    private static SplineData? StrokesOf(string text) => SchoolPrint.Has(text) ? new SplineData { Splines = SchoolPrint.Of(text) } : null;

    /// <summary>Floors from the bottom: below the baseline, the middle band, the upper band.</summary>
    private static int[] FloorsOf(SplineData? strokes)
    {
        if (strokes is null)
            return [];
        var ys = strokes.Splines.SelectMany(stroke => stroke.Sample(24)).Select(point => point.Y).ToList();
        return [ys.Min() < SchoolPrint.BaseLine - 0.2f ? 1 : 0, 1, ys.Max() > SchoolPrint.MiddleLine + 0.2f ? 1 : 0];
    }
}
