using Korvani.Common.Misc.Components.Touching;
using Korvani.Engine.Splines;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.TracingLetters;

/// <summary>
/// One letter in one case, laid out to be traced: a pale guide for each stroke, the part already traced in colour, and a green
/// mark where the next stroke begins. Its strokes lie in world units in <see cref="Strokes"/>.
/// </summary>
public sealed class Letter : Behaviour
{
    /// <summary>Pale enough to trace over, and plain to see on the cream paper.</summary>
    public static readonly Color GuideColor = Palette.Purple.Pale(0.6f);
    public static readonly Color TracedColor = Palette.Purple;

    private SplineStroke[] _traced = [];

    public required LetterTracingLetterConfiguration LetterTracingLetterConfiguration { get; set; }

    public required SplineGroup Strokes { get; set; }

    public required SpriteRenderer StartMark { get; set; }

    public E8Letter LetterCharacter => LetterTracingLetterConfiguration.Letter;

    public bool IsUpper { get; set; }

    public bool Completed { get; set; }

    public int CurrentSplineIndex { get; private set; }

    public int StrokeCount => Strokes.Splines.Count;

    /// <summary>Index 0 in the left row, 1 in the right.</summary>
    public TracingLettersHouse[] Houses { get; set; } = [];

    public WolverineHelperAnimation? WolverineHelper { get; set; }

    public string Written => IsUpper ? LetterCharacter.UpperCaseLetter : LetterCharacter.LowerCaseLetter;

    public bool IsDot(int stroke) => Strokes.Splines[stroke].Count == 1;

    /// <summary>Builds the guides of the strokes at the scale of the street.</summary>
    public static Letter Create(SceneObject parent, LetterTracingLetterConfiguration configuration, bool isUpper, Vector2 baseline,
        float scale, float width)
    {
        var strokes = configuration.SplineData.For(isUpper)!;
        var midpoint = strokes.CalculateMidpointX();
        var root = parent.Child($"Letter {(isUpper ? configuration.Letter.UpperCaseLetter : configuration.Letter.LowerCaseLetter)}",
            baseline);
        // The guides and the green dot show where the finger goes; the tracing reads the finger wherever it is.
        root.Add<TouchCue>();
        var group = root.Add(new SplineGroup
        {
            Splines = [.. strokes.Splines.Select(stroke => stroke.Transformed(
                Matrix4x4.CreateTranslation(-midpoint, 0, 0) * Matrix4x4.CreateScale(scale)))],
        });
        var traced = new List<SplineStroke>();
        foreach (var (index, spline) in group.Splines.Index())
        {
            if (spline.Count == 1)
            {
                root.Picture(PropArt.Disc, spline.Knots[0].Position.XY(), width: width * 1.3f, order: 1).Color = GuideColor;
                traced.Add(root.Child($"Dot {index}")
                    .Add(new SplineStroke { Spline = spline, Width = width * 1.3f, Color = TracedColor, ClipTo = 0, SortingOrder = 3 }));
                continue;
            }

            root.Child($"Guide {index}").Add(new SplineStroke { Spline = spline, Width = width, Color = GuideColor, SortingOrder = 1 });
            traced.Add(root.Child($"Traced {index}")
                .Add(new SplineStroke { Spline = spline, Width = width * 0.8f, Color = TracedColor, ClipTo = 0, SortingOrder = 3 }));
        }

        var mark = root.Picture(PropArt.Disc, Vector2.Zero, width: width * 0.9f, order: 5, name: "Start");
        mark.Color = Palette.Green;
        var letter = root.Add(new Letter
        {
            LetterTracingLetterConfiguration = configuration, Strokes = group, StartMark = mark,
            IsUpper = isUpper
        });
        letter._traced = [.. traced];
        letter.ShowStart();
        return letter;
    }

    /// <summary>Shows how far the current stroke is traced, 0 to 1.</summary>
    public void ShowProgress(float share) => _traced[CurrentSplineIndex].ClipTo = IsDot(CurrentSplineIndex) ? (share > 0 ? 1 : 0) : share;

    public void ShowTraced(int stroke, bool traced) => _traced[stroke].ClipTo = traced ? 1 : 0;

    public void IncreaseSplineIndex()
    {
        CurrentSplineIndex++;
        ShowStart();
    }

    public void ActivateLightsForCurrentFloor(int floor) => Houses.ToList().ForEach(house => house.LetterLights.TurnOnLights(floor));

    public Vector3 StartOf(int stroke) => Strokes.PointAt(0, stroke);

    private void ShowStart()
    {
        StartMark.SceneObject.SetActive(CurrentSplineIndex < StrokeCount);
        if (CurrentSplineIndex < StrokeCount)
            StartMark.Transform.Position = StartOf(CurrentSplineIndex);
    }
}

/// <summary>A capital and its small letter; either may be missing, as the capital of ß is.</summary>
public sealed record LetterTuple(Letter? Upper, Letter? Lower)
{
    public bool Completed() => (Upper?.Completed ?? true) && (Lower?.Completed ?? true);

    public override string ToString() => $"{Upper?.Written}{Lower?.Written}";
}
