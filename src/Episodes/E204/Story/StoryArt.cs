/*
 * Draws the washing line and places the six clothes for the cutscenes. Positions are world units,
 * while the sketch is in points, 800 of them on a width of 8.
 */
namespace Korvani.Episodes.E204.Story;

/// <summary>Rara's washing line between two posts, and the clothes that hang on it.</summary>
internal static class StoryArt
{
    public static readonly string[] Clothes = ["t-shirt", "scarf", "socks", "shorts", "coat", "gloves"];

    private const float LineY = 2.2f;
    private const float LineLeft = -8.2f;
    private const float LineRight = -0.8f;

    public static Sprite Line => Sketch.Centered("WashingLine", 800, 460, pen => pen
        .Shadow(-370, 222, 40).Shadow(370, 222, 40)
        .Solid(Paths.Box(-370, 0, 22, 440, 8), Palette.Brown).Solid(Paths.Box(370, 0, 22, 440, 8), Palette.Brown)
        .Line("M-370 -200Q0 -160 370 -200", Palette.Cream.Shade(1.4f), 6));

    public static Vector2 LineAt => new((LineLeft + LineRight) / 2, LineY - 1.9f);

    /// <summary>
    /// Spreads the pegs evenly and lets them sag with the line: x runs from -7.3 to -1.7 in steps
    /// of 1.12, and y falls from about 1.59 at the ends to 1.41 in the middle.
    /// </summary>
    public static Vector2 PegAt(int index) =>
        new(LineLeft + 0.9f + index * (LineRight - LineLeft - 1.8f) / (Clothes.Length - 1),
            LineY + 0.15f - 0.25f * MathF.Sin(MathF.PI * (index + 0.5f) / Clothes.Length) - 0.7f);

    /// <summary>The line, with each piece of clothing on its peg, or none.</summary>
    public static IReadOnlyList<SpriteRenderer> WashingLine(Stage stage, bool hung)
    {
        stage.World.Picture(Line, LineAt, width: 8, order: 1);
        return [.. Clothes.Select((stock, index) =>
        {
            var piece = stage.World.Picture(stock, PegAt(index), width: 1.25f, order: 2);
            // Hidden pieces are still returned, so a scene can show them later.
            if (!hung)
                piece.Inactive();
            return piece;
        })];
    }
}
