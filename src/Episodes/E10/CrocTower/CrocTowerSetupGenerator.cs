/*
 * Picks numbers so that one of the offered signs fits. Init stores the difficulty's setup, the
 * signs and the barrels, then fills both barrels through AssignBoth; after that the scene's
 * timelines call AssignLeft or AssignRight, one for each renewal. These two draw a relation from
 * the signs and then a number that fulfils it against the barrel that stays. All numbers reach the
 * barrels through AssignBarrel, which also sets colour and size.
 */
using Korvani.Common.Gameplay.MathGame.Statements;

namespace Korvani.Episodes.E10.CrocTower;

/// <summary>
/// Chooses the barrels' numbers. The first round decides only between equal and different numbers; each later round keeps one
/// barrel and gives the other a number that makes a drawn relation true, never one that no number could make true.
/// </summary>
public sealed class CrocTowerSetupGenerator : Behaviour
{
    private readonly EngineRandomNumberGenerator _random = new();
    /// <summary>
    /// Holds the record's defaults until Init replaces it.
    /// </summary>
    private CrocTowerDifficultySetup _setup = new();
    private IReadOnlyList<CrocTowerStatementDraggable> _draggables = [];
    private CrocTowerBarrel? _leftBarrel;
    private CrocTowerBarrel? _rightBarrel;

    public required CrocTowerDifficultySetupCollection DifficultySetups { get; set; }

    /// <summary>Empty: each number keeps its own colour, as in every game.</summary>
    public IReadOnlyList<Color> NumberColors { get; set; } = [];

    public float MinNumberScale { get; set; } = 0.8f;

    public float MaxNumberScale { get; set; } = 1.2f;

    public int NumRounds => _setup.NumRounds;

    /// <summary>
    /// Ascending and with both ends included: 1 to 5 gives 5 - 1 + 1 = 5 numbers. The first and
    /// last entries therefore serve as the smallest and biggest number.
    /// </summary>
    private int[] AvailableNumbers => [.. Enumerable.Range(_setup.MinNumber, _setup.MaxNumber - _setup.MinNumber + 1)];

    /// <summary>
    /// A new list at each read, so the assign methods can strike out relations without touching the
    /// signs.
    /// </summary>
    private List<ComparisonStatement> StatementList => [.. _draggables.Select(draggable => draggable.Statement)];

    /// <summary>
    /// Must run before AssignLeft and AssignRight, which take both barrels as present.
    /// </summary>
    public void Init(IReadOnlyList<CrocTowerStatementDraggable> draggables, CrocTowerBarrel leftBarrel, CrocTowerBarrel rightBarrel)
    {
        _setup = DifficultySetups.Current;
        (_draggables, _leftBarrel, _rightBarrel) = (draggables, leftBarrel, rightBarrel);
        AssignBoth();
    }

    public void AssignLeft()
    {
        var (numbers, right) = (AvailableNumbers, _rightBarrel!.Number);
        var statements = StatementList;
        // Nothing in the range is below the smallest number, so "less than" would leave an empty
        // choice to draw from.
        if (right == numbers[0])
            statements.RemoveAll(statement => statement is IsLessThan);
        if (right == numbers[^1])
            statements.RemoveAll(statement => statement is IsMoreThan);
        // The relation is read from left to right. With 4 on the right and a range of 1 to 10,
        // "more than" draws from 5 to 10, "equal" takes 4, and "less than" draws from 1 to 3.
        var left = statements.GetRandom(_random) switch
        {
            IsMoreThan => numbers.Where(number => number > right).GetRandom(_random),
            IsEqualTo => right,
            IsLessThan => numbers.Where(number => number < right).GetRandom(_random),
            var other => throw new ArgumentOutOfRangeException("statement", other, "A sentence states less than, equal to or more than."),
        };
        AssignBarrel(_leftBarrel!, left);
    }

    /// <summary>
    /// Mirrors AssignLeft. The sentence still reads from left to right, so the comparisons turn
    /// round: "more than" now needs a number below the left one.
    /// </summary>
    public void AssignRight()
    {
        var (numbers, left) = (AvailableNumbers, _leftBarrel!.Number);
        var statements = StatementList;
        // With 1 on the left, no right number can make "more than" true; with the biggest number
        // on the left, the same holds for "less than".
        if (left == numbers[0])
            statements.RemoveAll(statement => statement is IsMoreThan);
        if (left == numbers[^1])
            statements.RemoveAll(statement => statement is IsLessThan);
        var right = statements.GetRandom(_random) switch
        {
            IsMoreThan => numbers.Where(number => number < left).GetRandom(_random),
            IsEqualTo => left,
            IsLessThan => numbers.Where(number => number > left).GetRandom(_random),
            var other => throw new ArgumentOutOfRangeException("statement", other, "A sentence states less than, equal to or more than."),
        };
        AssignBarrel(_rightBarrel!, right);
    }

    private void AssignBoth()
    {
        var numbers = AvailableNumbers.ToList();
        // A null draw matches no case and leaves both barrels as they are.
        switch (StatementList.GetRandomOrDefault(_random))
        {
            // The two relations share a case because the numbers themselves settle which one is
            // true: after a drawn "less than" the barrels may well show 7 and 3.
            case IsMoreThan or IsLessThan:
                // The left number is taken out of the list, so the right one cannot be equal to
                // it.
                AssignBarrel(_leftBarrel!, numbers.RemoveRandom(_random));
                AssignBarrel(_rightBarrel!, numbers.GetRandom(_random));
                break;
            case IsEqualTo:
                var both = numbers.GetRandom(_random);
                AssignBarrel(_leftBarrel!, both);
                AssignBarrel(_rightBarrel!, both);
                break;
        }
    }

    private void AssignBarrel(CrocTowerBarrel barrel, int number)
    {
        barrel.SetNumber(number);
        if (NumberColors.Count > 0)
            barrel.SetColor(NumberColors.GetRandom(_random));
        // Drawn anew for the assigned barrel alone; the other keeps its size. With scales from 0.8
        // to 1.2, a 3 can stand larger than an 8.
        if (_setup.SizeVaries)
            barrel.SetSize(_random.GetFloatInRange(MinNumberScale, MaxNumberScale));
    }
}
