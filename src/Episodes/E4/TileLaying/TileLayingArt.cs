/*
 * Draws the puzzle's pictures in code: a tile for each TileType, the wall behind the pattern, the
 * board under it and the thumbnail. The fixed pictures are static fields, drawn once when the
 * class is initialised, while Board draws a new one for the size it is given. ColorOf and Tile
 * decide together how a type looks, one by colour and the other by sign.
 */
namespace Korvani.Episodes.E4.TileLaying;

/// <summary>The mosaic's tiles, one colour and one sign each, so that colours are told apart by shape too.</summary>
internal static class TileLayingArt
{
    /// <summary>
    /// A type without an arm of its own turns yellow here and gets the star in Tile, so a new type
    /// looks just like Yellow until both switches name it.
    /// </summary>
    public static Color ColorOf(TileType type) => type switch
    {
        TileType.Cyan => Palette.Teal,
        TileType.Blue => Palette.Blue,
        TileType.Purple => Palette.Purple,
        TileType.Red => Palette.Red,
        _ => Palette.Yellow,
    };

    public static readonly IReadOnlyDictionary<TileType, Sprite> Tiles = Enum.GetValues<TileType>().ToDictionary(type => type, Tile);

    private static Sprite Tile(TileType type) => Sketch.Centered($"{type} tile", 150, 150, pen =>
    {
        pen.Solid(Paths.Box(0, 0, 140, 140, 26), ColorOf(type));
        var sign = Palette.Cream.WithAlpha(0.9f);
        _ = type switch
        {
            TileType.Cyan => pen.Fill("M0 -40C22 -10 30 6 30 18a30 30 0 0 1 -60 0C-30 6 -22 -10 0 -40Z", sign),
            TileType.Blue => pen.Circle(0, 0, 30, sign),
            TileType.Purple => pen.Fill(Paths.Polygon([new(0, -38), new(32, 0), new(0, 38), new(-32, 0)], 6), sign),
            TileType.Red => pen.Fill(Paths.Heart(0, 2, 34), sign),
            _ => pen.Fill(Paths.Star(0, 2, 38), sign),
        };
    });

    /// <summary>The old wall in the cave that carries the mosaic: laid of stone blocks, with a carved rim.</summary>
    public static readonly Sprite Wall = Sketch.Standing(nameof(Wall), 940, 840, pen =>
    {
        const string Outline = "M-450 0V-760Q-450 -830 -380 -830H380Q450 -830 450 -760V0Z";
        var (stone, joint) = (Color.Hex(0x7566B2), Color.Hex(0x6A5BA6));
        pen.Shadow(0, 0, 470).Solid(Outline, stone).Clip(Outline, blocks =>
        {
            // Steps of 180 by 92 with blocks of 170 by 82 leave joints of 10. Odd rows move by 90,
            // half a step, so that upright joints do not line up. The columns run past the
            // outline's edges at -450 and 450, where the clip cuts them.
            for (var row = 0; row < 9; row++)
            {
                var shift = row % 2 == 0 ? 0 : 90;
                for (var column = -3; column <= 3; column++)
                    blocks.Line(Paths.Box(column * 180 + shift, -46 - row * 92, 170, 82, 18), joint, 6);
            }
        });
        pen.Line("M-420 -10V-750Q-420 -800 -370 -800H370Q420 -800 420 -750V-10", Palette.Cream.WithAlpha(0.18f), 14);
    });

    /// <summary>The stone that the pattern is set in.</summary>
    public static Sprite Board(float width, float height) => PropArt.Tray(width, height, Palette.Stone.Shade(0.6f));

    /// <summary>
    /// Must stay below Tiles: static fields are initialised in the order they are written, and this
    /// one reads that dictionary.
    /// </summary>
    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Palette.Stone.Shade(0.4f))
        .Picture(Tiles[TileType.Red], -75, -75, 140).Picture(Tiles[TileType.Blue], 75, -75, 140)
        .Picture(Tiles[TileType.Yellow], -75, 75, 140).Picture(Tiles[TileType.Cyan], 75, 75, 140));
}
