using Korvani.Common.Gameplay.MathGame.Statements;

namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>A low wicker basket, wide enough for two rows of five, and the tiles of the three relations.</summary>
public static class BasketArt
{
    private static readonly Color Wicker = Color.Lerp(Palette.Brown, Palette.Orange, 0.3f);

    /// <summary>The basket's front, 300 by 120 points; its items sit above its rim.</summary>
    public static Sprite Basket { get; } = Sketch.Centered(nameof(Basket), 320, 130, pen => pen
        .Shadow(0, 58, 150)
        .Solid(Paths.Polygon([new(-150, -40), new(150, -40), new(122, 56), new(-122, 56)], rounding: 16), Wicker)
        .Line("M -140 -6 L 140 -6 M -130 26 L 130 26", Wicker.Shade(2), 6)
        .Line("M -90 -38 L -78 54 M -30 -38 L -26 54 M 30 -38 L 26 54 M 90 -38 L 78 54", Wicker.Shade(1.4f), 5)
        .Box(0, -44, 316, 24, 12, Wicker.Shade(1.6f)));

    /// <summary>Less is blue, equal green, more orange: each sign in its own colour, white on a raised tile.</summary>
    public static Sprite Sign(ComparisonStatement statement) => Sketch.Centered($"Sign{Statements.Sign(statement)}", 170, 170, pen => pen
        .Raised(Paths.Box(0, 0, 160, 160, 34), ColorOf(statement), 10)
        .Text(Statements.Sign(statement), 0, -6, 150, Palette.Cream));

    public static Color ColorOf(ComparisonStatement statement) => statement switch
    {
        IsLessThan => Palette.Blue,
        IsEqualTo => Palette.Green,
        IsMoreThan => Palette.Orange,
        _ => throw new ArgumentOutOfRangeException(nameof(statement), statement, "A sentence states less than, equal to or more than."),
    };
}
