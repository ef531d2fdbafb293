using Korvani.Common.Gameplay.MathGame.Statements;

namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>The three relations of a sentence, each said as a school says it and shown by its sign.</summary>
public static class Statements
{
    public static readonly Line LessThanLine = new(de: "ist kleiner als", en: "is less than");
    public static readonly Line EqualToLine = new(de: "ist gleich", en: "is equal to");
    public static readonly Line MoreThanLine = new(de: "ist größer als", en: "is more than");

    public static IsLessThan LessThan { get; } = new() { Announcement = LessThanLine, AnimatorParameter = "LessThan", Name = "IsLessThan" };

    public static IsEqualTo EqualTo { get; } = new() { Announcement = EqualToLine, AnimatorParameter = "EqualTo", Name = "IsEqualTo" };

    public static IsMoreThan MoreThan { get; } = new() { Announcement = MoreThanLine, AnimatorParameter = "MoreThan", Name = "IsMoreThan" };

    /// <summary>Less, equal, more: the order in which games lay the signs out.</summary>
    public static IReadOnlyList<ComparisonStatement> All { get; } = [LessThan, EqualTo, MoreThan];

    public static string Sign(ComparisonStatement statement) => statement switch
    {
        IsLessThan => "<",
        IsEqualTo => "=",
        IsMoreThan => ">",
        _ => throw new ArgumentOutOfRangeException(nameof(statement), statement, "A sentence states less than, equal to or more than."),
    };

    /// <summary>The sentence as a child hears it, for tests and the script: "3 ist kleiner als 5".</summary>
    public static Line Sentence(int left, ComparisonStatement statement, int right)
    {
        var said = (Line)statement.Announcement!;
        return new Line($"{Numbers.Spoken(left).De} {said.De} {Numbers.Spoken(right).De}",
            $"{Numbers.Spoken(left).En} {said.En} {Numbers.Spoken(right).En}");
    }
}
