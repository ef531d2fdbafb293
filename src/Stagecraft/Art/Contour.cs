using System.Text;
using SkiaSharp;
using static System.FormattableString;

namespace Korvani.Stagecraft.Art;

/// <summary>
/// A shape for a <see cref="Sketch"/> of lines and arcs between points given as they are, which the pen builds as reading its path
/// data (<see cref="ToString"/>) builds it, with the same numbers, so that none is written out to be read back: the hills of a ride's
/// land, some eighty points each, were written out and read back again for each screen of it that came into view.
/// </summary>
public sealed class Contour
{
    private Step[] _steps = new Step[8];
    private int _count;

    /// <summary>An ellipse with a rim of round bumps: a bush, a cloud, a fleece (<see cref="Paths.Fluff"/>).</summary>
    public static Contour Fluff(float x, float y, float radiusX, float radiusY, int bumps)
    {
        var rim = Paths.Ring(0, 0, bumps, _ => 1);
        for (var i = 0; i < bumps; i++)
            rim[i] = new Vector2(x, y) + rim[i] * new Vector2(radiusX, radiusY);

        var shape = new Contour().MoveTo(rim[^1]);
        for (var i = 0; i < bumps; i++)
        {
            var radius = Vector2.Distance(rim[Maths.Wrap(i - 1, bumps)], rim[i]) * 0.58f;
            shape.ArcTo(radius, rim[i]);
        }

        return shape.Close();
    }

    public Contour MoveTo(Vector2 to) => Add(new Step(Verb.Move, to));

    public Contour LineTo(Vector2 to) => Add(new Step(Verb.Line, to));

    /// <summary>A short arc of a circle of the radius, clockwise, to the point.</summary>
    public Contour ArcTo(float radius, Vector2 to) => Add(new Step(Verb.Arc, to, radius));

    public Contour Close() => Add(new Step(Verb.Close, default));

    /// <summary>The path that reading <see cref="ToString"/> would build. The caller lets go of it.</summary>
    public SKPath Build()
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < _count; i++)
        {
            var (verb, to, radius) = (_steps[i].Verb, _steps[i].To, _steps[i].Radius);
            switch (verb)
            {
                case Verb.Move:
                    path.MoveTo(to.X, to.Y);
                    break;
                case Verb.Line:
                    path.LineTo(to.X, to.Y);
                    break;
                case Verb.Arc:
                    path.ArcTo(radius, radius, 0, SKPathArcSize.Small, SKPathDirection.Clockwise, to.X, to.Y);
                    break;
                default:
                    path.Close();
                    break;
            }
        }

        return path.Detach();
    }

    /// <summary>The shape's SVG path data.</summary>
    public override string ToString()
    {
        var data = new StringBuilder();
        for (var i = 0; i < _count; i++)
        {
            var (to, radius) = (_steps[i].To, _steps[i].Radius);
            data.Append(_steps[i].Verb switch
            {
                Verb.Move => Invariant($"M{to.X} {to.Y}"),
                Verb.Line => Invariant($"L{to.X} {to.Y}"),
                Verb.Arc => Invariant($"A{radius} {radius} 0 0 1 {to.X} {to.Y}"),
                _ => "Z",
            });
        }

        return data.ToString();
    }

    private Contour Add(Step step)
    {
        if (_count == _steps.Length)
        {
            var more = new Step[2 * _count];
            for (var i = 0; i < _count; i++)
                more[i] = _steps[i];

            _steps = more;
        }

        _steps[_count++] = step;
        return this;
    }

    private enum Verb
    {
        Move,
        Line,
        Arc,
        Close,
    }

    private readonly struct Step(Verb verb, Vector2 to, float radius = 0)
    {
        public Verb Verb { get; } = verb;

        public Vector2 To { get; } = to;

        public float Radius { get; } = radius;
    }
}
