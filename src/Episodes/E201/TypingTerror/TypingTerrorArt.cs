using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.TypingTerror;

/// <summary>Bolu's phone lying on its side, its keyboard and the call button. Sketches count y downwards; a unit
/// is a hundred points.</summary>
internal static class TypingTerrorArt
{
    public const float PhoneWidth = 12.6f;
    public const float KeyWidth = 1.3f;

    /// <summary>The phone's body and its lit screen.</summary>
    public static Sprite Phone { get; } = Sketch.Centered(nameof(Phone), 1280, 580, pen => pen
        .Raised(Paths.Box(0, 0, 1260, 560, 90), Ink.Pale(0.18f), 14)
        .Gradient(Paths.Box(30, -6, 1140, 480, 40), Blue.Pale(0.62f), Teal.Pale(0.72f))
        .Circle(-592, -6, 14, Ink.Pale(0.4f))
        .Box(-592, -90, 8, 60, 4, Ink.Pale(0.3f)));

    /// <summary>The screen during a call, with the friend's picture in front of it.</summary>
    public static Sprite CallScreen { get; } = Sketch.Centered(nameof(CallScreen), 1140, 480, pen => pen
        .Gradient(Paths.Box(0, 0, 1140, 480, 40), Purple.Pale(0.45f), Blue.Pale(0.5f))
        .Glow(0, 60, 300, White.WithAlpha(0.5f)));

    /// <summary>The bubble behind the name to type.</summary>
    public static Sprite NameBubble(float width) => Sketch.Centered($"NameBubble{width}", width * 100 + 40, 150, pen => pen
        .Box(0, 4, width * 100, 124, 50, Ink.WithAlpha(0.1f))
        .Box(0, 0, width * 100, 124, 50, White)
        .Fill($"M{-width * 50 + 50} 50 L{-width * 50 + 10} 74 L{-width * 50 + 90} 58 Z", White));

    /// <summary>The text field into which the name is typed.</summary>
    public static Sprite TextField(float width) => Sketch.Centered($"TextField{width}", width * 100 + 20, 140, pen => pen
        .Box(0, 4, width * 100, 124, 24, Ink.WithAlpha(0.14f))
        .Box(0, 0, width * 100, 124, 24, Cream));

    /// <summary>An empty place in the text field: a short line where a letter goes.</summary>
    public static Sprite EmptySlot { get; } = Sketch.Centered(nameof(EmptySlot), 100, 100, pen => pen
        .Box(0, 36, 76, 12, 6, Ink.WithAlpha(0.35f)));

    public static Sprite Letter(char letter) => Sketch.Centered($"Letter{letter}", 100, 100, pen => pen.Text($"{letter}", 0, 0, 92, Ink));

    /// <summary>A key of the keyboard with its capital on it.</summary>
    public static Sprite Key(char letter) => Sketch.Centered($"Key{letter}", 140, 150, pen => pen
        .Raised(Paths.Box(0, 0, 130, 130, 26), Cream, 10)
        .Text($"{letter}", 0, -2, 84, Ink));

    /// <summary>The key that takes the last letter back: an arrow pointing left with a cross in it.</summary>
    public static Sprite DeleteKey { get; } = Sketch.Centered(nameof(DeleteKey), 230, 150, pen => pen
        .Raised(Paths.Box(0, 0, 220, 130, 26), Orange.Pale(0.3f), 10)
        .Solid("M-74 0 L-34 -40 L70 -40 Q80 -40 80 -30 L80 30 Q80 40 70 40 L-34 40 Z", Cream, highlight: false)
        .Line("M4 -18 L40 18 M40 -18 L4 18", Red, 14));

    /// <summary>The green button that calls the typed name.</summary>
    public static Sprite CallButton { get; } = Sketch.Centered(nameof(CallButton), 160, 170, pen => pen
        .Raised(Paths.Circle(0, 0, 76), Green, 10)
        .Picture(PropArt.Silhouette(Sprite.Stock("telephone-receiver"), White), 0, 0, 96));

    /// <summary>The light round the next key to press.</summary>
    public static Sprite KeyGlow(float width) => Sketch.Centered($"KeyGlow{width}", width * 100 + 60, 200, pen => pen
        .Box(0, 0, width * 100 + 40, 180, 44, Yellow.WithAlpha(0.85f)));

    /// <summary>The slab under the keys.</summary>
    public static Sprite Keyboard(float width, float height) =>
        Sketch.Centered($"Keyboard{width}", width * 100 + 20, height * 100 + 20, pen => pen
        .Raised(Paths.Box(0, 0, width * 100, height * 100, 60), Ink.Pale(0.3f), 14));

    /// <summary>The friend to call, in a round frame on the screen.</summary>
    public static Sprite Caller(Character friend) => Sketch.Centered($"Caller{friend.Name}", 240, 240, pen => pen
        .Circle(0, 4, 114, Ink.WithAlpha(0.12f))
        .Circle(0, 0, 114, White)
        .Clip(Paths.Circle(0, 0, 104), face => face.Circle(0, 0, 104, Yellow.Pale(0.6f))
            .Picture(Puppet.Portrait(friend.Skin, Feeling.Happy), 0, 40, 300)));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Blue.Pale(0.5f))
        .Stock("mobile-phone", -70, -40, 220)
        .Picture(Key('A'), 40, 110, 120).Picture(Key('B'), 150, 110, 120));
}
