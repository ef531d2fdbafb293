namespace Korvani.General.Widgets;

/// <summary>The game's name in coloured letters, through which a little wave runs.</summary>
public static class TitleSign
{
    private const float LetterSize = 270;
    private const float Rim = 15;
    private const float Depth = 13;
    private const int RimSteps = 20;

    private const float StarHeight = 1.08f;

    // The ripple and the hop move the letters in steps of a pixel of the screen, between which they keep their places and are not
    // painted again; moved by whole pixels, they stay on whole pixels and need no painting again once they rest.
    private const float RippleStep = 1 / 64f;

    // Each letter leans in its own picture, so that the ripple only moves upright pictures, which are cheap to repaint.
    private static readonly (Sprite Picture, float X, float Lean)[] Letters =
    [
        Letter("K", Palette.Red, -4.5f, 6), Letter("o", Palette.Orange, -2.82f, -3), Letter("r", Palette.Yellow.Shade(0.5f), -1.42f, 4),
        Letter("v", Palette.Green, -0.02f, -4), Letter("a", Palette.Teal, 1.5f, 3), Letter("n", Palette.Blue, 3.2f, -3),
        Letter("ı", Palette.Purple, 4.52f, -5),
    ];

    // The letters' objects, named once: the ripple looks each up in every frame.
    private static readonly string[] LetterNames = [.. Letters.Select((_, i) => $"Letter{i}")];

    // A first screen may stay open for minutes: the letters bob slowly, a pixel up and down, and a hop runs through them once in a
    // ripple of twelve seconds, so that most frames move none of them; each frame of a hop paints the letters that it moves again.
    private const float RippleSeconds = 12;
    private const float BobHeight = 0.02f;

    // A letter's hop lasts under half a second, whatever the ripple's length.
    private const float HopsPerSecond = 2.25f;

    private static readonly AnimatorGraph Rippling = new AnimatorGraph().State(new MotionClip("Ripple", RippleSeconds, static (pose, t) =>
    {
        // Between hops the letters bob on the grid of slow steps, with the breaths of the figures around them, and a screen where they
        // only bob is not stepped between their steps; a hop is shown on time.
        var pixel = Waves.ScreenPixel(pose, RippleStep);
        var isHopping = IsHopping(t);
        var shown = isHopping ? t : Waves.OnStepGrid(t, RippleSeconds);
        for (var i = 0; i < Letters.Length; i++)
            pose[LetterNames[i]].Move(0, Waves.Stepped(Bob(i, shown) + Hop(i, t), pixel));

        if (isHopping)
        {
            pose.ChangesAgainAt(Waves.NextStepInFrames(t, RippleSeconds, pixel, static (pixel, t) => Steps(pixel, t, Rise)));
            return;
        }

        var next = Waves.NextStepInFrames(shown, RippleSeconds, pixel, static (pixel, t) => Steps(pixel, t, Bob));
        pose.StepsAgainAt(Waves.StepOnGridAt(t, shown, next, RippleSeconds));

        // The hop's first step, when it comes within a second, is foretold on time.
        if ((HopStart - t + 1) % 1 * RippleSeconds <= 1)
            pose.ChangesAgainAt(Waves.NextStepInFrames(t, RippleSeconds, pixel, static (pixel, t) => Steps(pixel, t, Hop)));
    }).Looping());

    // Where the hop begins to run through the letters, as a share of the ripple.
    private const float HopStart = 2 / (RippleSeconds * HopsPerSecond);

    /// <summary>The steps of every letter at a progress of the ripple, of the rise that the function gives, folded into one number.
    /// </summary>
    private static int Steps(float pixel, float progress, Func<int, float, float> rise)
    {
        var steps = 0;
        for (var i = 0; i < Letters.Length; i++)
            steps = steps * 31 + (int)MathF.Round(rise(i, progress) / pixel);
        return steps;
    }

    /// <summary>Whether the ripple's hop runs through a letter at a progress of it.</summary>
    private static bool IsHopping(float progress)
    {
        var first = progress * RippleSeconds * HopsPerSecond - 2;
        return first > 0 && first < 1 + (Letters.Length - 1) * 0.3f;
    }

    /// <summary>How high a letter stands at a progress of the ripple: its bob, and its hop as the ripple runs through it.</summary>
    private static float Rise(int letter, float progress) => Bob(letter, progress) + Hop(letter, progress);

    /// <summary>How high a letter's bob lifts it at a progress of the ripple.</summary>
    private static float Bob(int letter, float progress) => BobHeight * Waves.Swing(progress - letter * 0.09f);

    /// <summary>How high the hop lifts a letter at a progress of the ripple.</summary>
    private static float Hop(int letter, float progress) =>
        0.3f * Waves.Hop(Maths.Clamp01(progress * RippleSeconds * HopsPerSecond - 2 - letter * 0.3f));

    /// <summary>At its natural size it is 11 units wide.</summary>
    public static Transform Title(this SceneObject parent, Vector2 at, float scale = 1)
    {
        var sign = parent.Child(nameof(Title), at);
        var letters = Letters.Select((letter, i) => sign.Picture(letter.Picture, new(letter.X, 0), order: i, name: LetterNames[i]))
            .ToList();
        var lean = Letters[^1].Lean * MathF.PI / 180;
        letters[^1].SceneObject.Picture(PropArt.Star, new Vector2(-MathF.Sin(lean), MathF.Cos(lean)) * StarHeight, 0.95f, Letters.Length)
            .Turned(Letters[^1].Lean);
        sign.Add(new Animator { Controller = Rippling });
        return sign.Transform.Scaled(scale);
    }

    private static (Sprite, float, float) Letter(string letter, Color color, float x, float lean)
    {
        var (left, top, right, bottom) = Around(letter, lean);
        var picture = Sketch.Within($"Title{letter}", left, top, right, bottom, sheet =>
            sheet.At(0, 0, 1, -lean, pen => DrawLetter(pen, letter, color)));
        return (picture, x, lean);
    }

    /// <summary>
    /// The sheet that a letter covers, rims and lean included, around the middle at which it is drawn: the letter's picture holds no
    /// more, for each step of the ripple paints it again.
    /// </summary>
    private static (float Left, float Top, float Right, float Bottom) Around(string letter, float lean)
    {
        const float margin = 4;
        var ink = Sketch.TextInk(letter, LetterSize);
        var (x0, y0, x1, y1) = (ink.Left - Rim, ink.Top - Rim, ink.Right + Rim, ink.Bottom + Rim + Depth);
        var turn = Matrix3x2.CreateRotation(-lean * MathF.PI / 180);
        Vector2[] corners = [Vector2.Transform(new(x0, y0), turn), Vector2.Transform(new(x1, y0), turn),
            Vector2.Transform(new(x0, y1), turn), Vector2.Transform(new(x1, y1), turn)];
        return (corners.Min(corner => corner.X) - margin, corners.Min(corner => corner.Y) - margin,
            corners.Max(corner => corner.X) + margin, corners.Max(corner => corner.Y) + margin);
    }

    private static void DrawLetter(Sketch pen, string letter, Color color)
    {
        foreach (var (drop, rim) in new[] { (Depth, color.Shade(3)), (0, Palette.Cream) })
        {
            foreach (var at in Places.Ring(RimSteps, new Vector2(0, drop), Rim))
                pen.Text(letter, at.X, at.Y, LetterSize, rim);
        }

        foreach (var at in Places.Ring(RimSteps / 2, default, Rim / 3))
            pen.Text(letter, at.X, at.Y, LetterSize, color);
    }
}
