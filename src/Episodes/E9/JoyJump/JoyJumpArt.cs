namespace Korvani.Episodes.E9.JoyJump;

/// <summary>The trampoline, the camera's frame and the photo.</summary>
internal static class JoyJumpArt
{
    /// <summary>A round trampoline, seen from the front, two units wide.</summary>
    public static Sprite Trampoline { get; } = Sketch.Standing(nameof(Trampoline), 220, 90, pen => pen
        .Shadow(0, 0, 105)
        .Line("M-80 -2L-70 -46M80 -2L70 -46M-20 -2L-16 -44M20 -2L16 -44", Palette.Ink.Pale(0.35f), 9)
        .Solid(Paths.Ellipse(0, -50, 104, 22), Palette.Blue)
        .Solid(Paths.Ellipse(0, -54, 84, 13), Palette.Ink.Pale(0.25f), highlight: false));

    /// <summary>The corners of the camera's frame, around an area of the given size in units.</summary>
    public static Sprite Viewfinder(Vector2 size) =>
        Sketch.Centered($"JoyViewfinder{size.X}x{size.Y}", size.X * 100 + 24, size.Y * 100 + 24, pen =>
    {
        var (x, y, arm) = (size.X * 50, size.Y * 50, 70f);
        pen.Box(0, 0, size.X * 100, size.Y * 100, 24, Palette.Cream.WithAlpha(0.12f));
        foreach (var (sx, sy) in ((float, float)[])[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            pen.Line($"M{sx * x} {sy * (y - arm) + 5}L{sx * x} {sy * y + 5}L{sx * (x - arm)} {sy * y + 5}", Palette.Ink.WithAlpha(0.2f),
                14);
            pen.Line($"M{sx * x} {sy * (y - arm)}L{sx * x} {sy * y}L{sx * (x - arm)} {sy * y}", Palette.White, 14);
        }

        pen.Circle(x - 50, -y + 46, 14, Palette.Red);
    });

    /// <summary>
    /// A printed photo of the given size in units, sky over a meadow, in its white border: one picture, for the photo is drawn turned
    /// while it comes up, and the border under the picture cost as much to sample as the picture over it.
    /// </summary>
    public static Sprite Photo(Vector2 size) => Sketch.Centered($"JoyPhoto{size.X}x{size.Y}", size.X * 100 + 80, size.Y * 100 + 110, pen =>
    {
        var (w, h) = (size.X * 100, size.Y * 100);
        pen.Box(0, 10, w + 60, h + 90, 14, Palette.Ink.WithAlpha(0.18f))
            .Box(0, 0, w + 60, h + 90, 14, Palette.Cream)
            .Gradient(Paths.Box(0, 0, w, h, 0), Color.Hex(0x8FD3FF), Color.Hex(0xD9F1FF))
            .Fill($"M{-w / 2} {h * 0.22f}Q{-w / 4} {h * 0.1f} 0 {h * 0.2f}T{w / 2} {h * 0.16f}V{h / 2}H{-w / 2}Z",
                Palette.Green.Pale(0.25f))
            .Circle(w * 0.36f, -h * 0.26f, h * 0.12f, Palette.Yellow);
    });

    /// <summary>The landscape behind a photo, under a cream veil: one picture, for the veil laid over it again cost
    /// each repaint as much.</summary>
    public static Sprite Hazed(Sprite landscape)
    {
        var (w, h) = (landscape.Size.X * landscape.PixelsPerUnit, landscape.Size.Y * landscape.PixelsPerUnit);
        return Sketch.Centered($"JoyHazed{landscape.Name}", w, h, pen => pen.Picture(landscape, 0, 0, MathF.Max(w, h))
            .Box(0, 0, w, h, 0, Palette.Cream.WithAlpha(0.6f)));
    }

    /// <summary>The photo's window, for the mask that keeps the friends inside it.</summary>
    public static Sprite Window(Vector2 size) => Sketch.Centered($"JoyWindow{size.X}x{size.Y}", size.X * 100, size.Y * 100,
        pen => pen.Box(0, 0, size.X * 100, size.Y * 100, 0, Palette.White));
}
