namespace Korvani.Episodes.E6.AnimalsOfX;

/// <summary>The owl's tree stump, from the forest floor up to where the owl sits.</summary>
internal static class AnimalsOfTheHabitatArt
{
    public static readonly Sprite Stump = Sketch.Standing("OwlStump", 180, 220, pen => pen
        .Shadow(0, 0, 90)
        .Solid("M-62 0Q-52 -100 -58 -196H58Q52 -100 62 0Q70 10 84 8Q40 20 0 16Q-40 20 -84 8Q-70 10 -62 0Z", Palette.Brown)
        .Line("M-24 -40V-120M22 -70V-150", Palette.Brown.Shade(1.4f), 7)
        .Ellipse(0, -196, 58, 16, Palette.Wood)
        .Line(Paths.Ellipse(0, -196, 34, 8), Palette.Brown.Pale(0.2f), 5));

    /// <summary>
    /// The lowest leaves of the canopy, in front of the choices' cords so that these run up into the leaves rather than over them: a
    /// band 20 units wide whose origin is the middle of its top edge, pale clumps hanging lowest and the darker near ones over them, as
    /// the forest's canopy has them.
    /// </summary>
    public static readonly Sprite Leaves = Sketch.Within("HabitatLeaves", -1000, -40, 1000, 170, pen =>
    {
        for (var clump = 0; clump < 9; clump++)
            pen.Fill(Paths.Fluff(-980 + clump * 250 + clump % 3 * 30, 55 + clump % 2 * 25, 165, 85, 11), Color.Hex(0x8AD088));
        for (var clump = 0; clump < 9; clump++)
            pen.Fill(Paths.Fluff(-860 + clump * 250 - clump % 2 * 40, clump % 2 * 20 - 10, 175, 80, 11), Color.Hex(0x57B96A));
    });

    /// <summary>A cord that a choice hangs by from the canopy: its origin is where it is tied to the choice, and it
    /// runs up out of view.</summary>
    public static readonly Sprite Cord = Sketch.Within("HabitatCord", -8, -500, 8, 0, pen => pen
        .Line("M0 0V-500", Palette.Wood.Shade(), 7));
}
