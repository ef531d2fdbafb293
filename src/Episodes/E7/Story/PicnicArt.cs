using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.Story;

/// <summary>What the picnic is laid out on, and what is brought for it.</summary>
internal static class PicnicArt
{
    /// <summary>Momo's apples for the picnic: three, two side by side and one on top of them.</summary>
    public static Sprite Apples { get; } = Sketch.Centered(nameof(Apples), 150, 130, pen => pen
        .Stock("red-apple", -35, 29, 64).Stock("red-apple", 35, 29, 64).Stock("red-apple", 0, -31, 64));

    /// <summary>A checked red and cream blanket, seen from the front as it lies on the grass.</summary>
    public static Sprite Blanket { get; } = Sketch.Centered(nameof(Blanket), 900, 200, pen =>
    {
        var cloth = "M-380 -90H380L440 90H-440Z";
        pen.Solid(cloth, Cream);
        pen.Clip(cloth, checks =>
        {
            for (var column = -9; column <= 9; column += 2)
                checks.Fill($"M{column * 50 - 25} -100H{column * 50 + 25}L{column * 58 + 29} 100H{column * 58 - 29}Z",
                    Red.WithAlpha(0.55f));
            for (var row = -1; row <= 1; row += 2)
                checks.Fill($"M-460 {row * 45 - 20}H460V{row * 45 + 20}H-460Z", Red.WithAlpha(0.55f));
        });
    });
}
