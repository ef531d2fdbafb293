namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>What every garden board draws alike: the upright crate of waiting characters and the rings round a box.</summary>
public static class GardenBoardArt
{
    /// <summary>A wooden crate standing on end, with a shelf for each character who waits in it.</summary>
    public static Sprite Crate(int shelves, Color wood) => Sketch.Centered($"GardenCrate{shelves} {wood}", 270, 870, pen =>
    {
        pen.Solid(Paths.Box(0, 0, 260, 860, 28), wood)
            .Box(0, 0, 220, 820, 18, wood.Pale(0.55f));
        for (var shelf = 1; shelf <= shelves; shelf++)
            pen.Box(0, -404 + (shelf * 820f / shelves), 220, 14, 6, wood.Shade(1));
        pen.Line("M-100 -400V400M100 -400V400", wood.Pale(0.3f), 6);
    });

    /// <summary>A soft ring round a box: red where a character cannot land, yellow where the help shows it could.</summary>
    public static Sprite Ring(Color color) => Sketch.Centered($"GardenRing{color}", 180, 180, pen => pen
        .Line(Paths.Box(0, 0, 156, 152, 46), color, 12));
}
