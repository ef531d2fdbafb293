using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Engine.Splines;
using Korvani.Episodes.MiniGames.Alphabet;
using Korvani.Episodes.E8.TracingLetters;

namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>
/// A tangle of lines with one letter hidden in it, in school print. The tangle is made of strokes of other letters, turned and
/// scattered, so that the hidden letter looks like any other part of it until the child draws it.
/// </summary>
public sealed class LetterSquiggle : BaseBehaviour
{
    private const float StrokeWidth = 0.2f;

    public required E8Letter Letter { get; set; }

    public bool IsUpper { get; set; }

    /// <summary>The places where the letter may hide in this tangle; one is chosen when the squiggle is shown.</summary>
    public required SquiggleSolutionPath[] SolutionPaths { get; set; }

    public required StylusDrawHelp SplineStylusHelp { get; set; }

    /// <summary>Seconds for each stroke of the pen's demonstration.</summary>
    public float StylusHelpDuration { get; set; } = 1;

    public SquiggleSolutionPath? CurrentSolutionPath { get; private set; }

    public string Written => IsUpper ? Letter.UpperCaseLetter : Letter.LowerCaseLetter;

    /// <summary>Makes the tangle of a letter in one case, under the given object: the letter at each place,
    /// and the other strokes.</summary>
    public static LetterSquiggle Create(
        SceneObject parent, E8Letter letter, bool isUpper, IReadOnlyList<Vector2> places, float scale, Rect sheet, StylusDrawHelp pen,
            E8Alphabet alphabet)
    {
        var written = isUpper ? letter.UpperCaseLetter : letter.LowerCaseLetter;
        var root = parent.Child($"Squiggle {written}", Vector2.Zero);
        var paths = places.Select(place => Hide(root, written, place, scale)).ToArray();
        AddTangle(root, written, scale, sheet, alphabet);
        foreach (var drawn in root.GetAllInChildren<Renderer>(includeInactive: true))
            drawn.SceneObject.GetOrAdd<TouchCue>();
        var squiggle = root.Add(new LetterSquiggle { Letter = letter, IsUpper = isUpper, SolutionPaths = paths, SplineStylusHelp = pen });
        root.SetActive(false);
        return squiggle;
    }

    public void ActivateRandom()
    {
        CurrentSolutionPath = SolutionPaths.GetRandom();
        foreach (var path in SolutionPaths)
            path.SceneObject.SetActive(path == CurrentSolutionPath);
        SceneObject.SetActive(true);
    }

    /// <summary>The pen draws every stroke of the way of writing, one after the other.</summary>
    public async Task ShowStylusTutorial(SplineGroup container, CancellationToken token)
    {
        foreach (var stroke in Enumerable.Range(0, container.Splines.Count))
            await SplineStylusHelp.PerformCustomDrawAnimationAsync(StrokePoints(container, stroke), StylusHelpDuration, token,
                canBeClosed: false);
    }

    /// <summary>Points along a stroke in world units, as a finger would draw it; a dot is one point.</summary>
    public static Vector3[] StrokePoints(SplineGroup container, int stroke)
    {
        if (container.Splines[stroke].Count == 1)
            return [container.PointAt(0, stroke)];
        var steps = Math.Max(4, (int)(container.Length(stroke) / 0.25f));
        return [.. Enumerable.Range(0, steps + 1).Select(step => container.PointAt(step / (float)steps, stroke))];
    }

    private static SquiggleSolutionPath Hide(SceneObject root, string written, Vector2 place, float scale)
    {
        var strokes = SchoolPrint.Of(written);
        var width = strokes.SelectMany(stroke => stroke.Knots).Max(knot => knot.Position.X);
        var holder = root.Child("Letter", place - new Vector2(width * scale / 2, SchoolPrint.MiddleLine * scale));
        var group = holder.Add(
            new SplineGroup { Splines = [.. strokes.Select(stroke => stroke.Transformed(Matrix4x4.CreateScale(scale)))] });
        foreach (var (index, spline) in group.Splines.Index())
        {
            if (spline.Count == 1)
                holder.Picture(PropArt.Disc, spline.Knots[0].Position.XY(), width: StrokeWidth * 2.4f, order: 2)
                    .Color = LetterSquiggleArt.Ink;
            else
                holder.Child($"Stroke {index}").Add(Drawn(spline, StrokeWidth));
        }
        var path = holder.Add(new SquiggleSolutionPath
        {
            Splines = [group], LengthComparisonBounds = new(0.8f, 4),
            SimilarityThreshold = 0.8f
        });
        holder.SetActive(false);
        return path;
    }

    /// <summary>Strokes of other letters, each turned and moved somewhere on the sheet, and a few free curls, all
    /// of them on the sheet.</summary>
    private static void AddTangle(SceneObject root, string written, float scale, Rect sheet, E8Alphabet alphabet)
    {
        var tangle = root.Child("Tangle", Vector2.Zero);
        var others = alphabet.Letters.Select(other => other.UpperCaseLetter).Concat(alphabet.Letters.Select(other => other.LowerCaseLetter))
            .Where(other => other != written && SchoolPrint.Has(other)).ToList();
        var inside = new Rect(sheet.X + 0.4f, sheet.Y + 0.4f, sheet.Width - 0.8f, sheet.Height - 0.8f);
        var (strands, curls) = (0, 0);
        for (var attempt = 0; attempt < 200 && (strands < 9 || curls < 3); attempt++)
        {
            var spline = strands < 9 ? Strand(others, scale, inside) : Curl(inside);
            if (spline is null || !spline.Sample(24).All(point => inside.Contains(point.XY())))
                continue;
            tangle.Child(strands < 9 ? $"Strand {strands++}" : $"Curl {curls++}").Add(Drawn(spline, StrokeWidth));
        }
    }

    /// <summary>One stroke of another letter, turned about its middle and put somewhere on the sheet; none for a dot.</summary>
    private static Spline? Strand(List<string> others, float scale, Rect inside)
    {
        var stroke = SchoolPrint.Of(others.GetRandom()).GetRandom();
        if (stroke.Count == 1)
            return null;
        var middle = stroke.Sample(8).Aggregate(Vector3.Zero, (sum, point) => sum + point) / 8;
        var at = new Vector3(Rng.Range(inside.XMin, inside.XMax), Rng.Range(inside.YMin, inside.YMax), 0);
        return stroke.Transformed(Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateRotationZ(Rng.Range(-1.2f, 1.2f))
                                  * Matrix4x4.CreateScale(scale * Rng.Range(0.8f, 1.2f)) * Matrix4x4.CreateTranslation(at));
    }

    private static Spline Curl(Rect inside) =>
        Spline.Through(Enumerable.Range(0, 4)
            .Select(_ => new Vector2(Rng.Range(inside.XMin + 1, inside.XMax - 1), Rng.Range(inside.YMin + 1, inside.YMax - 1))));

    private static SplineStroke Drawn(Spline spline, float width) =>
        new() { Spline = spline, Width = width, Color = LetterSquiggleArt.Ink, SortingOrder = 2 };
}
