using System.Globalization;
using Korvani.Engine.Splines;

namespace Korvani.Episodes.E8.TracingLetters;

/// <summary>
/// The strokes of every letter in the print that children learn at school, in writing order and direction: stems from the top down,
/// bars from left to right, rounds anticlockwise from the top right, bowls clockwise from the stem, dots last. Letters stand on the
/// baseline of lined paper: the small letters fill the middle band (height 1), capitals and ascenders reach the top line (2) and
/// descenders the bottom one (-0.8).
/// </summary>
/// <remarks>
/// A stroke is "L" and the corners of straight lines, "C" and the points of a smooth curve through them, or "D" and a dot to touch;
/// strokes are parted by "|".
/// </remarks>
public static class SchoolPrint
{
    public const float TopLine = 2;
    public const float MiddleLine = 1;
    public const float BaseLine = 0;
    public const float BottomLine = -0.8f;

    /// <summary>The room between two letters of a grapheme such as "Sch".</summary>
    public const float LetterGap = 0.35f;

    private const string RoundA = "C .9,.75 .55,1 .15,.85 0,.5 .15,.12 .5,0 .9,.25";
    private const string CapitalO = "C .75,2 .15,1.75 0,1 .15,.25 .75,0 1.35,.25 1.5,1 1.35,1.75 .75,2";
    private const string SmallO = "C .5,1 .1,.85 0,.5 .1,.15 .5,0 .9,.15 1,.5 .9,.85 .5,1";
    private const string CapitalU = "C 0,2 0,.6 .2,.12 .6,0 1,.12 1.2,.6 1.2,2";
    private const string CapitalA = "L .7,2 0,0 | L .7,2 1.4,0 | L .3,.8 1.1,.8";
    private const string SmallU = "C 0,1 0,.35 .2,.05 .45,0 .7,.1 .85,.45 .85,1 | L .85,1 .85,0";

    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = CapitalA,
        ['B'] = "L 0,2 0,0 | C 0,2 .7,1.95 .95,1.5 .7,1.05 0,1 | C 0,1 .8,.95 1.05,.5 .8,.05 0,0",
        ['C'] = "C 1.3,1.7 .9,2 .4,1.9 .05,1.4 .05,.6 .4,.1 .9,0 1.3,.3",
        ['D'] = "L 0,2 0,0 | C 0,2 .8,1.9 1.3,1 .8,.1 0,0",
        ['E'] = "L 0,2 0,0 | L 0,2 1.1,2 | L 0,1 .9,1 | L 0,0 1.1,0",
        ['F'] = "L 0,2 0,0 | L 0,2 1.1,2 | L 0,1 .9,1",
        ['G'] = "C 1.3,1.7 .9,2 .4,1.9 .05,1.4 .05,.6 .4,.1 .9,0 1.3,.3 1.35,.9 | L .8,.9 1.35,.9",
        ['H'] = "L 0,2 0,0 | L 1.2,2 1.2,0 | L 0,1 1.2,1",
        ['I'] = "L 0,2 0,0",
        ['J'] = "C 1,2 1,.5 .8,.05 .45,0 .1,.2 0,.5",
        ['K'] = "L 0,2 0,0 | L 1.1,2 0,.9 1.2,0",
        ['L'] = "L 0,2 0,0 1,0",
        ['M'] = "L 0,2 0,0 | L 0,2 .75,.55 1.5,2 1.5,0",
        ['N'] = "L 0,2 0,0 | L 0,2 1.2,0 1.2,2",
        ['O'] = CapitalO,
        ['P'] = "L 0,2 0,0 | C 0,2 .8,1.95 1.1,1.5 .8,1.05 0,1",
        ['Q'] = CapitalO + " | L .95,.45 1.75,-.3",
        ['R'] = "L 0,2 0,0 | C 0,2 .8,1.95 1.1,1.5 .8,1.05 0,1 | L .4,1 1.1,0",
        ['S'] = "C 1.1,1.75 .6,2 .1,1.75 .15,1.25 .6,1 1.05,.75 1.1,.25 .6,0 .05,.25",
        ['T'] = "L .6,2 .6,0 | L 0,2 1.2,2",
        ['U'] = CapitalU,
        ['V'] = "L 0,2 .7,0 1.4,2",
        ['W'] = "L 0,2 .45,0 .9,2 1.35,0 1.8,2",
        ['X'] = "L 0,2 1.2,0 | L 1.2,2 0,0",
        ['Y'] = "L 0,2 .6,1 | L 1.2,2 .6,1 .6,0",
        ['Z'] = "L 0,2 1.2,2 0,0 1.2,0",
        ['Ä'] = CapitalA + " | D .45,2.45 | D .95,2.45",
        ['Ö'] = CapitalO + " | D .5,2.45 | D 1,2.45",
        ['Ü'] = CapitalU + " | D .35,2.45 | D .85,2.45",
        ['a'] = RoundA + " | L .95,1 .95,0",
        ['b'] = "L 0,2 0,0 | C 0,.7 .4,1 .85,.8 .95,.5 .85,.2 .4,0 0,.2",
        ['c'] = "C .85,.8 .5,1 .1,.8 0,.5 .1,.2 .5,0 .85,.2",
        ['d'] = RoundA + " | L .95,2 .95,0",
        ['e'] = "C .05,.5 .5,.5 .95,.5 .85,.85 .5,1 .15,.85 0,.5 .15,.15 .5,0 .9,.15",
        ['f'] = "C .9,1.85 .65,2 .4,1.9 .3,1.6 .3,0 | L 0,1 .7,1",
        ['g'] = RoundA + " | C .95,1 .95,-.45 .75,-.75 .4,-.8 .1,-.6",
        ['h'] = "L 0,2 0,0 | C 0,.6 .3,.95 .6,1 .85,.8 .9,.5 .9,0",
        ['i'] = "L 0,1 0,0 | D 0,1.45",
        ['j'] = "C .5,1 .5,-.45 .35,-.75 .05,-.7 | D .5,1.45",
        ['k'] = "L 0,2 0,0 | L .8,1 0,.4 .85,0",
        ['l'] = "L 0,2 0,0",
        ['m'] = "L 0,1 0,0 | C 0,.6 .2,.95 .45,1 .65,.8 .7,.5 .7,0 | C .7,.6 .9,.95 1.15,1 1.35,.8 1.4,.5 1.4,0",
        ['n'] = "L 0,1 0,0 | C 0,.6 .3,.95 .6,1 .8,.8 .85,.5 .85,0",
        ['o'] = SmallO,
        ['p'] = "L 0,1 0,-.8 | C 0,.8 .4,1 .85,.8 .95,.5 .85,.2 .4,0 0,.2",
        ['q'] = RoundA + " | L .95,1 .95,-.8",
        ['r'] = "L 0,1 0,0 | C 0,.6 .25,.95 .5,1 .75,.9",
        ['s'] = "C .75,.85 .4,1 .05,.85 .1,.6 .4,.5 .75,.4 .8,.15 .4,0 0,.15",
        ['t'] = "L .3,1.6 .3,0 | L 0,1 .65,1",
        ['u'] = SmallU,
        ['v'] = "L 0,1 .5,0 1,1",
        ['w'] = "L 0,1 .35,0 .7,1 1.05,0 1.4,1",
        ['x'] = "L 0,1 .9,0 | L .9,1 0,0",
        ['y'] = "L 0,1 .5,0 | L 1,1 .5,0 .15,-.8",
        ['z'] = "L 0,1 .85,1 0,0 .85,0",
        ['ä'] = RoundA + " | L .95,1 .95,0 | D .25,1.45 | D .75,1.45",
        ['ö'] = SmallO + " | D .25,1.45 | D .75,1.45",
        ['ü'] = SmallU + " | D .2,1.45 | D .65,1.45",
        ['ß'] = "C 0,0 0,1.5 .15,1.9 .45,2 .75,1.85 .8,1.5 .5,1.15 .9,.85 .95,.4 .7,.05 .35,.05",
    };

    /// <summary>Whether the print has strokes for every character of the text.</summary>
    public static bool Has(string text) => text.Length > 0 && text.All(Strokes.ContainsKey);

    /// <summary>The strokes of a letter or of a grapheme written with several ("Sch"), its characters side by side from x = 0.</summary>
    public static List<Spline> Of(string text)
    {
        var strokes = new List<Spline>();
        var left = 0f;
        foreach (var character in text)
        {
            var letter = Parse(Strokes[character]);
            var xs = letter.SelectMany(stroke => stroke.Knots).Select(knot => knot.Position.X).ToList();
            var shift = new Vector3(left - xs.Min(), 0, 0);
            strokes.AddRange(letter.Select(stroke => stroke.Transformed(Matrix4x4.CreateTranslation(shift))));
            left += xs.Max() - xs.Min() + LetterGap;
        }

        return strokes;
    }

    private static List<Spline> Parse(string strokes) => [.. strokes.Split('|', StringSplitOptions.TrimEntries).Select(stroke =>
    {
        var parts = stroke.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var points = parts[1..].Select(point => point.Split(','))
            .Select(xy => new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture)))
            .ToList();
        return parts[0] switch
        {
            "C" => Spline.Through(points),
            "L" or "D" => Spline.Straight(points),
            _ => throw new FormatException($"\"{parts[0]}\" is no kind of stroke: {stroke}"),
        };
    })];
}
