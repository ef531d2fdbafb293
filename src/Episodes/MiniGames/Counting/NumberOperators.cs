/*
 * Builds the arithmetic signs once, when the class is first used, and then hands out those same
 * shared instances by type.
 */
namespace Korvani.Episodes.MiniGames.Counting;

/// <summary>The five signs, each once; entry n is the operator whose type is n.</summary>
public static class NumberOperators
{
    /// <summary>
    /// These lines must stay above the list: static initialisers run in textual order, so a line
    /// declared below it would still be null when its operator is built.
    /// </summary>
    public static readonly Line Plus = new(de: "plus", en: "plus");
    public static readonly Line Minus = new(de: "minus", en: "minus");
    public static readonly Line Times = new(de: "mal", en: "times");
    public static readonly Line DividedBy = new(de: "geteilt durch", en: "divided by");
    public static readonly Line Makes = new(de: "ist gleich", en: "equals");

    public static IReadOnlyList<NumberOperator> All { get; } =
    [
        Of(OperatorType.Addition, "+", Plus),
        Of(OperatorType.Subtraction, "−", Minus),
        Of(OperatorType.Multiplication, "×", Times),
        Of(OperatorType.Division, "÷", DividedBy),
        Of(OperatorType.Equals, "=", Makes),
    ];

    /// <summary>
    /// Indexes by the enum's number, so Division (3) gives the fourth entry, "÷"; a value outside 0
    /// to 4 throws.
    /// </summary>
    public static NumberOperator Of(OperatorType type) => All[(int)type];

    private static NumberOperator Of(OperatorType type, string symbol, Line said) => new()
    {
        Type = type, OperatorString = symbol, OperatorSprite = PropArt.Glyph(symbol, Palette.Ink), OperatorAudioClips = [said],
        Name = $"{type}",
    };
}
