using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.Playpals;

/// <summary>The two signs that the child answers by, the ball and the looks of the festival things. A unit is a hundred points.</summary>
internal static class PlaypalsArt
{
    /// <summary>A sign on a post: green with a whole heart for friendly, grey-blue with a broken one for unfriendly.</summary>
    public static Sprite Sign(bool isFriendly) => Sketch.Centered(isFriendly ? "Friendly sign" : "Unfriendly sign", 400, 560, pen => pen
        .Shadow(0, 265, 90)
        .Raised(Paths.Box(0, 150, 40, 230, 12), Wood, 6)
        .At(8, -92, shadow => shadow.Box(0, 0, 360, 320, 44, Ink.WithAlpha(0.15f)))
        .Raised(Paths.Box(0, -100, 360, 320, 44), isFriendly ? Green : Stone.Shade(0.4f), 12)
        .Box(0, -104, 316, 276, 34, isFriendly ? Green.Pale(0.55f) : Stone.Pale(0.45f))
        .Stock(isFriendly ? "red-heart" : "broken-heart", 0, -104, 210));

    public static Sprite Ball { get; } = Sprite.Stock("soccer-ball");

    /// <summary>What a festival thing stands on in the tray: a soft light that stays behind it on the friend.</summary>
    public static Sprite Glow { get; } = Sketch.Centered("Festival glow", 200, 200, pen => pen.Glow(0, 0, 96, Cream.WithAlpha(0.9f)));

    /// <summary>The looks of each festival thing: the hat for Leo, the hat for Ava, and what each wears on the tummy.</summary>
    public static IReadOnlyList<string[]> Looks { get; } =
    [
        ["top-hat", "billed-cap", "crown"],
        ["womans-hat", "crown", "graduation-cap"],
        ["rosette", "1st-place-medal", "four-leaf-clover"],
        ["sunflower", "hibiscus", "blossom"],
    ];

    public static Sprite Thumbnail { get; } = Sketch.Centered("PlaypalsThumbnail", 400, 400, pen => pen
        .At(-100, 20, 0.6f, 0, sign => sign.Picture(Sign(true), 0, 0, 400))
        .At(100, 20, 0.6f, 0, sign => sign.Picture(Sign(false), 0, 0, 400)));
}
