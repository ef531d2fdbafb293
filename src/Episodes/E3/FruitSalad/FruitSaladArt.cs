namespace Korvani.Episodes.E3.FruitSalad;

internal static class FruitSaladArt
{
    /// <summary>Pixels across a fruit's picture and its slices'.</summary>
    public const int Canvas = 340;

    public static Sprite Board { get; } = Sketch.Centered(nameof(Board), 520, 360, pen => pen
        .Shadow(0, 150, 250)
        .Solid(Paths.Box(0, 0, 480, 300, 70), Palette.Brown.Pale(0.35f))
        .Circle(200, 0, 18, Palette.Brown.Shade(1.4f)));

    public static Sprite Bowl { get; } = Sketch.Within(nameof(Bowl), -230, -40, 230, 190, pen => pen
        .Shadow(0, 180, 170)
        .Solid("M-220 0H220C214 110 130 180 0 180C-130 180 -214 110 -220 0Z", Palette.Teal)
        .Ellipse(0, 0, 220, 26, Palette.Teal.Shade(1.6f))
        .Line("M-150 60Q-140 110 -90 140", Palette.White.WithAlpha(0.5f), 12));

    /// <summary>Pixels of pale flesh along each cut side of a slice.</summary>
    private const float CutFace = 30;

    /// <summary>
    /// The part of a fruit's picture that one slice holds, in the picture's own place: its middle and size are shares of the picture.
    /// Its cut sides, those through the picture's middle, show the paler flesh inside.
    /// </summary>
    public static Sprite Slice(Sprite fruit, string name, Vector2 part, Vector2 size) =>
        Sketch.Centered($"{name}Slice{part.X}{part.Y}{size.X}", Canvas, Canvas, pen => pen
            .Clip(Paths.Box(part.X * Canvas, part.Y * Canvas, size.X * Canvas, size.Y * Canvas), piece =>
            {
                piece.Picture(fruit, 0, 0, Canvas);
                foreach (var face in CutFaces(part, size))
                    piece.Clip(face, flesh => flesh.Hazed(Flesh, inside => inside.Picture(fruit, 0, 0, Canvas)));
            }));

    private static readonly Color Flesh = Palette.Cream.WithAlpha(0.72f);

    private static IEnumerable<string> CutFaces(Vector2 part, Vector2 size)
    {
        if (size.X < 1)
            yield return Paths.Box(MathF.Sign(part.X) * CutFace / 2, 0, CutFace, Canvas, 0);
        if (size.Y < 1)
            yield return Paths.Box(0, MathF.Sign(part.Y) * CutFace / 2, Canvas, CutFace, 0);
    }
}
