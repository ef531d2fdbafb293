using Korvani.Common.Gameplay.Drawing.Lines;
using Korvani.Engine.Splines;

namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>
/// A letter hidden in a squiggle, written in one or more ways, each a set of strokes. A drawn line is taken when it covers a stroke
/// that no line taken before covers, in a way of writing that stays open for all of them; the letter is complete when every stroke of
/// one such way is covered.
/// </summary>
public sealed class SquiggleSolutionPath : Behaviour
{
    private const int None = -1;
    private const float MorphedLengthFactor = 20;

    private readonly Dictionary<SplineGroup, float> _validPaths = [];
    private readonly List<LineRendererChain> _matchedLines = [];
    private readonly Dictionary<LineRendererChain, (SplineGroup Container, int Stroke)> _laidOnto = [];
    private SplineGroup? _bestMatch;
    private bool _finished;

    /// <summary>The ways of writing the letter, each a group with one spline per stroke.</summary>
    public List<SplineGroup> Splines { get; set; } = [];

    /// <summary>The least and the most points that a line may have for each world unit of its stroke.</summary>
    public Vector2 LengthComparisonBounds { get; set; } = new(0.5f, 10);

    /// <summary>A line matches a stroke only when its squared distance from it, in world units, is below this.</summary>
    public float SimilarityThreshold { get; set; } = 15;

    public int NumberOfMatches { get; private set; }

    /// <summary>Raised once, when the letter is complete.</summary>
    public EngineEvent OnFinalState { get; } = new();

    public bool IsFinished => _finished;

    public SplineGroup CurrentSplineContainer
    {
        get => _bestMatch ??= Splines[0];
        set => _bestMatch = value;
    }

    public int CurrentSplineIndex { get; private set; } = None;

    /// <summary>The strokes of the current way of writing that no taken line covers yet, in writing order.</summary>
    public IEnumerable<int> OpenStrokes => Enumerable.Range(0, CurrentSplineContainer.Splines.Count)
        .Except(CoveredStrokes(CurrentSplineContainer));

    public bool TryMatchSolution(LineRendererChain line)
    {
        if (_finished)
            return false;

        FindAllSolutionPaths(line);
        if (_validPaths.Count == 0)
            return false;

        _matchedLines.Add(line);
        NumberOfMatches++;
        _bestMatch = _validPaths.MinBy(path => path.Value).Key;
        CurrentSplineIndex = MultipleLineComparer.GetClosestMatchIndex(_bestMatch, line, LengthComparisonBounds, SimilarityThreshold,
            out _);
        _laidOnto[line] = (_bestMatch, CurrentSplineIndex);
        return true;
    }

    /// <summary>Ends the letter once, when a way of writing it has all its strokes covered.</summary>
    public void CheckIfAnyValidPathIsFinished()
    {
        if (_finished || !_validPaths.Keys.Any(path => path.Splines.Count == NumberOfMatches))
            return;
        _finished = true;
        OnFinalState.Invoke();
    }

    /// <summary>How many strokes of a way of writing the taken lines and a new one cover, each a different
    /// stroke, and how closely.</summary>
    public (int Count, float Similarity) GetAllMatches(LineRendererChain line, SplineGroup container)
    {
        var matched = new bool[container.Splines.Count];
        var (count, sum) = (0, 0f);
        var widened = LengthComparisonBounds with { Y = LengthComparisonBounds.Y * MorphedLengthFactor };
        foreach (var (chain, bounds) in _matchedLines.Select(chain => (chain, widened)).Append((line, LengthComparisonBounds)))
        {
            var index = MultipleLineComparer.GetClosestMatchIndex(container, chain, bounds, SimilarityThreshold, out var similarity);
            if (index == None || matched[index])
                continue;
            matched[index] = true;
            count++;
            sum += similarity;
        }

        return (count, sum);
    }

    private void FindAllSolutionPaths(LineRendererChain line)
    {
        _validPaths.Clear();
        var total = 0f;
        foreach (var container in Splines)
        {
            if (!MultipleLineComparer.MatchAnySpline(container, line, LengthComparisonBounds, SimilarityThreshold, out _))
                continue;
            var (count, similarity) = GetAllMatches(line, container);
            if (count <= NumberOfMatches)
                continue;
            total += similarity;
            _validPaths[container] = total;
        }
    }

    /// <summary>
    /// The strokes that the lines taken cover: a line taken for this way of writing covers the stroke that it is laid onto, also while
    /// it is on its way there, when a look at where it lies found it near no stroke for a frame, and the stroke was open again.
    /// </summary>
    private IEnumerable<int> CoveredStrokes(SplineGroup container)
    {
        var widened = LengthComparisonBounds with { Y = LengthComparisonBounds.Y * MorphedLengthFactor };
        foreach (var chain in _matchedLines)
        {
            if (_laidOnto.TryGetValue(chain, out var laid) && laid.Container == container && laid.Stroke != None)
            {
                yield return laid.Stroke;
                continue;
            }

            var index = MultipleLineComparer.GetClosestMatchIndex(container, chain, widened, SimilarityThreshold, out _);
            if (index != None)
                yield return index;
        }
    }
}
