using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.DataTreasure;

/// <summary>The treasure chest, its password bar and buttons. Sketches count y downwards; a unit is a hundred points.</summary>
internal static class DataTreasureArt
{
    public const float ButtonWidth = 1.9f;
    public const float SlotWidth = 1.3f;

    /// <summary>Each kind of button has a colour of its own, so that a child who cannot read still sees which kinds are mixed.</summary>
    public static Color ColourOf(string kind) => kind switch
    {
        DataTreasureCharacters.Emojis => Yellow,
        DataTreasureCharacters.Items => Green,
        DataTreasureCharacters.Symbols => Purple,
        DataTreasureCharacters.Numbers => Blue,
        _ => Orange,
    };

    /// <summary>A round key in the colour of its kind, with room for the character on it.</summary>
    public static Sprite Button(string kind) => Sketch.Centered($"DataTreasureButton{kind}", 180, 190, pen => pen
        .Raised(Paths.Box(0, 0, 160, 160, 40), ColourOf(kind).Pale(0.55f), 12)
        .Box(0, 0, 128, 128, 30, Cream));

    /// <summary>The bar that shows the password, with a lock at its left end.</summary>
    public static Sprite PasswordBar(float width) => Sketch.Centered($"PasswordBar{width}", width * 100 + 40, 200, pen => pen
        .Raised(Paths.Box(0, 0, width * 100, 170, 50), Ink.Pale(0.25f), 12)
        .Box(0, 0, width * 100 - 28, 142, 38, Ink.Pale(0.45f)));

    /// <summary>An empty space of the password: a short line where a character goes.</summary>
    public static Sprite EmptySlot { get; } = Sketch.Centered(nameof(EmptySlot), 140, 140, pen => pen
        .Box(0, 0, 124, 124, 26, Cream.WithAlpha(0.95f))
        .Box(0, 40, 70, 12, 6, Ink.WithAlpha(0.3f)));

    /// <summary>What a hidden character shows once it is typed over, as in a real password field.</summary>
    public static Sprite Asterisk { get; } = Sketch.Centered(nameof(Asterisk), 140, 140, pen => pen
        .Box(0, 0, 124, 124, 26, Cream)
        .Line("M0 -38 L0 38 M-33 -19 L33 19 M-33 19 L33 -19", Ink, 16));

    /// <summary>The key that takes the last character back: an arrow pointing left with a cross in it.</summary>
    public static Sprite RemoveButton { get; } = Sketch.Centered(nameof(RemoveButton), 200, 170, pen => pen
        .Raised(Paths.Box(0, 0, 190, 150, 36), Orange, 10)
        .Solid("M-70 0 L-30 -42 L62 -42 Q72 -42 72 -32 L72 32 Q72 42 62 42 L-30 42 Z", Cream, highlight: false)
        .Line("M0 -18 L36 18 M36 -18 L0 18", Red, 14));

    /// <summary>The green button that tries the password.</summary>
    public static Sprite ConfirmButton { get; } = Sketch.Centered(nameof(ConfirmButton), 180, 180, pen => pen
        .Raised(Paths.Circle(0, 0, 82), Green, 10)
        .Line("M-40 2 L-10 32 L44 -28", White, 24));

    /// <summary>The light round the button that comes next.</summary>
    public static Sprite Glow(float width) => Sketch.Centered($"DataTreasureGlow{width}", width * 100 + 60, width * 100 + 60, pen => pen
        .Box(0, 0, width * 100 + 40, width * 100 + 40, 50, Yellow.WithAlpha(0.85f)));

    /// <summary>A ring for a kind that the password must still hold.</summary>
    public static Sprite KindRing { get; } = Sketch.Centered(nameof(KindRing), 80, 80, pen => pen
        .Circle(0, 0, 36, Cream)
        .Line(Paths.Circle(0, 0, 30), Ink.Pale(0.4f), 7));

    /// <summary>The dot that fills a ring, tinted with its kind's colour.</summary>
    public static Sprite KindDot { get; } = Sketch.Centered(nameof(KindDot), 60, 60, pen => pen.Circle(0, 0, 28, White));

    /// <summary>The slab that the buttons of a round stand on.</summary>
    public static Sprite Keypad(float width, float height) =>
        Sketch.Centered($"Keypad{width}x{height}", width * 100 + 20, height * 100 + 30, pen => pen
        .Raised(Paths.Box(0, 0, width * 100, height * 100, 60), Ink.Pale(0.3f), 14)
        .Box(0, 0, width * 100 - 30, height * 100 - 30, 48, Ink.Pale(0.42f)));

    /// <summary>The chest, shut, with its lock.</summary>
    public static Sprite ClosedChest { get; } = Sketch.Centered(nameof(ClosedChest), 360, 320, pen => Chest(pen)
        .Solid(Paths.Box(0, -70, 330, 110, 50), Brown)
        .Box(0, -24, 330, 18, 0, Brown.Shade(2))
        .Box(-110, -70, 26, 110, 0, Yellow.Shade())
        .Box(110, -70, 26, 110, 0, Yellow.Shade())
        .Solid(Paths.Box(0, 8, 64, 76, 16), Yellow)
        .Circle(0, 0, 10, Ink)
        .Box(0, 16, 8, 24, 4, Ink));

    /// <summary>The chest, open, with the photos and gems it keeps safe.</summary>
    public static Sprite OpenChest { get; } = Sketch.Centered(nameof(OpenChest), 360, 420, pen => pen
        .Solid(Paths.Box(0, -150, 330, 90, 44), Brown.Shade())
        .Glow(0, -40, 170, Yellow.WithAlpha(0.6f))
        .Stock("framed-picture", -70, -60, 120)
        .Stock("gem-stone", 40, -40, 90)
        .Stock("camera", 100, -70, 80)
        .At(0, 0, body => Chest(body)));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Purple.Pale(0.5f))
        .Picture(ClosedChest, 0, 40, 300)
        .Picture(Asterisk, -90, -120, 100).Picture(Asterisk, 0, -120, 100).Picture(Asterisk, 90, -120, 100));

    private static Sketch Chest(Sketch pen) => pen
        .Shadow(0, 150, 170)
        .Solid(Paths.Box(0, 60, 330, 180, 24), Brown)
        .Box(-110, 60, 26, 180, 0, Yellow.Shade())
        .Box(110, 60, 26, 180, 0, Yellow.Shade())
        .Box(0, -22, 330, 16, 0, Brown.Shade(2));
}
