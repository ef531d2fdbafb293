namespace Korvani.Episodes.E203.GuidedReading;

/// <summary>The big open storybook on the reading rug, the soft mark under a word, and the pictures of the story's pages.</summary>
internal static class GuidedReadingArt
{
    /// <summary>An open book of two cream pages on a red cover; one unit is a hundred of its points.</summary>
    public static Sprite Book { get; } = Sketch.Centered("GuidedReadingBook", 1500, 860, pen => pen
        .Shadow(0, 410, 700)
        .Raised("M-730 -360Q-360 -420 0 -370Q360 -420 730 -360V380Q360 330 0 390Q-360 330 -730 380Z", Palette.Red.Shade(0.4f), 14)
        .Fill("M-700 -340Q-350 -395 -10 -346V360Q-350 312 -700 356Z", Palette.Cream)
        .Fill("M10 -346Q350 -395 700 -340V356Q350 312 10 360Z", Palette.Cream.Shade(0.25f))
        .Line("M0 -360V380", Palette.Red.Shade(), 8)
        .Line("M-650 300Q-350 262 -60 300M60 300Q350 262 650 300", Palette.Wood.Pale(0.6f), 4));

    /// <summary>A rounded mark one unit wide, stretched under each word.</summary>
    public static Sprite Mark { get; } = Sketch.Centered("GuidedReadingMark", 100, 120,
        pen => pen.Fill(Paths.Box(0, 0, 100, 110, 40), Color.White));

    /// <summary>The story's red ball: a round red play ball with a yellow band, as the first sentence tells.</summary>
    public static Sprite RedBall { get; } = Sketch.Centered("GuidedReadingBall", 160, 160, pen => pen
        .Solid(Paths.Circle(0, 0, 72), Palette.Red)
        .Clip(Paths.Circle(0, 0, 72), band => band.Line("M-90 -14Q0 34 90 -14", Palette.Yellow, 20)));

    public static Sprite[] Pages { get; } =
    [
        Sketch.Centered("ReadingPageBall", 500, 500, pen => pen
            .Picture(Puppet.Portrait(Skins.Ava, Feeling.Happy), -60, -30, 560).Picture(RedBall, 150, 170, 150)),
        Sketch.Centered("ReadingPageRolling", 500, 500, pen => pen
            .Line("M-220 190Q-80 150 80 190", Palette.Ink.Pale(0.7f), 9, 20, 20).Picture(RedBall, 160, 170, 150)
            .Picture(Puppet.Portrait(Skins.Ava, Feeling.Surprised), -110, -90, 420)),
        Sketch.Centered("ReadingPageFound", 500, 500, pen => pen
            .Picture(Puppet.Portrait(Skins.Ono, Feeling.Happy), 50, -30, 560).Picture(RedBall, -160, 170, 150)),
        Sketch.Centered("ReadingPageTogether", 500, 500, pen => pen
            .Picture(Puppet.Portrait(Skins.Ava, Feeling.Happy), -115, -40, 440)
                .Picture(Puppet.Portrait(Skins.Ono, Feeling.Happy), 115, -40, 440)
            .Picture(RedBall, 0, 180, 130)),
    ];

    public static Sprite Thumbnail { get; } = Sketch.Centered("GuidedReadingThumbnail", 400, 400, pen => pen
        .Raised("M-180 -110Q-90 -140 0 -110Q90 -140 180 -110V130Q90 100 0 130Q-90 100 -180 130Z", Palette.Red.Shade(0.4f), 8)
        .Fill("M-170 -100Q-90 -124 -4 -100V118Q-90 94 -170 118Z", Palette.Cream)
        .Fill("M4 -100Q90 -124 170 -100V118Q90 94 4 118Z", Palette.Cream.Shade(0.25f))
        .Picture(RedBall, -88, 10, 100)
        .Fill(Paths.Box(60, -20, 110, 44, 18), Palette.Blue.Pale(0.55f))
        .Line("M30 40H150M30 80H120", Palette.Ink.Pale(0.4f), 10));
}
