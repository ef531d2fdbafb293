namespace Korvani.Episodes.E9.LeosFeelings;

/// <summary>The stickers, their empty places in the bar and the cover between two places.</summary>
internal static class LeosFeelingsArt
{
    /// <summary>In the proportions of the view, and in its colour: a tint would keep a raster of its own, as large.</summary>
    public static Sprite Cover { get; } = Sketch.Centered("LeosCover", 160, 90, pen => pen.Fill(Paths.Box(0, 0, 160, 90, 0), Palette.Ink));

    public static Sprite EmptySlot { get; } = Sketch.Centered("LeosEmptySlot", 200, 200, pen => pen
        .Fill(Paths.Circle(0, 0, 92), Palette.White.WithAlpha(0.35f))
        .Line(Paths.Circle(0, 0, 88), Palette.Stone, 8));

    /// <summary>A round sticker with a white rim in the feeling's colour, onto which the picture goes.</summary>
    public static Sprite Sticker(Color color) => Sketch.Centered($"LeosSticker{color}", 220, 220, pen => pen
        .Shadow(0, 90, 80)
        .Solid(Paths.Circle(0, 0, 100), Palette.White)
        .Fill(Paths.Circle(0, 0, 84), color.Pale(0.55f))
        .Line(Paths.Circle(0, 0, 84), color, 7));
}
