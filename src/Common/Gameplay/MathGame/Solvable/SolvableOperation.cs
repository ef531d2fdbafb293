/*
 * Gives tasks that work out their own result. The record type decides the arithmetic, and Operator
 * plays no part in it.
 */
using Korvani.Common.Gameplay.MathGame.Statements;

namespace Korvani.Common.Gameplay.MathGame.Solvable;

/// <summary>A task whose result the child has to find.</summary>
public abstract record SolvableOperation(int LeftOperand, ComparisonStatement Operator, int RightOperand)
    : MathOperation<ComparisonStatement>(LeftOperand, Operator, RightOperand)
{
    public abstract int GetSolution();
}

public sealed record SolvableAdditionOperation(int LeftOperand, ComparisonStatement Operator, int RightOperand)
    : SolvableOperation(LeftOperand, Operator, RightOperand)
{
    public override int GetSolution() => LeftOperand + RightOperand;
}

public sealed record SolvableSubtractionOperation(int LeftOperand, ComparisonStatement Operator, int RightOperand)
    : SolvableOperation(LeftOperand, Operator, RightOperand)
{
    /// <summary>
    /// Negative when the right number is larger: 3 and 5 give -2.
    /// </summary>
    public override int GetSolution() => LeftOperand - RightOperand;
}
