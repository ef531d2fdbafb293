using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E10.TelephoneTerror;

internal static class TelephoneTerrorArt
{
    /// <summary>The desk telephone: a round teal body with its receiver resting on top. Sketches count y downwards.</summary>
    public static Sprite Body { get; } = Sketch.Centered(nameof(Body), 600, 900, pen => pen
        .Shadow(0, 440, 300)
        .Raised(Paths.Box(0, 40, 560, 780, 70), Teal, 14)
        .Box(0, 110, 480, 600, 50, Teal.Pale(0.25f))
        .Raised(Paths.Box(0, -400, 520, 90, 45), Teal.Shade(1.2f), 10)
        .Circle(-220, -400, 70, Teal.Shade(1.2f)).Circle(220, -400, 70, Teal.Shade(1.2f)));

    /// <summary>The screen while the phone is off.</summary>
    public static Sprite ScreenOff { get; } = Sketch.Centered(nameof(ScreenOff), 440, 100,
        pen => pen.Box(0, 0, 440, 100, 20, Ink.Pale(0.15f)));

    /// <summary>The lit screen on which the dialled digits appear.</summary>
    public static Sprite ScreenOn { get; } = Sketch.Centered(nameof(ScreenOn), 440, 100, pen => pen
        .Box(0, 0, 440, 100, 20, Green.Pale(0.7f)).Box(0, 30, 400, 20, 10, White.WithAlpha(0.5f)));

    public static Sprite PickUp { get; } = CallKey(nameof(PickUp), Green, 0);

    public static Sprite HangUp { get; } = CallKey(nameof(HangUp), Red, 135);

    /// <summary>A note pinned beside the phone with the face of whom to ring and their number, each digit in its colour.</summary>
    public static Sprite Note(Character caller, string number) => Sketch.Centered($"Note{caller.Name}", 320, 380, pen =>
    {
        pen.Shadow(0, 186, 150).Box(0, 0, 300, 360, 16, Cream).Box(0, -170, 90, 30, 6, Yellow.WithAlpha(0.8f))
            .Picture(Puppet.Portrait(caller.Skin, Feeling.Happy), 0, -60, 170);
        for (var i = 0; i < number.Length; i++)
        {
            var digit = number[i] - '0';
            pen.Text($"{digit}", -105 + i * 70, 130, 90, Numbers.ColorOf(digit).Shade(2));
        }
    });

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Blue.Pale(0.5f))
        .Stock("telephone", -30, 10, 260)
        .Picture(PropArt.NumberBlock(4), 120, -110, 110));

    private static Sprite CallKey(string name, Color color, float degrees) => Sketch.Centered(name, 140, 158, pen => pen
        .Raised(Paths.Box(0, 4, 132, 132, 28), color, 12)
        .At(0, 6, 1, degrees, inner => inner.Picture(PropArt.Silhouette(Sprite.Stock("telephone-receiver"), White), 0, 0, 90)));
}
