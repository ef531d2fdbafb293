using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvani.Engine.Drawing;

/// <summary>
/// An SVG picture's gradients with their ends written out. A gradient whose first stop lies past its start, or whose last stop ends
/// before its end, holds its colour there; Skia adds a stop of that colour at the end itself, and where the stops then lie evenly
/// (a first stop at the middle) its recording reads back as another gradient, up to 20 levels apart. Written out, the same stop at the
/// end is one the gradient has of its own, which draws the same and reads back as it was recorded.
/// </summary>
/// <remarks>Only used where the SVG reader is loaded, which reads with regular expressions itself.</remarks>
internal static partial class GradientEnds
{
    /// <summary>The SVG text with the ends of its gradients written out; null where every gradient has its own.</summary>
    public static string? WrittenOut(string svg)
    {
        var written = Gradient().Replace(svg, static gradient => WithEnds(gradient.Value));
        return written == svg ? null : written;
    }

    private static string WithEnds(string gradient)
    {
        var stops = Stop().Matches(gradient);
        if (stops.Count == 0)
            return gradient;

        var (first, last) = (stops[0], stops[^1]);
        if (OffsetOf(last.Value) is not { } lastAt || OffsetOf(first.Value) is not { } firstAt)
            return gradient;

        if (lastAt < 1)
            gradient = gradient.Insert(last.Index + last.Length, At(last.Value, "1"));

        return firstAt > 0 ? gradient.Insert(first.Index, At(first.Value, "0")) : gradient;
    }

    /// <summary>The stop's offset as a fraction, 0 where it has none; null where it cannot be read.</summary>
    private static float? OffsetOf(string stop)
    {
        var offset = Offset().Match(stop);
        if (!offset.Success)
            return 0;

        var value = offset.Groups[1].Value.Trim();
        var (number, scale) = value.EndsWith('%') ? (value[..^1], 100f) : (value, 1f);
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var at) ? at / scale : null;
    }

    private static string At(string stop, string offset) => Offset().IsMatch(stop)
        ? Offset().Replace(stop, $"offset=\"{offset}\"", 1)
        : stop.Replace("<stop", $"<stop offset=\"{offset}\"", StringComparison.Ordinal);

    [GeneratedRegex("<(linear|radial)Gradient\\b[^>]*?(?<!/)>.*?</\\1Gradient>", RegexOptions.Singleline)]
    private static partial Regex Gradient();

    [GeneratedRegex("<stop\\b[^>]*?/>")]
    private static partial Regex Stop();

    [GeneratedRegex("\\boffset=\"([^\"]*)\"")]
    private static partial Regex Offset();
}
