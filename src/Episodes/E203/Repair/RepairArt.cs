namespace Korvani.Episodes.E203.Repair;

/// <summary>The street's hanging signs, the gap where a letter was knocked off, and the wooden letter tiles.</summary>
internal static class RepairArt
{
    public const float SignWidth = 4.1f;
    public const float TileWidth = 2.1f;

    /// <summary>A wooden board on two ropes, with a cream panel; the origin is the panel's middle.</summary>
    public static Sprite Sign { get; } = Sketch.Centered("RepairSign", 430, 400, pen => pen
        .Line("M-150 -196V-150M150 -196V-150", Palette.Brown.Shade(), 7)
        .Fill(Paths.Circle(-150, -192, 9), Palette.Stone).Fill(Paths.Circle(150, -192, 9), Palette.Stone)
        .Raised(Paths.Box(0, 8, 410, 330, 34), Palette.Wood, 10)
        .Fill(Paths.Box(0, 4, 370, 290, 24), Palette.Cream)
        .Line("M-170 -136H170", Palette.Wood.Pale(0.3f), 5));

    /// <summary>How far above a sign's middle the nails of its two ropes are, and how far to each side.</summary>
    public static readonly Vector2 NailAt = new(1.5f * SignWidth / 4.3f, 1.92f * SignWidth / 4.3f);

    /// <summary>
    /// The wire strung across the street that the signs hang from, 21 units long through the nails at <paramref name="nails"/> (in
    /// units from its middle), sagging a little between them and rising to the houses at both ends. The origin is at the nails' height.
    /// </summary>
    public static Sprite Wire(float[] nails) => Sketch.Centered("RepairWire", 2100, 80, pen =>
    {
        var points = nails.Select(x => new Vector2(x * 100, 0)).Prepend(new Vector2(-1050, -24)).Append(new Vector2(1050, -24)).ToArray();
        var sags = points.Zip(points.Skip(1), static (from, to) => FormattableString.Invariant(
            $"Q{(from.X + to.X) / 2} {(from.Y + to.Y) / 2 + 2 * MathF.Min(24, (to.X - from.X) * 0.08f)} {to.X} {to.Y}"));
        pen.Line(FormattableString.Invariant($"M{points[0].X} {points[0].Y}") + string.Concat(sags), Palette.Brown.Shade(), 6);
    });

    /// <summary>A board that is still nailed over: its round has not come yet.</summary>
    public static Sprite Blank { get; } = Sketch.Centered("RepairBlank", 370, 290, pen => pen
        .Raised(Paths.Box(0, -50, 340, 76, 14), Palette.Wood.Pale(0.25f), 6)
        .Raised(Paths.Box(0, 50, 340, 76, 14), Palette.Wood.Pale(0.35f), 6)
        .Fill(Paths.Circle(-146, -50, 8), Palette.Stone).Fill(Paths.Circle(146, -50, 8), Palette.Stone)
        .Fill(Paths.Circle(-146, 50, 8), Palette.Stone).Fill(Paths.Circle(146, 50, 8), Palette.Stone));

    /// <summary>The broken place at the front of the word: a dashed hollow with a crack through it.</summary>
    public static Sprite Gap { get; } = Sketch.Centered("RepairGap", 120, 120, pen => pen
        .Fill(Paths.Box(0, 0, 104, 104, 18), Palette.Wood.Pale(0.55f))
        .Line(Paths.Box(0, 0, 104, 104, 18), Palette.Wood.Shade(), 6, 14, 10)
        .Line("M-30 -40L-6 -10L-20 8L10 40", Palette.Wood.Shade(1.6f), 6));

    /// <summary>A cream wooden tile for a letter, standing a little above the street.</summary>
    public static Sprite Tile { get; } = Sketch.Centered("RepairTile", 180, 190, pen => pen
        .Shadow(0, 92, 70)
        .Raised(Paths.Box(0, -4, 164, 164, 30), Palette.Cream, 12)
        .Line(Paths.Box(0, -4, 140, 140, 22), Palette.Wood.Pale(0.5f), 5));

    public static Sprite Thumbnail { get; } = Sketch.Centered("RepairThumbnail", 400, 400, pen => pen
        .Raised(Paths.Box(0, -40, 340, 250, 30), Palette.Wood, 10)
        .Fill(Paths.Box(0, -44, 300, 210, 20), Palette.Cream)
        .Stock("fish", -60, -80, 110)
        .Line(Paths.Box(60, -90, 90, 90, 14), Palette.Wood.Shade(), 6, 12, 9)
        .Raised(Paths.Box(60, 130, 120, 120, 22), Palette.Cream, 8)
        .Text("F", 60, 126, 84, Palette.Blue));
}
