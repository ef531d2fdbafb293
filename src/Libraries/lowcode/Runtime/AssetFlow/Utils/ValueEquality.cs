using System.Diagnostics.CodeAnalysis;

namespace Korvani.LowCode.Runtime.AssetFlow.Utils;

/// <summary>What "the same value" and "no value" mean throughout the low-code layer.</summary>
internal static class ValueEquality
{
    /// <summary>Default equality, except that a destroyed object equals none, and a vector with a NaN equals nothing.</summary>
    public static bool Same<T>(T? left, T? right) => (left, right) switch
    {
        (Vector3 a, Vector3 b) => a == b,
        (null, _) => IsMissing(right),
        (_, null) => IsMissing(left),
        _ => EqualityComparer<T>.Default.Equals(left, right),
    };

    public static bool IsMissing<T>([NotNullWhen(false)] T? value) => value is null or EngineObject { IsDestroyed: true };
}
