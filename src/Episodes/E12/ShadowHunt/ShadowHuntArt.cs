namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>The pool of a spotlight on the stage floor, and the game's picture.</summary>
public static class ShadowHuntArt
{
    public static Sprite Thumbnail { get; } = Sketch.Centered("ShadowHuntThumbnail", 200, 200, pen => pen
        .Ellipse(0, 60, 90, 30, Palette.Yellow.Pale(0.4f))
        .Picture(Puppet.Portrait(Visitors.Skin(1), Feeling.Happy), -40, -10, 110)
        .Tinted(Palette.Ink.WithAlpha(0.85f), shadow => shadow.Picture(Puppet.Portrait(Visitors.Skin(1), Feeling.Happy), 46, 0, 110)));

    /// <summary>A soft pool of light with a brighter middle.</summary>
    public static Sprite SpotPool { get; } = Sketch.Centered("ShadowHuntSpotPool", 300, 130, pen => pen
        .Ellipse(0, 0, 148, 62, Palette.Yellow.Pale(0.55f).WithAlpha(0.55f))
        .Ellipse(0, 0, 112, 46, Palette.Yellow.Pale(0.7f).WithAlpha(0.6f))
        .Ellipse(0, 0, 70, 28, Palette.Cream.WithAlpha(0.65f)));

    /// <summary>The beam from above that makes the pool.</summary>
    public static Sprite Beam { get; } = Sketch.Within("ShadowHuntBeam", -160, -520, 160, 0, pen => pen
        .Fill("M -40 -520 L 40 -520 L 150 -10 L -150 -10 Z", Palette.Yellow.Pale(0.7f).WithAlpha(0.18f)));
}
