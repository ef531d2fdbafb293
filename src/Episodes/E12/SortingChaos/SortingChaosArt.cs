namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>The floors of the three rooms, the doors at their backs with a picture of who belongs inside, and the
/// walls between them.</summary>
public static class SortingChaosArt
{
    public static Sprite Thumbnail { get; } = Sketch.Centered("SortingChaosThumbnail", 200, 200, pen => pen
        .Box(-46, 10, 88, 150, 22, Palette.Red.Pale(0.3f))
        .Box(46, 10, 88, 150, 22, Palette.Blue.Pale(0.3f))
        .Circle(-46, 0, 30, Palette.Yellow)
        .Circle(46, 0, 30, Palette.Purple));

    private static readonly int[] MonsterLooks = [0, 2, 4, 5];

    /// <summary>A chaos monster, never a red one, which might seem to belong in the red room.</summary>
    public static Skin Monster(int index) => Skins.ChaosMonster(MonsterLooks[index % MonsterLooks.Length]);

    /// <summary>A rug that fills a room's floor.</summary>
    public static Sprite Floor(Color color, float width, float height) =>
        Sketch.Centered($"SortingChaosFloor {color} {width}x{height}", width * 100 + 20, height * 100 + 20, pen => pen
        .Box(0, 8, width * 100, height * 100, 70, color.Shade(0.85f))
        .Box(0, 0, width * 100, height * 100, 70, color)
        .Line(Paths.Box(0, 0, width * 100 - 50, height * 100 - 50, 50), Palette.Cream.WithAlpha(0.7f), 9, 24, 20)
        .Box(0, 0, width * 100 - 110, height * 100 - 110, 40, color.Pale(0.2f)));

    /// <summary>The frame of a door in the back wall, open behind its leaf.</summary>
    public static Sprite DoorFrame(Color color) => Sketch.Centered($"SortingChaosDoorFrame {color}", 190, 250, pen => pen
        .Box(0, 0, 180, 240, 26, color.Shade(0.8f))
        .Box(0, 10, 140, 210, 18, Palette.Ink.Pale(0.35f)));

    /// <summary>The leaf of a door; it folds to the side as it opens.</summary>
    public static Sprite DoorLeaf(Color color) => Sketch.Centered($"SortingChaosDoorLeaf {color}", 150, 220, pen => pen
        .Box(0, 0, 140, 210, 18, color)
        .Box(0, -40, 100, 70, 12, color.Pale(0.2f))
        .Box(0, 50, 100, 70, 12, color.Pale(0.2f))
        .Circle(48, 6, 10, Palette.Yellow));

    /// <summary>A round sign with a portrait of who lives in the room, so that the child sees where each kind belongs.</summary>
    public static Sprite Sign(string name, Color color, Sprite portrait) => Sketch.Centered($"SortingChaosSign {name}", 200, 200, pen => pen
        .Circle(0, 6, 92, color.Shade(0.8f))
        .Circle(0, 0, 92, color)
        .Circle(0, 0, 74, Palette.Cream)
        .Picture(portrait, 0, 4, 136));

    /// <summary>A magic circle that marks a room while the help points to it.</summary>
    public static Sprite Circle(Color color) => Sketch.Centered($"SortingChaosCircle {color}", 260, 120, pen => pen
        .Ellipse(0, 0, 124, 54, color.WithAlpha(0.35f))
        .Line(Paths.Ellipse(0, 0, 112, 46), Palette.Cream, 8, 18, 14));
}
