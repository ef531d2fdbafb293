using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.CopingZone;

/// <summary>The counting hand and the tray of found things. Sketches count y downwards; a unit is a hundred points.</summary>
internal static class CopingZoneArt
{
    public const float FingerHeight = 1.05f;

    private static readonly Color SkinTone = Color.Hex(0xF6C29A);

    /// <summary>The palm with the thumb folded in; the fingers stand on its upper edge.</summary>
    public static Sprite Palm { get; } = Sketch.Centered(nameof(Palm), 260, 260, pen => pen
        .Shadow(0, 110, 100)
        .Solid(Paths.Box(0, 10, 200, 190, 80), SkinTone)
        .Solid("M-96 30 Q-150 -10 -120 -60 Q-96 -80 -70 -40 L-50 10 Z", SkinTone.Shade()));

    /// <summary>One finger, standing on its base so that it folds by shrinking.</summary>
    public static Sprite Finger { get; } = Sketch.Standing(nameof(Finger), 60, FingerHeight * 100 + 10, pen => pen
        .Solid(Paths.Box(0, -FingerHeight * 50, 46, FingerHeight * 100, 23), SkinTone));

    /// <summary>The card behind the hand, in the colour of the round's sense.</summary>
    public static Sprite HandCard(Color colour) => Sketch.Centered($"HandCard{colour}", 280, 330, pen => pen
        .Raised(Paths.Box(0, 0, 260, 310, 50), colour.Pale(0.55f), 10));

    /// <summary>A dab of blue paint beside the eye, so that the bubble says "blue" without a word.</summary>
    public static Sprite PaintDab { get; } = Sketch.Centered(nameof(PaintDab), 160, 140, pen => pen
        .Solid(Paths.Blob(0, 0, 66, 56, 3), Blue));

    /// <summary>The long wooden shelf on the wall, on which the upper row of things stands.</summary>
    public static Sprite Shelf { get; } = Sketch.Centered(nameof(Shelf), 1560, 120, pen => pen
        .Box(0, 24, 1500, 20, 8, Ink.WithAlpha(0.1f))
        .Solid(Paths.Box(0, 0, 1500, 34, 12), Wood)
        .Solid("M-620 16 L-620 60 L-580 16 Z", Wood.Shade()).Solid("M620 16 L620 60 L580 16 Z", Wood.Shade()));

    /// <summary>The soft round rug of the calm corner.</summary>
    public static Sprite Rug { get; } = Sketch.Centered(nameof(Rug), 1240, 300, pen => pen
        .Ellipse(0, 10, 610, 140, Ink.WithAlpha(0.08f))
        .Ellipse(0, 0, 600, 135, Teal.Pale(0.35f))
        .Ellipse(0, 0, 520, 108, Teal.Pale(0.55f))
        .Ellipse(0, 0, 420, 82, Cream.WithAlpha(0.9f))
        .Ellipse(0, 0, 320, 58, Yellow.Pale(0.5f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Teal.Pale(0.5f))
        .Stock("eye", -90, -80, 150).Stock("ear", 90, -80, 150)
        .Stock("nose", -90, 90, 150).Stock("raised-hand", 90, 90, 150));
}
