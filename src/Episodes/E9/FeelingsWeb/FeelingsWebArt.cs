namespace Korvani.Episodes.E9.FeelingsWeb;

internal static class FeelingsWebArt
{
    /// <summary>A warning ring where two threads cross.</summary>
    public static readonly Sprite Crossing = Sketch.Centered("WebCrossing", 120, 120, pen => pen
        .Circle(0, 0, 52, Palette.Red.WithAlpha(0.35f)).Circle(0, 0, 30, Palette.Red));

    /// <summary>Jumbled words: a scribble that loops over itself.</summary>
    public static readonly Sprite Jumble = Sketch.Centered("WebJumble", 260, 160, pen => pen
        .Line("M-100 20C-80 -60 -20 60 0 -10S40 -70 60 0S120 40 90 -40C60 -80 -40 70 -90 -20", Palette.Ink, 10)
        .Line("M-60 50Q0 -40 40 40T110 10", Palette.Purple, 8));

    /// <summary>The round face of a feeling, in its colour, as a node shows it.</summary>
    public static Sprite Face(FeelingType feeling) => Puppet.FaceOf(new Skin(Build.Round, feeling.Color), feeling.Face);
}
