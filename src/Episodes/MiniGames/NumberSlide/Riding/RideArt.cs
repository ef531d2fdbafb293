namespace Korvani.Episodes.MiniGames.NumberSlide.Riding;

public static class RideArt
{
    public static Sprite Signpost { get; } = Sketch.Standing(nameof(Signpost), 280, 250, pen => pen
        .Shadow(0, 0, 60).Box(0, -110, 24, 220, 8, Palette.Brown)
        .Raised("M-134 -180L-76 -236V-206H76V-236L134 -180L76 -124V-154H-76V-124Z", Palette.Orange));

    /// <summary>A stock picture that stands on its shadow. The size is in units.</summary>
    public static Sprite Standing(string stock, float size) =>
        Sketch.Standing(stock, size * 100, size * 100, pen => pen.Stand(stock, 0, 0, size * 100));
}
