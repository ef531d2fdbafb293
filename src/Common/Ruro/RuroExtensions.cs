/*
 * Adds prefix and substring tests between two string variables, by ordinal rules, so the device's
 * culture has no influence.
 */
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Common.Ruro;

/// <summary>Compares the current texts of two variables.</summary>
public static class RuroExtensions
{
    /// <summary>
    /// A null counts as empty text, and every text starts with the empty one, so a null second
    /// gives true.
    /// </summary>
    public static bool StartsWith(this StringVariable first, StringVariable second, bool ignoreCase = false) =>
        (first.RuntimeValue ?? "").StartsWith(second.RuntimeValue ?? "", Comparison(ignoreCase));

    public static bool Contains(this StringVariable first, StringVariable second, bool ignoreCase = false) =>
        (first.RuntimeValue ?? "").Contains(second.RuntimeValue ?? "", Comparison(ignoreCase));

    private static StringComparison Comparison(bool ignoreCase) =>
        ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
}
