using Korvani.Engine.Audio;

namespace Korvani.Common.Gameplay.MathGame.Statements;

/// <summary>A relation or an operator between two values: how it is said, how it is shown, and when it holds.</summary>
public abstract class ComparisonStatement : DataAsset
{
    public AudioClip? Announcement { get; set; }

    public string AnimatorParameter { get; set; } = "";

    public abstract bool IsTrue<T>(T? left, T? right) where T : IComparable<T>;

    /// <returns>Null when a value is missing.</returns>
    private protected static int? Compare<T>(T? left, T? right) where T : IComparable<T> => right is null ? null : left?.CompareTo(right);
}

public sealed class IsEqualTo : ComparisonStatement
{
    public override bool IsTrue<T>(T? left, T? right) where T : default => Compare(left, right) == 0;
}

public sealed class IsLessThan : ComparisonStatement
{
    public override bool IsTrue<T>(T? left, T? right) where T : default => Compare(left, right) < 0;
}

public sealed class IsMoreThan : ComparisonStatement
{
    public override bool IsTrue<T>(T? left, T? right) where T : default => Compare(left, right) > 0;
}

public sealed class Addition : ComparisonStatement
{
    public override bool IsTrue<T>(T? left, T? right) where T : default => true;
}

public sealed class Subtraction : ComparisonStatement
{
    public override bool IsTrue<T>(T? left, T? right) where T : default => true;
}
