using System.Collections.Concurrent;
using System.Collections.Immutable;
using Korvani.Engine.Splines;
using Korvani.General.Map.Rewards;
using Korvani.Stagecraft.Crystals;
using static Korvani.Stagecraft.Art.Palette;
using static System.FormattableString;

namespace Korvani.General.Map.Screens;

/// <summary>The pictures of the maps.</summary>
internal static class MapArt
{
    private const int CloudsInBank = 9;

    public static Sprite Plinth { get; } = Sketch.Centered(nameof(Plinth), 240, 110, pen => pen
        .Shadow(0, 26, 116).Raised(Paths.Ellipse(0, -4, 96, 32), Cream, 14));

    /// <summary>Lies over the picture of what is locked.</summary>
    public static Sprite Veil { get; } =
        Sketch.Centered(nameof(Veil), 240, 240, pen => pen.Circle(0, 0, 116, Color.Hex(0xA9A2DA).WithAlpha(0.6f)));

    public static Sprite Padlock { get; } = Sketch.Centered(nameof(Padlock), 100, 124, pen => pen
        .Line("M-24 -6V-28a24 24 0 0 1 48 0V-6", Cream, 14)
        .Solid(Paths.Box(0, 22, 88, 70, 18), Yellow)
        .Circle(0, 15, 10, Brown.Shade(2)).Box(0, 30, 9, 24, 4, Brown.Shade(2)));

    public static Sprite GoldenRim { get; } = Sketch.Centered(nameof(GoldenRim), 260, 260, pen => pen
        .Line(Paths.Circle(0, 0, 112), Yellow.Shade(), 22).Line(Paths.Circle(0, -2, 112), Yellow, 17));

    public static Sprite DashedRim { get; } =
        Sketch.Centered(nameof(DashedRim), 300, 300, pen => pen.Line(Paths.Circle(0, 0, 136), Orange, 12, 18, 25));

    public static Sprite Tick { get; } = Sketch.Centered(nameof(Tick), 100, 100, pen => pen
        .Circle(0, 0, 48, White).Solid(Paths.Circle(0, 0, 40), Green, highlight: false).Picture(Icons.Check, 0, 0, 60));

    /// <summary>The degrees between the beacon's rays, and those of a step of its turn.</summary>
    public const float BeaconRays = 30;

    public const float BeaconStep = 1.5f;

    /// <summary>
    /// The beacon at each step of its turn from one ray to the next, clockwise: turned in its picture rather than on the screen, so
    /// that it is drawn upright and cut exactly to what is repainted around it, and each step paints a raster once.
    /// </summary>
    public static ImmutableArray<Sprite> BeaconTurns { get; } = [.. Enumerable.Range(0, (int)(BeaconRays / BeaconStep)).Select(Beacon)];

    private static Sprite Beacon(int step) => Sketch.Centered($"{nameof(Beacon)} {step}", 520, 520, pen =>
    {
        pen.Glow(0, 0, 260, Yellow).Glow(0, 0, 220, Cream);
        for (var ray = 0; ray < 12; ray++)
        {
            pen.At(0, 0, 1, ray * BeaconRays + step * BeaconStep,
                turned => turned.Gradient("M-9 -110L-26 -225Q0 -240 26 -225L9 -110Z", Cream.WithAlpha(0.15f), White));
        }
    });

    // The roads' pictures, each made once for what makes it, so that a map built again (after each game) shows the pictures of its
    // last build, and their rasters if they are still kept or were painted ahead, rather than new ones painted in its first frame.
    private static readonly ConcurrentDictionary<(string Way, Vector4 Bounds, float Width, float Edge), Sprite> Roads = [];

    /// <summary>
    /// The road between two places across the map, as a picture whose pivot is the world's origin: its sand-coloured band on a darker
    /// edge, 100 pixels to the unit. A stroke is drawn whole whenever anything over it is repainted, and a picture is cut to that. The
    /// same road within the same bounds gives the same picture.
    /// </summary>
    public static Sprite Road(Spline road, Vector2 lowerLeft, Vector2 upperRight, float width, float edge)
    {
        static string At(Vector3 point) => Invariant($"{100 * point.X} {-100 * point.Y}");
        var way = string.Concat(Enumerable.Range(0, road.CurveCount).Select(road.Curve).Select((curve, i) =>
            (i == 0 ? $"M{At(curve.Start)}" : "") + $"C{At(curve.StartHandle)} {At(curve.EndHandle)} {At(curve.End)}"));
        var key = (way, new Vector4(lowerLeft, upperRight.X, upperRight.Y), width, edge);
        return Roads.GetOrAdd(key, static key => Sketch.Within(Invariant($"Road {key.Bounds.X}"),
            100 * key.Bounds.X, -100 * key.Bounds.W, 100 * key.Bounds.Z, -100 * key.Bounds.Y, pen => pen
                .Line(key.Way, Sand.Shade(1.6f), 100 * (key.Width + 2 * key.Edge)).Line(key.Way, Sand.Pale(0.3f), 100 * key.Width)));
    }

    public static Sprite Bubble { get; } = Sketch.Centered(nameof(Bubble), 180, 180, pen => pen
        .Circle(0, 0, 84, White.WithAlpha(0.6f)).Line(Paths.Circle(0, 0, 84), White, 6).Line("M-62 -28Q-52 -54 -28 -62", White, 10));

    /// <summary>A wall of clouds as high as the picture, in which one area ends and the next begins.</summary>
    public static Sprite CloudBank { get; } = Sketch.Centered(nameof(CloudBank), 460, 1160, pen =>
    {
        for (var cloud = 0; cloud < CloudsInBank; cloud++)
        {
            var outline = Paths.Fluff(cloud % 2 == 0 ? -34 : 36, -560 + cloud * 140, 128 + cloud % 3 * 14, 92, 9);
            pen.Fill(outline, Color.Hex(0xDCE6FA)).Clip(outline, inside => inside.At(-10, -22, lit => lit.Fill(outline, White)));
        }
    });

    public static Sprite RainbowBridge { get; } = Sketch.Centered(nameof(RainbowBridge), 460, 200, pen =>
    {
        foreach (var (band, color) in new[] { Red, Orange, Yellow, Green, Blue, Purple }.Index())
            pen.At(0, band * 19 - 48, lowered => lowered.Line("M-190 6Q0 -40 190 6", color.Pale(0.15f), 21));

        pen.BothSides(side => side.Fill(Paths.Fluff(190, 8, 26, 66, 7), White));
    });

    public static Sprite ChaosCloud { get; } = Sketch.Centered(nameof(ChaosCloud), 340, 280, pen => pen
        .Solid(Paths.Fluff(0, 0, 136, 104, 10), Purple).Picture(Padlock, 0, -6, 170));

    public static Sprite RewardCloud { get; } = Sketch.Centered(nameof(RewardCloud), 400, 150, pen =>
    {
        pen.Raised(Paths.Box(0, 0, 380, 100, 50), Cream);
        for (var star = 0; star < RewardDisplay.MaxStars; star++)
            pen.Fill(Paths.Star(-142 + star * 50, 2, 25), Sand);
    });

    public static Sprite Geode { get; } = Sketch.Standing(nameof(Geode), 190, 150, pen => pen
        .Shadow(0, 0, 84).At(10, -22, 0.55f, 0, top => top.Crystals(Teal)).Solid(Paths.Blob(0, -28, 72, 34, 5), Stone));

    public static Sprite Machine { get; } = Sketch.Standing(nameof(Machine), 420, 520, pen => pen
        .Shadow(0, 0, 190)
        .BothSides(side => side.Box(100, -14, 64, 32, 12, Purple.Shade(2)))
        .Line("M140 -120H172V-300", Stone, 26).Solid("M132 -356H212L186 -296H158Z", Yellow, highlight: false)
        .Circle(0, -340, 138, White).Circle(0, -340, 127, Water.Pale(0.6f))
        .Picture(CrystalArt.Crystal, 0, -350, 170).Line("M-98 -376Q-84 -424 -40 -442", White, 14)
        .Solid(Paths.Circle(0, -490, 24), Yellow)
        .Solid(Paths.Box(0, -130, 300, 210, 44), Purple).Raised(Paths.Box(0, -238, 250, 40, 20), Yellow)
        .Circle(0, -116, 66, Cream).Picture(CrystalArt.Shard, 0, -114, 104)
        .BothSides(side => side.Circle(108, -150, 15, Pink).Circle(108, -102, 15, Teal.Pale())));

    public static Sprite FreePlayIcon { get; } = Sketch.Centered(nameof(FreePlayIcon), 100, 100, pen => pen
        .Line("M-19 8L-2 44L20 2", White, 4).Ellipse(-19, -12, 19, 24, White).Ellipse(20, -20, 19, 24, Cream));

    public static Sprite RoomIcon { get; } = Sprite.Stock("teddy-bear").WithWidth(1);

    // The signs' pictures, each made once for what it shows, as the roads' are: a map built again shows the pictures of its last
    // build, and their rasters if they are kept or were painted ahead; a new medallion was painted anew in the map's first frame.
    private static readonly ConcurrentDictionary<(string Game, Color Color, float Width), Sprite> Medallions = [];
    private static readonly ConcurrentDictionary<(int Stars, Color Color), Sprite> DifficultySigns = [];
    private static readonly ConcurrentDictionary<(int Number, Color Color), Sprite> LevelSigns = [];

    /// <summary>A game's picture in a round frame, so many units wide; the same game in the same colour gives the same picture.</summary>
    public static Sprite Medallion(MiniGameScene game, Color color, float width) =>
        Medallions.GetOrAdd((game.Name, color, width), static (key, game) => Sketch.Centered(nameof(Medallion), 250, 270, pen => pen
            .Raised(Paths.Circle(0, 0, 120), White).Circle(0, 0, 110, key.Color).Circle(0, 0, 97, Cream)
            .Clip(Paths.Circle(0, 0, 97), face => face.Picture(game.Thumbnail, 0, 0, 154))).WithWidth(key.Width), game);

    /// <summary>A small round sign with one to three stars.</summary>
    public static Sprite DifficultySign(int stars, Color color) =>
        DifficultySigns.GetOrAdd((stars, color), static key => Sign(key.Color, pen =>
    {
        foreach (var place in key.Stars == 1 ? [Vector2.Zero] : Places.Ring(key.Stars, Vector2.Zero, 22))
            pen.Fill(key.Stars == 2 ? Paths.Star(place.Y, 2, 24) : Paths.Star(place.X, 4 - place.Y, 42 - key.Stars * 7), Yellow);
    }));

    public static Sprite LevelSign(int number, Color color) =>
        LevelSigns.GetOrAdd((number, color), static key => Sign(key.Color, pen => pen.Text($"{key.Number}", 0, 0, 74, White)));

    private static Sprite Sign(Color color, Action<Sketch> face) => Sketch.Centered(nameof(Sign), 130, 144, pen => pen
        .Raised(Paths.Circle(0, 0, 61), White, 6).Circle(0, 0, 53, color).At(0, 0, face));
}
