namespace Korvani.Episodes.E8.TracingLetters;

/// <summary>The houses of the letters' street.</summary>
internal static class LetterTracingArt
{
    public static readonly Color[] Walls = [Color.Hex(0xFFB48A), Color.Hex(0x9FD8C8), Color.Hex(0xF7D774), Color.Hex(0xC7B4F2),
        Color.Hex(0xFFA3B8)];

    /// <summary>A house of three floors, 3 wide and as tall as the bands of lined paper, standing on its origin.</summary>
    public static Sprite House(int colour) => Sketch.Within($"LetterHouse{colour}", -170, -620, 170, 10, pen => pen
        .Shadow(0, 0, 170)
        .Solid(Paths.Box(0, -260, 300, 520, 14), Walls[colour % Walls.Length])
        .Solid("M-175 -510L0 -620L175 -510Z", Palette.Red.Shade())
        .Solid(Paths.Box(0, -60, 70, 120, 10), Palette.Brown, highlight: false)
        .Circle(20, -60, 6, Palette.Yellow));

    /// <summary>White, to be tinted dark or lit.</summary>
    public static Sprite Window { get; } = Sketch.Centered("LetterWindow", 100, 100, pen => pen.Box(0, 0, 92, 92, 12, Color.White));
}
