namespace Korvani.Toolkit;

/// <summary>The names of the months, as they are shown to parents.</summary>
public sealed class MonthProvider : DataAsset
{
    /// <summary>Twelve names, January first.</summary>
    public required IReadOnlyList<string> MonthNames { get; set; }

    public string GetMonthName(int month) => month is >= 1 and <= 12
        ? MonthNames[month - 1]
        : throw new ArgumentException($"{month} is not a valid monthNumber. Must be between 1 and 12");
}
