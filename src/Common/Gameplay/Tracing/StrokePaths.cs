/*
 * Turns a name into splines to be traced. Find looks among the figures first and otherwise lays
 * the name out as a row of glyphs; the path text is parsed at UnitsPerPoint, Extent measures the
 * strokes, and Centred moves the result onto the origin and shrinks it if it is too wide. The
 * order of the moves in a path is the order of the strokes, and the direction of a path is the
 * direction of tracing, so editing a path changes the exercise as well as the picture.
 */
using Korvani.Engine.Splines;

namespace Korvani.Common.Gameplay.Tracing;

/// <summary>The strokes of letters, digits and shapes, in the order and direction in which children learn to write them.</summary>
public static class StrokePaths
{
    private const float UnitsPerPoint = 0.055f;
    /// <summary>
    /// The clear space between the extents of two neighbouring letters, in scaled units and not in
    /// path points.
    /// </summary>
    private const float LetterGap = 1.3f;
    /// <summary>
    /// Also in scaled units. A wider result is shrunk as a whole, so its letters become lower too.
    /// </summary>
    private const float MaxWidth = 14;
    /// <summary>
    /// Three moves make three strokes: the two legs, each down from the apex, then the bar from
    /// left to right.
    /// </summary>
    private const string CapitalA = "M0 0L-36 100 M0 0L36 100 M-23 64H23";
    /// <summary>
    /// Two half ellipses, because an SVG arc that ends where it starts draws nothing. They run down
    /// the left side and up the right.
    /// </summary>
    private const string CapitalO = "M0 0A40 50 0 0 0 0 100A40 50 0 0 0 0 0";
    private const string CapitalU = "M-32 0V68A32 32 0 0 0 32 68V0";
    /// <summary>
    /// The first stroke of a, d, g and q, which add their own stem as the second.
    /// </summary>
    private const string Bowl = "M25 55C12 32 -30 36 -30 70C-30 104 14 108 26 80";
    private const string SmallA = Bowl + " M26 40V100";
    private const string SmallO = "M0 40A29 30 0 0 0 0 100A29 30 0 0 0 0 40";
    private const string SmallU = "M-24 40V76C-24 108 20 106 24 72 M24 40V100";
    /// <summary>
    /// Two lone moves, so two strokes of length zero. The negative y puts them above a capital,
    /// whose top is at 0.
    /// </summary>
    private const string HighDots = " M-17 -22 M17 -22";
    private const string LowDots = " M-15 16 M15 16";

    // SVG paths, y down: capitals reach from 0 to the baseline at 100, small letters start at 40. A lone move is a dot.
    private static readonly Dictionary<string, string> Glyphs = new()
    {
        ["A"] = CapitalA,
        ["B"] = "M-28 0V100 M-28 0H0C34 0 34 47 0 47H-28H2C40 47 40 100 2 100H-28",
        ["C"] = "M36 16C10 -16 -42 4 -42 50C-42 96 10 116 36 84",
        ["D"] = "M-32 0V100 M-32 0H-12C52 0 52 100 -12 100H-32",
        ["E"] = "M-26 0V100 M-26 0H28 M-26 50H20 M-26 100H28",
        ["F"] = "M-26 0V100 M-26 0H28 M-26 50H20",
        ["G"] = "M34 15C8 -16 -42 4 -42 50C-42 112 40 118 40 56H6",
        ["H"] = "M-32 0V100 M32 0V100 M-32 50H32",
        ["I"] = "M0 0V100",
        ["J"] = "M20 0V74C20 108 -24 108 -26 78",
        ["K"] = "M-28 0V100 M28 0L-28 52L32 100",
        ["L"] = "M-24 0V100H28",
        ["M"] = "M-44 0V100 M-44 0L0 72L44 0V100",
        ["N"] = "M-34 0V100 M-34 0L34 100V0",
        ["O"] = CapitalO,
        ["P"] = "M-28 0V100 M-28 0H0C38 0 38 54 0 54H-28",
        ["Q"] = CapitalO + " M10 70L44 104",
        ["R"] = "M-28 0V100 M-28 0H0C38 0 38 52 0 52H-28H-8L30 100",
        ["S"] = "M28 12C8 -10 -30 0 -28 26C-26 52 30 44 30 74C30 102 -12 108 -31 86",
        ["T"] = "M0 0V100 M-36 0H36",
        ["U"] = CapitalU,
        ["V"] = "M-36 0L0 100L36 0",
        ["W"] = "M-56 0L-28 100L0 10L28 100L56 0",
        ["X"] = "M-34 0L34 100 M34 0L-34 100",
        ["Y"] = "M-34 0L0 52 M34 0L0 52V100",
        ["Z"] = "M-32 0H32L-32 100H32",
        ["Ä"] = CapitalA + HighDots,
        ["Ö"] = CapitalO + HighDots,
        ["Ü"] = CapitalU + HighDots,
        ["a"] = SmallA,
        ["b"] = "M-26 0V100 M-26 60C-14 32 30 36 30 70C30 104 -14 108 -26 82",
        ["c"] = "M22 50C4 30 -28 42 -28 70C-28 98 4 110 22 90",
        ["d"] = Bowl + " M26 0V100",
        ["e"] = "M-28 69H27C27 30 -28 30 -28 70C-28 100 6 108 23 90",
        ["f"] = "M24 5C10 -6 -4 2 -4 22V100 M-22 42H20",
        ["g"] = Bowl + " M26 40V110C26 142 -14 142 -25 123",
        ["h"] = "M-24 0V100V68C-20 34 24 30 24 64V100",
        ["i"] = "M0 40V100 M0 15",
        ["j"] = "M8 40V116C8 136 -8 140 -19 131 M8 15",
        ["k"] = "M-22 0V100 M22 40L-22 70L25 100",
        ["l"] = "M-4 0V84C-4 98 4 102 14 99",
        ["m"] = "M-42 40V100V66C-38 34 0 30 0 62V100V66C4 34 42 30 42 62V100",
        ["n"] = "M-24 40V100V68C-20 34 24 30 24 64V100",
        ["o"] = SmallO,
        ["p"] = "M-26 40V136 M-26 60C-14 32 30 36 30 70C30 104 -14 108 -26 82",
        ["q"] = Bowl + " M26 40V136",
        ["r"] = "M-16 40V100V70C-14 44 6 34 22 44",
        ["s"] = "M20 48C6 34 -22 39 -20 55C-18 72 21 66 21 84C21 102 -8 105 -22 91",
        ["t"] = "M-4 12V82C-4 100 10 103 21 97 M-22 42H20",
        ["u"] = SmallU,
        ["v"] = "M-26 40L0 100L26 40",
        ["w"] = "M-44 40L-22 100L0 44L22 100L44 40",
        ["x"] = "M-25 40L25 100 M25 40L-25 100",
        ["y"] = "M-26 40L1 98 M27 40L-16 136",
        ["z"] = "M-24 40H24L-24 100H24",
        ["ä"] = SmallA + LowDots,
        ["ö"] = SmallO + LowDots,
        ["ü"] = SmallU + LowDots,
        ["ß"] = "M-26 100V26C-26 -8 22 -8 22 22C22 38 10 44 -2 45C42 48 40 108 -4 99",
        ["0"] = "M0 0A31 50 0 0 0 0 100A31 50 0 0 0 0 0",
        ["1"] = "M-20 28L12 0V100",
        ["2"] = "M-28 20C-20 -10 30 -6 28 28C27 48 -4 70 -30 100H31",
        ["3"] = "M-26 12C0 -14 40 8 22 36C16 44 6 47 -6 47C44 47 40 102 -2 100C-14 100 -24 95 -30 87",
        ["4"] = "M-10 0L-34 66H36 M16 28V100",
        ["5"] = "M-20 0L-24 45C4 28 32 44 30 70C28 102 -12 108 -29 88 M-20 0H26",
        ["6"] = "M20 3C-14 -8 -30 30 -30 66C-30 112 30 110 30 70C30 36 -22 34 -30 66",
        ["7"] = "M-30 0H30L-12 100",
        ["8"] = "M0 0C-32 0 -34 34 0 47C40 62 36 100 0 100C-36 100 -40 62 0 47C34 34 32 0 0 0",
        ["9"] = "M28 20C18 -10 -30 -6 -30 28C-30 64 24 64 29 24V60C29 104 -6 108 -25 91",
    };

    /// <summary>
    /// Case is ignored here but not among the glyphs, where "A" and "a" are different paths.
    /// </summary>
    private static readonly Dictionary<string, string> Figures = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Circle"] = "M0 0A50 50 0 0 0 0 100A50 50 0 0 0 0 0",
        ["Oval"] = "M0 0A64 42 0 0 0 0 84A64 42 0 0 0 0 0",
        ["Semicircle"] = "M-60 60A60 60 0 0 1 60 60H-60",
        ["Square"] = "M-48 0V96H48V0H-48",
        ["Rectangle"] = "M-70 0V76H70V0H-70",
        ["Triangle"] = "M0 0L-56 96H56L0 0",
        ["Diamond"] = "M0 0L-40 52L0 104L40 52L0 0",
        ["Trapezoid"] = "M-34 0L-64 76H64L34 0H-34",
        ["Pentagon"] = "M0 0L-52 38L-32 100H32L52 38L0 0",
        ["Hexagon"] = "M-28 0L-56 49L-28 98H28L56 49L28 0H-28",
        ["Star"] = "M0 0L-15 38L-57 41L-24 68L-35 108L0 86L35 108L24 68L57 41L15 38L0 0",
        ["Heart"] = "M0 24C-24 -24 -104 26 0 100 M0 24C24 -24 104 26 0 100",
        ["Cross"] = "M0 0V100 M-50 50H50",
        ["TwoSyllables"] = SyllableArcs(2),
        ["ThreeSyllables"] = SyllableArcs(3),
        ["FourSyllables"] = SyllableArcs(4),
    };

    /// <summary>
    /// Find accepts more than these names, as it also takes rows of several glyphs.
    /// </summary>
    public static IEnumerable<string> Names => Glyphs.Keys.Concat(Figures.Keys);

    /// <summary>
    /// A shape, or any row of letters and digits, centred on the origin; capitals are 5.5 units high. Null for an unknown name.
    /// </summary>
    public static List<Spline>? Find(string name)
    {
        // Figures win over rows of letters: "star" gives the figure, not four letters.
        if (Figures.TryGetValue(name, out var figure))
            return Centred(SvgSplines.Parse(figure, UnitsPerPoint));
        // All is true for an empty name, hence the check of the length. A single unknown
        // character, such as a space, rejects the whole name.
        if (name.Length == 0 || !name.All(letter => Glyphs.ContainsKey($"{letter}")))
            return null;

        List<Spline> row = [];
        var left = 0f;
        foreach (var letter in name)
        {
            var strokes = SvgSplines.Parse(Glyphs[$"{letter}"], UnitsPerPoint);
            var extent = Extent(strokes);
            // Subtracting XMin puts the letter's own left edge at left. A letter from -2 to 1 with
            // left at 5 moves by 7 and covers 5 to 8; the next one starts at 8 + 1.3 = 9.3.
            row.AddRange(strokes.Select(stroke => stroke.Transformed(Matrix4x4.CreateTranslation(left - extent.XMin, 0, 0))));
            left += extent.Width + LetterGap;
        }

        return Centred(row);
    }

    /// <summary>
    /// The arcs are 54 wide and start 64 apart, which leaves gaps of 10. The lower-case c is
    /// relative to the move before it, so one curve serves each index.
    /// </summary>
    private static string SyllableArcs(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(index => $"M{index * 64} 0c4 44 50 44 54 0 "));

    private static List<Spline> Centred(List<Spline> strokes)
    {
        var extent = Extent(strokes);
        // A row 28 wide gets the scale 0.5. Narrower ones keep their size and are not enlarged.
        var scale = extent.Width > MaxWidth ? MaxWidth / extent.Width : 1;
        // The left factor applies first: the centre goes to the origin, and scaling about the
        // origin then leaves it there.
        var matrix = Matrix4x4.CreateTranslation(-extent.Center.ToVector3()) * Matrix4x4.CreateScale(scale);
        return strokes.ConvertAll(stroke => stroke.Transformed(matrix));
    }

    private static Rect Extent(List<Spline> strokes)
    {
        // Points on the curve are measured, since control points can lie outside it. Min and Max
        // treat x and y separately, and Aggregate throws on an empty list, so there must be at
        // least one stroke.
        var points = strokes.SelectMany(stroke => stroke.Sample(64)).Select(point => point.XY()).ToList();
        return Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
