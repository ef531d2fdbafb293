using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.SortMachine;

/// <summary>The sorting machine, the friends' picture frames, the slots for their things, the food scraps and their bin.
/// Sketches count y downwards.</summary>
internal static class SortMachineArt
{
    /// <summary>The glass tube on its machine; 100 points are a unit, and the bottom place sits at the machine's mouth.</summary>
    public static Sprite Machine { get; } = Sketch.Centered(nameof(Machine), 300, 820, pen => pen
        .Shadow(0, 392, 140)
        .Raised(Paths.Box(0, 330, 280, 120, 30), Purple, 10)
        .Circle(-80, 330, 18, Yellow)
        .Circle(0, 330, 18, Green)
        .Circle(80, 330, 18, Red)
        .Raised(Paths.Box(0, -360, 260, 80, 30), Purple, 10)
        .Fill(Paths.Box(0, -20, 210, 600, 60), Blue.Pale(0.75f).WithAlpha(0.55f))
        .Line("M-70 -280V230", White.WithAlpha(0.7f), 14)
        .Line("M-105 -310V260M105 -310V260", Blue.Pale(0.3f).WithAlpha(0.8f), 8));

    /// <summary>The round frame a friend's portrait sits in, on <see cref="Post"/>.</summary>
    public static Sprite Frame { get; } = Sketch.Centered(nameof(Frame), 340, 340, pen => pen
        .Raised(Paths.Circle(0, 0, 160), Wood, 10)
        .Circle(0, 0, 132, Cream));

    /// <summary>The post that a frame stands on in the grass, on its shadow, 1.2 units high; it stands on its origin.</summary>
    public static Sprite Post { get; } = Sketch.Standing("FramePost", 100, 120, pen => pen
        .Shadow(0, 0, 46)
        .Raised(Paths.Box(0, -60, 22, 120, 8), Wood.Shade(0.8f), 4));

    /// <summary>A little shelf beside a portrait that shows one of the friend's things.</summary>
    public static Sprite Slot { get; } = Sketch.Centered(nameof(Slot), 180, 180, pen => pen
        .Raised(Paths.Box(0, 0, 168, 168, 34), Cream.Shade(1), 8)
        .Box(0, 0, 132, 132, 24, White));

    /// <summary>The soft glow around the thing to sort now.</summary>
    public static Sprite ForceField { get; } = Sketch.Centered(nameof(ForceField), 200, 200, pen => pen
        .Glow(0, 0, 100, Yellow.WithAlpha(0.85f))
        .Line(Paths.Circle(0, 0, 84), Yellow, 8));

    /// <summary>An arrow on the machine's front, pointing where a swipe can send a thing.</summary>
    public static Sprite Chevron { get; } = Sketch.Centered(nameof(Chevron), 100, 100, pen => pen
        .Line("M-20 -34L18 0L-20 34", White.WithAlpha(0.85f), 18));

    /// <summary>The brown bin for food scraps, with a leaf on its front; it stands on a shadow drawn beneath it.</summary>
    public static Sprite CompostBin { get; } = Sketch.Centered(nameof(CompostBin), 200, 220, pen => pen
        .Solid("M-72 -52H72L60 96Q58 104 50 104H-50Q-58 104 -60 96Z", Brown)
        .Raised(Paths.Box(0, -64, 176, 30, 14), Brown.Shade(0.7f), 6)
        .Line("M-22 -88H22", Brown.Shade(0.7f), 12)
        .Solid("M0 68C-40 52 -40 4 0 -12C40 4 40 52 0 68Z", Green)
        .Line("M0 60V-2M0 36L-14 22M0 22L14 8", Green.Shade(0.8f), 5));

    /// <summary>Two halves of a cracked eggshell, which goes into the food-scrap bin with the peels.</summary>
    public static Sprite EggShells { get; } = Sketch.Centered(nameof(EggShells), 128, 128, pen => pen
        .Shadow(0, 54, 48)
        .Solid("M-50 14C-52 44 -34 52 -14 52C6 52 10 36 8 14L0 22L-8 8L-18 22L-28 6L-38 20Z", Sand.Shade(0.8f))
        .Fill("M-40 26C-38 38 -30 44 -18 44C-6 44 0 36 0 28L-10 30L-20 26L-30 30Z", Cream)
        .At(18, -14, 1, 24, inner => inner
            .Solid("M-30 -6C-32 -36 -16 -48 0 -48C16 -48 32 -36 30 -6L20 -14L10 0L0 -14L-10 0L-20 -14Z", Sand.Shade(0.8f))));

    public static Sprite BananaPeel { get; } = Sketch.Centered(nameof(BananaPeel), 128, 128, pen => pen
        .Shadow(0, 52, 46)
        .Solid("M-8 -40C-30 -10 -52 20 -50 44C-30 36 -14 10 -4 -12Z", Yellow)
        .Solid("M8 -40C30 -10 52 20 50 44C30 36 14 10 4 -12Z", Yellow)
        .Solid("M-10 -44C-14 0 -14 30 0 50C14 30 14 0 10 -44Z", Yellow.Shade(1))
        .Box(0, -50, 14, 16, 4, Brown));

    public static Sprite AppleCore { get; } = Sketch.Centered(nameof(AppleCore), 128, 128, pen => pen
        .Shadow(0, 56, 36)
        .Solid("M-30 -46C-8 -40 8 -40 30 -46C14 -20 14 20 30 46C8 40 -8 40 -30 46C-14 20 -14 -20 -30 -46Z", Cream)
        .Fill("M-34 -50C-10 -42 10 -42 34 -50C30 -60 -30 -60 -34 -50Z", Red)
        .Fill("M-34 50C-10 42 10 42 34 50C30 60 -30 60 -34 50Z", Red)
        .Ellipse(-4, -6, 5, 9, Brown)
        .Ellipse(6, 10, 5, 9, Brown)
        .Line("M0 -56L6 -72", Brown, 7));

    public static Sprite Thumbnail { get; } = Sketch.Centered("SortMachineThumbnail", 400, 400, pen => pen
        .Fill(Paths.Box(0, 0, 120, 360, 40), Blue.Pale(0.7f))
        .Stock("soccer-ball", 0, 110, 100)
        .Stock("paintbrush", 0, -10, 100)
        .Stock("kite", 0, -130, 100)
        .Line("M-80 110H-170M-140 80L-172 110L-140 140", Orange, 18)
        .Line("M80 110H170M140 80L172 110L140 140", Orange, 18));
}
