namespace Korvani.Toolkit;

/// <summary>Conversions between ranges, and remainders that are never negative.</summary>
public static class MathExtension
{
    private const float SilenceInDecibels = -80;
    private const float AudibleDecades = 4;

    /// <summary>Carries a value from one range to another, never past its ends.</summary>
    public static float Map(this float value, float fromMin, float fromMax, float toMin, float toMax)
    {
        var share = fromMin == fromMax ? 0 : (value - fromMin) / (fromMax - fromMin);
        return toMin + (toMax - toMin) * (share > 0 ? MathF.Min(share, 1) : 0);
    }

    public static float ConvertLinearValueToDecibel(float value, float maxVolume, float minVolume) =>
        value == 0 ? SilenceInDecibels : MathF.Log10(value) * (maxVolume - minVolume) / AudibleDecades + maxVolume;

    public static int IntMod(int value, int divisor) => Maths.Wrap(value, divisor);

    public static float FloatMod(float value, float divisor)
    {
        var remainder = value % divisor;
        return remainder < 0 ? (remainder + divisor) % divisor : remainder;
    }
}
