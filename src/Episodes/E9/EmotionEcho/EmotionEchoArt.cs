namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>The gallery's speech bubble, and the round voice buttons with the sound waves on them.</summary>
internal static class EmotionEchoArt
{
    /// <summary>A round speech bubble whose tail points down to the left, to the face beside it.</summary>
    public static readonly Sprite Bubble = Sketch.Centered(nameof(Bubble), 360, 260, pen => pen
        .Solid("M-150 -40C-150 -130 150 -130 150 -40C150 50 60 70 -40 66L-120 112L-96 50C-130 30 -150 10 -150 -40Z", Palette.White)
        .Line("M-150 -40C-150 -130 150 -130 150 -40C150 50 60 70 -40 66L-120 112L-96 50C-130 30 -150 10 -150 -40Z", Palette.Blue.Pale(0.4f),
            8, dash: 18, gap: 14));

    /// <summary>A voice: a round button with a mouth that speaks and the waves of its sound.</summary>
    public static Sprite Voice(Color color) => Sketch.Centered($"{nameof(Voice)}{color}", 180, 180, pen => pen
        .Solid(Paths.Circle(0, 0, 84), color)
        .Circle(0, 0, 66, Palette.Cream)
        .Solid(Paths.Ellipse(-18, 0, 26, 20), Palette.Ink, highlight: false)
        .Line("M20 -26Q36 0 20 26", color, 10)
        .Line("M40 -42Q66 0 40 42", color, 10));

    public static readonly Sprite Track = Sketch.Centered(nameof(Track), 160, 30,
        pen => pen.Box(0, 0, 156, 24, 12, Palette.Ink.WithAlpha(0.25f)));

    public static readonly Sprite Progress = Sketch.Within(nameof(Progress), 0, -12, 156, 12,
        pen => pen.Box(78, 0, 156, 24, 12, Palette.Yellow));

    /// <summary>What is painted behind each friend: a pale sky over a meadow, the same in every picture.</summary>
    public static readonly Sprite Scenery = Sketch.Centered(nameof(Scenery), 580, 420, pen => pen
        .Gradient(Paths.Box(0, 0, 570, 410, 22), Palette.Blue.Pale(0.75f), Palette.Cream)
        .Clip(Paths.Box(0, 0, 570, 410, 22), meadow => meadow
            .Fill("M-300 120Q-120 60 40 110T300 90V220H-300Z", Palette.Green.Pale(0.55f))
            .Circle(200, -120, 36, Palette.Yellow.Pale(0.4f))));

    /// <summary>A wooden frame for a picture of the gallery.</summary>
    public static Sprite Frame(float width, float height) => PropArt.Card(width, height, Palette.Brown);

    /// <summary>
    /// The frame of a picture of the gallery with its scenery in it, as one picture rather than two laid over each other: the camera
    /// glides from picture to picture, and each layer would be resampled by itself in every frame of the glide.
    /// </summary>
    public static readonly Sprite FramedScenery = Framed();

    private static Sprite Framed()
    {
        var frame = Frame(6.2f, 4.6f);
        var area = frame.LocalRect;
        return Sketch.Within(nameof(FramedScenery), 100 * area.XMin, -100 * area.YMax, 100 * area.XMax, -100 * area.YMin, pen =>
        {
            Lay(pen, frame);
            Lay(pen, Scenery.WithWidth(5.8f));
        });
    }

    /// <summary>Lays a sprite into a sketch with its pivot at the sketch's origin, as a renderer there shows it.</summary>
    private static void Lay(Sketch pen, Sprite sprite)
    {
        var area = sprite.LocalRect;
        pen.Picture(sprite, 100 * area.Center.X, -100 * area.Center.Y, 100 * MathF.Max(area.Width, area.Height));
    }
}
