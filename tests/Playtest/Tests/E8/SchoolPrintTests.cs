using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.E8.TracingLetters;
using SkiaSharp;

namespace Korvani.Playtest.Tests.E8;

/// <summary>The strokes of each letter follow its picture, in the order and the direction that school teaches.</summary>
public sealed class SchoolPrintTests
{
    private static readonly string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZÄÖÜabcdefghijklmnopqrstuvwxyzäöüß";

    public static TheoryData<char> AllCharacters => [.. Characters];

    /// <summary>
    /// Every letter of both alphabets is traced in both cases, but ß, and the German ie and ch, which start no word and so are only
    /// ever written small: "Ie" and "Ch" were traced as capitals, said as "Capital letter" and the sound, which no word begins with.
    /// </summary>
    [Fact]
    public void EveryLetterOfBothAlphabetsCanBeTracedInBothCasesButThoseWrittenOnlySmall()
    {
        string[] onlySmall = ["ß", "ie", "ch"];
        foreach (var letter in LetterLand.German.Letters.Concat(LetterLand.English.Letters))
        {
            var configuration = TracingConfigurations.Of(letter, drawn: true);
            Assert.NotNull(configuration.SplineData.LowerCaseSplineData);
            var small = letter.Language == SpokenLanguage.German && onlySmall.Contains(letter.LowerCaseLetter);
            Assert.True(small == (configuration.SplineData.UpperCaseSplineData is null), $"{letter}");
        }
    }

    /// <summary>
    /// Every point of every stroke lies on the ink of the letter as the game's typeface draws it, fitted to its box, and the strokes
    /// pass by all of its ink: no stroke is missing or in the wrong place. The typeface gives I the serifs that tell it from l, which
    /// nobody writes.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllCharacters))]
    public void StrokesLieOnTheLettersPicture(char character)
    {
        var strokes = SchoolPrint.Of($"{character}");
        var font = Typeface.Regular.Font(italic: false);
        using var glyph = font.GetTextPath($"{character}", SKPoint.Empty);
        var ink = glyph.TightBounds;
        var points = strokes.SelectMany(stroke => stroke.Sample(40)).ToList();
        var (left, right) = (points.Min(point => point.X), points.Max(point => point.X));
        var (bottom, top) = (points.Min(point => point.Y), points.Max(point => point.Y));
        var reach = font.Size * 0.07f;

        var placed = points.Select(point => new Vector2(
            right > left ? ink.Left + (point.X - left) / (right - left) * ink.Width : ink.MidX,
            ink.Bottom - (point.Y - bottom) / (top - bottom) * ink.Height)).ToList();
        var off = placed.Where(point => !Around(point.X, point.Y, reach).Any(near => glyph.Contains(near.X, near.Y))).ToList();
        var inked = Enumerable.Range(0, 24 * 24)
            .Select(cell => new Vector2(ink.Left + (cell % 24 + 0.5f) * ink.Width / 24, ink.Top + (cell / 24 + 0.5f) * ink.Height / 24))
            .Where(point => glyph.Contains(point.X, point.Y)).ToList();
        var untraced = inked.Where(point => placed.All(stroke => Vector2.Distance(stroke, point) > reach * 1.6f)).ToList();

        Assert.True(off.Count <= points.Count / 20,
            $"{character}: {off.Count} of {points.Count} points off the ink, first at {off.FirstOrDefault()}");
        Assert.True(character == 'I' || untraced.Count <= inked.Count / 12,
            $"{character}: {untraced.Count} of {inked.Count} inked places untraced, first at {untraced.FirstOrDefault()}");
    }

    /// <summary>
    /// Straight stems run down, bars to the right, dots come last, and the first stroke starts at the top of the letter or, for a round
    /// that comes before its stem as in d, of the middle band; but ß starts on the line, and e with its bar.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllCharacters))]
    public void StrokesStartAtTheTopAndRunDownAndToTheRightWithDotsLast(char character)
    {
        var strokes = SchoolPrint.Of($"{character}");
        var top = strokes.Where(stroke => stroke.Count > 1).SelectMany(stroke => stroke.Knots).Max(knot => knot.Position.Y);
        var start = strokes[0].Knots[0].Position.Y;
        if (character is not ('ß' or 'e'))
            Assert.True(start >= top - 0.35f || start >= SchoolPrint.MiddleLine - 0.35f, $"{character} starts low");

        var firstDot = strokes.FindIndex(stroke => stroke.Count == 1);
        Assert.True(firstDot < 0 || strokes.Skip(firstDot).All(stroke => stroke.Count == 1), $"{character} has a dot before a line");

        foreach (var stroke in strokes.Where(stroke => stroke.Count > 1 && stroke.Knots.All(knot => knot.TangentOut == default)))
        {
            foreach (var (from, to) in stroke.Knots.Zip(stroke.Knots.Skip(1)))
            {
                var step = to.Position - from.Position;
                if (MathF.Abs(step.X) < 0.1f * MathF.Abs(step.Y) && character != 'N')
                    Assert.True(step.Y < 0, $"{character} has a stem that runs up");
                if (MathF.Abs(step.Y) < 0.1f * MathF.Abs(step.X) && step.Length() > 0.3f)
                    Assert.True(step.X > 0, $"{character} has a bar that runs left");
            }
        }
    }

    /// <summary>Rounds run anticlockwise from the top right, as c and o do; bowls clockwise out of the stem, as in b, p and D.</summary>
    [Theory]
    [InlineData('C', 0, true)]
    [InlineData('O', 0, true)]
    [InlineData('G', 0, true)]
    [InlineData('S', 0, true)]
    [InlineData('a', 0, true)]
    [InlineData('c', 0, true)]
    [InlineData('d', 0, true)]
    [InlineData('e', 0, true)]
    [InlineData('g', 0, true)]
    [InlineData('o', 0, true)]
    [InlineData('q', 0, true)]
    [InlineData('B', 1, false)]
    [InlineData('D', 1, false)]
    [InlineData('P', 1, false)]
    [InlineData('R', 1, false)]
    [InlineData('b', 1, false)]
    [InlineData('p', 1, false)]
    [InlineData('h', 1, false)]
    [InlineData('n', 1, false)]
    public void RoundsTurnTheWayTheyAreWritten(char character, int stroke, bool anticlockwise)
    {
        var points = SchoolPrint.Of($"{character}")[stroke].Sample(60);
        var turning = points.Zip(points.Skip(1).Concat(points.Take(1)), (a, b) => a.X * b.Y - b.X * a.Y).Sum();
        if (character == 'S')
            turning = points.Take(25).Zip(points.Skip(1).Take(25), (a, b) => (b - a))
                .Zip(points.Skip(2).Take(25).Zip(points.Skip(1).Take(25), (a, b) => a - b), (a, b) => a.X * b.Y - a.Y * b.X).Sum();

        Assert.Equal(anticlockwise, turning > 0);
    }

    [Fact]
    public void AGraphemeIsItsLettersStrokesSideBySideInWritingOrder()
    {
        var sch = SchoolPrint.Of("Sch");
        var (s, c, h) = (SchoolPrint.Of("S"), SchoolPrint.Of("c"), SchoolPrint.Of("h"));

        Assert.Equal(s.Count + c.Count + h.Count, sch.Count);
        var starts = sch.Select(stroke => stroke.Knots[0].Position.X).ToList();
        Assert.True(starts[s.Count] > s.SelectMany(stroke => stroke.Knots).Max(knot => knot.Position.X));
        Assert.True(starts[s.Count + c.Count] > starts[s.Count]);
    }

    private static IEnumerable<Vector2> Around(float x, float y, float reach)
    {
        yield return new(x, y);
        for (var ring = 1; ring <= 2; ring++)
        {
            for (var angle = 0; angle < 360; angle += 30)
                yield return new Vector2(x, y) + new Vector2(MathF.Cos(angle * MathF.PI / 180),
                    MathF.Sin(angle * MathF.PI / 180)) * reach * ring / 2;
        }
    }
}
