using Korvani.Common.Gameplay.Words;

namespace Korvani.Episodes.E1.Wordbook;

/// <summary>The pictures of words, all two units square.</summary>
public static class WordArt
{
    private const float Size = 200;
    private const string Dome = "M-92 60A92 104 0 0 1 92 60Z";

    public static readonly Sprite Igloo = Sketch.Centered("Igloo", Size, 150, pen => pen
        .Ellipse(0, 60, 100, 13, Palette.Blue.Pale())
        .Solid(Dome, Color.Lerp(Color.White, Palette.Blue, 0.2f), highlight: false)
        .Clip(Dome, ice => ice.Line(
            "M-95 30H95M-95 2H95M-95 -24H95M-60 60V30M60 60V30M-42 30V2M42 30V2M-52 2V-24M0 2V-24M52 2V-24M-22 -24V-46M22 -24V-46",
            Palette.Blue, 3))
        .Line(Dome, Palette.Blue, 4)
        .Fill("M-34 62V40A34 34 0 0 1 34 40V62Z", Color.White)
        .Fill("M-23 62V42A23 23 0 0 1 23 42V62Z", Palette.Ink));

    public static Sprite Plain(WordEntry entry) => Sketch.Centered(entry.Word, Size, Size, pen => pen.Picture(entry.Picture, 0, 0, 180));

    /// <summary>Tilted and glowing.</summary>
    public static Sprite Selected(WordEntry entry) => Sketch.Centered(entry.Word + WordMatchingService.SelectedPostFix, Size, Size, pen => pen
        .Glow(0, 0, Size / 2, Palette.Yellow)
        .At(0, 0, 1, -7, tilted => tilted.Picture(entry.Picture, 0, 0, 180)));
}
