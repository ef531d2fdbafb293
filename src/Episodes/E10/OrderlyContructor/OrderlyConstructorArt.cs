namespace Korvani.Episodes.E10.OrderlyContructor;

/// <summary>The builder's scaffold by the road, whose board the helpers or the baskets stand on over the row of places.</summary>
internal static class OrderlyConstructorArt
{
    /// <summary>
    /// A board 15 units long on five posts, which stand on its origin with their shadows; <paramref name="height"/> units from their
    /// feet to the board's top. The posts stand between the places, 3.6 units apart.
    /// </summary>
    public static Sprite Scaffold(float height) =>
        Sketch.Standing(FormattableString.Invariant($"Scaffold{height:0.##}"), 1500, height * 100 + 10, pen =>
    {
        var top = height * 100;
        foreach (var x in (float[])[-720, -360, 0, 360, 720])
            pen.Shadow(x, 0, 36).Raised(Paths.Box(x, -(top - 20) / 2, 22, top - 20, 8), Palette.Brown.Shade(0.8f), 4);
        pen.Raised(Paths.Box(0, -top + 15, 1500, 30, 12), Palette.Brown, 8);
    });
}
