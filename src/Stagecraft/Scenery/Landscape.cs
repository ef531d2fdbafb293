namespace Korvani.Stagecraft.Scenery;

/// <summary>
/// One depth of one screen of a <see cref="Backdrop"/> while it is painted: 2000 by 1125 pixels from the top left. What is painted through
/// its methods carries on across the screen's edges, so a painter is written for one screen and serves wide and looping strips too.
/// </summary>
public sealed class Landscape(Sketch pen, Backdrop backdrop, Depths depth, int screen, int screens)
{
    public const float Width = 2000;
    public const float Height = 1125;

    private const float Margin = 20;
    private const int RidgeSteps = 80;

    private int _strokes;

    public Light Light => backdrop.Light;

    public Color Accent => backdrop.Accent;

    /// <summary>A band across the whole width.</summary>
    public Landscape Band(float top, float bottom, Color upper, Color? lower = null)
    {
        pen.Gradient(Paths.Box(Width / 2, (top + bottom) / 2, Width + 2 * Margin, bottom - top), upper, lower ?? upper);
        return this;
    }

    /// <summary>Everything below a rolling line, which rises and falls about so many times on a screen.</summary>
    public Landscape Hills(float level, float height, int waves, Color upper, Color? lower = null)
    {
        pen.Gradient(Ridge(level, height, waves, Height + Margin), upper, lower ?? upper);
        return this;
    }

    /// <summary>Everything above a rolling line.</summary>
    public Landscape Ceiling(float level, float height, int waves, Color color)
    {
        pen.Fill(Ridge(level, height, waves, -Margin), color);
        return this;
    }

    /// <summary>Paints on every screen, with dice that differ from screen to screen. Call the dice in the same order each time.</summary>
    public Landscape Paint(Action<Sketch, RandomSource> paint)
    {
        var stroke = _strokes++;
        for (var neighbour = -1; neighbour <= 1; neighbour++)
        {
            var dice = Dice(stroke, Maths.Wrap(screen + neighbour, screens));
            pen.At(neighbour * Width, 0, moved => paint(moved, dice));
        }

        return this;
    }

    /// <summary>Paints at even steps across the screen.</summary>
    public Landscape Repeat(int count, float y, Action<Sketch, RandomSource> paint) => Paint((sheet, dice) =>
    {
        for (var i = 0; i < count; i++)
            sheet.At((i + 0.5f) * Width / count, y, place => paint(place, dice));
    });

    /// <summary>Paints at uneven places between two heights, larger the lower they are.</summary>
    public Landscape Scatter(int count, float top, float bottom, Action<Sketch, RandomSource> paint) => Paint((sheet, dice) =>
    {
        // The places from the highest down, those at one height in the order they were dealt, each put after those as high as it or
        // higher as it comes: a query and its sort over the points were the framework's code made over them.
        var places = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var place = new Vector2((i + dice.Range(0.1f, 0.9f)) * Width / count, dice.Value);
            var at = i;
            for (; at > 0 && places[at - 1].Y > place.Y; at--)
                places[at] = places[at - 1];

            places[at] = place;
        }

        foreach (var place in places)
            sheet.At(place.X, float.Lerp(top, bottom, place.Y), 0.75f + 0.45f * place.Y, 0, at => paint(at, dice));
    });

    /// <summary>The big things at the two sides, which a bare backdrop leaves out. They keep within their screen.</summary>
    public Landscape Frame(Action<Sketch, RandomSource> paint) => Framed(paint, shown: !backdrop.IsBare);

    /// <summary>
    /// The sun or the moon, high up at one side, painted as the frame is. A bare backdrop keeps it, as it stands in the sky rather than
    /// in the game's room, unless the backdrop leaves it out (<see cref="Backdrop.HasSunOrMoon"/>) for a game whose things stand there.
    /// </summary>
    public Landscape SunOrMoon(Action<Sketch, RandomSource> paint) => Framed(paint, shown: backdrop.HasSunOrMoon);

    private Landscape Framed(Action<Sketch, RandomSource> paint, bool shown)
    {
        var dice = Dice(_strokes++, screen);
        if (!shown)
            return this;

        if (screens == 1)
            paint(pen, dice);
        else
            Paint(paint);

        return this;
    }

    /// <summary>Paints paler, as things are in the distance.</summary>
    public Landscape Hazy(float amount, Action<Landscape> paint)
    {
        var first = _strokes += 100;
        pen.Hazed(Light.Horizon.WithAlpha(amount), hazed =>
            paint(new Landscape(hazed, backdrop, depth, screen, screens) { _strokes = first - 99 }));
        return this;
    }

    private RandomSource Dice(int stroke, int onScreen) => new(((backdrop.Seed * 8L + (int)depth) * 10_000 + stroke) * 100 + onScreen);

    private Contour Ridge(float level, float height, int waves, float closedAt)
    {
        var dice = Dice(_strokes++, 0);
        var (phase, finePhase) = (dice.Value, dice.Value);
        var ridge = new Contour();
        var (left, right) = (0f, 0f);
        for (var step = -1; step <= RidgeSteps + 1; step++)
        {
            var along = screen + (float)step / RidgeSteps;
            var rise = 0.7f * Waves.Swing(along * waves + phase) + 0.3f * Waves.Swing(along * (waves * 2 + 1) + finePhase);
            var point = new Vector2(step * Width / RidgeSteps, level - height * rise);
            if (step == -1)
            {
                ridge.MoveTo(point);
                left = point.X;
            }
            else
            {
                ridge.LineTo(point);
            }

            right = point.X;
        }

        return ridge.LineTo(new Vector2(right, closedAt)).LineTo(new Vector2(left, closedAt)).Close();
    }
}
