namespace Korvani.Stagecraft.Puppets;

/// <summary>Shapes of motion over a clip's progress from 0 to 1.</summary>
public static class Waves
{
    /// <summary>Swings between -1 and 1 so many times.</summary>
    public static float Swing(float progress, float times = 1) => float.SinPi(2 * progress * times);

    /// <summary>Rises from 0 to 1 and falls back so many times.</summary>
    public static float Hop(float progress, float times = 1) => MathF.Abs(float.SinPi(progress * times));

    /// <summary>Eases from 0 to 1 at the start, holds, and eases back at the end.</summary>
    public static float Hold(float progress, float edge = 0.18f) => Maths.SmoothStep(0, 1, MathF.Min(progress, 1 - progress) / edge);

    /// <summary>
    /// The value rounded to whole steps: slow ambient motion in steps of about a pixel looks as smooth as gliding, and a picture that
    /// keeps its place between steps is not painted again.
    /// </summary>
    public static float Stepped(float value, float step) => MathF.Round(value / step) * step;

    /// <summary>From 0 to 1, shooting a little over on the way.</summary>
    public static float Pop(float progress) => Easing.OutBack.Evaluate(Maths.Clamp01(progress));
}
