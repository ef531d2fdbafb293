namespace Korvani.Episodes.E11.DozenDigits;

internal static class DozenDigitsArt
{
    /// <summary>A lost number of the clock: a round plate in the number's own colour, with the numeral on it.</summary>
    public static Sprite Digit(int number) => Sketch.Centered($"TownClockDigit {number}", 160, 170, pen => pen
        .Shadow(0, 74, 60)
        .Circle(0, 4, 72, Numbers.ColorOf(number).Shade(0.75f))
        .Circle(0, 0, 72, Numbers.ColorOf(number))
        .Circle(0, 0, 56, Palette.Cream)
        .Text($"{number}", 0, 2, number >= 10 ? 62 : 74, Numbers.ColorOf(number).Shade(0.6f)));

    /// <summary>The clock tower: a brick shaft with a pointed roof, whose dial stands near its top.</summary>
    public static readonly Sprite Tower = Sketch.Centered("ClockTower", 520, 1080, pen => pen
        .Fill(Paths.Box(0, 530, 440, 40, 20), Palette.Ink.WithAlpha(0.12f))
        .Solid(Paths.Box(0, 120, 380, 820, 18), Palette.Red.Pale(0.35f))
        .Box(0, 400, 120, 220, 60, Palette.Wood.Shade(0.8f))
        .Box(-110, 180, 60, 90, 30, Palette.Blue.Pale(0.5f)).Box(110, 180, 60, 90, 30, Palette.Blue.Pale(0.5f))
        .Solid(Paths.Box(0, -250, 440, 60, 14), Palette.Red.Shade(0.8f))
        .Solid(Paths.Polygon([new(-250, -270), new(0, -530), new(250, -270)], 16), Palette.Purple)
        .Circle(0, -520, 20, Palette.Yellow));
}
