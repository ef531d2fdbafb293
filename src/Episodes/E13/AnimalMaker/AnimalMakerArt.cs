using System.Collections.Concurrent;

namespace Korvani.Episodes.E13.AnimalMaker;

/// <summary>The halves of the maker's animals, cut from their pictures, and the stitches that join two of them.</summary>
public static class AnimalMakerArt
{
    /// <summary>Every animal is drawn this high, feet on the bottom of its picture, so that a front and a back
    /// of two animals fit.</summary>
    public const float AnimalHeight = 200;

    public const float Width = 360;
    public const float Height = 250;

    private const float Feet = 118;
    private const float KickDegrees = -9;

    private static readonly ConcurrentDictionary<string, Sprite> Halves = new();

    /// <summary>
    /// One half of an animal in a picture as wide as the whole creature: the cut runs down its middle, so that a front and a back
    /// drawn at the same place make one creature. The kicking back half is turned up about the cut.
    /// </summary>
    public static Sprite Half(AnimalMakerAnimalData animal, bool isFront, bool kicks = false) =>
        Halves.GetOrAdd($"AnimalMakerHalf {animal.Noun.Singular.En} {(isFront ? "front" : kicks ? "back kicking" : "back")}",
            name => Sketch.Centered(name, Width, Height, pen =>
        {
            var (_, y, _, height, cut) = animal.Frame;
            var scale = AnimalHeight / height;
            var clip = isFront ? $"M{-Width / 2} {-Height / 2}H0V{Height / 2}H{-Width / 2}Z"
                : $"M0 {-Height / 2}H{Width / 2}V{Height / 2}H0Z";
            pen.At(0, kicks ? -8 : 0, 1, kicks ? KickDegrees : 0, turned => turned.Clip(clip, inside =>
                inside.At(-scale * (cut - 128), Feet - scale * (y + height - 128), scale, 0, picture =>
                    picture.Picture(animal.Noun.Picture, 0, 0, 256))));
        }));

    /// <summary>The shadow that the creature stands on.</summary>
    public static Sprite Ground { get; } = Sketch.Centered("AnimalMakerGround", 420, 60,
        pen => pen.Ellipse(0, 0, 200, 24, Palette.Ink.WithAlpha(0.16f)));

    /// <summary>A cream patch with stitches, where the halves are sewn together.</summary>
    public static Sprite Seam { get; } = Sketch.Centered("AnimalMakerSeam", 60, 130, pen => pen
        .Box(0, 0, 34, 120, 16, Palette.Cream)
        .Line("M-16 -46L16 -34M-16 -16L16 -4M-16 14L16 26M-16 44L16 56", Palette.Pink.Shade(1.2f), 5));

    /// <summary>A round button with a loudspeaker and a note: it plays a call.</summary>
    public static Sprite CallButton(Color color) => Sketch.Centered($"AnimalMakerCall {color}", 200, 200, pen => pen
        .Circle(0, 6, 92, color.Shade(1.4f))
        .Circle(0, 0, 92, color)
        .Circle(-26, -30, 26, Palette.White.WithAlpha(0.25f))
        .Stock("speaker-high-volume", -12, 0, 110)
        .Stock("musical-note", 50, -44, 60));

    /// <summary>
    /// The empty place of a half not yet chosen: the pale shape of an animal's front, with its head and forelegs, or of its back,
    /// with its hind legs and tail, and a question mark on it.
    /// </summary>
    public static Sprite Placeholder(bool isFront) => Sketch.Centered($"AnimalMakerPlaceholder {isFront}", Width, Height, pen =>
    {
        var ghost = Palette.Purple.Pale(0.6f);
        if (isFront)
        {
            pen.Fill("M-4 -40H-96Q-130 -40 -130 -6V30Q-130 56 -104 56H-4Z", ghost)
                .Fill(Paths.Circle(-128, -64, 48), ghost).Fill(Paths.Ellipse(-152, -108, 14, 22), ghost)
                    .Fill(Paths.Ellipse(-104, -110, 14, 22), ghost)
                .Box(-106, 84, 26, 64, 12, ghost).Box(-46, 84, 26, 64, 12, ghost)
                .Text("?", -70, 40, 96, Palette.White.WithAlpha(0.85f));
        }
        else
        {
            pen.Fill("M4 -40H96Q130 -40 130 -6V30Q130 56 104 56H4Z", ghost)
                .Line("M126 -20Q170 -40 160 -96", ghost, 18)
                .Box(46, 84, 26, 64, 12, ghost).Box(106, 84, 26, 64, 12, ghost)
                .Text("?", 66, 40, 96, Palette.White.WithAlpha(0.85f));
        }
    });

    /// <summary>The back of a card still waiting on its shelf: purple, with a stitched rim and a paw print.</summary>
    public static Sprite WaitingCard(float size) =>
        Sketch.Centered($"AnimalMakerWaitingCard {size}", size * 100, size * 100 + 10, pen => pen
        .Raised(Paths.Box(0, -5, size * 100 - 4, size * 100 - 4, 26), Palette.Purple.Pale(0.25f), 8)
        .Line(Paths.Box(0, -5, size * 100 - 34, size * 100 - 34, 16), Palette.White.WithAlpha(0.5f), 5, 1, 13)
        .Stock("paw-prints", 0, -5, size * 46));

    /// <summary>A shelf in the wings, for a row of cards: a plank on two brackets, with its shadow on the wall.</summary>
    public static Sprite Shelf(float width) => Sketch.Centered($"AnimalMakerShelf {width}", width * 100 + 20, 60, pen => pen
        .Box(0, 14, width * 100, 16, 6, Palette.Ink.WithAlpha(0.15f))
        .Raised(Paths.Box(0, -6, width * 100, 20, 8), Palette.Brown.Pale(0.2f), 8)
        .Fill($"M{-width * 38} 4h16l-8 26z", Palette.Brown.Shade()).Fill($"M{width * 38 - 16} 4h16l-8 26z", Palette.Brown.Shade()));

    /// <summary>The game's card: half an elephant joined to half a zebra.</summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered("AnimalMakerThumbnail", 300, 300, pen => pen
        .Circle(0, 0, 140, Palette.Yellow.Pale(0.5f))
        .Picture(Half(AnimalMakerConfig.AnimalData[0], isFront: true), 0, 20, 300)
        .Picture(Half(AnimalMakerConfig.AnimalData[2], isFront: false), 0, 20, 300));
}
