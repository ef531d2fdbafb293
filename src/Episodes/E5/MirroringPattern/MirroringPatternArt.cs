/*
 * Draws the sprites of a symmetric painting game and holds the two tables its scene is built from.
 * Shapes pairs each path with the mirror axes it is symmetric about, and Toggles pairs each switch
 * with the angles of its axes. The sprite methods take an index into Shapes, a state or a set of
 * angles, and put it into the sprite's name.
 */
using Korvani.Common.Gameplay.Drawing.Painting;

namespace Korvani.Episodes.E5.MirroringPattern;

/// <summary>The shapes to paint, 600 pixels across, the mirror lines and the buttons that switch them.</summary>
internal static class MirroringPatternArt
{
    public const float Size = 600;

    /// <summary>
    /// Static initialisers run from top to bottom, so this stands above Thumbnail, whose drawing
    /// uses it.
    /// </summary>
    private static readonly Color Outline = Palette.Ink.WithAlpha(0.7f);

    /// <summary>
    /// The position in this list is the index that the shape buttons and sprite methods share. The
    /// oval leaves out the diagonals because its radii differ, 290 against 190.
    /// </summary>
    public static ShapeRow[] Shapes { get; } =
    [
        new("Circle", Paths.Circle(0, 0, 280), MirrorDirection.Everything),
        new("Oval", Paths.Ellipse(0, 0, 290, 190), MirrorDirection.XAxis | MirrorDirection.YAxis),
        new("Heart", "M0 260C-190 120 -290 10 -280 -110C-270 -230 -120 -270 0 -150C120 -270 270 -230 280 -110C290 10 190 120 0 260Z",
            MirrorDirection.YAxis),
    ];

    public readonly record struct ShapeRow(string Name, string Path, MirrorDirection Allowed);

    /// <summary>The toggles in their row: the four axes, and all of them.</summary>
    public static Toggle[] Toggles { get; } =
    [
        new(MirrorDirection.XAxis, [0]), new(MirrorDirection.YAxis, [90]), new(MirrorDirection.PosDiag, [45]),
        new(MirrorDirection.NegDiag, [135]),
        new(MirrorDirection.Everything, [0, 45, 90, 135]),
    ];

    public readonly record struct Toggle(MirrorDirection Direction, float[] Angles);

    public static Sprite Shape(int index) => Sketch.Centered($"Mirror-{Shapes[index].Name}", Size, Size,
        pen => pen.Fill(Shapes[index].Path, Palette.White));

    public static Sprite ShapeLines(int index) =>
        Sketch.Centered($"Mirror-{Shapes[index].Name}-Lines", Size, Size, pen => pen.Line(Shapes[index].Path, Outline, 9));

    /// <summary>What the paint goes on: transparent, and shown only inside the shape.</summary>
    public static Sprite Canvas { get; } = Sketch.Centered("Mirror-Canvas", Size, Size, _ => { });

    public static Sprite Line(bool isActive) => Sketch.Centered($"MirrorLine-{isActive}", 700, 24, pen =>
    {
        if (isActive)
            pen.Line("M-340 0H340", Palette.Orange, 12);
        else
            pen.Line("M-340 0H340", Palette.Ink.WithAlpha(0.3f), 6, dash: 22, gap: 16);
    });

    /// <summary>
    /// The count of angles belongs in the name: the horizontal axis and the switch for all four
    /// both start at 0, giving "1-0" and "4-0".
    /// </summary>
    public static Sprite ToggleIcon(float[] angles) => Sketch.Centered($"MirrorToggle-{angles.Length}-{angles[0]}", 100, 100, pen =>
    {
        pen.Box(0, 0, 76, 76, 12, Palette.White.WithAlpha(0.35f));
        // Path coordinates grow downwards, so the angle is negated to make the icon lean like the
        // line on the table.
        foreach (var angle in angles)
            pen.At(0, 0, 1, -angle, line => line.Line("M-40 0H40", Palette.White, 10));
    });

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 190, Palette.White).Clip(Paths.Circle(0, 0, 190), inner => inner
            .Circle(-90, -60, 50, Palette.Pink).Circle(90, -60, 50, Palette.Pink).Circle(-90, 60, 50, Palette.Teal)
                .Circle(90, 60, 50, Palette.Teal))
        .Line("M-200 0H200M0 -200V200", Palette.Orange, 10).Line(Paths.Circle(0, 0, 190), Outline, 10));
}
