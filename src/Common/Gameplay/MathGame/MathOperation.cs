using Korvani.Common.Gameplay.MathGame.Statements;

namespace Korvani.Common.Gameplay.MathGame;

/// <summary>The numbers of a task, in the order in which they are shown.</summary>
public abstract record MathOperation(int LeftOperand, int RightOperand);

/// <summary>Two numbers with a relation or an operator between them.</summary>
public record MathOperation<TOperator>(int LeftOperand, TOperator Operator, int RightOperand) : MathOperation(LeftOperand, RightOperand);

public record TernaryMathOperation(int LeftOperand, int MiddleOperand, int RightOperand) : MathOperation(LeftOperand, RightOperand);

/// <summary>Left + Middle = Right.</summary>
public sealed record AdditionOperation(int LeftOperand, int MiddleOperand, int RightOperand)
    : TernaryMathOperation(LeftOperand, MiddleOperand, RightOperand);

/// <summary>A row of three numbers, which is true when they rise.</summary>
public sealed record SequenceOperation(int LeftOperand, int MiddleOperand, int RightOperand)
    : TernaryMathOperation(LeftOperand, MiddleOperand, RightOperand)
{
    public bool IsTrueSequence => LeftOperand < MiddleOperand && MiddleOperand < RightOperand;
}

public sealed record InequalityOperation(int LeftOperand, ComparisonStatement Operator, int RightOperand)
    : MathOperation<ComparisonStatement>(LeftOperand, Operator, RightOperand);
