using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.ConfidenceX;

/// <summary>The race's start and finish, and the thought cards. Sketches count y downwards; a unit is a hundred points.</summary>
internal static class ConfidenceXArt
{
    /// <summary>A thought card with its picture, warm for a good thought and grey for a gloomy one.</summary>
    public static Sprite Card(string picture, bool good) => Sketch.Centered($"ThoughtCard{picture}", 300, 300, pen => pen
        .Raised(Paths.Box(0, 0, 270, 270, 46), good ? Cream : Stone.Pale(0.45f), 10)
        .Stock(picture, 0, -4, 190));

    /// <summary>The arch of the start or the finish, standing on its feet, with a banner of flags.</summary>
    public static Sprite Arch(Color colour) => Sketch.Standing($"Arch{colour}", 560, 560, pen => pen
        .Shadow(-230, 0, 40).Shadow(230, 0, 40)
        .Solid(Paths.Box(-230, -250, 40, 500, 16), colour.Shade())
        .Solid(Paths.Box(230, -250, 40, 500, 16), colour.Shade())
        .Solid(Paths.Box(0, -470, 540, 110, 40), colour)
        .Line("M-220 -400 Q0 -340 220 -400", Ink.Pale(0.5f), 5)
        .Fill("M-170 -388 L-130 -388 L-150 -340 Z", Red).Fill("M-70 -372 L-30 -372 L-50 -324 Z", Yellow)
        .Fill("M30 -372 L70 -372 L50 -324 Z", Green).Fill("M130 -388 L170 -388 L150 -340 Z", Blue));

    /// <summary>The chequered banner on the finish arch.</summary>
    public static Sprite Chequers { get; } = Sketch.Centered(nameof(Chequers), 420, 80, pen =>
    {
        for (var column = 0; column < 10; column++)
        {
            for (var row = 0; row < 2; row++)
                pen.Box(-189 + column * 42, -19 + row * 38, 42, 38, 0, (column + row) % 2 == 0 ? Ink : White);
        }
    });

    /// <summary>The sandy running track across a piece of the meadow, a little longer than the piece so that pieces join.</summary>
    public static Sprite Track { get; } = Sketch.Centered(nameof(Track), 2080, 110, pen => pen
        .Box(0, 6, 2080, 90, 0, Sand.Shade(0.8f))
        .Box(0, 0, 2080, 84, 0, Sand)
        .Line("M-1040 -20 L1040 -20", White.WithAlpha(0.6f), 5, dash: 60, gap: 50));

    /// <summary>A low brick wall across the path.</summary>
    public static Sprite Wall { get; } = Sketch.Standing(nameof(Wall), 260, 170, pen =>
    {
        pen.Shadow(0, 0, 120);
        for (var row = 0; row < 3; row++)
        {
            for (var brick = 0; brick < 4 - row % 2; brick++)
                pen.Solid(Paths.Box(-90 + brick * 60 + row % 2 * 30, -25 - row * 52, 56, 48, 8), Red.Shade(0.6f + row * 0.2f),
                    highlight: false);
        }
    });

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Green.Pale(0.5f))
        .Picture(Puppet.Portrait(Cast.Leo.Skin, Feeling.Happy), -60, 40, 260)
        .Picture(Card("flexed-biceps", good: true), 110, -90, 150));
}
