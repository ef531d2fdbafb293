namespace Korvani.LowCode.Runtime.AssetFlow.Utils.ToString;

/// <summary>The text of a value, the same in every language.</summary>
internal static class ValueText
{
    public static string Of(object? value) => value switch
    {
        Vector3 v => FormattableString.Invariant($"({v.X:F2}, {v.Y:F2}, {v.Z:F2})"),
        Color c => FormattableString.Invariant($"RGBA({c.R:F3}, {c.G:F3}, {c.B:F3}, {c.A:F3})"),
        _ => FormattableString.Invariant($"{value}"),
    };
}
