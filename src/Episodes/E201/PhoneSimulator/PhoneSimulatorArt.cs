using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.PhoneSimulator;

/// <summary>The play phone's chat bubbles, keys and buttons. Sketches count y downwards; a unit is a hundred points.</summary>
internal static class PhoneSimulatorArt
{
    /// <summary>A chat bubble: green with its tail on the right for the child's, cream on the left for the friend's.</summary>
    public static Sprite Bubble(bool mine) => Sketch.Centered(mine ? "ChatMine" : "ChatTheirs", 200, 110, pen => pen
        .Box(0, 4, 180, 86, 36, Ink.WithAlpha(0.12f))
        .Box(0, 0, 180, 86, 36, mine ? Lime.Pale(0.2f) : Cream)
        .Fill(mine ? "M70 20 L96 44 L54 36 Z" : "M-70 20 L-96 44 L-54 36 Z", mine ? Lime.Pale(0.2f) : Cream));

    /// <summary>A key with a face on it, to choose what to send.</summary>
    public static Sprite Key(Sprite face) => Sketch.Centered($"ChatKey{face.Name}", 150, 160, pen => pen
        .Raised(Paths.Box(0, 0, 136, 136, 34), Cream, 10)
        .Picture(face, 0, 0, 92));

    public static Sprite Send { get; } = Sketch.Centered(nameof(Send), 150, 160, pen => pen
        .Raised(Paths.Circle(0, 0, 66), Green, 10)
        .Fill("M-30 -34 L40 0 L-30 34 L-18 0 Z", White));

    public static Sprite Start { get; } = Sketch.Centered("PhoneStart", 150, 160, pen => pen
        .Raised(Paths.Circle(0, 0, 66), Green, 10)
        .Fill("M-20 -32 L34 0 L-20 32 Z", White));

    public static Sprite Stop { get; } = Sketch.Centered("PhoneStop", 150, 160, pen => pen
        .Raised(Paths.Circle(0, 0, 66), Red, 10)
        .Box(0, 0, 56, 56, 10, White));

    public static Sprite Skip(bool forward) => Sketch.Centered(forward ? "PhoneNext" : "PhonePrevious", 150, 160, pen => pen
        .Raised(Paths.Circle(0, 0, 66), Purple.Pale(0.3f), 10)
        .At(0, 0, 1, forward ? 0 : 180, arrow => arrow.Fill("M-30 -28 L4 0 L-30 28 Z M2 -28 L36 0 L2 28 Z", White)));

    public static Sprite Bar(Color colour) => Sketch.Centered($"PhoneBar{colour}", 360, 40, pen => pen.Box(0, 0, 360, 30, 15, colour));

    /// <summary>The friend in the chat, in a round frame.</summary>
    public static Sprite Friend(Character friend) => Sketch.Centered($"ChatFriend{friend.Name}", 130, 130, pen => pen
        .Circle(0, 0, 62, White)
        .Clip(Paths.Circle(0, 0, 56), face => face.Circle(0, 0, 56, Yellow.Pale(0.6f))
            .Picture(Puppet.Portrait(friend.Skin, Feeling.Happy), 0, 24, 160)));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Green.Pale(0.5f))
        .Stock("mobile-phone", -50, 0, 260)
        .Stock("musical-note", 120, -90, 100)
        .Stock("alarm-clock", 120, 90, 100));
}
