/*
 * Draws the sprites of the building game: the stones, the four pieces of the column, the finished
 * column and the thumbnail. Stones and pieces take their colours from one shared array, and the
 * column is composed from the pieces. Static initialisers run in textual order, so the colours
 * must stay above the stones and pieces, and the pieces above the column.
 */
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial;

public static class BurpingBuildingMaterialArt
{
    /// <summary>In units; the pieces lie on top of each other.</summary>
    public const float PieceHeight = 1.6f;

    /// <summary>
    /// The index is the piece's level from the foot, so entry 2 colours both the third stone and
    /// the third piece.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Stone, Palette.Pink.Pale(0.1f), Palette.Water, Palette.Orange.Pale(0.15f)];

    /// <summary>
    /// Select passes the index as the second argument, which Stone takes as its seed, so the
    /// colours get the seeds 0 to 3.
    /// </summary>
    public static Sprite[] Stones { get; } = [.. Colors.Select(GargoyleArt.Stone)];

    /// <summary>From the foot upwards, each in the colour of the stones that it is made of.</summary>
    public static Sprite[] Pieces { get; } =
    [
        Piece(pen => Drum(pen, Colors[0]).Solid(Paths.Box(0, 10, 220, 44, 20), Colors[0], false)
            .Solid(Paths.Box(0, 54, 270, 52, 10), Colors[0], false)),
        Piece(pen => Drum(pen, Colors[1])),
        Piece(pen => Drum(pen, Colors[2])),
        Piece(pen => Drum(pen, Colors[3]).Solid(Paths.Box(0, -44, 270, 70, 12), Colors[3], false)
            .BothSides(side => side.Circle(100, -4, 40, Colors[3])
            .Line("M100 -4a8 8 0 0 1 14 4a20 20 0 1 1 -8 -22", Colors[3].Shade(2), 6))),
    ];

    /// <summary>Around the middle of its lowest piece.</summary>
    public static Sprite Column { get; } = Sketch.Within(nameof(Column), -150, -640, 150, 90, pen =>
    {
        // Units become drawing coordinates at 100 to one, and up is negative: level 3 lies at -3 *
        // 1.6 * 100 = -480.
        foreach (var (level, piece) in Pieces.Index())
            pen.Picture(piece, 0, -level * PieceHeight * 100, 300);

        // Drawn after the pieces, so that the vine and its blossoms lie in front of them.
        pen.Line("M-84 20Q60 -60 84 -120M-84 -170Q60 -250 84 -310", Palette.Green, 9)
            .Stock("blossom", 10, -44, 70).Stock("blossom", -50, -190, 64).Stock("blossom", 70, -290, 60);
    });

    public static Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Puppet.Portrait(Skins.Gargoyle, Feeling.Happy), 20, -10, 430).Picture(Stones[3], -140, 140, 150));

    private static Sprite Piece(Action<Sketch> draw) => Sketch.Centered(nameof(Piece), 300, 170, draw);

    private static Sketch Drum(Sketch pen, Color color) =>
        pen.Solid(Paths.Box(0, 0, 176, 160, 10), color, highlight: false).Line("M-52 -58V58M-4 -58V58M44 -58V58", color.Shade(1.3f), 12);
}
