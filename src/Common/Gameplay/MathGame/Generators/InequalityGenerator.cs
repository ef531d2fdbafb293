/*
 * Sends out a true comparison through OnNewOperation, with one method for each relation. The
 * unequal ones draw the left number so that a partner remains within the limits, then draw the
 * right number from what is left. The equal one takes its number from _fairRng, which OnCreate
 * builds.
 */
using Korvani.Common.Gameplay.MathGame.Statements;

namespace Korvani.Common.Gameplay.MathGame.Generators;

/// <summary>Makes true comparisons of two numbers within its limits, both inclusive.</summary>
public sealed class InequalityGenerator : Behaviour
{
    private FairRandomNumberGenerator _fairRng = null!;

    public ComparisonStatement IsLessThan { get; set; } = new IsLessThan();
    public ComparisonStatement IsGreaterThan { get; set; } = new IsMoreThan();
    public ComparisonStatement IsEqualTo { get; set; } = new IsEqualTo();
    public int LowerLimit { get; set; }
    public int UpperLimit { get; set; }
    public EngineEvent<InequalityOperation> OnNewOperation { get; } = new();

    public void GenerateLessThanInequality()
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(LowerLimit, UpperLimit);
        // With limits 1 and 5, left is 1 to 4, and a left of 4 leaves only 5 for the right.
        var left = Rng.Range(LowerLimit, UpperLimit);
        OnNewOperation.Invoke(new(left, IsLessThan, Rng.Range(left + 1, UpperLimit + 1)));
    }

    public void GenerateEqualToInequality()
    {
        var both = _fairRng.GetInt();
        OnNewOperation.Invoke(new(both, IsEqualTo, both));
    }

    public void GenerateGreaterThanInequality()
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(LowerLimit, UpperLimit);
        // The mirror case: with limits 1 and 5, left is 2 to 5, and a left of 2 leaves only 1.
        var left = Rng.Range(LowerLimit + 1, UpperLimit + 1);
        OnNewOperation.Invoke(new(left, IsGreaterThan, Rng.Range(LowerLimit, left)));
    }

    /// <summary>
    /// The limits are read here once, so later changes to them do not reach the equal comparisons.
    /// </summary>
    protected override void OnCreate() => _fairRng = new FairRandomNumberGenerator(LowerLimit, UpperLimit + 1);
}
