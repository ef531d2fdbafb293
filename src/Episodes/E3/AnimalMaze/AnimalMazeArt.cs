/*
 * Draws the maze's pictures in code: the hedged floor from a MazeLayout, the basket, and a
 * thumbnail that combines a piece of hedge with the basket and an animal.
 */
using Korvani.Episodes.MiniGames.Maze;

namespace Korvani.Episodes.E3.AnimalMaze;

internal static class AnimalMazeArt
{
    private const float PixelsPerUnit = 100;

    /// <summary>A sandy floor with hedges where the layout has walls.</summary>
    public static Sprite Hedges(string name, MazeLayout layout)
    {
        // Layout units become pixels here, so a CellSize of 1 gives 100; the 20 added to each side
        // of the canvas leaves a margin of 10 around the floor.
        var cell = layout.CellSize * PixelsPerUnit;
        return Sketch.Centered(name, layout.Width * cell + 20, layout.Height * cell + 20, pen =>
        {
            pen.Solid(Paths.Box(0, 0, layout.Width * cell, layout.Height * cell, 40), Palette.Sand, highlight: false);
            foreach (var wall in layout.Walls)
            {
                // Shifts cell numbers so that the maze is centred on the origin: with a Width of
                // 5, X = 0 lies 2 cells to the left and X = 2 in the middle.
                var (x, y) = ((wall.X - (layout.Width - 1) / 2f) * cell, (wall.Y - (layout.Height - 1) / 2f) * cell);
                pen.Box(x, y, cell + 6, cell + 6, 26, Palette.Green.Shade(1.4f));
            }

            // A second pass, so that leaves lie over all the hedge bases; in a single loop, a
            // neighbour's base, 6 pixels wider than its cell, could cover leaves already drawn.
            foreach (var wall in layout.Walls)
            {
                var (x, y) = ((wall.X - (layout.Width - 1) / 2f) * cell, (wall.Y - (layout.Height - 1) / 2f) * cell);
                pen.Circle(x - 14, y - 8, cell * 0.36f, Palette.Green).Circle(x + 16, y - 18, cell * 0.26f, Palette.Green.Pale(0.2f))
                    .Circle(x + 20, y - 26, cell * 0.08f, Palette.Lime.Pale(0.4f));
            }
        });
    }

    /// <summary>A wicker basket; the animals peek out of it.</summary>
    public static Sprite Basket { get; } = Sketch.Centered(nameof(Basket), 200, 170, pen => pen
        .Shadow(0, 70, 90)
        .Line("M-70 -10Q0 -110 70 -10", Palette.Brown.Shade(1.5f), 12)
        .Solid("M-86 -6H86L68 70H-68Z", Palette.Wood)
        .Line("M-78 22H78M-72 46H72", Palette.Brown.Pale(0.2f), 7)
        .Ellipse(0, -6, 88, 14, Palette.Brown));

    public static Sprite Thumbnail(Sprite animal) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Solid(Paths.Box(0, 0, 420, 420, 60), Palette.Sand, highlight: false)
        .Line("M-150 -150H-40V40H150M-150 60V150H40", Palette.Green.Shade(1.4f), 54)
        .Picture(Basket, 120, 140, 170).Picture(animal, 60, -90, 170));
}
