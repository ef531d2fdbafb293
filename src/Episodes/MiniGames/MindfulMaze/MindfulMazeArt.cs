namespace Korvani.Episodes.MiniGames.MindfulMaze;

/// <summary>The hedge maze's hedges, the sandy path under them and the help's arrow.</summary>
public static class MindfulMazeArt
{
    private const float PixelsPerUnit = 100;

    /// <summary>A trimmed hedge seen from above, lying along x, with round ends and a few lighter tufts.</summary>
    public static Sprite Hedge(float length, float thickness) => Hedge(length, thickness, Palette.Green);

    /// <summary>The same in another green, such as the olive of thorn bushes.</summary>
    public static Sprite Hedge(float length, float thickness, Color green)
    {
        var (width, height) = (length * PixelsPerUnit, thickness * PixelsPerUnit);
        var name = green == Palette.Green ? $"MazeHedge{length:0.##}" : $"MazeHedge{length:0.##}{green}";
        return Sketch.Centered(name, width, height, pen =>
        {
            pen.Solid(Paths.Box(0, 0, width, height, height / 2), green.Shade(1.2f));
            for (var x = -width / 2 + height; x < width / 2 - height / 2; x += height * 1.6f)
                pen.Circle(x, -height * 0.12f, height * 0.2f, green.Pale(0.25f));
        });
    }

    /// <summary>The sandy path that the maze is laid on.</summary>
    public static readonly Sprite Path = Sketch.Centered("MazePath", 100, 100, pen => pen
        .Fill(Paths.Box(0, 0, 100, 100, 8), Color.Hex(0xF3E2B8)));

    /// <summary>An arrow pointing up, for the help.</summary>
    public static readonly Sprite Arrow = Sketch.Centered("MazeArrow", 100, 140, pen => pen
        .Solid("M0 -68L46 -8H18V64H-18V-8H-46Z", Palette.Orange));
}
