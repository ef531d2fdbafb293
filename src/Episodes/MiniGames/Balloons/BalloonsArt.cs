namespace Korvani.Episodes.MiniGames.Balloons;

public static class BalloonsArt
{
    public static readonly Color Grey = Color.Hex(0xB9B4C4);

    /// <summary>A round balloon on its string; the pivot is the middle of the balloon.</summary>
    public static Sprite Balloon(Color color) => Sketch.Within($"Balloon{color}", -75, -95, 75, 190, pen => pen
        .Line("M0 82C-18 110 18 130 0 158S-12 180 4 188", Palette.Ink.Pale(0.55f), 4)
        .Solid("M0 -92C52 -92 72 -48 72 -8C72 40 36 74 0 78C-36 74 -72 40 -72 -8C-72 -48 -52 -92 0 -92Z", color)
        .Fill("M-10 76L10 76L14 88L-14 88Z", color.Shade(1.3f))
        .Ellipse(-30, -44, 12, 22, Palette.White.WithAlpha(0.55f)));

    /// <summary>
    /// A balloon's picture on its object, named "Body" for <see cref="BalloonMoves"/>. It is drawn resampled, as a figure is: it sways
    /// in steps of half a degree while it drifts, and each step is then drawn upright from a raster with its turn painted in, kept
    /// for each, where a picture turned otherwise is sampled turned in every frame that it moves, at three times the cost.
    /// </summary>
    public static SpriteRenderer BalloonPicture(SceneObject balloon, Color color, float width, int order)
    {
        var picture = balloon.Picture(Balloon(color), width: width, order: order, name: "Body");
        picture.IsResampled = true;
        return picture;
    }

    /// <summary>A blot of paint, as a burst balloon leaves it.</summary>
    public static Sprite Paint(Color color, int seed) => Sketch.Centered($"Paint{color}{seed}", 140, 140, pen => pen
        .Fill(Paths.Fluff(0, 0, 56, 50, bumps: 7 + seed % 3), color)
        .Circle(52, -46, 9, color).Circle(-58, 40, 7, color));

    /// <summary>The big splash over the creature; tinted by the game.</summary>
    public static Sprite Splash { get; } = Sketch.Centered(nameof(Splash), 400, 400, pen => pen
        .Fill(Paths.Fluff(0, 0, 150, 140, bumps: 11), Palette.White)
        .Circle(170, -120, 18, Palette.White).Circle(-180, 90, 22, Palette.White).Circle(120, 170, 14, Palette.White));

    public static Sprite Thumbnail(Sprite balloon, Sprite other) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Puppet.Portrait(Skins.Dovu, Feeling.Happy), 60, 60, 340).Picture(other, -60, -110, 150).Picture(balloon, -140, -60, 170));

    // A step of a balloon's sway, in degrees: about a pixel at the edge of its picture.
    private const float SwayStep = 0.5f;

    /// <summary>
    /// A balloon sways as it floats, in steps of about a pixel, between which it keeps its place and is not painted again; it swells
    /// and vanishes when it bursts. Its picture is named "Body".
    /// </summary>
    public static AnimatorGraph BalloonMoves() => new AnimatorGraph(nameof(BalloonMoves))
        .State(new MotionClip("Float", 2.4f, static (pose, t) => pose["Body"].Turn(Waves.Stepped(5 * MathF.Sin(t * MathF.Tau), SwayStep)))
            .Looping())
        .State(new MotionClip(BalloonDraggable.Kill, 0.25f, static (pose, t) => pose["Body"].Scale(1 + t).Show(t < 0.95f)))
        .OnTrigger(BalloonDraggable.Kill, BalloonDraggable.Kill);

    /// <summary>The splash over the creature: it grows and fades when <see cref="BalloonsGame.Splash"/> is triggered.</summary>
    public static AnimatorGraph SplashMoves() => new AnimatorGraph(nameof(SplashMoves))
        .State(new MotionClip("Rest", 1, static (pose, _) => pose["Paint"].Show(false)).Looping())
        .State(new MotionClip(BalloonsGame.Splash, 1.1f, static (pose, t) =>
            pose["Paint"].Scale(0.3f + Math.Min(1, t * 5)).Fade(t < 0.5f ? 1 : 2 - 2 * t)))
        .OnTrigger(BalloonsGame.Splash, BalloonsGame.Splash)
        .After(BalloonsGame.Splash, "Rest");
}
