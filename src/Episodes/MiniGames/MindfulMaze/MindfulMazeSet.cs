/*
 * Turns a grid of cells into scene objects: one root holding the layout, the sand, the hedges with
 * their colliders, and small decorations. The grid alone decides where hedges stand, so what
 * blocks a walker matches the ways the grid finds. Three sorting orders keep the sand lowest, the
 * decorations above it and the hedges on top.
 */
namespace Korvani.Episodes.MiniGames.MindfulMaze;

/// <summary>Builds a hedge maze seen from above from its grid: the sandy path, and a hedge along every closed side of a cell.</summary>
public static class MindfulMazeSet
{
    public const float WallThickness = 0.45f;

    /// <summary>A layout: the sandy path, and a hedge along every side of a cell that has no opening.</summary>
    public static MindfulMazeLayout Maze(Stage stage, MazeGrid grid, float cell, Vector2 middle, int wallOrder, Color? hedge = null)
    {
        var root = stage.World.Child($"Maze {grid.Columns}x{grid.Rows} {grid.Seed}", middle);
        var layout = root.Add(new MindfulMazeLayout { Grid = grid, CellSize = cell });
        var size = layout.Size;
        // Outer hedges are centred on the maze's edge, so half their thickness lies outside the
        // grid; the extra width puts sand under that half too.
        root.Picture(MindfulMazeArt.Path(size.X + WallThickness, size.Y + WallThickness), width: size.X + WallThickness,
            order: wallOrder - 2);
        // Relative to the root, which stands at the middle, so these places agree with the
        // layout's own cell centres.
        var origin = -size / 2;
        for (var column = 0; column < grid.Columns; column++)
        {
            for (var row = 0; row < grid.Rows; row++)
            {
                var corner = origin + new Vector2(column, row) * cell;
                // Each cell builds only its lower and left sides, so a side shared by two cells
                // gets one hedge, not two.
                if (row == 0 || !grid.IsOpen((column, row), (column, row - 1)))
                    Wall(root, wallOrder, hedge ?? Palette.Green, corner + new Vector2(cell / 2, 0), horizontal: true, cell);
                if (column == 0 || !grid.IsOpen((column, row), (column - 1, row)))
                    Wall(root, wallOrder, hedge ?? Palette.Green, corner + new Vector2(0, cell / 2), horizontal: false, cell);
            }
        }

        Dress(root, grid, cell, origin, wallOrder - 1);
        // The loops above leave the top and right edges open; these two close them.
        for (var column = 0; column < grid.Columns; column++)
            Wall(root, wallOrder, hedge ?? Palette.Green, origin + new Vector2((column + 0.5f) * cell, size.Y), horizontal: true, cell);
        for (var row = 0; row < grid.Rows; row++)
            Wall(root, wallOrder, hedge ?? Palette.Green, origin + new Vector2(size.X, (row + 0.5f) * cell), horizontal: false, cell);
        return layout;
    }

    /// <summary>Pebbles, daisies and tufts in the corners of some cells, the same for the same grid, clear of the way through.</summary>
    private static void Dress(SceneObject maze, MazeGrid grid, float cell, Vector2 origin, int order)
    {
        for (var column = 0; column < grid.Columns; column++)
        {
            for (var row = 0; row < grid.Rows; row++)
            {
                // Remainders run to 6 but there are four pictures, so 4 to 6 leave a cell bare.
                // Column 1, row 1, seed 0 gives 9 % 7 = 2, the tuft, at upper left.
                var pick = (column * 5 + row * 3 + column * row + grid.Seed) % 7;
                if (pick >= MindfulMazeArt.PathDetails.Count)
                    continue;
                var corner = new Vector2(pick % 2 == 0 ? 0.24f : 0.76f, row % 2 == 0 ? 0.24f : 0.76f);
                maze.Picture(MindfulMazeArt.PathDetails[pick], origin + (new Vector2(column, row) + corner) * cell, width: 0.6f,
                    order: order);
            }
        }
    }

    private static void Wall(SceneObject maze, int order, Color green, Vector2 at, bool horizontal, float cell)
    {
        // Reaches half a thickness past each end, so hedges meeting at a corner leave no gap: a
        // cell of 2 gives 2.45.
        var length = cell + WallThickness;
        var wall = maze.Child("Hedge", at);
        var hedge = wall.Picture(MindfulMazeArt.Hedge(length, WallThickness, green), width: length, order: order);
        if (!horizontal)
            hedge.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        // Only the picture is turned; an upright hedge's collider swaps its sides instead.
        wall.Add(new BoxCollider { Size = horizontal ? new Vector2(length, WallThickness) : new Vector2(WallThickness, length) });
    }
}
