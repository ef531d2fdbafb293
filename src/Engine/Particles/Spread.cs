namespace Korvani.Engine.Particles;

/// <summary>A value that each particle draws for itself. Write <c>2</c> for a constant and <c>(1, 3)</c> for a range.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => float.Lerp(Min, Max, random.Value);
}
