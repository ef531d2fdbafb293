namespace Korvani.Engine.Audio;

/// <summary>The scale of mixer levels: 0 leaves a sound as it is.</summary>
public static class Decibels
{
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
}
