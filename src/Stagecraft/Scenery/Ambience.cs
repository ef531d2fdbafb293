namespace Korvani.Stagecraft.Scenery;

/// <summary>What drifts through a backdrop.</summary>
public enum Weather
{
    None,
    Clouds,
    Bubbles,
    Snowfall,
    Fireflies,
    Rain,
}

/// <summary>
/// Keeps one screen of a backdrop gently alive. Where a thing is follows from the time alone. Each is a sprite of its own, so that
/// only the small areas that they cover are painted again as they drift. What moves in steps tells when it steps next, so that a screen
/// on which nothing else moves is not stepped in the frames between.
/// </summary>
internal sealed class Ambience : Behaviour
{
    private static readonly Sprite Cloud = Sketch.AroundDrawn("Cloud", -140, -100, 140, 100, static pen => pen.Cloud());
    private static readonly Sprite Flake = Sketch.Centered("Flake", 16, 16, pen => pen.Circle(0, 0, 7, Color.White.WithAlpha(0.9f)));
    private static readonly Sprite Firefly = Sketch.Centered("Firefly", 50, 50, pen =>
        pen.Glow(0, 0, 25, Palette.Yellow.WithAlpha(0.6f)).Circle(0, 0, 5, Palette.Cream));
    private static readonly Sprite Drop = Sketch.Centered("Raindrop", 16, 44, pen =>
        pen.Line("M3 -16L-3 16", Color.Hex(0x6FA8E8).WithAlpha(0.75f), 5));
    private static readonly Sprite Bubble = Sketch.Centered("Bubble", 40, 40, pen => pen
        .Line(Paths.Circle(0, 0, 16), Color.White.WithAlpha(0.45f), 3).Circle(-6, -6, 4, Color.White.WithAlpha(0.6f)));

    private const float AboutAPixel = 1 / 64f;

    // Clouds drift slowly, three pixels a second or less, in steps of about two pixels, between which they are not painted again: each
    // step paints a cloud of a few hundred pixels again, on the first screens, the hub and the maps, which may stay open for minutes.
    private const float CloudStep = 2 * AboutAPixel;

    // Fireflies hover: all of a screen's move together, ten times a second, to whole pixels, and rest in between, so that most frames
    // paint none of them again.
    private const float FireflySteps = 10;
    private const float FireflySway = 0.5f;

    // Bubbles rise and flakes fall a pixel or two in a frame: they move together fifteen times a second, to whole pixels, so that every
    // other frame paints none of them again.
    private const float FallingSteps = 15;

    private readonly List<Transform> _drifters = [];

    public Weather Weather { get; set; }

    public static void Add(SceneObject screen, Weather weather)
    {
        if (weather != Weather.None)
            screen.Child("Ambience").Add(new Ambience { Weather = weather });
    }

    protected override void OnStart()
    {
        var (sprite, count, _, _) = Drift;
        foreach (var child in Transform.Children)
            _drifters.Add(child);

        while (_drifters.Count < count)
        {
            var drifter = SceneObject.Child($"Drifter {_drifters.Count}");
            drifter.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = 1 });
            _drifters.Add(drifter.Transform);
        }

        Place();
    }

    protected override void OnLateUpdate() => Place();

    private (Sprite Sprite, int Count, Vector2 Velocity, float Sway) Drift => Weather switch
    {
        Weather.Clouds => (Cloud, 3, new Vector2(0.045f, 0), 0f),
        Weather.Bubbles => (Bubble, 12, new Vector2(0, 0.7f), 0.15f),
        Weather.Snowfall => (Flake, 30, new Vector2(0.1f, -0.6f), 0.3f),
        Weather.Rain => (Drop, 40, new Vector2(-0.6f, -5f), 0f),
        _ => (Firefly, 10, new Vector2(0.05f, 0.08f), 0.5f),
    };

    private void Place()
    {
        var (_, count, velocity, sway) = Drift;
        var area = Weather == Weather.Clouds ? new Rect(-12, 2.9f, 24, 1.7f) : Camera.StandardView.Expanded(0.3f);
        var dice = new RandomSource((int)Transform.Position.X + 5);
        var isHovering = Weather == Weather.Fireflies;
        var isStepped = isHovering || Weather is Weather.Bubbles or Weather.Snowfall;
        var steps = isHovering ? FireflySteps : FallingSteps;
        // Clouds take their steps on the grid of slow steps, with the breaths of the figures before them.
        var elapsed = isStepped ? MathF.Floor(Time.Elapsed * steps) / steps
            : Weather == Weather.Clouds ? Time.SteppedElapsed : Time.Elapsed;
        var swaying = isHovering ? FireflySway : 1;
        if (isStepped)
            Time.ChangesAgainIn((MathF.Floor(Time.Elapsed * steps) + 1) / steps - Time.Elapsed);

        for (var i = 0; i < count && i < _drifters.Count; i++)
        {
            var size = dice.Range(0.6f, 1.1f);
            var travelled = area.Size * new Vector2((i + dice.Value * 0.6f) / count, dice.Value) + velocity * size * elapsed;
            var place = area.Min + new Vector2(Maths.Repeat(travelled.X, area.Width), Maths.Repeat(travelled.Y, area.Height));
            place.X += sway * MathF.Sin(elapsed * size * swaying + i);
            if (Weather == Weather.Clouds)
            {
                ForetellStep(place.X, area.Max.X, velocity.X * size);
                place = new Vector2(Waves.Stepped(place.X, CloudStep), place.Y);
            }
            else if (isStepped)
                place = new Vector2(Waves.Stepped(place.X, AboutAPixel), Waves.Stepped(place.Y, AboutAPixel));

            _drifters[i].LocalPosition = place.ToVector3();
            _drifters[i].LocalScale = new Vector3(size, size, 1);
        }
    }

    /// <summary>
    /// A cloud that drifts at the speed steps at the next half step, or where it goes round to the start again, at the instant of the
    /// grid of slow steps at which it is shown there.
    /// </summary>
    private static void ForetellStep(float x, float end, float speed)
    {
        var nextStep = (MathF.Floor(x / CloudStep + 0.5f) + 0.5f) * CloudStep;
        Time.StepsAgainIn(Time.UntilStepOnGrid((MathF.Min(nextStep, end) - x) / speed));
    }
}
