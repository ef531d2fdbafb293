using System.Text;
using SkiaSharp;

namespace Korvani.Engine.Splines;

/// <summary>Reads splines from SVG path data, the handiest way to write down a letter or a winding road.</summary>
public static class SvgSplines
{
    /// <summary>
    /// One spline for each subpath; a lone <c>M x y</c> is a dot. The SVG point <paramref name="origin"/> becomes (0, 0),
    /// and y is turned to point up unless the data is already written that way.
    /// </summary>
    public static List<Spline> Parse(string pathData, float scale = 1, Vector2 origin = default, bool flipY = true)
    {
        // The path parser drops a move that leads nowhere, so dots become lines without length.
        using var path = SKPath.ParseSvgPathData(WithLoneMovesDrawn(pathData))
            ?? throw new FormatException($"Not SVG path data: \"{pathData}\"");
        var toWorld = Matrix4x4.CreateTranslation(-origin.X, -origin.Y, 0) * Matrix4x4.CreateScale(scale, flipY ? -scale : scale, 1);
        return [.. Read(path).Select(spline => spline.Transformed(toWorld))];
    }

    private static List<Spline> Read(SKPath path)
    {
        var splines = new List<Spline>();
        var points = new SKPoint[4];
        using var segments = path.CreateRawIterator();
        while (segments.Next(points) is var verb && verb != SKPathVerb.Done)
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    splines.Add(Spline.Straight([Point(0)]));
                    break;
                case SKPathVerb.Line when points[0] != points[1]:
                    splines[^1].Add(new Knot(Point(1)));
                    break;
                case SKPathVerb.Quad or SKPathVerb.Conic:
                    var weight = verb == SKPathVerb.Conic ? segments.ConicWeight() : 1;
                    var pull = 4 * weight / (3 * (1 + weight));
                    Extend(splines[^1], Vector3.Lerp(Point(0), Point(1), pull), Vector3.Lerp(Point(2), Point(1), pull), Point(2));
                    break;
                case SKPathVerb.Cubic:
                    Extend(splines[^1], Point(1), Point(2), Point(3));
                    break;
                case SKPathVerb.Close:
                    Close(splines[^1]);
                    break;
            }
        }

        return splines;

        Vector3 Point(int index) => new(points[index].X, points[index].Y, 0);
    }

    private static void Extend(Spline spline, Vector3 startHandle, Vector3 endHandle, Vector3 end)
    {
        var last = spline.Knots[^1];
        spline.SetKnot(spline.Count - 1, last with { TangentOut = startHandle - last.Position });
        spline.Add(new Knot(end, endHandle - end));
    }

    private static void Close(Spline spline)
    {
        const float SamePlace = 1e-3f;
        var (first, last) = (spline.Knots[0], spline.Knots[^1]);
        if (spline.Count > 2 && Vector3.Distance(first.Position, last.Position) < SamePlace)
            spline.Knots = [first with { TangentIn = last.TangentIn }, .. spline.Knots.Skip(1).SkipLast(1)];
        spline.IsClosed = true;
    }

    /// <summary>
    /// The data with " h0 " after each move whose numbers are followed by another move or by the end. Read by hand, as a regular
    /// expression would load its library for this alone.
    /// </summary>
    private static string WithLoneMovesDrawn(string data)
    {
        StringBuilder? drawn = null;
        var copied = 0;
        for (var at = 0; at < data.Length; at++)
        {
            if (data[at] is not ('M' or 'm'))
                continue;

            var end = at + 1;
            while (end < data.Length && IsMoveNumber(data[end]))
                end++;

            if (end == at + 1 || end < data.Length && data[end] is not ('M' or 'm'))
                continue;

            (drawn ??= new StringBuilder(data.Length + 8)).Append(data, copied, end - copied).Append(" h0 ");
            copied = end;
            at = end - 1;
        }

        return drawn is null ? data : drawn.Append(data, copied, data.Length - copied).ToString();
    }

    private static bool IsMoveNumber(char c) => c is '-' or '+' or '.' or ',' or 'e' or 'E' || char.IsDigit(c) || char.IsWhiteSpace(c);
}
